/*
 * Checks the street-crossing game in three ways: the level data by itself, the scene built from
 * it, and play with a simulated finger that swipes the officer from light to light. Open starts a
 * playthrough with chosen preferences and window size, and may be called again within a test to
 * start over. Map tests run over the level indices from -1 up, and take the scene's lights, blocks
 * and sprites as they find them. Play tests wait until the officer is free and has lights, then
 * compare positions, light states and the hint hand's swipe. Car tests spawn a car of their own at
 * a measured distance and watch it step by step.
 */
using Bodrik.Games.Street.Traffic;

namespace Bodrik.Tests.Games.Street;

public sealed class TrafficTests : IDisposable
{
    /// <summary>
    /// The preference that holds the levels still to be played, as indices parted by commas.
    /// </summary>
    private const string Rotation = "POLICE_UnplayedLevels";
    /// <summary>
    /// Two positions closer than this count as one place.
    /// </summary>
    private const float Spot = 0.01f;
    /// <summary>
    /// Seconds for which the hand's swipe is watched before it is copied.
    /// </summary>
    private const float ChildDelay = 2;

    private Playthrough _run = null!;

    /// <summary>
    /// The count is one more than the number of levels because the range begins at -1: three levels
    /// would give -1, 0, 1, 2.
    /// </summary>
    public static TheoryData<int> EveryLevel => [.. Enumerable.Range(-1, Levels.All.Count + 1)];

    public static TheoryData<int, bool> EveryLevelAtEitherShape
    {
        get
        {
            // Lists the levels twice, first for the wide window and then for the narrower one, so
            // a failing row names both the level and the shape.
            var data = new TheoryData<int, bool>();
            foreach (var level in Enumerable.Range(-1, Levels.All.Count + 1))
                data.Add(level, true);
            foreach (var level in Enumerable.Range(-1, Levels.All.Count + 1))
                data.Add(level, false);
            return data;
        }
    }

    private Controller Game => _run.Find<Controller>();
    private Officer Officer => Game.Player;

    /// <summary>
    /// The test on the level data opens no playthrough, so there may be nothing to dispose of.
    /// </summary>
    public void Dispose() => _run?.Dispose();

    /// <summary>-1 is the first play's map.</summary>
    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void Each_map_lets_him_test_every_crossing_and_find_his_goal(int index)
    {
        // Reads the level's data alone; no scene is opened.
        var level = index < 0 ? Levels.Intro : Levels.All[index];
        var lights = level.Crossings.SelectMany(crossing => new[] { crossing.Near, crossing.Far }).ToList();
        // Checked first, since the comparisons below rely on each light having a block.
        Assert.All(lights, light => Assert.NotNull(level.BlockAt(light)));

        foreach (var light in lights)
        {
            var block = level.BlockAt(light)!;
            foreach (var other in lights.Where(other => other != light))
            {
                // Lights on one block stand on one spot at a corner, or exactly in line along its side.
                var (dx, dy) = (MathF.Abs(other.X - light.X), MathF.Abs(other.Y - light.Y));
                // On one block, offsets of 0.2 and 1.5 fail: too far apart to be in line, yet not
                // clearly round a corner. Offsets of 0 and 1.5 pass, and so do 0.8 and 1.5.
                if (level.BlockAt(other) == block)
                    Assert.True(
                        dx < Spot || dy < Spot || (dx > 0.5f && dy > 0.5f),
                        $"{light} and {other} nearly in line"
                    );

                // Two lights that face each other across a street are the ends of one crossing.
                var facing = (dx < Spot) != (dy < Spot) && MathF.Max(dx, dy) < 2 * Block.Inset + Block.Street + Spot;
                // Facing means in line on exactly one axis and no further apart on the other than
                // a street and the two insets. Such a pair on different blocks must be a listed
                // crossing, in either order of its ends.
                if (facing && level.BlockAt(other) != block)
                    Assert.Contains(level.Crossings, crossing => Ends(crossing, light, other));
            }
        }

        var goal = level.PlaceOf(level.Goal);
        var goalBlock = level.BlockAt(goal)!;
        Assert.True(goalBlock.IsSingle);
        // No second block may carry the goal's building, so the goal cannot be mistaken for
        // another place.
        Assert.Single(level.Blocks, block => block.Building == goalBlock.Building);
        Assert.True(goal.Length > 0.15f, "a swipe at nothing tests the origin");
        Assert.NotEqual(goalBlock, level.BlockAt(level.PlaceOf(level.Start)));
        Assert.True(level.PlaceOf(level.Start).Y < 0.5f, "the bubble needs room above the start");
        Assert.Equal(2, level.Spawners.Count);
    }

