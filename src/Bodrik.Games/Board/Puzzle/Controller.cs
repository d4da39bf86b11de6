namespace Bodrik.Games.Board.Puzzle;

/// <summary>The jigsaw: a picture is cut up into the tray, and comes back on the board piece by piece.</summary>
public sealed partial class Controller : Minigame
{
    private const float CheerTimePerPiece = 0.1f;
    private const float TimeAfterCheer = 0.5f;

    private static readonly Interval Scatter = (-2, 2.5f);

    private readonly List<PuzzlePiece> _puzzlePieces = [];

    public required Puzzle Puzzle { get; init; }

    /// <summary>Only the one that is chosen gets made.</summary>
    public required IReadOnlyList<Func<Drawing>> PuzzleImages { get; init; }
    public required Template<PuzzlePiece> PuzzlePiecePrefab { get; init; }

    /// <summary>The pieces are scattered in two rows along its y axis, so its turn and scale fit them to the tray.</summary>
    public required SceneObject SpawnPoint { get; init; }
    public required SceneObject PiecesReturnPos { get; init; }
    public required Collider ButtonHint { get; init; }
    public required InGameCharacter Character { get; init; }
    public required InGameCharacter SecondaryCharacter { get; init; }

    /// <summary>From the bottom of the heap to its top.</summary>
    public IReadOnlyList<PuzzlePiece> PuzzlePieces => _puzzlePieces;

    public void SetPuzzlePieces(IReadOnlyList<PlacedPiece> slots)
    {
        // Each piece draws its place from a stretch of its own, so that none is buried under another.
        var stretches = Utils.ShuffledIndexArray(slots.Count);
        foreach (var (slot, stretch) in slots.Zip(stretches))
        {
            var along = (stretch + Dice.Range(0.3f, 0.7f)) / slots.Count;
            var at = new Vec2(Dice.Between(0, 1), float.Lerp(Scatter.Least, Scatter.Most, along));
            var piece = Scene.Spawn(PuzzlePiecePrefab, SpawnPoint.ToWorld.Apply(at));
            piece.CopyPiece(slot, Puzzle.PuzzleImage);
            piece.DragObj.OverrideReturnPosition = PiecesReturnPos;
            piece.DragCheck.OnRelease += () => CanDragAll(true);
            piece.DragCheck.OnDragging += () =>
            {
                CanDragAll(false);
                piece.DragCheck.CanDrag = true;
                DoTutorial(piece, slot);
            };
            _puzzlePieces.Add(piece);
        }

        Utils.Shuffle(_puzzlePieces);
        for (var i = 0; i < _puzzlePieces.Count; i++)
            _puzzlePieces[i].SetMaskInt(i);
    }

    public void WellPlaced()
    {
        Character.StartGoodActionAnimation();
        SecondaryCharacter.StartGoodActionAnimation();
        Hints.End();
        if (Puzzle.PlacedPieces.All(slot => slot.IsFilled))
            Run(EndGame());
    }

    public void WrongPlaced()
    {
        Character.StartLoseAnimation();
        SecondaryCharacter.StartLoseAnimation();
    }

    /// <summary>A piece let go over another's slot saddens the two; one let go off the board goes back unremarked.</summary>
    protected override GameAudio BackgroundMusic => AudioLibrary.Of<PuzzleAudioLibrary>().BackgroundMusic;

    public override void OnWrongAnswer() => WrongPlaced();

    protected override void Wake() => Puzzle.PuzzleImage = Dice.Pick(PuzzleImages)();

    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<PuzzleAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
    }

    protected override void OnEndMinigame() => Hints.End();

    private void CanDragAll(bool canDrag) => _puzzlePieces.ForEach(piece => piece.DragCheck.CanDrag = canDrag);

    private IEnumerator<Wait> EndGame()
    {
        var slots = Puzzle.PlacedPieces;
        CanDragAll(false);
        ButtonHint.Enabled = false;
        ProgressEffects.Get.WinGameSoundFX();
        Character.StartWinAnimation(force: true);
        SecondaryCharacter.StartWinAnimation(force: true);
        foreach (var slot in slots)
            Run(
                Routines.Do(
                    CheerTimePerPiece,
                    () => ProgressEffects.Get.WinParticlesBurst(slot.Object, playSound: false)
                )
            );

        yield return Wait.Seconds(slots.Count * CheerTimePerPiece + TimeAfterCheer);
        End(victory: true);
    }
}
