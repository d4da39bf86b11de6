/*
 * Flies the Astronaut scene with a scripted finger and checks the launch, the bumps, the speed,
 * the hint hand and the layout on two screen shapes. A test makes its playthrough, through Open or
 * with its own size and seed, and Launch then presses play and waits for the flight to begin.
 * Holding the finger down lifts the ship and letting go lets it sink. Some tests call Hit and
 * Boost on the controller directly, so a bump or a star comes at a known moment. Others hook
 * Stepped to watch a value at each step.
 */
using Bodrik.Core.Kit.Countdowns;
using Bodrik.Games.Street.Astronaut;
using Bodrik.Playtest.Street;

namespace Bodrik.Tests.Games.Street;

public sealed class AstronautTests : IDisposable
{
    /// <summary>
    /// Null until a test makes its playthrough, so nothing may ask for Game before that.
    /// </summary>
    private Playthrough _run = null!;

    /// <summary>
    /// Looked up anew at each use, so it follows _run when a test replaces one playthrough with
    /// another.
    /// </summary>
    private Controller Game => _run.Find<Controller>();

    public void Dispose() => _run?.Dispose();

    [Fact]
    public void The_ship_rests_until_the_countdown_ends_and_then_rises_while_held()
    {
        Open();
        var ship = Game.Ship;
        var rest = ship.Object.Position;
        _run.Wait(2);
        Assert.Equal(rest, ship.Object.Position);
        Assert.False(Game.IsFlying);

        Launch();
        _run.Finger.Press((0, -1));
        _run.Wait(1);
        Assert.True(ship.Object.Position.Y > rest.Y + 0.5f);
        Assert.Equal(15, ship.Object.Rotation, 0.01);
        Assert.Equal(rest.X, ship.Object.Position.X, 0.001);
        _run.Finger.Release();
        _run.Wait(0.8f);
        Assert.True(ship.Body.Velocity.Y < 0);
        // Taken as a signed turn from zero: the nose is level or points down by 15 degrees at
        // most, with a hundredth to spare.
        Assert.InRange(Scalar.AngleBetween(0, ship.Object.Rotation), -15.01f, 0);
    }

    [Fact]
    public void Bumps_within_a_second_cost_one_life_and_the_third_loses_after_the_broken_ship()
    {
        Open();
        Launch();
        // No time passes between these two, so the second falls within the first one's second of
        // grace: 2 lives are left, where two counted bumps would leave 1.
        Game.Hit();
        Game.Hit();
        Assert.Equal(2, Game.Lives.Lives);
        Assert.Equal(-2, Game.FlightTime, 0.1);

        // Just over the second of grace, so that the next bump counts.
        _run.Wait(1.1f);
        Game.Hit();
        _run.Wait(1.1f);
        Game.Hit();
        Assert.Equal(0, Game.Lives.Lives);
        Assert.False(Game.Ship.Object.IsActive);
        Assert.False(_run.WaitForFinish().Won);
        Assert.Contains("space_broken", _run.Sounds);
    }

    [Fact]
    public void A_star_speeds_the_stretches_up_and_a_bump_before_any_star_leaves_the_speed_lines_alone()
    {
        Open();
        Launch();
        _run.Wait(1.5f);
        Game.Hit();
        _run.Wait(2.5f);
        Assert.Equal(Game.CruiseSpeed, Game.Speed, 0.01);

        Game.Boost();
        // Speed is read 0.95 seconds after the star, when it must be 9 or more, and again at 2.45
        // seconds, when it must have settled back to cruising.
        _run.Wait(0.95f);
        Assert.InRange(Game.Speed, 9, Game.SpeedAfterStar);
        _run.Wait(1.5f);
        Assert.Equal(Game.CruiseSpeed, Game.Speed, 0.01);
    }

    [Fact]
    public void Leaning_on_the_ground_stops_the_flight_and_the_time()
    {
        Open();
        Launch();
        // With no finger down the ship sinks, and four seconds are enough for it to be resting on
        // the ground.
        _run.Wait(4);
        Assert.True(Game.Speed < 0.5f);
        var time = Game.FlightTime;
        _run.Wait(1);
        // Exact equality, for the time must stand still and not merely run slowly.
        Assert.Equal(time, Game.FlightTime);

        _run.Finger.Press((0, -1));
        _run.Wait(1.5f);
        _run.Finger.Release();
        Assert.True(Game.FlightTime > time);
    }

