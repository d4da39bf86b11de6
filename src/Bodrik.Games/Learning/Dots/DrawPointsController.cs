/*
 * Runs the dot-joining game figure by figure. Wake copies the figures and starts the first;
 * GetNewFigure spawns a toy on the growing spawn point, and PopDots brings in its dots once that
 * has grown. Each MatchPoint call moves _stepIndex and CurrentAttachPointer on by one dot, and the
 * last starts Completed, which closes the outline, shows the toy and calls NextRound; OnNextRound
 * swaps in the next figure. A Points value doubles as an index into Dots, so dots, steps and
 * places must keep one order.
 */
namespace Bodrik.Games.Learning.Dots;

/// <summary>
/// A toy hides behind numbered dots round its outline. The child joins them in order from the first; the last closes
/// the outline and the toy appears. Four toys win.
/// </summary>
public sealed class DrawPointsController : Minigame
{
    private const float GrowTime = 0.5f;
    private const float CloseWait = 0.25f;
    private const float ShowWait = 1.5f;
    private const float CheerWait = 0.75f;
    private const float LeaveTime = 0.25f;
    private const float LeaveWait = 0.5f;
    private const float EndWait = 1.5f;
    private const float DotPulse = 1.2f;
    private const float PulseTime = 0.1f;
    private const float HandDelay = 2;
    private const float HandLeg = 0.5f;

    /// <summary>
    /// Holds (Points)i at index i, one for each place of the current figure.
    /// </summary>
    private readonly List<Points> _steps = [];
    /// <summary>
    /// The toys not yet shown; a copy, so that taking one out leaves Figures whole.
    /// </summary>
    private List<Template<Figure>> _figures = [];
    private Figure? _current;
    /// <summary>
    /// How many dots of the current figure are reached, and so also the index in _steps of the
    /// awaited one.
    /// </summary>
    private int _stepIndex;
    /// <summary>
    /// True through the first figure only: Wake sets it, and Completed clears it for the rest of
    /// the game.
    /// </summary>
    private bool _handEnabled;

    /// <summary>The ten dots; dot i is number i + 1.</summary>
    public required IReadOnlyList<Pointer> Dots { get; init; }
    public required IReadOnlyList<Template<Figure>> Figures { get; init; }
    public required SceneObject SpawnPoint { get; init; }
    public required MovementController MovementController { get; init; }
    public Clip? AttachButton { get; init; }
    public Clip? Woopfigure { get; init; }

    /// <summary>The dot the child must reach next; none once the last is reached, until the next figure.</summary>
    public Points? CurrentAttachPointer { get; private set; }

    public Figure? Current => _current;

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<DotsAudioLibrary>().BackgroundMusic;

    protected override void Wake()
    {
        _figures = [.. Figures];
        _handEnabled = true;
        CurrentRound = 1;
        GetNewFigure();
        MovementController.EnableDrawing(true);
    }

    protected override void Start()
    {
        base.Start();
        ProgressEffects.Get.SetOffscreenCharacterPosition(OffCharacterPosition.LEFT);
        AudioLibrary.Of<DotsAudioLibrary>().Intro.PlayAsNarration(cutPrevious: false);
    }

    public void GetNewFigure()
    {
        SpawnPoint.Animate(GrowTime, OUT_QUAD, xScale: 1, yScale: 1, onComplete: PopDots);
        // Shuffling what is left and removing the one taken keeps a toy from coming twice. Each
        // round uses up one entry, and an empty list would throw at the index below.
        Utils.Shuffle(_figures);
        var template = _figures[0];
        _figures.RemoveAt(0);
        _current = SpawnPoint.Spawn(template);
        _steps.Clear();
        _steps.AddRange(_current.PositionsInOrder.Select((_, i) => (Points)i));
        _stepIndex = 0;
        CurrentAttachPointer = Points.ONE;
        if (_handEnabled)
            Hints.Script(HandTutorial());
    }

    /// <summary>Counts a reached dot, and completes the figure with its last.</summary>
    public void MatchPoint(Pointer dot)
    {
        // Counts whichever dot is passed, without comparing it with CurrentAttachPointer, so
        // keeping the order rests with the caller. In a figure of 7 places, the seventh call makes
        // the index 7, which is not below 7, so the pointer becomes null and Completed runs.
        _stepIndex++;
        CurrentAttachPointer = _stepIndex < _steps.Count ? _steps[_stepIndex] : null;
        ManagerSound.PlaySound(AttachButton);
        ProgressEffects.Get.WinParticlesBurst(dot.Object.Position, playSFX: false);
        dot.Object.Animate(PulseTime, SOFT_LOOP, xScale: DotPulse, yScale: DotPulse);
        if (CurrentAttachPointer is null)
            Run(Completed());
    }

    public void ClearPoints()
    {
        foreach (var dot in Dots)
            dot.Clear();
    }

    protected override void OnNextRound()
    {
        _current?.Object.Destroy();
        GetNewFigure();
        MovementController.EnableDrawing(true);
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        ReportProgress(1);
        yield return Wait.Seconds(EndWait);
    }

    private void PopDots()
    {
        if (_current is null)
            return;
        // Only as many dots come up as the figure has places, so Dots must be at least that long.
        for (var i = 0; i < _current.PositionsInOrder.Count; i++)
        {
            var dot = Dots[i];
            dot.Object.Active = true;
            dot.Object.LocalScale = Vec2.Zero;
            dot.Init(
                (Points)i,
                _current.PositionsInOrder[i].Position,
                () => ManagerSound.PlaySound(AttachButton, true)
            );
        }
    }

    private IEnumerator<Wait> Completed()
    {
        // The first dot is handed over again to close the outline, before drawing is switched off.
        MovementController.SetPositionPoint(Dots[0]);
        MovementController.EnableDrawing(false);
        _handEnabled = false;
        Hints.End();
        yield return Wait.Seconds(CloseWait);

        MovementController.Clear();
        ProgressEffects.Get.WinParticlesBurst(_current!.Object.Position);
        _current.Correct();
        ClearPoints();
        // Kept in a local because it is reported again after NextRound, when CurrentRound may have
        // moved on. With four rounds, the first toy reports 1 / 4 = 0.25.
        var shown = CurrentRound;
        ReportProgress((float)shown / RoundsToComplete);
        yield return Wait.Seconds(ShowWait);

        ProgressEffects.Get.BigStep();
        yield return Wait.Seconds(CheerWait);

        ManagerSound.PlaySound(Woopfigure);
        SpawnPoint.Animate(LeaveTime, OUT_QUAD, xScale: 0, yScale: 0);
        // Twice as long as LeaveTime, so that the toy has shrunk away before OnNextRound destroys
        // it.
        yield return Wait.Seconds(LeaveWait);

        NextRound();
        // The count began at one, so the rounds finished are one fewer than the base reckons.
        if (!GameFinished)
            ReportProgress((float)shown / RoundsToComplete);
    }

    /// <summary>Taps the first dot until it is reached, then draws on to each next dot in turn.</summary>
    private IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(HandDelay);
        Hints.Tap(Dots[0].Object.Position);
        yield return Wait.Until(() => _stepIndex > 0);
        // Begins only once a dot is reached, so next is at least 1 and the dot before it exists;
        // it ends when the last dot leaves nothing awaited.
        while (_handEnabled && CurrentAttachPointer is { } next)
        {
            var from = Dots[(int)next - 1].Object.Position;
            Hints.Drag(from, Dots[(int)next].Object.Position, HandLeg);
            yield return Wait.Until(() => CurrentAttachPointer != next);
        }
    }
}
