namespace Bodrik.Games.Learning.Dots;

/// <summary>
/// A toy hides behind numbered dots round its outline. The child joins them in order from the first; the last closes
/// the outline and the toy appears. Four toys win.
/// </summary>
public sealed class Controller : Minigame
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
    private const float HintDelay = 2;
    private const float HintLeg = 0.5f;

    /// <summary>Each toy joined fills a fifth of the bar, and the end fills what is left.</summary>
    private const int BarShares = 5;

    private List<Template<Figure>> _figures = [];

    /// <summary>The ten dots; dot i is numbered i + 1.</summary>
    public required IReadOnlyList<Dot> Dots { get; init; }
    public required IReadOnlyList<Template<Figure>> Figures { get; init; }

    /// <summary>Where the figures appear, growing in and shrinking away.</summary>
    public required SceneObject Stand { get; init; }
    public required Pen Pen { get; init; }
    public Clip? DotSound { get; init; }
    public Clip? LeaveSound { get; init; }

    /// <summary>The dot the child must reach next; none once the last is reached, until the next figure.</summary>
    public int? Awaited { get; private set; }

    public Figure? Current { get; private set; }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<DotsAudioLibrary>().BackgroundMusic;

    protected override void Wake()
    {
        _figures = [.. Figures];
        foreach (var dot in Dots)
            dot.Touched += Touch;
        NewFigure();
        Pen.EnableDrawing(true);
    }

    protected override void Start()
    {
        base.Start();
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Left);
        AudioLibrary.Of<DotsAudioLibrary>().Intro.PlayAsNarration(cutPrevious: false);
    }

    protected override void OnNextRound()
    {
        Current?.Object.Destroy();
        NewFigure();
        Pen.EnableDrawing(true);
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        ReportProgress(1);
        yield return Wait.Seconds(EndWait);
    }

    /// <summary>A figure not yet shown, growing in with its dots.</summary>
    private void NewFigure()
    {
        Stand.Animate(GrowTime, OutQuad, xScale: 1, yScale: 1, onComplete: PopDots);
        Dice.ShuffleOutOfPlace(_figures);
        var template = _figures[0];
        _figures.RemoveAt(0);
        Current = Stand.Spawn(template);
        Awaited = 0;
        Hints.Script(ShowHints());
    }

    private void PopDots()
    {
        if (Current is null)
            return;
        for (var i = 0; i < Current.Places.Count; i++)
        {
            var dot = Dots[i];
            dot.Object.Active = true;
            dot.Object.LocalScale = Vec2.Zero;
            dot.PopIn(i, Current.Places[i].Position, () => ManagerSound.PlaySound(DotSound, true));
        }
    }

    /// <summary>The pen on the awaited dot fixes the line there, and the last completes the figure.</summary>
    private void Touch(Dot dot)
    {
        if (dot.Index != Awaited)
            return;
        Pen.FixAt(dot);
        var next = Awaited + 1;
        Awaited = next < Current!.Places.Count ? next : null;
        ManagerSound.PlaySound(DotSound);
        ProgressEffects.Get.WinParticlesBurst(dot.Object.Position, playSound: false);
        dot.Object.Animate(PulseTime, SoftLoop, xScale: DotPulse, yScale: DotPulse);
        if (Awaited is null)
            Run(Completed());
    }

    private IEnumerator<Wait> Completed()
    {
        Pen.FixAt(Dots[0]);
        Pen.EnableDrawing(false);
        Hints.End();
        yield return Wait.Seconds(CloseWait);

        Pen.PutAway();
        ProgressEffects.Get.WinParticlesBurst(Current!.Object.Position);
        Current.Reveal();
        foreach (var dot in Dots)
            dot.Clear();
        var joined = CurrentRound + 1;
        ReportProgress((float)joined / BarShares);
        yield return Wait.Seconds(ShowWait);

        ProgressEffects.Get.BigStep();
        yield return Wait.Seconds(CheerWait);

        ManagerSound.PlaySound(LeaveSound);
        Stand.Animate(LeaveTime, OutQuad, xScale: 0, yScale: 0);
        yield return Wait.Seconds(LeaveWait);

        NextRound();
        // The rounds fill the bar by quarters; the figures fill it by fifths.
        if (!GameFinished)
            ReportProgress((float)joined / BarShares);
    }

    /// <summary>Taps the first dot until it is reached, then draws on to each next dot in turn.</summary>
    private IEnumerator<Wait> ShowHints()
    {
        yield return Wait.Seconds(HintDelay);
        Hints.Tap(Dots[0].Object.Position);
        yield return Wait.Until(() => Awaited != 0);
        while (Awaited is { } next)
        {
            Hints.Drag(Dots[next - 1].Object.Position, Dots[next].Object.Position, HintLeg);
            yield return Wait.Until(() => Awaited != next);
        }
    }
}
