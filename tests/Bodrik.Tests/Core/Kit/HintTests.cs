/*
 * Checks the hints that two owners, a minigame and a separate component, show through the game's
 * one hand. Each owner has its own hints object, so the tests can see the hand pass between them
 * and disappear with an owner. A test starts a gesture, lets simulated time pass or uses the
 * finger, and reads the hand's place, pose and visibility. Where the whole movement matters, a
 * Stepped handler gathers samples, and it has to be attached before the wait that it observes.
 */
namespace Bodrik.Tests.Core.Kit;

public sealed class HintTests : IDisposable
{
    private static readonly Vec2 Button = (-3, 1);
    private static readonly Vec2 Place = (3, -1);

    private readonly Playthrough _run = new(scene => scene.Minigame(new HintedGame { GameId = GameId.PUZZLE }));
    private readonly HintedGame _game;
    private readonly Helper _step;

    public HintTests()
    {
        _game = _run.Find<HintedGame>();
        _step = _run.Scene.Add("Step").With(new Helper());
    }

    private Hand Hand => _game.GetHand();
    private HandHints StepHints => _step.Hints;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    public void A_hint_takes_the_hand_from_anothers_and_goes_when_its_owner_does(string leaves)
    {
        _game.Hints.Tap(Button);
        _run.WaitUntil(() => Hand.Rig.Playing == "click" && Hand.Object.Position == Button, within: 1);

        StepHints.Drag(Place, Button);
        // The game hides its hint after the step has taken the hand over, and this must not take
        // the hand away from the step.
        _game.Hints.Hide();
        _run.WaitUntil(() => Hand.Rig.Playing == "drag" && Hand.Object.Position == Button, within: 3);
        Assert.Equal((true, false), (StepHints.IsShowing, _game.Hints.IsShowing));

        if (leaves == "destroyed")
            _step.Destroy();
        else
            _step.Object.Active = false;
        _run.Step(2);
        Assert.False(Hand.IsShown);
        // The drag would repeat if it were still alive, so the hand is checked again after time
        // enough for it to return.
        _run.Wait(3);
        Assert.False(Hand.IsShown);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Hiding_lets_a_script_go_on_but_the_end_of_hints_stops_it_and_every_later_hint(bool end, bool shown)
    {
        StepHints.Tap(Button);
        StepHints.Script(Later());
        // The script shows its hold one second in. Hiding or ending at 0.5 seconds comes before
        // that, and the check at 2 seconds comes after it.
        _run.Wait(0.5f);
        if (end)
            StepHints.End();
        else
            StepHints.Hide();
        Assert.False(Hand.IsShown);

        _run.Wait(1.5f);
        Assert.Equal(shown, Hand.IsShown);
        // After End even a newly requested tap stays unseen; after Hide the hand is already
        // showing and remains so.
        StepHints.Tap(Button);
        Assert.Equal(shown, Hand.IsShown);

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(1);
            StepHints.Hold(Place);
        }
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("rub to and fro")]
    public void A_drag_hint_sets_out_from_wherever_the_piece_has_gone_and_shows_the_way(string gesture)
    {
        var piece = _run.Scene.Add("Piece", Button);
        // A set keeps one entry for each distinct angle, so an arrow turned round on the way back
        // would appear as a second one. The way from (-3, 1) to (3, -1) is (6, -2), and its angle
        // is the only one allowed.
        var arrows = new HashSet<float>();
        _run.Stepped += () =>
        {
            if (Hand.IsShown && Hand.AngleSwipe.Active)
                arrows.Add(Hand.AngleSwipe.LocalRotation);
        };
        if (gesture == "drag")
            _game.Hints.Drag(piece, Place);
        else
            _game.Hints.Trace(piece, [Place], andBack: true);
        _run.WaitUntil(() => Hand.Object.Position == Place, within: 3);
        Assert.Equal((true, (Place - Button).Angle), (Hand.AngleSwipe.Active, Hand.AngleSwipe.LocalRotation));
        // Back by the piece, the arrow never points away from where it is to go.
        _run.Wait(2.5f);
        Assert.Equal([(Place - Button).Angle], arrows);

        // The hint was given the piece and not a fixed point, so its next pass has to start from
        // the new position.
        piece.Position = (0, 2);
        _run.WaitUntil(() => Hand.Object.Position == piece.Position, within: 5);
        _run.WaitUntil(() => Hand.Object.Position == Place, within: 3);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("replaced")]
    public void A_piece_carried_by_the_hand_is_back_home_when_the_hint_goes_part_way(string goes)
    {
        var piece = _run.Scene.Add("Piece", Button);
        _game.Hints.Carry(piece, Place);
        // Waiting for a distance of more than 1 makes sure that the hint is broken off while the
        // piece is being carried.
        _run.WaitUntil(() => Vec2.Distance(piece.Position, Button) > 1, within: 3);

        if (goes == "hidden")
            _game.Hints.Hide();
        else
            StepHints.Tap(Place);

        // The piece must be home as soon as the call returns, with no step in between; the later
        // check shows that nothing carries it off again.
        Assert.Equal(Button, piece.Position);
        _run.Wait(2);
        Assert.Equal(Button, piece.Position);
    }