    [Fact]
    public void On_the_ground_the_hand_presses_on_the_rocket_and_stays_pressed_while_an_arrow_points_up()
    {
        Open();
        Launch();
        var hand = Game.GetHand();
        _run.Wait(0.5f);
        // A hidden hand is recorded as null, so being gone for a single step adds a second entry
        // and fails the comparison with "drag" alone.
        var (poses, farthest) = (new HashSet<string?>(), 0f);
        _run.Stepped += () =>
        {
            poses.Add(hand.IsShown ? hand.Rig.Playing : null);
            farthest = MathF.Max(farthest, Vec2.Distance(hand.Object.Position, Game.Ship.Object.Position));
        };
        _run.Wait(4);
        Assert.Equal(["drag"], poses);
        Assert.InRange(farthest, 0, 0.6f);
        Assert.Equal((true, 90f), (hand.AngleSwipe.Active, hand.AngleSwipe.LocalRotation));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_child_who_does_what_the_hand_shows_a_moment_later_lands(int width, int height)
    {
        const float childsDelay = 0.4f;
        var crashed = new List<int>();
        // Fixed seeds make each flight repeatable. Losing seeds are gathered and not asserted at
        // once, so a failure names them all.
        foreach (var seed in new[] { 1, 2, 4, 5, 6 })
        {
            _run?.Dispose();
            _run = new("Astronaut", new() { Size = (width, height), Seed = seed });
            Launch();
            _run.Finger.FollowTheHand(
                Game.GetHand(),
                until: () => Game.HasWon || !Game.Ship.Object.IsActive,
                within: 150,
                lag: childsDelay
            );
            if (!Game.HasWon)
                crashed.Add(seed);
        }
        Assert.Empty(crashed);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Nothing_it_meets_passes_under_the_corners_buttons_the_map_or_the_lives(int width, int height)
    {
        _run = new("Astronaut", new() { Size = (width, height) });
        _run.Wait(0.1f);
        var chrome = Main.Instance.UIController;
        // Lower edges of all that lies on top. The corner buttons belong to the interface camera,
        // so theirs are turned into the main camera's world before they are compared with the map
        // and the lives. Visuals without area are left out, as they cover nothing.
        var onTop = new[] { chrome.BackContainer, chrome.LogoContainer }
            .SelectMany(corner => corner.FindAll<Visual>().Where(visual => visual.Bounds.HasArea))
            .Select(visual => Camera.Interface.WorldTo(Camera.Main, visual.Bounds.Min).Y)
            .Concat(Game.Lives.Icons.Append(Game.Map.Object).Select(thing => thing.Find<Visual>()!.Bounds.Min.Y))
            .ToList();
        // Starting from the lowest float also guards against an empty run: if no item is ever met,
        // highest stays below 0 and the range check fails.
        var (belowAll, highest) = (onTop.Min(), float.MinValue);
        _run.Stepped += () =>
        {
            foreach (var item in _run.FindAll<Item>())
                highest = MathF.Max(highest, ((Visual?)item.Rig ?? item.Look).Bounds.Max.Y);
        };

        // The whole flight happens in this call, so the watcher above has to be hooked up first.
        _run.Play(new AstronautPlayer());
        Assert.InRange(highest, 0, belowAll);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_play_button_leaves_the_waiting_rocket_in_sight(int width, int height)
    {
        _run = new("Astronaut", new() { Size = (width, height) });
        var button = _run.WaitFor<BigPlayOverlay>(overlay => overlay.PlayButton.IsEnabled).PlayButton;
        var rocket = Game
            .Ship.Object.FindAll<Visual>()
            .Select(visual => visual.Bounds)
            .Aggregate((a, b) => a.Including(b));
        // The rocket is in the main camera's world and the button in the interface's, so the
        // rocket's corners are converted before the two are tested for overlap.
        var (min, max) = (
            Camera.Main.WorldTo(Camera.Interface, rocket.Min),
            Camera.Main.WorldTo(Camera.Interface, rocket.Max)
        );
        var onScreen = new Rect(min, max);
        Assert.All(button.Object.FindAll<Visual>(), visual => Assert.False(visual.Bounds.Overlaps(onScreen)));
        Assert.True(Camera.Interface.View.Contains(button.Object.Position));
    }

    private void Open()
    {
        _run?.Dispose();
        _run = new("Astronaut");
        _run.Wait(0.1f);
    }

    private void Launch()
    {
        // The button is awaited until enabled, and the flight until IsFlying, as the countdown
        // runs between the two.
        _run.Finger.Tap(_run.WaitFor<BigPlayOverlay>(overlay => overlay.PlayButton.IsEnabled).PlayButton);
        _run.WaitUntil(() => Game.IsFlying);
    }
}