    /// <summary>-1 is the first play's map.</summary>
    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void At_every_light_of_every_map_he_stands_clear_of_the_buildings_and_the_lights_across(int index)
    {
        Open(firstRun: index < 0, stored: index < 0 ? null : $"{index}");
        // Takes the picture of each building rather than its collider, as it is the drawn shape
        // that he must not overlap. Parks are left out, so he may stand in front of those.
        var buildings = Game
            .CurrentMap.Object.FindAll<CityBlock>()
            .Where(block => block.Building != Building.Park)
            .Select(block => block.Object.FindAll<Sprite>().Single(sprite => sprite.Drawing == block.Picture))
            .ToList();
        var lights = Game.CurrentMap.Object.FindAll<PedestrianLight>();
        var rig = Officer.Rig;
        foreach (var light in lights)
        {
            Officer.PlaceAt(light);
            // Lights that share this spot, as at a corner, where one faces each street. The lights
            // opposite them are the ones shown while he stands here.
            var across = lights
                .Where(other => Vec2.Distance(other.Object.Position, light.Object.Position) < Spot)
                .ToList();
            across.ForEach(mine => mine.OtherSide.Activate());
            // Gives the lights time to appear before their sprites are measured.
            _run.Wait(0.3f);
            // He may face either way, and a figure that is not symmetrical covers different ground
            // when mirrored. Only the sign of the x scale changes; its size is kept.
            foreach (var facing in new[] { 1, -1 })
            {
                rig.Object.LocalScale = rig.Object.LocalScale with { X = facing * MathF.Abs(rig.Object.LocalScale.X) };
                _run.Step();
                var figure = rig.Bounds;
                // Gathered anew for each facing, so that the bounds are those of the present step.
                Rect[] covered =
                [
                    .. buildings.Select(building => building.Bounds),
                    .. across.SelectMany(mine => mine.OtherSide.View.FindAll<Sprite>()).Select(post => post.Bounds),
                ];
                Assert.All(
                    covered,
                    thing => Assert.False(figure.Overlaps(thing), $"at {light.Object.Position} he meets {thing}")
                );
            }
            // Hidden again, so that the next place is judged with its own lights only.
            across.ForEach(mine => mine.OtherSide.Deactivate());
        }
    }

    /// <summary>-1 is the first play's map.</summary>
    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void Every_light_shown_across_a_street_stands_clear_of_the_buildings_and_of_the_cars(int index)
    {
        Open(firstRun: index < 0, stored: index < 0 ? null : $"{index}");
        var blocks = Game
            .CurrentMap.Object.FindAll<CityBlock>()
            .Select(block => block.Object.Get<BoxCollider>()!.Bounds);
        // An overlap counts only if its middle lies outside the blocks, because a lane's rectangle
        // runs on through a block that has swallowed its street. The middle comes from the larger
        // minimum and the smaller maximum: a lane from 1.0 to 1.5 and a post from 1.3 to 1.9
        // overlap from 1.3 to 1.5, with the middle at 1.4.
        bool OnTheRoad(Rect lane, Rect post) =>
            lane.Overlaps(post)
            && !blocks.Any(block =>
                block.Contains(
                    new Vec2(
                        MathF.Max(lane.Min.X, post.Min.X) + MathF.Min(lane.Max.X, post.Max.X),
                        MathF.Max(lane.Min.Y, post.Min.Y) + MathF.Min(lane.Max.Y, post.Max.Y)
                    ) / 2
                )
            );

        // Cars drive down the middle of each street, half a car's width to each side; a merged block takes in its street.
        var lanes = Enumerable
            .Range(-1, 6)
            .SelectMany(cell =>
            {
                // The middle of a street is halfway between two neighbouring cells. Cells -1 to 4
                // give six streets each way, so the streets round the outside of the grid are
                // covered too. The y set to zero here is filled in on the next line.
                var (x, y) = (Vec2.Lerp(Block.Cell(cell, 0), Block.Cell(cell + 1, 0), 0.5f).X, 0f);
                y = Vec2.Lerp(Block.Cell(0, cell), Block.Cell(0, cell + 1), 0.5f).Y;
                return new[]
                {
                    new Rect((x - 0.25f, -20), (x + 0.25f, 20)),
                    new Rect((-20, y - 0.25f), (20, y + 0.25f)),
                };
            })
            .ToList();
        var buildings = Game
            .CurrentMap.Object.FindAll<CityBlock>()
            .Where(block => block.Building != Building.Park)
            .Select(block => block.Object.FindAll<Sprite>().Single(sprite => sprite.Drawing == block.Picture).Bounds)
            .ToList();
        foreach (var light in Game.CurrentMap.Object.FindAll<PedestrianLight>())
        {
            // Lights are shown one at a time, so a failure belongs to the light named in its
            // message.
            light.Activate();
            _run.Wait(0.3f);
            foreach (var post in light.View.FindAll<Sprite>().Select(sprite => sprite.Bounds))
            {
                Assert.False(
                    lanes.Exists(lane => OnTheRoad(lane, post)),
                    $"{light.Object.Position}: {post} on {lanes.Find(lane => OnTheRoad(lane, post))}"
                );
                Assert.False(
                    buildings.Exists(building => building.Overlaps(post)),
                    $"{light.Object.Position} kerb {light.Kerb} top {light.AtTop} upright {light.IsUpright}: {post} on {buildings.Find(building => building.Overlaps(post))}"
                );
            }
            light.Deactivate();
        }
    }

