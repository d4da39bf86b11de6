namespace Bodrik.Core.Kit.Hints;

/// <summary>
/// The hints of one owner, a game or a step, shown by the scene's hand. A new hint takes the place of the one on show,
/// whoever showed that. A hint runs on its owner, so it goes when the owner is destroyed or switched off, and with the
/// scene; <see cref="End"/> is for when the child has understood. Every gesture repeats until it is replaced.
/// </summary>
/// <remarks>A game has its own as <see cref="Minigame.Hints"/>, and a step as <see cref="Step.Hints"/>.</remarks>
public sealed partial class HandHints
{
    private const float Pause = 0.5f;
    private const int RubStrokes = 4;

    /// <summary>Seconds untouched after which a child is taken to be lost, and a hint comes back.</summary>
    public const float Stuck = 5;

    private readonly Component _owner;
    private readonly Func<Hand> _hand;
    private readonly List<Routine> _scripts = [];
    private Hand? _shownOn;
    private int _misses;

    /// <param name="owner">Runs the hints, and takes them away when it goes.</param>
    /// <param name="hand">The hand to move; by default that of the running game.</param>
    public HandHints(Component owner, Func<Hand>? hand = null)
    {
        _owner = owner;
        _hand = hand ?? (() => Minigame.As<Minigame>().GetHand());
    }

    /// <summary>The hand that the hints move, which is made when first asked for.</summary>
    public Hand Hand => _hand();

    /// <summary>Whether one of these hints is on show.</summary>
    public bool IsShowing => HeldHand() is { IsShown: true };

    /// <summary>Whether <see cref="End"/> was called: these hints show nothing any more.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Taps a point, over and over.</summary>
    public void Tap(Vec2 at) => Tap([at]);

    /// <summary>Taps each point in turn, and begins again.</summary>
    public void Tap(IReadOnlyList<Vec2> points)
    {
        if (points.Count > 0)
            Show(hand => Tapping(hand, points));
    }

    /// <summary>Taps a point twice in quick succession, over and over, as for throwing away what lies there.</summary>
    public void DoubleTap(Vec2 at) => Show(hand => DoubleTapping(hand, at));

    /// <summary>Presses at one point, drags to another in the given seconds and lets go, over and over.</summary>
    /// <param name="leaning">Which way the hand's body is to lie from its fingertip, as <see cref="Hand.Leaning"/>.</param>
    public void Drag(Vec2 from, Vec2 to, float seconds = 1, Vec2? leaning = null) =>
        Show(hand =>
        {
            hand.Leaning = leaning;
            return Dragging(hand, () => from, to, seconds, Pause);
        });

    /// <summary>As the other, from wherever the piece is as each pass begins, for a piece that may be moved meanwhile.</summary>
    /// <param name="holdThere">Seconds that the hand stays pressed at the end, for a piece that works while it is held there.</param>
    public void Drag(SceneObject piece, Vec2 to, float seconds = 1, float holdThere = Pause) =>
        Drag(() => piece.Position, to, seconds, holdThere);

    /// <summary>
    /// As the other, for a piece that goes into a small place among others like it, such as a gap in a row: the arrow
    /// points at the place all the way and its head stops on it.
    /// </summary>
    public void DragInto(SceneObject piece, Vec2 place, float seconds = 1) =>
        Show(hand => Dragging(hand, () => piece.Position, place, seconds, Pause, arrowOnPlace: true));

    /// <summary>As the other, from a point taken afresh as each pass begins, such as where a tool is best taken.</summary>
    /// <param name="carrying">A piece seen going with the hand from the press to the release, such as the tool taken.</param>
    /// <param name="overOthers">The carried piece passes over pieces the child may take meanwhile, as a strip of a row.</param>
    /// <param name="arrowOnPlace">The arrow points at the place all the way, and its head stops on it.</param>
    public void Drag(
        Func<Vec2> from,
        Vec2 to,
        float seconds = 1,
        float holdThere = Pause,
        SceneObject? carrying = null,
        bool overOthers = false,
        bool arrowOnPlace = false
    ) =>
        Show(
            hand => Dragging(hand, from, to, seconds, holdThere, arrowOnPlace),
            carrying: carrying,
            overOthers: overOthers
        );

    /// <summary>Drags each piece in turn to its place, one pass each, and begins again: for pieces that must all move.</summary>
    public void Drag(IReadOnlyList<(SceneObject Piece, Vec2 To)> moves, float seconds = 1)
    {
        if (moves.Count > 0)
            Show(hand => DraggingInTurn(hand, moves, seconds));
    }

