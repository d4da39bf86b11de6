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

    private const float LeaveTime = 0.25f;
    private const float LeaveWait = 0.5f;
    private const float EndWait = 1.5f;
    private const float DotPulse = 1.2f;
    private const float PulseTime = 0.1f;
    private const float HintDelay = 2;
    private const float HintLeg = 1;

    /// <summary>How far from the dot's middle the hint's finger stops, so that its number stays in sight.</summary>
    private const float HintShortOf = 0.6f;

    /// <summary>How near the dot's middle the hint's finger may come, to make its way this long: by the dot's rim.</summary>
    private const float HintOnRim = 0.45f;
    private const float LeastHintWay = 1.1f;

    /// <summary>How far round a dot's middle the hand's body must keep off it, so as to leave its number in sight.</summary>
    private const float DotRadius = 0.4f;

    /// <summary>Each toy joined fills a fifth of the bar, and the end fills what is left.</summary>
    private const int BarShares = 5;

    private List<Template<Figure>> _figures = [];

    /// <summary>The pen's stroke that was last refused, so that one stroke over several dots is refused once.</summary>
    private int? _refusedStroke;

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

    /// <summary>Where the line that the hand shows sets out from, while it shows one.</summary>
    public Vec2? HintFrom { get; private set; }

    public Figure? Current { get; private set; }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<DotsAudioLibrary>().BackgroundMusic;

    protected override void Wake()
    {
        _figures = [.. Figures];
        foreach (var dot in Dots)
        {
            dot.Touched += Touch;
            dot.Met += Meet;
        }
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
        Hints.Again(ShowNextDot, firstAfter: CurrentRound == 0 ? HintDelay : HandHints.Stuck);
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

    /// <summary>
    /// The pen on the awaited dot fixes the line there, and the last completes the figure. Sparkles come with a line
    /// drawn, so the first dot, where nothing is drawn yet, only clicks and pulses.
    /// </summary>
    private void Touch(Dot dot)
    {
        if (dot.Index != Awaited)
            return;
        Pen.FixAt(dot);
        var next = Awaited + 1;
        Awaited = next < Current!.Places.Count ? next : null;
        ManagerSound.PlaySound(DotSound);
        if (dot.Index > 0)
            ProgressEffects.Get.WinParticlesBurst(dot.Object.Position, playSound: false);
        dot.Object.Animate(PulseTime, SoftLoop, xScale: DotPulse, yScale: DotPulse);
        if (Awaited is null)
            Run(Completed());
    }

    /// <summary>
    /// A dot met out of turn, ahead of the awaited one, shakes from side to side with a knock, the game says "no" once a
    /// stroke, and the hand soon shows the way.
    /// </summary>
    private void Meet(Dot dot)
    {
        if (Awaited is not { } awaited || dot.Index is not { } index || index <= awaited)
            return;
        if (_refusedStroke != Pen.Strokes)
            OnWrongAnswer();
        _refusedStroke = Pen.Strokes;
        Refusal.ShowSideways(this, dot.Object);
        Hints.Missed();
    }

    private IEnumerator<Wait> Completed()
    {
        Pen.FixAt(Dots[0]);
        Pen.EnableDrawing(false);
        Hints.Clear();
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
        // The picture stays in view for as long as the cheer lasts.
        yield return Wait.Until(() => !ProgressEffects.Get.OffScreenCharacter.IsAnimating);

        ManagerSound.PlaySound(LeaveSound);
        Stand.Animate(LeaveTime, OutQuad, xScale: 0, yScale: 0);
        yield return Wait.Seconds(LeaveWait);

        NextRound();
        // The rounds fill the bar by quarters; the figures fill it by fifths.
        if (!GameFinished)
            ReportProgress((float)joined / BarShares);
    }

    /// <summary>
    /// Draws from the last dot reached towards the awaited one, stopping by it so that its number can be read; before the
    /// first, from the first dot towards the second. Dots close together are drawn onto up to the rim, so that the way is
    /// long enough to be seen as one; and the hand lies where it covers the fewest other dots.
    /// </summary>
    private void ShowNextDot()
    {
        if (Awaited is not { } next)
            return;
        var (from, to) = next == 0 ? (Dots[0], Dots[1]) : (Dots[next - 1], Dots[next]);
        var (start, mark) = (from.Object.Position, to.Object.Position);
        var shortOf = Math.Clamp(Vec2.Distance(start, mark) - LeastHintWay, HintOnRim, HintShortOf);
        var end = mark - (mark - start).Normalized * shortOf;
        HintFrom = start;
        Hints.DrawTowards(start, mark, shortOf, HintLeg, LeaningClear(start, end, from, to));
    }

    /// <summary>
    /// Which of the hand's four ways to lie from its fingertip keeps it whole in the view, keeps its body off the awaited
    /// dot's number at the end of its way, and covers the fewest other dots but the one it sets out from, at either end;
    /// on a tie, the first, as a hand mostly lies.
    /// </summary>
    private Vec2 LeaningClear(Vec2 start, Vec2 end, Dot from, Dot to)
    {
        var hand = Hints.Hand;
        var (body, scale) = (hand.Rig.LocalBounds, hand.Object.WorldScale);
        var others = Dots.Where(dot => dot.Index is not null && dot != from && dot != to)
            .Select(dot => dot.Object.Position)
            .ToList();
        // The hand is drawn lying below and to the right, and turns by mirroring.
        Rect Body(Vec2 tip, Vec2 way)
        {
            var turn = new Vec2(way.X * MathF.Abs(scale.X), -way.Y * MathF.Abs(scale.Y));
            return Rect.Enclosing([tip + body.Min * turn, tip + body.Max * turn]);
        }
        // A way that would take the hand over an edge of the view is one that it would not take.
        var view = Camera.Main.View;
        bool Fits(Vec2 way) => ((Vec2[])[start, end]).All(tip => Body(tip, way).Within(view) == Body(tip, way));
        int Covered(Vec2 way) =>
            (Fits(way) ? 0 : 2 * (others.Count + 1))
            + (Body(end, way).Contains(to.Object.Position) ? others.Count + 1 : 0)
            + others.Count(dot => ((Vec2[])[start, end]).Any(tip => Body(tip, way).Grown(DotRadius).Contains(dot)));
        Vec2[] ways = [(1, -1), (-1, -1), (1, 1), (-1, 1)];
        return ways.OrderBy(Covered).First();
    }
}