    [Fact]
    public void A_first_play_takes_the_small_map_and_later_ones_rotate_past_entries_that_are_no_level()
    {
        Open(firstRun: true);
        Assert.True(Game.IsFirstTime);
        Assert.Equal(6, Game.CurrentMap.Object.FindAll<CityBlock>().Count);
        // The first play must leave the rotation untouched, so that no level is used up by it.
        Assert.False(_run.Game.Preferences.HasKey(Rotation));

        // Of these entries "x" is no number, 9 is no level and the last is empty, which leaves 2
        // as the one that can be played. Taking it empties the list.
        Open(firstRun: false, stored: "x,9,2,");
        Assert.False(Game.IsFirstTime);
        Assert.Equal(Levels.All[2].Blocks.Count, Game.CurrentMap.Object.FindAll<CityBlock>().Count);
        Assert.Equal("", _run.Game.Preferences.GetString(Rotation));

        // A list without one usable entry is filled again with the levels, and the one now being
        // played is taken out, hence one fewer.
        Open(firstRun: false, stored: ",");
        Assert.Equal(Levels.All.Count - 1, _run.Game.Preferences.GetString(Rotation).Split(',').Length);
    }

    [Fact]
    public void He_waits_for_the_bubble_ignores_small_swipes_and_jumps_back_from_red()
    {
        Open(firstRun: true);
        var start = Officer.Object.Position;
        // Swiped at once, while he is still stopped; the swipe must be dropped, not kept until he
        // is free.
        _run.Finger.Swipe(start, Vec2.Right);
        _run.WaitUntil(() => !Officer.IsStopped && Officer.Lights.Count > 0);
        Assert.Equal(start, Officer.Object.Position);

        // A swipe only 0.1 long counts as a touch and must not move him.
        _run.Finger.Swipe(start, (0.1, 0));
        _run.Wait(0.6f);
        Assert.Equal(start, Officer.Object.Position);

        // The light across the street to his right: a light of his whose other side lies more than
        // 1 further along x.
        var crossing = Officer.Lights.Single(light => light.OtherSide.Object.Position.X > start.X + 1).OtherSide;
        _run.WaitUntil(() => crossing.State == LightState.Red, within: 12);
        _run.Finger.Swipe(start, Vec2.Right);
        _run.WaitUntil(() => _run.FindAll<Car>().Count > 0);
        Assert.True(Officer.IsStopped);
        // The car screeches up short of him, and never drives over him.
        for (var step = 0; step < 3 * Clock.StepsPerSecond; step++)
        {
            _run.Step();
            // The car's bounds are shrunk by 0.05, so that stopping right against him is allowed
            // and driving into him is not.
            foreach (var car in _run.FindAll<Car>())
                Assert.False(
                    car.Object.Get<BoxCollider>()!.Bounds.Grown(-0.05f).Overlaps(Officer.Rig.Bounds),
                    $"a car drives over him at {car.Object.Position}"
                );
        }
        // Three seconds after the scare he is free again, back where he started.
        Assert.False(Officer.IsStopped);
        Assert.Equal(start, Officer.Object.Position);
        Assert.Contains("traffic_horn", _run.Sounds);

        // A blinking light still lets him cross; only red sends him back.
        _run.WaitUntil(() => crossing.State == LightState.Blinking, within: 12);
        _run.Finger.Swipe(start, Vec2.Right);
        // He has arrived once the light he was heading for is among his own.
        _run.WaitUntil(() => Officer.Lights.Any(light => light.Object.Position == crossing.Object.Position));
    }