    [Fact]
    public void A_finger_that_comes_down_where_the_hand_took_a_piece_takes_it_there_while_the_hand_has_it_away()
    {
        var piece = _run.Scene.Add("Piece", Button);
        piece.With(new BoxCollider { Size = (1, 1), IsTrigger = true });
        var drag = piece.With(new DragObject());
        _game.Hints.Again(() => _game.Hints.Drag(() => Button, Place, carrying: piece));
        _run.WaitUntil(() => Vec2.Distance(piece.Position, Button) > 1, within: 3);

        // The piece is over 1 unit away and its collider reaches only 0.5 to each side, so nothing
        // lies under the finger at first. The touch must end the hint and bring the piece home
        // before it looks for something to grab.
        _run.Finger.Press(Button);

        Assert.True(drag.IsHeld);
        Assert.False(Hand.IsShown);
        _run.Finger.MoveTo(Button + (0, 1));
        Assert.Equal(0, Vec2.Distance(Button + (0, 1), piece.Position), tolerance: 0.01);
        _run.Finger.Release();
    }

    [Fact]
    public void Taps_in_turn_visit_every_point_and_begin_again()
    {
        List<Vec2> tapped = [];
        _run.Stepped += () =>
        {
            // A place is noted only when it differs from the last one noted, so a hand resting on
            // a point counts once. The empty pattern comes first because there is no last item to
            // read yet.
            if (Hand.IsShown && (tapped is [] || tapped[^1] != Hand.Object.Position))
                tapped.Add(Hand.Object.Position);
        };
        _game.Hints.Tap([Button, Place, Vec2.Zero]);
        // Long enough for all three points and the first again, yet too short to reach the second
        // point twice.
        _run.Wait(3.5f);

        Assert.Equal([Button, Place, Vec2.Zero, Button], tapped);
    }

    [Fact]
    public void A_steady_trace_keeps_one_pace_through_its_bends_and_sets_out_afresh_each_pass()
    {
        List<Vec2> seen = [];
        _run.Stepped += () =>
        {
            if (Hand.IsShown)
                seen.Add(Hand.Object.Position);
        };
        var start = new Vec2(0, 0);
        // The points come from a function, so changing the captured start later alters where the
        // next pass sets out.
        _game.Hints.TraceSteadily(() => [start, start + (2, 0), start + (2, 2)], secondsPerLeg: 1);
        _run.Wait(3.2f);

        // The way is 4 units long at one second a leg of 2 units, which at 60 steps a second is
        // about 120 steps of 2/60 each. Steps in which the hand stands still are filtered out, as
        // they would spoil the comparison of pace.
        var steps = seen.Zip(seen.Skip(1), (from, to) => Vec2.Distance(from, to)).Where(step => step > 0.001f).ToList();
        Assert.InRange(steps.Count, 110, 125);
        Assert.All(steps, step => Assert.Equal(2f / 60, step, tolerance: 0.002f));
        Assert.Contains((2, 2), seen);

        // Each pass sets out from where the way then begins.
        start = (-3, 0);
        _run.WaitUntil(() => Hand.Object.Position == start, within: 2);
    }

