/*
 * Plays "TeacherDots", where the finger joins the numbered dots of a figure in order and a toy
 * then appears in their place. Two tests spawn the figure templates themselves and only measure
 * them; the others trace the dots of the Controller's Current figure and watch Awaited, the pen's
 * line, the hand and the sounds. Awaited is the index of the next dot in turn, counted from zero.
 * Before a trace the dots must be active and full grown, which Ready and Popped wait for.
 */
using Bodrik.Games.Learning;
using Bodrik.Games.Learning.Dots;
using Figure = Bodrik.Games.Learning.Dots.Figure;

namespace Bodrik.Tests.Games.Learning;

public sealed class DotsTests : IDisposable
{
    private readonly Playthrough _run = new("TeacherDots");

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Waits for the first three dots only. Tests that trace further along a figure use Popped,
    /// which waits for all its dots.
    /// </summary>
    private Controller Ready()
    {
        var game = _run.Find<Controller>();
        _run.WaitUntil(() => game.Dots.Take(3).All(dot => dot.Object.IsActive && dot.Object.LocalScale.X >= 1));
        return game;
    }

    [Fact]
    public void Every_figure_has_five_to_ten_dots_too_far_apart_for_the_pen_to_touch_two()
    {
        var game = _run.Find<Controller>();
        // Two dots and the pen's width side by side: with a radius of 0.2 and a width of 0.1 a pen
        // could touch both at up to 0.5 between their centres.
        var reach = 2 * game.Dots[0].Object.Get<CircleCollider>()!.Radius + game.Pen.Collider.Width;
        var toys = new HashSet<Toy>();

        foreach (var template in game.Figures)
        {
            var figure = _run.Scene.Spawn(template);
            var dots = figure.Places.Select(dot => dot.Position).ToList();
            Assert.InRange(dots.Count, 5, 10);
            // Each pair is measured once, as a dot is compared only with those after it. Min
            // throws on an empty sequence, which the range checked above rules out.
            var nearest = dots.SelectMany((a, i) => dots.Skip(i + 1).Select(b => Vec2.Distance(a, b))).Min();
            Assert.True(nearest > reach, $"{template.Name}: two dots lie {nearest:0.00} apart.");
            // Add gives false for a toy that is already in the set, which is how a second figure
            // of it is caught.
            Assert.True(toys.Add(figure.Toy), $"{figure.Toy} twice.");
        }
        Assert.Equal(13, toys.Count);
    }

    [Fact]
    public void Every_toy_joined_jumps_up_to_fill_the_board_and_its_dots_and_it_stay_clear_of_the_frame()
    {
        var game = _run.Find<Controller>();
        var board = SchoolScenery.Board;
        // A band of green between the toy and the frame, so that it does not seem to run over it.
        var clear = board.Grown(-0.25f);
        var radius = game.Dots[0].Object.Get<CircleCollider>()!.Radius;
        // Stands where the game's own stand does, so that the figures spawned on it are measured
        // where they are played.
        var stand = _run.Scene.Add("Stand", game.Stand.Position);

        foreach (var template in game.Figures)
        {
            // The figure before left the stand at the jump's scale, while dots must be measured at
            // the plain one.
            stand.LocalScale = Vec2.One;
            var figure = stand.Spawn(template);
            foreach (var dot in figure.Places)
                Assert.True(
                    Inside(Rect.Around(dot.Position, Vec2.All(2 * radius)), board),
                    $"{template.Name}: a dot off the board."
                );
            stand.LocalScale = Vec2.All(Figure.JumpScale);
            figure.Shown.Active = true;
            // One box around all the toy's sprites, since it may be drawn with several.
            var shown = figure
                .Shown.FindAll<Sprite>()
                .Select(sprite => sprite.Bounds)
                .Aggregate((a, b) => a.Including(b));
            Assert.True(Inside(shown, clear), $"{template.Name} shows {shown}, over the frame of the board {board}.");
            // Nine tenths in one direction is enough: a tall toy cannot fill the width too without
            // leaving the board.
            Assert.True(
                shown.Width > 0.9f * clear.Width || shown.Height > 0.9f * clear.Height,
                $"{template.Name} shows {shown.Size}, small on the board {board.Size}."
            );
            figure.Object.Destroy();
        }
    }

