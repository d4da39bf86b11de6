/*
 * Draws lines in the DrawTheWay scene, sends the cat rolling along them, and checks where he ends,
 * what the lines may cross, how the ink runs out and what the hint hand shows. Open writes the
 * level into the preferences and starts the scene, the finger draws, and Arrives presses play and
 * tells a hug from a failure. Game, Cat and Way are read from the current playthrough, so they
 * follow each new Open. A failed try puts the cat back and clears the lines, so a test can try
 * again in the same scene.
 */
using Bodrik.Core.Kit.Strokes;
using Bodrik.Games.Street.DrawingTheWay;

namespace Bodrik.Tests.Games.Street;

public sealed class DrawingTheWayTests : IDisposable
{
    /// <summary>
    /// The preference that holds the level to start on. Open sets it before the scene begins, and
    /// the game moves it on after a hug.
    /// </summary>
    private const string LevelKey = "CartLevel_FIREMEN";

    /// <summary>
    /// Each test has to call Open first: the properties below and Dispose use this without asking
    /// for null.
    /// </summary>
    private Playthrough _run = null!;

    /// <summary>
    /// Taken from the level list itself, so a level added there is tested too.
    /// </summary>
    public static TheoryData<int> EveryLevel => [.. Enumerable.Range(0, Levels.All.Count)];

    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 } };

    private Controller Game => _run.Find<Controller>();
    private Tibbin Cat => Game.Tibbin;
    private IReadOnlyList<Vec2> Way => Game.CurrentLevel.Way;
    /// <summary>
    /// The hand counts as shown when it can be found at all. Tests that follow it through an
    /// absence therefore keep the Object they got while it was there.
    /// </summary>
    private bool HandIsShown => _run.FindAll<Hand>().Count > 0;

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void A_level_needs_a_line_and_forgives_a_shaky_one(int level)
    {
        Open(level);
        Assert.False(Arrives(), "without a line");
        _run.Finger.Trace(Way);
        Assert.True(Arrives(), "on the line that the hand shows");
        // The stored level goes on by one and wraps: after the last, Count % Count gives 0, the
        // first level again.
        Assert.Equal((level + 1) % Levels.All.Count, _run.Game.Preferences.GetInt(LevelKey));

        for (var seed = 1; seed <= 4; seed++)
        {
            // The level is opened afresh for each seed, because the arrival before it has used up
            // this one. The seed fixes the wobble, so a failing line can be drawn again.
            Open(level);
            _run.Finger.Trace(Shaky(Way, new(seed)));
            Assert.True(Arrives(), $"on shaky line {seed}");
        }
    }

    /// <summary>
    /// A child draws straight at Bodrik, through whatever stands between, and straight across each thing in the way: her
    /// line stops at its edge and goes on beyond, and Tibbin, rolling, is never inside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void No_line_goes_through_a_building_a_tree_or_a_balloon(int level)
    {
        var levelRecord = Levels.All[level];
        // The straight line from start to goal may meet nothing on its way, so no bump is demanded
        // of it.
        List<(Vec2 From, Vec2 To, bool Across)> lines = [(levelRecord.Way[0], levelRecord.Way[^1], false)];
        foreach (var (_, at) in levelRecord.Props)
            lines.Add(((Math.Max(at.X - 2.2f, -6), at.Y - 0.1f), (Math.Min(at.X + 2.2f, 6), at.Y - 0.1f), true));

        foreach (var (from, to, across) in lines)
        {
            Open(level);
            var walls = _run.FindAll<PolygonCollider>();
            _run.Finger.Drag(from, to);
            // Points between the stroke's own are tested too, since a long segment could cross a
            // wall with both its ends outside.
            var points = _run.FindAll<Stroke>().SelectMany(stroke => Along(stroke.Points));
            Assert.DoesNotContain(points, point => walls.Any(wall => wall.Contains(point)));
            Assert.True(!across || _run.Sounds.Contains("drawway_bump"), "a bump as the crayon stops");
            // If the target lies inside a wall the crayon cannot reach it, so the end is compared
            // only when it is free.
            if (!walls.Any(wall => wall.Contains(to)))
                Assert.Equal(to, _run.FindAll<Stroke>()[^1].End, (a, b) => Vec2.Distance(a, b) < 0.3f);
        }

        // The scene still open is the last one drawn in, so the cat rolls with that line in place.
        var cat = Cat;
        var wasInside = false;
        _run.Finger.TapWhenReachable(Game.PlayButton);
        _run.WaitUntil(() => cat.IsRolling);
        // The condition doubles as a watcher: it runs again and again during the roll, and |=
        // keeps a single moment inside a wall from being forgotten.
        _run.WaitUntil(() =>
        {
            wasInside |= _run.FindAll<PolygonCollider>().Any(wall => wall.Contains(cat.Object.Position));
            return !cat.IsRolling;
        });
        Assert.False(wasInside);
    }

    /// <summary>
    /// All that stands in the way and Bodrik's arms are seen whole, and Tibbin's perch all across, for a bough may grow
    /// from a tree beyond the edge. The foot of the screen may cut them, which they all reach below.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_level_is_seen_whole_above_the_foot_of_the_screen(int width, int height)
    {
        for (var level = 0; level < Levels.All.Count; level++)
        {
            Open(level, (width, height));
            var view = Camera.Main.View;
            var walls = _run.FindAll<PolygonCollider>();
            // The perch is known only by its place, and Single fails if no wall, or more than one,
            // stands exactly there.
            var perch = walls.Single(wall => wall.Object.Position == Levels.All[level].Perch.At);
            var shown = walls.Where(wall => wall != perch).Select(wall => wall.Object.Find<Sprite>()!.Bounds);
            // The collider's points are relative to its object, so the position is added. Those at
            // -1.5 or lower are left out, as the foot of the screen may cut them.
            var perchTop = perch.Points.Where(point => point.Y > -1.5f).Select(point => point + perch.Object.Position);
            foreach (var seen in shown.Append(Game.Goal.Object.Get<BoxCollider>()!.Bounds))
                Assert.True(
                    seen.Min.X >= view.Min.X && seen.Max.X <= view.Max.X && seen.Max.Y <= view.Max.Y,
                    $"level {level}: {seen} in {view}"
                );
            Assert.All(perchTop, point => Assert.True(view.Contains(point), $"level {level}: the perch at {point}"));
        }
    }

    [Fact]
    public void A_line_may_begin_on_the_cat()
    {
        Open();
        // Starts at the cat himself and not at Way[0], so his own body must not block the crayon.
        _run.Finger.Drag(Cat.Object.Position, to: Way[^1]);
        Assert.True(Arrives());
    }

    [Fact]
    public void A_stored_level_past_the_last_starts_the_list_again()
    {
        // Count is one past the last index. Both the level shown and the stored number must go
        // back to the first.
        Open(Levels.All.Count);
        Assert.Equal(Levels.All[0].Way, Way);
        Assert.Equal(0, _run.Game.Preferences.GetInt(LevelKey));
    }

    [Fact]
    public void All_lines_share_the_ink_and_a_restart_gives_it_back()
    {
        Open();
        Assert.False(Game.WipeButton.Object.Active);
        // This line is about 15 long: 10 across, then 5 back to the middle. The next would be 10
        // but stops near x = 0, after 5, so the ink lasts for about 20 in all. The third finds
        // none left and makes no stroke.
        _run.Finger.Trace([(-5, 2), (5, 2), (0, 1.5)]);
        _run.Finger.Drag((-5, 3.6), to: (5, 3.6));
        _run.Finger.Drag((0, 0), to: (1, 0));
        Assert.Equal(2, _run.FindAll<Stroke>().Count);
        Assert.Equal(0, _run.FindAll<Stroke>()[1].Points[^1].X, tolerance: 0.3);

        _run.Finger.Tap(Game.WipeButton);
        _run.Step();
        Assert.Empty(_run.FindAll<Stroke>());
        // The way can be drawn to its end only if the wipe gave the ink back.
        _run.Finger.Trace(Way);
        Assert.True(Arrives());
    }

    [Theory]
    [InlineData(true, "lose")]
    [InlineData(false, "idle_worry")]
    public void A_stall_saddens_the_cat_and_a_fall_only_puts_him_back(bool walledIn, string animation)
    {
        Open();
        // Walled in, a steep line stands close by the cat and he stalls. Otherwise a short line
        // far to the right is of no use to him, and he falls.
        _run.Finger.Drag(walledIn ? (-2.5, 2.2) : (3, 2), to: walledIn ? (-2.6, 0) : (4, 2));
        Assert.False(Arrives());
        _run.Step();

        Assert.Equal(animation, Cat.Rig.Playing);
        // The tumble is heard only for the fall, while the checks after it hold for both cases.
        Assert.Equal(!walledIn, _run.Sounds.Contains("drawway_tumble"));
        Assert.Equal(Game.CurrentLevel.Seat, Cat.Object.Position);
        Assert.Empty(_run.FindAll<Stroke>());
    }

    [Fact]
    public void The_hand_traces_the_way_then_taps_play_and_then_leaves()
    {
        Open();
        var hand = _run.Find<Hand>().Object;
        _run.WaitUntil(() => Vec2.Distance(hand.Position, Way[^1]) < 0.01f);
        _run.Finger.Trace(Way);
        _run.WaitUntil(() => hand.Position == Game.PlayButton.Object.Position);
        Assert.True(Arrives());
        Assert.False(HandIsShown);
    }

    /// <summary>A child who missed the first hand, or whose Tibbin fell, is shown the way again, on every level.</summary>
    [Fact]
    public void The_hand_comes_back_after_a_fall_and_to_a_child_who_waits_on_a_later_level()
    {
        Open();
        var hand = _run.Find<Hand>().Object;
        _run.Finger.Drag((3, 2), to: (4, 2));
        Assert.False(Arrives());
        _run.WaitUntil(() => HandIsShown, within: 2);
        _run.WaitUntil(() => Vec2.Distance(hand.Position, Way[^1]) < 0.01f, within: 4);

        _run.Finger.Trace(Way);
        Assert.True(Arrives());
        // Waits for the next level: the hand gone and a cat active again, since the hugged one was
        // not.
        _run.WaitUntil(() => !HandIsShown && Cat.Object.Active, within: 4);
        // Nothing for 4 seconds, then the hand within 2 more, so it leaves a child time to think
        // before it helps.
        _run.Wait(4);
        Assert.False(HandIsShown);
        _run.WaitUntil(() => HandIsShown, within: 2);
        _run.WaitUntil(() => Vec2.Distance(hand.Position, Way[^1]) < 0.01f, within: 4);

        // With a line drawn, what is left to show is play.
        _run.Finger.Trace(Way);
        _run.WaitUntil(() => HandIsShown && hand.Position == Game.PlayButton.Object.Position, within: 7);
    }

    [Fact]
    public void A_restart_during_the_wind_up_calls_the_jump_off()
    {
        Open();
        _run.Finger.Trace(Way);
        _run.Finger.Tap(Game.PlayButton);
        // The wipe follows play with no wait between, so it comes before the leap; the second that
        // follows is time for a jump not called off to show itself.
        _run.Finger.Tap(Game.WipeButton);
        _run.Wait(1);

        Assert.Equal(Game.CurrentLevel.Seat, Cat.Object.Position);
        Assert.DoesNotContain("drawway_leap", _run.Sounds);
        Assert.False(HandIsShown);
    }

    [Fact]
    public void The_last_hug_is_no_stall_however_slowly_the_cat_came()
    {
        Open();
        // One round makes this first hug the last one as well.
        Game.RoundsToComplete = 1;
        _run.Finger.Trace(Way);
        Assert.True(Arrives());
        // Stops the ball dead after the hug, which is how a stall would look; the game must still
        // be won, with no sound of a mistake.
        Cat.Ball.Velocity = Vec2.Zero;

        Assert.True(_run.WaitForFinish().Won);
        Assert.DoesNotContain("common_wrong", _run.Sounds);
    }

    /// <summary>The points of a line and others between them, no more than a few hundredths apart.</summary>
    private static IEnumerable<Vec2> Along(IReadOnlyList<Vec2> points) =>
        points
            .Zip(points.Skip(1))
            .SelectMany(pair => Enumerable.Range(0, 20).Select(i => Vec2.Lerp(pair.First, pair.Second, i / 20f)));

    /// <summary>A small child's copy of a line: a little off as a whole, and wavering all the way.</summary>
    private static IEnumerable<Vec2> Shaky(IReadOnlyList<Vec2> way, Dice dice)
    {
        // One shift for the whole line, and the point at which its wave begins.
        var (off, phase) = (dice.Range(-0.12f, 0.12f), dice.Range(0, MathF.Tau));
        foreach (var (from, to) in way.Zip(way.Skip(1)))
            for (var at = from; at != to; at = at.MovedTowards(to, 0.3f))
                yield return at + Vec2.Up * (off + 0.12f * MathF.Sin(phase + 3 * at.X) + dice.Range(-0.05f, 0.05f));
        // The loop leaves out the end of each segment, which the next one gives as its start. The
        // last has no next, so its end is added here, unshaken, and the line reaches the goal.
        yield return way[^1];
    }

    private void Open(int level = 0, Vec2? size = null)
    {
        _run?.Dispose();
        // Prepare gets the level into the preferences before the game reads them; set afterwards,
        // it would come too late for this scene.
        _run = new(
            "DrawTheWay",
            new() { Prepare = game => game.Preferences.SetInt(LevelKey, level), Size = size ?? (1280, 720) }
        );
        _run.Wait(0.1f);
    }

    /// <summary>Presses play, and waits until the cat is hugged or put back.</summary>
    private bool Arrives()
    {
        var cat = Cat;
        _run.Finger.TapWhenReachable(Game.PlayButton);
        // The cat is not rolling before he leaps either, so without this wait the next one would
        // pass at once and report a failure.
        _run.WaitUntil(() => cat.IsRolling);
        _run.WaitUntil(() => !cat.IsRolling);
        // A hugged cat is no longer active, while one that fell or stalled is put back and stays
        // active.
        return !cat.Object.Active;
    }
}
