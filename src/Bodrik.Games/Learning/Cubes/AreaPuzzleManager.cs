namespace Bodrik.Games.Learning.Cubes;

/// <summary>Runs the rounds: which numbers are asked for, the pieces that carry them, and what a drop means.</summary>
public sealed class AreaPuzzleManager : Component
{
    private const float FlyTime = 0.5f;
    private const float CompleteWait = 0.5f;

    private readonly List<int> _solutionIds = [];
    private AreaPuzzlePiece? _refused;

    public required Template<CubesPuzzleLogic> PuzzleConfig { get; init; }
    public required CubesAreaPuzzle Puzzle { get; init; }
    public required IReadOnlyList<AreaPuzzlePiece> PuzzlePieces { get; init; }

    public event Action? OnPuzzleComplete;
    public event Action? OnPieceSetted;
    public event Action? OnWrong;

    /// <summary>The numbers still to be put in place this round.</summary>
    public IReadOnlyList<int> SolutionIds => _solutionIds;

    public void StartPuzzle()
    {
        foreach (var piece in PuzzlePieces)
            if (piece.Drag)
                piece.Dragger!.OnDropFailed += () => PieceRefused(piece);
            else
                piece.OnSelected += Puzzle.SetPieceAsSelected;
        Puzzle.LoadSetup(PuzzleConfig);
        foreach (var area in Puzzle.Logic!.PuzzleLogicConfig)
        {
            area.Zone.OnTaken += visual => Taken(area, visual);
            area.Zone.OnWrongPiece += dragged => _refused = dragged.Object.FindAbove<AreaPuzzlePiece>();
        }
        Run(LoadPuzzlePieces());
    }

    public void NextRound()
    {
        Puzzle.RestartPuzzle();
        Run(LoadPuzzlePieces());
    }

    /// <summary>Where the hint drags from and to: the first piece and its number's place.</summary>
    public (Vec2 From, Vec2 To) GetTutorialPoints()
    {
        var piece = PuzzlePieces[0];
        return (piece.PieceRenderer.Position, Puzzle.Logic!.GetPuzzlePiecePosition(piece.Id));
    }

    private IEnumerator<Wait> LoadPuzzlePieces()
    {
        foreach (var piece in PuzzlePieces)
            piece.Object.Active = false;
        var ids = Puzzle.Logic!.GetPossibleIds();
        Utils.Shuffle(ids);
        var asked = Math.Min(ids.Count, PuzzlePieces.Count);
        for (var i = 0; i < asked; i++)
        {
            PuzzlePieces[i].Id = ids[i];
            PuzzlePieces[i].Dragger?.Id = ids[i];
            PuzzlePieces[i].SetPieceNumber(ids[i]);
            _solutionIds.Add(ids[i]);
        }
        Puzzle.AnimateMultiple(ids.Except(_solutionIds));
        yield return Wait.Until(() => Puzzle.Ready);
        foreach (var piece in PuzzlePieces.Take(asked))
        {
            piece.Object.Active = true;
            piece.AppearAnimation();
        }
    }

    /// <summary>A piece let go over no area of its number is wrong, whether over another area or none.</summary>
    private void PieceRefused(AreaPuzzlePiece piece)
    {
        if (_refused != piece)
            OnWrong?.Invoke();
        _refused = null;
        piece.PieceSettedCorrectly(false);
    }

    private void Taken(PuzzleLogicConfig area, SceneObject visual)
    {
        if (visual.FindAbove<AreaPuzzlePiece>() is { } piece)
            Run(SetPiece(piece, area));
    }

    /// <summary>The piece flies to its place, which then shows it set.</summary>
    private IEnumerator<Wait> SetPiece(AreaPuzzlePiece piece, PuzzleLogicConfig area)
    {
        var place = area.PiecePlace.Position;
        var flight = piece.PieceRenderer.Animate(FlyTime, OUT_QUAD, x: place.X, y: place.Y);
        yield return Wait.Seconds(FlyTime);
        // Its last step would land after the piece has gone home.
        flight.Stop();
        piece.PieceSettedCorrectly(true);
        Puzzle.PieceSetted(piece.IgnoreId ? area.Id : piece.Id, piece.SlotColor);
        ProgressEffects.Get.WinParticlesBurst(place);
        OnPieceSetted?.Invoke();
        Run(CheckIfComplete(piece.Id));
    }

    private IEnumerator<Wait> CheckIfComplete(int id)
    {
        _solutionIds.Remove(id);
        if (_solutionIds.Count > 0)
            yield break;
        Log.Info("The picture is complete.");
        yield return Wait.Seconds(CompleteWait);
        ProgressEffects.Get.WinParticlesBurst(Puzzle.Logic!.Object.Position);
        Puzzle.AnimateComplete(set: true);
        OnPuzzleComplete?.Invoke();
    }
}