    [Fact]
    public void The_first_plays_hand_never_shows_a_swipe_across_a_street_at_red()
    {
        Open(firstRun: true);
        var hand = Game.Hints.Hand;
        var (shown, intoRed) = (0, 0);
        // Looks at each step of 30 seconds, since a hand that points into red for a moment would
        // be missed by a few samples.
        for (var frame = 0; frame < 30 * Clock.StepsPerSecond; frame++)
        {
            _run.Step();
            var swiping = hand.IsShown && hand.AngleSwipe.IsActive;
            var way = Vec2.FromAngle(hand.AngleSwipe.LocalRotation);
            shown += swiping ? 1 : 0;
            // As a light turns red, the hand goes within a few frames.
            intoRed =
                swiping && Officer.LightTowards(way) is { IsActive: true, State: LightState.Red } ? intoRed + 1 : 0;
            // The count falls back to zero as soon as the hand stops or the light changes, so it
            // measures one unbroken stretch, of which up to four steps are allowed.
            Assert.True(intoRed < 5, $"the hand swipes {way} into red at {frame / (float)Clock.StepsPerSecond} s");
        }
        // The hand must show at least once, or the checks above would prove nothing, and must be
        // away for at least 5 of the 30 seconds.
        Assert.InRange(shown, 1, 25 * Clock.StepsPerSecond);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_first_swipe_made_as_soon_as_the_hand_shows_it_takes_him_across(int width, int height)
    {
        Open(firstRun: true, size: new(width, height));
        var start = Officer.Object.Position;
        // Waits for the swipe itself and not just the hand, as the direction is read from it.
        var hand = _run.WaitFor<Hand>(hand => hand.IsShown && hand.AngleSwipe.IsActive);
        var way = Vec2.FromAngle(hand.AngleSwipe.LocalRotation);

        _run.Finger.Swipe(start, way);
        _run.Wait(1);

        // Measures how far he went along the swipe, so neither staying put nor going another way
        // can pass.
        Assert.True(Vec2.Dot(Officer.Object.Position - start, way) > 0.9f, $"he stays at {Officer.Object.Position}");
    }

    /// <summary>
    /// A child who has played before and stops, or swipes where he cannot go, gets the hand back beside him, clear of the
    /// lights he waits on and whole on screen; it keeps showing one swipe for long enough to copy it, and doing only what
    /// it shows, a while after it shows, takes him to his goal and is never refused.
    /// -1 is the first play's map.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLevelAtEitherShape))]
    public void Following_the_hand_that_comes_back_to_a_child_who_stops_takes_him_to_his_goal(int index, bool wide)
    {
        Open(firstRun: false, stored: index < 0 ? null : $"{index}", size: wide ? (1280, 720) : (1024, 768));
        if (index < 0)
            Game.IsFirstTime = false;
        // The idle time is counted from the moment he can first be moved, so the wait below must
        // not begin earlier.
        _run.WaitUntil(() => !Officer.IsStopped && Officer.Lights.Count > 0);
        var hand = Game.Hints.Hand;
        _run.Wait(4.5f);
        Assert.False(hand.IsShown, "the hand came before the child had stopped");

        for (var swipes = 0; !Officer.HasArrived; swipes++)
        {
            // Ends the loop if the hand sends him to and fro, where he would not arrive.
            Assert.True(swipes < 20, "the hand leads him round in circles");
            // Five seconds untouched, and a whole turn of a red light.
            _run.WaitUntil(() => hand.IsShown && hand.AngleSwipe.IsActive, within: 16);
            var way = Vec2.FromAngle(hand.AngleSwipe.LocalRotation);
            SeeSwipeBesideHim(hand);
            // She watches it a couple of times before she copies it, and it shows the same all the while.
            for (var frame = 0; frame < ChildDelay * Clock.StepsPerSecond; frame++)
            {
                _run.Step();
                Assert.True(hand is { IsShown: true, AngleSwipe.IsActive: true }, "the hand went before she copied it");
                Assert.Equal(way, Vec2.FromAngle(hand.AngleSwipe.LocalRotation));
            }
            // Kept from before the swipe, to tell below that he has moved and which way.
            var start = Officer.Object.Position;
            // Begins the swipe at the hand and not at him, as a child copying it would; it must
            // count all the same.
            _run.Finger.Swipe(hand.Object.Position, way);
            Assert.NotEqual(OfficerState.Scared, Officer.State);
            // At the goal he need not become free again, so arriving ends the wait as well.
            _run.WaitUntil(() => Officer.HasArrived || (!Officer.IsStopped && Officer.Object.Position != start));
            Assert.False(hand.IsShown, "the hand stays once he has set off");
            // Both vectors have length one, so 0.99 allows about 8 degrees off the way shown.
            Assert.True(Vec2.Dot((Officer.Object.Position - start).Normalized, way) > 0.99f, "he went another way");
            _run.Wait(0.5f);
        }
        Assert.True(_run.Find("Goal marker").WorldScale.Y > 0.4f, "his goal's flag was taken down as he got there");
    }

    /// <summary>
    /// The goal's flag flies where he will not stand in front of it. -1 is the first play's map.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLevelAtEitherShape))]
    public void The_goals_flag_stays_in_sight_beside_him_as_he_arrives(int index, bool wide)
    {
        Open(firstRun: false, stored: index < 0 ? null : $"{index}", size: wide ? (1280, 720) : (1024, 768));
        var map = _run.Find<TrafficMap>();
        var flag = _run.Find("Goal marker");
        _run.WaitUntil(() => !Officer.IsStopped);

        // Put there directly, as only the place where he ends up matters here and not the way to
        // it.
        Officer.PlaceAt(map.GoalLight);
        _run.Wait(0.1f);
        // The cloth's corners in the flag's own frame, turned into world space. Only its centre,
        // (0.35, 0.98) in that frame, has to be clear of him.
        var cloth = flag.ToWorld.Apply(new Rect((0.1f, 0.82f), (0.6f, 1.14f)));
        var him = Officer.Rig.Bounds;
        Assert.False(him.Contains(cloth.Centre), $"his goal's flag at {cloth.Centre} is behind him at {him}");
    }

    /// <summary>From wherever he has gone, each swipe that the hand shows brings him nearer. -1 is the first play's map.</summary>
    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void From_every_light_the_swipes_that_the_hand_shows_lead_to_the_goal_without_going_back(int index)
    {
        Open(firstRun: index < 0, stored: index < 0 ? null : $"{index}");
        _run.WaitUntil(() => !Officer.IsStopped && Officer.Lights.Count > 0);
        var lights = Game.CurrentMap.Object.FindAll<PedestrianLight>();
        var goal = Game.CurrentMap.GoalLight.Object.Position;
        foreach (var from in lights)
        {
            // A copy, because the walk below moves on from light to light and a foreach variable
            // cannot be assigned.
            var light = from;
            List<Vec2> been = [];
            while (Vec2.Distance(light.Object.Position, goal) > Spot)
            {
                // Stops a walk that comes back to a place it has left, which would otherwise go
                // round for ever.
                Assert.DoesNotContain(light.Object.Position, been);
                been.Add(light.Object.Position);
                // He is set down at each light instead of swiped there, so the walk does not
                // depend on red and green.
                Officer.PlaceAt(light);
                _run.Wait(0.05f);
                var ways = Officer.WaysToGoal();
                Assert.NotEmpty(ways);
                // The walk follows the last of the ways offered, up to the light at its far end.
                light = ways[^1].To;
            }
        }
    }

    [Fact]
    public void After_a_scare_the_hand_comes_back_with_a_swipe_that_works_as_soon_as_he_can_go()
    {
        Open(firstRun: true);
        _run.WaitUntil(() => !Officer.IsStopped && Officer.Lights.Count > 0);
        var start = Officer.Object.Position;
        var crossing = Officer.Lights.Single(light => light.OtherSide.Object.Position.X > start.X + 1).OtherSide;
        var hand = Game.Hints.Hand;
        _run.WaitUntil(() => crossing.State == LightState.Red, within: 12);
        _run.Finger.Swipe(start, Vec2.Right);
        _run.WaitUntil(() => Officer.IsStopped);
        // Steps one at a time, so that a hand shown too early is caught in the very step it
        // appears.
        while (Officer.IsStopped)
        {
            Assert.False(hand.IsShown, "the hand shows while he cannot go");
            _run.Step();
        }

        _run.WaitUntil(() => hand.IsShown && hand.AngleSwipe.IsActive, within: 6);
        _run.Finger.Swipe(start, Vec2.FromAngle(hand.AngleSwipe.LocalRotation));
        _run.Wait(0.6f);
        // A swipe into red would have left him scared, so this and the new position show that the
        // hand's first advice was good.
        Assert.Equal(OfficerState.Free, Officer.State);
        Assert.NotEqual(start, Officer.Object.Position);
    }

    [Fact]
    public void The_hand_comes_at_once_after_a_swipe_that_takes_him_nowhere()
    {
        Open(firstRun: false, stored: "0");
        _run.WaitUntil(() => !Officer.IsStopped && Officer.Lights.Count > 0);
        // The lowest light on the map, so that a swipe downwards is sure to lead nowhere.
        var lowest = Game.CurrentMap.Object.FindAll<PedestrianLight>().MinBy(light => light.Object.Position.Y)!;
        Officer.PlaceAt(lowest);
        _run.Wait(0.5f);

        // Below the bottom row there is no light.
        _run.Finger.Swipe(lowest.Object.Position, -Vec2.Up * 0.3f);
        // Far shorter than the wait for an idle child, so the hand can only have come because of
        // the swipe.
        _run.Wait(0.3f);
        Assert.Equal(lowest.Object.Position, Officer.Object.Position);
        Assert.True(
            Game.Hints.Hand is { IsShown: true, AngleSwipe.IsActive: true },
            "no hand after a swipe to nowhere"
        );
    }

    /// <summary>-1 is the first play's map.</summary>
    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void The_view_shows_the_whole_map_on_streets_at_either_shape_and_after_the_window_changes_shape(int index)
    {
        Open(firstRun: index < 0, stored: index < 0 ? null : $"{index}");
        var streets = _run.Scene.FindAll<Sprite>().Single(sprite => sprite.IsBackdrop).Bounds;
        // The smallest rectangle round the colliders of the blocks, built up one block at a time.
        var map = Game
            .CurrentMap.Object.FindAll<CityBlock>()
            .Select(block => block.Object.Get<BoxCollider>()!.Bounds)
            .Aggregate((all, one) => all.Including(one));
        // Returns to the first shape at the end, so that the change is tried in both directions.
        foreach (var size in new Vec2[] { (1024, 768), (1280, 720), (1024, 768) })
        {
            _run.Game.Display.WindowSize = size;
            _run.Wait(0.1f);
            var camera = Camera.Main;
            // The camera's size is half the height of its view. A size of 5 at 1280 by 720 shows
            // 10 by about 17.8.
            var view = Rect.Around(camera.Object.Position, new(2 * camera.Size * camera.Aspect, 2 * camera.Size));
            // Two opposite corners are enough, as both rectangles lie along the axes.
            Assert.True(
                streets.Contains(view.Min) && streets.Contains(view.Max),
                $"at {size} the view {view} shows past the streets {streets}"
            );
            Assert.True(view.Contains(map.Min) && view.Contains(map.Max), $"at {size} the view {view} cuts {map}");
        }
    }

    /// <summary>With its nose some way short of the crossing as people may cross, or already on it.</summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.3f, true)]
    [InlineData(-0.1f, false)]
    public void A_car_stops_short_of_a_crossing_while_people_may_cross_and_goes_at_red(float nose, bool stops)
    {
        Open(firstRun: true);
        // Away from him, for whom cars stop too.
        var crosswalk = Game
            .CurrentMap.Crosswalks.Where(crosswalk => !crosswalk.IsUpright)
            .MaxBy(crosswalk => Vec2.Distance(crosswalk.Object.Position, Officer.Object.Position))!;
        var zebra = crosswalk.Object.Get<BoxCollider>()!.Bounds;
        // Spawned only at green, so that the car meets a crossing already open to people.
        _run.WaitUntil(() => crosswalk.First.State == LightState.Green);
        // The 0.4 is the way from the car's middle to its nose. A nose of 0.8 puts the middle 1.2
        // below the stripes, and -0.1 puts the nose 0.1 onto them.
        var car = _run.Scene.Spawn(MapTemplate.CarTemplate(), (zebra.Centre.X, zebra.Min.Y - nose - 0.4f));
        car.Setup(2);
        var body = car.Object.Get<BoxCollider>()!;
        var start = car.Object.Position;
        for (var step = 0; step < 90; step++)
        {
            _run.Step();
            if (stops)
                Assert.False(body.Bounds.Overlaps(zebra), $"the car stands on the crossing at {car.Object.Position}");
        }
        // A car already on the stripes has to clear them, so it must have moved more than 1; the
        // checks on stopping do not apply to it.
        if (!stops)
        {
            Assert.True(car.Object.Position.Y - start.Y > 1, "a car on the crossing stays on it");
            return;
        }
        Assert.True(car.Speed < 0.01f, $"still at {car.Speed}");
        // Not touching the stripes is not enough: a car that started 0.8 away must still roll up
        // to within 0.15.
        Assert.True(zebra.Min.Y - body.Bounds.Max.Y < 0.15f, "the car stops far short of the crossing");

        // Standing still must last only as long as the light does; half a second after red the car
        // is driving again.
        _run.WaitUntil(() => crosswalk.First.State == LightState.Red, within: 6);
        _run.Wait(0.5f);
        Assert.True(car.Speed > 1.5f);
    }

    /// <summary>
    /// The road beside a block, between the crossings at its two corners, is shorter than a car: one that comes as they
    /// are about to let people cross waits before the first rather than on it. He stands in another street.
    /// </summary>
    [Fact]
    public void A_car_waits_before_two_crossings_too_close_for_it_to_stand_between()
    {
        Open(firstRun: true);
        // The two lowest such crossings more than 2 to the right of him, so that the car stops for
        // the lights and not for him.
        var street = Game
            .CurrentMap.Crosswalks.Where(crosswalk => !crosswalk.IsUpright)
            .Select(crosswalk => crosswalk.Object.Get<BoxCollider>()!.Bounds)
            .Where(zebra => zebra.Centre.X > Officer.Object.Position.X + 2)
            .OrderBy(zebra => zebra.Centre.Y)
            .Take(2)
            .ToList();
        var (lower, upper) = (street[0], street[1]);
        // The case needs a gap shorter than the car, which is 0.8 long; a map with more room would
        // test nothing here.
        Assert.True(upper.Min.Y - lower.Max.Y < 0.8f, "no two crossings are too close for a car between");
        // Finds the upper crossing by comparing positions exactly, which works as long as its
        // collider is centred on its object.
        var light = Game.CurrentMap.Crosswalks.First(crosswalk => crosswalk.Object.Position == upper.Centre).Second;
        // Caught in the last 0.6 seconds of red, so that the lights change while the car is on its
        // way.
        _run.WaitUntil(() => light.State == LightState.Red && light.TimeToGreen < 0.6f, within: 12);
        var car = _run.Scene.Spawn(MapTemplate.CarTemplate(), (lower.Centre.X, lower.Min.Y - 1));
        car.Setup(2);
        var body = car.Object.Get<BoxCollider>()!;
        var waited = false;
        for (var step = 0; step < 2 * Clock.StepsPerSecond; step++)
        {
            _run.Step();
            // Remembers whether the car stood still in any step. Without it, a car that drove
            // straight through would pass, since the overlaps are looked at only while it stands.
            waited |= car.Speed == 0;
            if (car.Speed == 0)
                foreach (var zebra in new[] { lower, upper })
                    Assert.False(body.Bounds.Overlaps(zebra), $"the car waits on a crossing at {car.Object.Position}");
        }
        Assert.True(waited, "the car drove on as people may cross");
    }

    [Fact]
    public void A_car_stops_short_of_the_officer_standing_in_its_street_and_drives_on_once_he_has_gone()
    {
        Open(firstRun: true);
        var upright = Game.CurrentMap.Crosswalks.First(crosswalk => crosswalk.IsUpright).First;
        // The crossings along the car's way must be at red, so that only he can be what stops it.
        _run.WaitUntil(() => upright.State == LightState.Red);
        // Along the street above his corner, where he stands up into it, and through crossings at red.
        var figure = Officer.Rig.Bounds;
        var car = _run.Scene.Spawn(MapTemplate.CarTemplate(), (figure.Min.X - 1.5f, figure.Max.Y - 0.3f));
        // Unrotated cars drive upwards, so a quarter turn clockwise sends this one to the right,
        // towards him.
        car.Object.Rotation = -90;
        car.Setup(2);
        var body = car.Object.Get<BoxCollider>()!;
        for (var step = 0; step < 90; step++)
        {
            _run.Step();
            Assert.False(body.Bounds.Overlaps(Officer.Rig.Bounds), $"the car runs into him at {car.Object.Position}");
        }
        Assert.True(car.Speed < 0.01f, $"still at {car.Speed}");

        // Takes him out of the car's way to the lowest light on the map; nothing else changes, so
        // the car must start again because of it.
        Officer.PlaceAt(Game.CurrentMap.Object.FindAll<PedestrianLight>().MinBy(light => light.Object.Position.Y)!);
        _run.Wait(0.8f);
        Assert.True(car.Speed > 1.5f, $"still at {car.Speed}");
    }

    /// <summary>
    /// Played again from the finish, the next map shows him whole on screen with the traffic going, and following the
    /// hand wins it too.
    /// </summary>
    [Fact]
    public void Played_again_the_next_map_shows_him_and_its_cars_and_following_the_hand_wins_it()
    {
        Open(firstRun: true);
        // Kept to tell the new game's controller from the old one after the replay.
        var first = Game;
        _run.Play();
        _run.Finger.TapWhenReachable(_run.WaitForFinish().PlayAgain);
        _run.WaitFor<Controller>(again => again != first);
        Assert.NotEqual(first.CurrentMap.Area, Game.CurrentMap.Area);
        _run.WaitUntil(() => _run.FindAll<Car>().Count > 0, within: 12);

        var camera = Camera.Main;
        var view = Rect.Around(camera.Object.Position, new(2 * camera.Size * camera.Aspect, 2 * camera.Size));
        Assert.True(Officer.Object.IsActive, "he is gone");
        Assert.True(view.Contains(Officer.Rig.Bounds.Min) && view.Contains(Officer.Rig.Bounds.Max), "he is off screen");
        // Plays this second map by copying the hand, so the hints must work after a replay too.
        _run.Play(new HandFollower());
        _run.WaitForFinish();
    }

    /// <summary>Cars come and go, and one after another screeches up at him, for minutes on end; then he plays again.</summary>
    [Fact]
    public void A_step_has_no_more_to_see_to_after_a_long_play_than_at_its_start()
    {
        Open(firstRun: true);
        _run.WaitUntil(() => !Officer.IsStopped && Officer.Lights.Count > 0);
        var start = Officer.Object.Position;
        var crossing = Officer.Lights.Single(light => light.OtherSide.Object.Position.X > start.X + 1).OtherSide;
        // Lets the traffic build up first, so that the count taken next is that of a street in
        // use.
        _run.Wait(10);
        var (atStart, keptAtStart) = (Busy(), Kept());

        for (var scare = 0; scare < 12; scare++)
        {
            _run.WaitUntil(() => crossing.State == LightState.Red, within: 12);
            _run.Finger.Swipe(start, Vec2.Right);
            // Waits for red to pass, so that the next round begins with a new red light and makes
            // a new scare.
            _run.WaitUntil(() => crossing.State != LightState.Red, within: 6);
        }
        // Gives what the last scare set going time to end before it is counted.
        _run.Wait(8);
        // Fewer parts than at the start are fine; a single one more means that something is left
        // behind by cars or scares.
        Assert.InRange(Busy(), 0, atStart);

        var first = Game;
        _run.Play();
        _run.Finger.TapWhenReachable(_run.WaitForFinish().PlayAgain);
        _run.WaitFor<Controller>(again => again != first);
        _run.Wait(10);
        // Compared across a replay, with the same 10 seconds of play before each count, so
        // anything that a finished game leaves among the kept objects shows up.
        Assert.InRange(Kept(), 0, keptAtStart);
    }

    /// <summary>The swipe shown starts beside him, leaves the lamps of the light it goes towards in sight, and is whole on screen.</summary>
    private void SeeSwipeBesideHim(Hand hand)
    {
        var way = Vec2.FromAngle(hand.AngleSwipe.LocalRotation);
        var where = $"at {Officer.Object.Position} swiping {way}";
        var arrow = hand.AngleSwipe.Get<Sprite>()!.Bounds;
        // The start may lie up to 0.6 outside his bounds on any side.
        Assert.True(
            Officer.Rig.Bounds.Grown(0.6f).Contains(hand.Object.Position),
            $"{where} the hand starts away from him"
        );
        // Lamps are checked only where the swipe leads to a light that is being shown; without one
        // there is nothing to hide.
        if (Officer.LightTowards(way) is { IsActive: true } watched)
            foreach (
                var lamp in new[] { watched.GreenLamp, watched.RedLamp }.SelectMany(lamp => lamp.FindAll<Sprite>())
            )
            foreach (var (part, covering) in new[] { (arrow, "arrow"), (hand.Rig.Bounds, "hand") })
                Assert.False(part.Overlaps(lamp.Bounds), $"{where} the {covering} {part} hides a lamp {lamp.Bounds}");
        var camera = Camera.Main;
        var view = Rect.Around(camera.Object.Position, new(2 * camera.Size * camera.Aspect, 2 * camera.Size));
        foreach (var part in new[] { arrow, hand.Rig.Bounds })
            Assert.True(view.Contains(part.Min) && view.Contains(part.Max), $"{where} {part} leaves the view {view}");
    }

    /// <summary>What the steps see to, but for the cars, which come and go, and the hand, which shows or not.</summary>
    private int Busy() =>
        _run.FindAll<Component>(part =>
            part.Object.FindAbove<Car>() is null && part.Object.FindAbove<Hand>() is null
        ).Count;

    /// <summary>
    /// Counts the components in the scenes' kept part, where Busy looks through the playthrough
    /// itself.
    /// </summary>
    private int Kept() => _run.Game.Scenes.Kept.FindAll<Component>().Count;

    /// <summary>
    /// A crossing's ends may be given in either order, so both pairings are tried.
    /// </summary>
    private static bool Ends(Crossing crossing, Vec2 one, Vec2 other) =>
        (Vec2.Distance(crossing.Near, one) < Spot && Vec2.Distance(crossing.Far, other) < Spot)
        || (Vec2.Distance(crossing.Near, other) < Spot && Vec2.Distance(crossing.Far, one) < Spot);

    private void Open(bool firstRun, string? stored = null, Vec2? size = null)
    {
        // A test may open several playthroughs in turn, and the earlier one has to end first.
        _run?.Dispose();
        _run = new(
            "Traffic",
            new()
            {
                Size = size ?? (1280, 720),
                Prepare = game =>
                {
                    // The flag is written only for a later play; a first play is recognised by its
                    // absence. Both preferences have to be there before the game picks its map,
                    // which is why they are set in Prepare.
                    if (!firstRun)
                        game.Preferences.SetInt("POLICE_FirstRun", 1);
                    if (stored is not null)
                        game.Preferences.SetString(Rotation, stored);
                },
            }
        );
        // A short run, so that the controller and its map are in place before a test looks for
        // them.
        _run.Wait(0.1f);
    }
}