    [Fact]
    public void A_figure_joined_by_the_finger_shows_its_toy_over_the_board_where_its_dots_were()
    {
        var game = _run.Find<Controller>();
        var figure = game.Current!;
        // The figure uses the first of the game's dots, as many as it has places; any beyond them
        // are not waited for.
        var placed = game.Dots.Take(figure.Places.Count).ToList();
        _run.WaitUntil(() => placed.All(dot => dot.Object.IsActive && dot.Object.LocalScale.X >= 1));
        // The places are copied before the trace, for comparison with the toy once the dots have
        // done their work.
        var dots = placed.Select(dot => dot.Object.Position).ToList();
        Assert.All(dots, dot => Assert.True(SchoolScenery.Board.Contains(dot)));

        _run.Finger.Trace(dots);
        var toy = figure.Shown.Descendant("Art")!.Get<Sprite>()!;
        // The toy both grows and fades in, so it is measured only when it is nearly at full size
        // and hardly transparent any more.
        _run.WaitUntil(() => figure.Object.LocalScale.X >= Figure.JumpScale - 0.01f && toy.Tint.A > 0.99f);
        Assert.True(Inside(toy.Bounds, SchoolScenery.Board), $"The toy shows {toy.Bounds}.");
        Assert.All(dots, dot => Assert.True(toy.Bounds.Contains(dot)));
    }

    [Fact]
    public void Each_of_the_four_toys_fills_a_fifth_of_the_bar_and_the_end_fills_the_rest()
    {
        var game = _run.Find<Controller>();
        var fills = new List<float>();
        for (var toy = 0; toy < 4; toy++)
        {
            var figure = game.Current!;
            var placed = game.Dots.Take(figure.Places.Count).ToList();
            _run.WaitUntil(() => placed.All(dot => dot.Object.IsActive && dot.Object.LocalScale.X >= 1));
            _run.Finger.Trace([.. placed.Select(dot => dot.Object.Position)]);
            // The last figure has none after it, so the finished game ends the wait there.
            _run.WaitUntil(() => game.Current != figure || game.GameFinished);
            fills.Add(game.Progress);
        }

        // A fifth each would leave the bar at 0.8 after the fourth toy; it is read once the game
        // is finished and so is full.
        Assert.Equal([0.2f, 0.4f, 0.6f, 1], fills);
        Assert.True(game.GameFinished);
    }

    [Fact]
    public void On_a_later_figure_the_hand_comes_back_when_she_stops_draws_towards_the_awaited_dot_and_answers_a_dot_out_of_turn()
    {
        var game = _run.Find<Controller>();
        var first = game.Current!;
        _run.Finger.Trace([.. Popped(game).Select(dot => dot.Object.Position)]);
        _run.WaitUntil(() => game.Current != first);
        var hand = game.Hints.Hand;
        Assert.False(hand.IsShown);
        _run.Wait(HandHints.Stuck - 1);
        Assert.False(hand.IsShown);
        _run.WaitUntil(() => hand.IsShown, within: 2);

        var dots = Popped(game).Select(dot => dot.Object.Position).ToList();
        // With dots 0 and 1 joined, the one awaited is dot 2, the goal of the hand below.
        _run.Finger.Trace(dots[0], dots[1]);
        Assert.Equal((2, false), (game.Awaited, hand.IsShown));
        _run.WaitUntil(() => hand.IsShown, within: HandHints.Stuck + 1);
        var (setOut, closest, covered) = (hand.Object.Position, float.MaxValue, new HashSet<int>());
        // The limit on steps ends the watch even if the hand stays up; until then it gathers the
        // closest approach and the dots that the hand's box covered.
        for (var step = 0; step < 240 && hand.IsShown; step++)
        {
            closest = MathF.Min(closest, Vec2.Distance(hand.Object.Position, dots[2]));
            covered.UnionWith(Enumerable.Range(0, dots.Count).Where(i => hand.Rig.Bounds.Contains(dots[i])));
            _run.Step();
        }
        // Stopping short of the awaited dot's number, but never so short that the drag looks like a tap.
        var apart = Vec2.Distance(dots[1], dots[2]);
        Assert.Equal(dots[1], setOut);
        Assert.InRange(closest, 0.44f, 0.61f);
        // With dots 2 apart the hand must draw 1.1, less the tolerance. With dots 1 apart that
        // would bring it too near, so 0.55 is enough.
        Assert.True(
            apart - closest >= MathF.Min(1.1f, apart - 0.45f) - 0.01f,
            $"The hand drew {apart - closest:0.00}."
        );
        // Only dot 1, where the hand sets out, may be hidden by it; the number of the awaited dot
        // stays in sight.
        Assert.True(
            covered.SetEquals([1]) || covered.Count == 0,
            $"The hand covered dots {string.Join(", ", covered)}."
        );

        // A round dot turning would not show: it shakes from side to side, and comes to rest where it was.
        var ahead = game.Dots[4].Object;
        _run.Finger.Press(dots[4]);
        _run.WaitUntil(() => Vec2.Distance(ahead.Position, dots[4]) > 0.05f, within: 0.2f);
        // The hand keeps away while the finger is down and answers only after the release.
        Assert.False(hand.IsShown);
        _run.Finger.Release();
        _run.Step(2);
        Assert.Equal((2, true), (game.Awaited, hand.IsShown));
        Assert.Contains("school_knock", _run.Sounds);
        _run.Wait(1);
        // Exact equality, so that repeated shakes cannot move a dot bit by bit.
        Assert.Equal(dots[4], ahead.Position);
    }