    /// <summary>
    /// Takes hold of a piece, carries it to a place and holds it there for some seconds; as the hand lets go, the piece is
    /// back where it was, and it begins again. For a piece that works only while it is held on something: the piece
    /// itself shows the way, so no arrow points past the place where it is to stay.
    /// </summary>
    public void Carry(SceneObject piece, Vec2 to, float seconds = 1, float holdThere = Pause)
    {
        var home = piece.Position;
        // Taken away part way, as when the child touches the screen, the hand leaves the piece where it was, unless she
        // has taken hold of it herself.
        Show(hand => Carrying(hand, piece, home, to, seconds, holdThere), undo: () => PutBack(piece, home));
    }

    /// <summary>
    /// Presses at one point and draws towards another, stopping <paramref name="shortOf"/> before it, and lets go, over
    /// and over: for a line drawn onto a mark that must stay in sight. The hand lies beside the way, a little back along
    /// it, and shows no arrow, so that it covers neither the line nor the mark.
    /// </summary>
    /// <param name="leaning">Which way the hand's body is to lie, as <see cref="Hand.Leaning"/>, where beside the way
    /// would cover something else.</param>
    public void DrawTowards(Vec2 from, Vec2 to, float shortOf, float seconds = 1, Vec2? leaning = null)
    {
        var way = to - from;
        var end = way.Length > shortOf ? to - way.Normalized * shortOf : from;
        Show(hand => DrawingTowards(hand, from, end, seconds, leaning));
    }

    /// <summary>Presses at a point and holds it for the given seconds, over and over.</summary>
    public void Hold(Vec2 at, float seconds = 1) => Show(hand => Holding(hand, at, seconds));

    /// <summary>
    /// Presses on a piece and stays pressed, or lifts open over it and stays open, for as long as the hint is on show: for
    /// a piece steered by holding anywhere and letting go, where what counts is how long the finger stays down, so that a
    /// hold is never taken for a tap. The hand goes with the piece, its fingertip <paramref name="fromPiece"/> from the
    /// piece's middle and its body lying towards <paramref name="leaning"/>, and a small arrow beside the piece points the
    /// way it goes meanwhile, its tail <paramref name="arrowOff"/> from the piece's middle.
    /// </summary>
    public void HoldOrLetGo(
        SceneObject piece,
        bool held,
        float arrow,
        Vec2 fromPiece,
        Vec2 leaning,
        float arrowOff = 1,
        float arrowSize = 0.5f
    ) =>
        Show(hand =>
        {
            hand.Leaning = leaning;
            return HoldingOrLettingGo(hand, piece, held, fromPiece, (arrow, arrowOff, arrowSize));
        });

    /// <summary>Presses at the first point and draws along the others, a leg in the given seconds, over and over.</summary>
    /// <param name="carrying">A piece seen going with the hand from the press to the release, such as a tool swept along.</param>
    /// <param name="arrowToTheEnd">
    /// Whether the arrow shows the last leg too; without, it goes as the last leg begins, for a way whose end lies by an
    /// edge that the arrow would point off.
    /// </param>
    public void Trace(
        IReadOnlyList<Vec2> way,
        float secondsPerLeg = 1,
        SceneObject? carrying = null,
        bool arrowToTheEnd = true
    )
    {
        if (way.Count > 1)
            Show(hand => Tracing(hand, () => way, secondsPerLeg, arrowHome: arrowToTheEnd), carrying: carrying);
    }

    /// <summary>
    /// As the other, from wherever the piece is as each pass begins, for a tool that may be left elsewhere meanwhile.
    /// </summary>
    /// <param name="andBack">
    /// Whether the pass ends back where the piece was, as a tool rubbed to and fro; the arrow then shows only the way out,
    /// so that it never points away from the work while the hand waits by the tool.
    /// </param>
    public void Trace(SceneObject piece, IReadOnlyList<Vec2> way, float secondsPerLeg = 1, bool andBack = false)
    {
        if (way.Count > 0)
            Show(hand => Tracing(hand, () => From(piece.Position), secondsPerLeg, arrowHome: !andBack));

        IReadOnlyList<Vec2> From(Vec2 start) => andBack ? [start, .. way, start] : [start, .. way];
    }

    /// <summary>
    /// Presses at a point, goes to a place and rubs to and fro across it, over and over: for a tool that works only
    /// while it is rubbed on something. The arrow shows the way there and goes as the rubbing begins, so that it never
    /// points past what is rubbed.
    /// </summary>
    /// <param name="reach">How far to each side of the place a stroke goes.</param>
    /// <param name="carrying">A piece seen going with the hand from the press to the release, such as the tool rubbed.</param>
    public void Rub(
        Vec2 from,
        Vec2 over,
        Vec2 reach,
        float seconds = 1,
        float secondsPerStroke = 0.3f,
        SceneObject? carrying = null
    ) => Show(hand => Rubbing(hand, from, over, reach, seconds, secondsPerStroke), carrying: carrying);

