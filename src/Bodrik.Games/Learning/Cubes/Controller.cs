namespace Bodrik.Games.Learning.Cubes;

/// <summary>
/// A train of numbered cubes with three empty: the child drags each number piece onto its cube. Three filled, the
/// train celebrates and comes again with others; five trains win.
/// </summary>
public sealed class Controller : Minigame
{
    private const float HintDelay = 2;
    private const int PiecesPerTrain = 3;
    private const float FlyTime = 0.5f;
    private const float FinaleDelay = 0.5f;
    private const float TrainWait = 1;
    private const float LastTrainWait = 3;

    private readonly List<int> _asked = [];
    private int _piecesSet;

    // A piece let go over a cube of another number has been answered by the cube.
    private bool _cubeAnswered;

    public required Template<Train> TrainTemplate { get; init; }

    /// <summary>Where the train stands, and the drawing order it comes to the front by.</summary>
    public required SortingGroup Stand { get; init; }

    /// <summary>The train's drawing order while its finale plays, over the pieces.</summary>
    public int FinaleOrder { get; init; }
    public required IReadOnlyList<NumberPiece> Pieces { get; init; }
    public required InGameCharacter Teacher { get; init; }

    public Train? Train { get; private set; }

    /// <summary>The numbers still to be put on their cubes in this train.</summary>
    public IReadOnlyList<int> Asked => _asked;

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<CubesAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<CubesAudioLibrary>().Intro.PlayAsNarration(cutPrevious: false);
        foreach (var piece in Pieces)
            piece.Drag.OnDropFailed += LetGoAmiss;
        var train = Train = Stand.Object.Spawn(TrainTemplate);
        train.RollIn();
        foreach (var cube in train.Cubes)
        {
            cube.Zone.OnTaken += visual => Taken(cube, visual);
            cube.Zone.OnWrongPiece += _ => _cubeAnswered = true;
        }
        Run(HandOutPieces());
    }

    protected override void OnNextRound()
    {
        Train!.RollIn();
        Run(HandOutPieces());
    }

    /// <summary>Drags the first piece still to be set to its cube, from wherever it is, the arrow on the gap.</summary>
    private void ShowHint()
    {
        if (Pieces.FirstOrDefault(piece => piece.Object.IsActive && _asked.Contains(piece.Number)) is { } piece)
            Hints.DragInto(piece.Drag.Object, Train!.PlaceOf(piece.Number));
    }

    /// <summary>Numbers the pieces for cubes drawn at random, shows the other cubes filled, and brings the pieces in.</summary>
    private IEnumerator<Wait> HandOutPieces()
    {
        var train = Train!;
        foreach (var piece in Pieces)
            piece.Object.Active = false;
        var numbers = train.Numbers();
        Dice.ShuffleOutOfPlace(numbers);
        var asked = Math.Min(numbers.Count, Pieces.Count);
        for (var i = 0; i < asked; i++)
        {
            Pieces[i].Number = numbers[i];
            _asked.Add(numbers[i]);
        }
        train.ShowFilled(numbers.Except(_asked));
        yield return Wait.Until(() => train.Ready);
        foreach (var piece in Pieces.Take(asked))
        {
            piece.Object.Active = true;
            piece.Appear();
        }
        Hints.Again(ShowHint, firstAfter: CurrentRound == 0 ? HintDelay : HandHints.Stuck);
    }

    /// <summary>A piece let go over no cube of its number is wrong, whether over another cube or none.</summary>
    private void LetGoAmiss()
    {
        if (!_cubeAnswered && !GameFinished)
            OnWrongAnswer();
        _cubeAnswered = false;
        Hints.Missed();
    }

    private void Taken(Cube cube, SceneObject visual)
    {
        if (visual.FindAbove<NumberPiece>() is { } piece)
            Run(Set(piece, cube));
    }

    /// <summary>The piece flies to its cube, which then shows it set.</summary>
    private IEnumerator<Wait> Set(NumberPiece piece, Cube cube)
    {
        var place = cube.Place.Position;
        var flight = piece.Drag.Object.Animate(FlyTime, OutQuad, x: place.X, y: place.Y);
        yield return Wait.Seconds(FlyTime);
        // Its last step would land after the piece has gone home.
        flight.Stop();
        piece.Set();
        Train!.Fill(piece.Number, piece.Tint);
        ProgressEffects.Get.WinParticlesBurst(place);
        ReportProgress(++_piecesSet / (float)(RoundsToComplete * PiecesPerTrain));
        Run(CheckWhole(piece.Number));
    }

    private IEnumerator<Wait> CheckWhole(int number)
    {
        _asked.Remove(number);
        if (_asked.Count > 0)
            yield break;
        Log.Info("The train is whole.");
        Hints.Clear();
        yield return Wait.Seconds(FinaleDelay);
        ProgressEffects.Get.WinParticlesBurst(Train!.Object.Position);
        Finale();
        Teacher.StartWinAnimation();
        var last = RoundsToComplete == CurrentRound + 1;
        if (last)
            ProgressEffects.Get.GameWin(particlesSize: 1);
        Run(Routines.Do(last ? LastTrainWait : TrainWait, NextRound));
    }

    /// <summary>The train plays its finale in front of the pieces, and goes back behind them after.</summary>
    private void Finale()
    {
        var order = Stand.Order;
        Stand.Order = FinaleOrder;
        Train!.Finale(then: () => Stand.Order = order);
    }
}