    [Fact]
    public void A_dot_out_of_turn_is_refused_plainly_once_a_stroke_and_a_tap_on_the_first_alone_earns_no_sparkle()
    {
        var game = Ready();
        var dots = Popped(game).Select(dot => dot.Object.Position).ToList();
        var flash = ProgressEffects.Get.ColorOverlay!.Object;
        int Refusals() => _run.Sounds.Count(name => name == "common_wrong");
        int Bursts() => _run.FindAll<Particles>(burst => burst.Object.Name.StartsWith("Burst")).Count;

        // Nothing is joined yet, so the third dot is out of turn: it is refused once and starts no
        // line.
        _run.Finger.Press(dots[2]);
        _run.Step(3);
        Assert.True(flash.IsActive, "Nothing showed that the third dot was refused.");
        _run.Finger.Release();
        Assert.Equal((0, 1, 0), (game.Awaited, Refusals(), game.Pen.Line.Count));

        _run.Finger.Tap(dots[0]);
        // The first dot is accepted, yet without a burst, as one dot alone joins nothing.
        Assert.Equal((1, 0), (game.Awaited, Bursts()));

        // Over the third dot and on to the fifth in one stroke: a single "no", and the line stays at the first dot.
        _run.Finger.Trace(dots[2], dots[4]);
        _run.Step();
        // Two refusals in all, one from the press at the start and one from this stroke, though it
        // met two wrong dots.
        Assert.Equal((1, 2), (game.Awaited, Refusals()));
        Assert.All(game.Pen.Line, point => Assert.Equal(dots[0], point));
    }

    private List<Dot> Popped(Controller game)
    {
        var placed = game.Dots.Take(game.Current!.Places.Count).ToList();
        _run.WaitUntil(() => placed.All(dot => dot.Object.IsActive && dot.Object.LocalScale.X >= 1));
        return placed;
    }

    /// <summary>
    /// Cutting the shape to the room changes it if any part sticks out, so equality means wholly
    /// inside.
    /// </summary>
    private static bool Inside(Rect shown, Rect room) => shown.Within(room) == shown;

    [Fact]
    public void A_tap_enters_the_first_dot_and_a_quick_stroke_misses_none_on_its_way()
    {
        var game = Ready();
        var line = game.Pen.Line;

        _run.Finger.Tap(game.Dots[0].Object.Position);
        // After the tap the line has two points already, the last of them on the dot.
        Assert.Equal((1, 2), (game.Awaited, line.Count));
        Assert.Equal(game.Dots[0].Object.Position, line[^1]);

        // So fast that no frame finds the finger near the second dot: only the way it went can.
        var second = game.Dots[1].Object.Position;
        var across = (second - game.Dots[0].Object.Position).Normalized;
        _run.Finger.Speed = 200;
        // The stroke starts 1.5 before the second dot and ends 1.5 beyond it, so neither end lies
        // on it.
        _run.Finger.Drag(second - across * 1.5f, second + across * 1.5f);
        // The stroke may run over further dots, so the test asks only that the game moved on; the
        // line's second point proves that this dot was the next one joined.
        Assert.NotEqual(1, game.Awaited);
        Assert.Equal(second, line[1]);
    }
}