    /// <summary>
    /// As <see cref="Trace"/>, at a steady pace that stops at no point between, along a way taken afresh as each pass
    /// begins: for a line that the finger must keep to, given by as many points as it bends, from wherever it now starts.
    /// </summary>
    public void TraceSteadily(Func<IReadOnlyList<Vec2>> way, float secondsPerLeg) =>
        Show(hand => TracingSteadily(hand, way, secondsPerLeg));

    /// <summary>
    /// Runs a routine of the owner that shows hints as the play goes on, such as one that waits and then taps. It stops
    /// at <see cref="End"/>, but not at <see cref="Hide"/>. Nothing runs once the hints have ended.
    /// </summary>
    public Routine? Script(IEnumerator<Wait> script)
    {
        if (HasEnded)
            return null;
        _scripts.RemoveAll(done => done.IsDone);
        var routine = _owner.Run(script);
        _scripts.Add(routine);
        return routine;
    }

    /// <summary>Shows a hint after some seconds, unless the hints have ended by then.</summary>
    public void After(float seconds, Action show) => Script(Routines.Do(seconds, show));

    /// <summary>
    /// A hint for as long as something waits on the child: <paramref name="show"/> shows it after
    /// <paramref name="firstAfter"/> seconds untouched, it goes as soon as she touches the screen, and it comes back, as
    /// <paramref name="show"/> then finds it, whenever she leaves the screen untouched for <paramref name="stuck"/>
    /// seconds, or lifts her finger after a <see cref="Missed"/> try, the first time too. It runs until <see cref="Clear"/> or <see cref="End"/>.
    /// </summary>
    public Routine? Again(Action show, float firstAfter = 0, float stuck = Stuck) =>
        Script(ComingBack(show, firstAfter, stuck));

    /// <summary>Notes a wrong try, after which the hint of <see cref="Again"/> comes back as the finger lifts.</summary>
    public void Missed() => _misses++;

    /// <summary>Takes away the hint on show, if it is one of these. A later hint may still come.</summary>
    public void Hide()
    {
        if (HeldHand() is { } hand)
            hand.Let(go: this);
    }

    /// <summary>Takes away the hint on show and stops every script, as a round ends; the next round's hints may come.</summary>
    public void Clear()
    {
        foreach (var script in _scripts)
            script.Stop();
        _scripts.Clear();
        Hide();
    }

    /// <summary>Lets hints come again after <see cref="End"/>, for a step that is played once more.</summary>
    public void Restart() => HasEnded = false;

    /// <summary>For when the child has understood: the hint on show goes, no script goes on, and no hint comes again.</summary>
    public void End()
    {
        HasEnded = true;
        Clear();
    }

    private Hand? HeldHand() => _shownOn is { } hand && hand.IsAlive() && hand.Holder == this ? hand : null;

    private void Show(
        Func<Hand, IEnumerator<Wait>> gesture,
        Action? undo = null,
        SceneObject? carrying = null,
        bool overOthers = false
    )
    {
        if (HasEnded || !_owner.IsAlive() || !_owner.Object.IsActive)
            return;
        var hand = Hand;
        if (!hand.IsAlive())
            return;
        hand.Let(go: hand.Holder);
        hand.Dismiss();
        hand.Show();
        hand.Carry(carrying, overOthers);
        _shownOn = hand;
        hand.Take(this, _owner.Run(gesture(hand)), undo);
    }

    /// <summary>
    /// Puts a piece that a hint moved back where it was, unless the child has taken it meanwhile. A finger that came down
    /// just now where the piece belongs, as a child does who copies the hand, takes it there.
    /// </summary>
    internal static void PutBack(SceneObject piece, Vec2 home)
    {
        if (
            !piece.IsAlive()
            || piece.Get<Tool>() is { IsHeld: true }
            || piece.Get<DragObject>() is { IsHeld: true }
            || piece.Position == home
        )
            return;
        piece.Position = home;
        Game.Current.Pointer.PressAgain(onto: piece);
    }

    private IEnumerator<Wait> ComingBack(Action show, float firstAfter, float stuck)
    {
        var pointer = Game.Current.Pointer;
        var misses = _misses;
        if (firstAfter > 0)
            yield return StuckOrMissed(firstAfter, misses);
        while (true)
        {
            misses = _misses;
            show();
            yield return Wait.Until(() => pointer.IsHeld || _misses != misses);
            Hide();
            yield return StuckOrMissed(stuck, misses);
        }
    }

    // Until the screen has been left untouched for so many seconds, or the finger lifts after a try missed since the count.
    private Wait StuckOrMissed(float seconds, int misses)
    {
        var pointer = Game.Current.Pointer;
        var missed = false;
        var since = Game.Current.Clock.Time;
        return Wait.Until(() =>
        {
            missed |= _misses != misses;
            if (pointer.IsHeld)
                since = Game.Current.Clock.Time;
            return missed ? !pointer.IsHeld : Game.Current.Clock.Time - since >= seconds;
        });
    }
}