    [Fact]
    public void A_hint_shown_again_goes_at_a_touch_and_comes_back_when_she_stops_or_lifts_after_a_miss()
    {
        _game.Hints.Again(() => _game.Hints.Tap(Button), firstAfter: 2);
        // The first showing is due at 2 seconds: the hand is still hidden at 1.5 and seen at 2.5.
        _run.Wait(1.5f);
        Assert.False(Hand.IsShown);
        _run.Wait(1);
        Assert.True(Hand.IsShown);

        // Held down, she is not stuck, however long.
        _run.Finger.Press(Place);
        Assert.False(Hand.IsShown);
        _run.Wait(2 * HandHints.Stuck);
        Assert.False(Hand.IsShown);
        _run.Finger.Release();
        // The waiting time counts from the release and not from the press: half a second short of
        // Stuck the hand is hidden, half a second beyond it is back.
        _run.Wait(HandHints.Stuck - 0.5f);
        Assert.False(Hand.IsShown);
        _run.Wait(1);
        Assert.True(Hand.IsShown);

        _run.Finger.Press(Place);
        // A miss reported while the finger is down brings nothing until the finger lifts; then the
        // hint returns within two steps instead of after the full wait.
        _game.Hints.Missed();
        _run.Step(2);
        Assert.False(Hand.IsShown);
        _run.Finger.Release();
        _run.Step(2);
        Assert.True(Hand.IsShown);

        // Clearing stops the repeated hint for good but, unlike End, leaves the owner free to show
        // new ones.
        _game.Hints.Clear();
        Assert.False(Hand.IsShown);
        _run.Wait(2 * HandHints.Stuck);
        Assert.False(Hand.IsShown);
        _game.Hints.Tap(Button);
        Assert.True(Hand.IsShown);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(-2, 0)]
    [InlineData(0, 2)]
    [InlineData(0, -2)]
    [InlineData(1.5, 1.5)]
    [InlineData(-1.5, 1.5)]
    [InlineData(1.5, -1.5)]
    [InlineData(-1.5, -1.5)]
    public void A_line_drawn_towards_a_mark_stops_short_of_it_with_the_hand_off_it_and_no_arrow(float x, float y)
    {
        const float shortOf = 0.6f;
        // The line runs through the origin, half of it on either side. For (2, 0) it goes from
        // (-1, 0) towards (1, 0), and the hand should come no nearer than X = 0.4.
        var (from, mark) = (new Vec2(-x, -y) / 2, new Vec2(x, y) / 2);
        var (arrow, closest, covered) = (false, float.MaxValue, false);
        _run.Stepped += () =>
        {
            arrow |= Hand.AngleSwipe.Active;
            // The smallest distance over the whole wait is kept, so overshooting the mark at any
            // moment fails the test, wherever the hand ends.
            closest = MathF.Min(closest, Vec2.Distance(Hand.Object.Position, mark));
            covered |= Hand.IsShown && Hand.Rig.Bounds.Contains(mark);
        };

        _game.Hints.DrawTowards(from, mark, shortOf);
        _run.Wait(4);

        Assert.Equal(shortOf, closest, tolerance: 0.01f);
        Assert.False(covered, "The hand covered the mark.");
        Assert.False(arrow);
    }

    private sealed class HintedGame : Minigame;

    /// <summary>Stands for a step: something with hints of its own that may leave.</summary>
    private sealed class Helper : Component
    {
        /// <summary>
        /// Made at the first use and then kept, so every call in a test reaches the same hints,
        /// owned by this component.
        /// </summary>
        public HandHints Hints => field ??= new(this);
    }
}
