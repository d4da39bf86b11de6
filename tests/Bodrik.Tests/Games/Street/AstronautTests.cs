using Bodrik.Core.Kit.Countdowns;
using Bodrik.Games.Street.Astronaut;
using Bodrik.Playtest.Street;

namespace Bodrik.Tests.Games.Street;

public sealed class AstronautTests : IDisposable
{
    private Playthrough _run = null!;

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
        Assert.InRange(Scalar.AngleBetween(0, ship.Object.Rotation), -15.01f, 0);
    }

    [Fact]
    public void Bumps_within_a_second_cost_one_life_and_the_third_loses_after_the_broken_ship()
    {
        Open();
        Launch();
        Game.Hit();
        Game.Hit();
        Assert.Equal(2, Game.Lives.Lives);
        Assert.Equal(-2, Game.FlightTime, 0.1);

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
        _run.Wait(4);
        Assert.True(Game.Speed < 0.5f);
        var time = Game.FlightTime;
        _run.Wait(1);
        Assert.Equal(time, Game.FlightTime);

        _run.Finger.Press((0, -1));
        _run.Wait(1.5f);
        _run.Finger.Release();
        Assert.True(Game.FlightTime > time);
    }

    [Fact]
    public void The_hand_holds_still_away_from_the_rocket_while_a_small_arrow_beside_it_shows_the_way_it_goes()
    {
        Open();
        Launch();
        var hand = Game.GetHand();
        var shown = new List<(Vec2 At, string? Pose, float? Arrow)>();
        var arrowsOutOfPlace = 0;
        _run.Stepped += () =>
        {
            if (!hand.IsShown)
                return;
            var arrow = hand.AngleSwipe;
            shown.Add((hand.Object.Position, hand.Rig.Playing, arrow.Active ? arrow.LocalRotation : null));
            var beside = Vec2.Distance(arrow.Position, Game.Ship.Object.Position) < 1.5f;
            if (arrow.Active && (!beside || !Camera.Main.View.Contains(arrow.Find<Visual>()!.Bounds.Min)))
                arrowsOutOfPlace++;
        };
        _run.Step();
        Assert.Equal(Gesture.Steer, Game.Coached);

        // On the ground she is shown only the hold, pressed in one place well away from the rocket.
        _run.WaitUntil(() => Game.Coached == Gesture.Rise, within: 3);
        shown.Clear();
        _run.Wait(4);
        Assert.Single(shown.Select(seen => seen.At).Distinct());
        Assert.True(Vec2.Distance(shown[0].At, Game.Ship.Object.Position) > 3);
        Assert.Contains(shown, seen => seen.Arrow == 90);
        Assert.All(
            shown.Where(seen => seen.Arrow is not null),
            seen => Assert.Equal((90f, "drag"), (seen.Arrow, seen.Pose))
        );

        // Held against the top, the flight stands still until she lets go, and the hand lifts open to show her that.
        _run.Finger.Press((0, -1));
        _run.Step();
        Assert.False(hand.IsShown);
        _run.WaitUntil(() => Game.Coached == Gesture.Sink, within: 4);
        Assert.True(Game.Speed < 0.5f);
        shown.Clear();
        _run.Wait(3);
        Assert.Contains(shown, seen => seen.Arrow == -90);
        Assert.All(
            shown.Where(seen => seen.Arrow is not null),
            seen => Assert.Equal((-90f, "out"), (seen.Arrow, seen.Pose))
        );
        _run.Finger.Release();
        _run.Step();
        Assert.False(hand.IsShown);

        // Sunk to the ground, the rocket stands level, and the hand comes back to show holding.
        _run.WaitUntil(() => Game.Coached == Gesture.Rise, within: 4);
        Assert.True(Game.Speed < 0.5f);
        _run.Wait(3);
        Assert.True(hand.IsShown);
        Assert.InRange(Scalar.AngleBetween(0, Game.Ship.Hull.Rotation), -1, 1);
        Assert.Equal(0, arrowsOutOfPlace);
    }

    [Theory]
    [InlineData(-0.8f, Gesture.Rise)]
    [InlineData(0.8f, Gesture.Sink)]
    public void The_hand_shows_the_way_past_a_rock_early_enough_for_a_small_child(float above, Gesture shown)
    {
        Open();
        Launch();
        _run.Finger.Press((0, -1));
        _run.Wait(0.6f);
        _run.Finger.Release();
        // Kept halfway up as she holds or not, the rocket meets the rock as it comes.
        Game.Ship.Body.Kind = BodyKind.Kinematic;
        Game.Ship.Body.Velocity = Vec2.Zero;
        Game.Ship.Object.Position = (Game.Ship.Object.Position.X, 0);
        if (shown == Gesture.Sink)
            _run.Finger.Press((0, -1));
        _run.WaitUntil(() => Game.Speed >= Game.CruiseSpeed, within: 3);
        foreach (var other in _run.FindAll<Item>())
            other.Object.Destroy();
        var stretch = _run.FindAll<Stretch>().MaxBy(laid => laid.Object.Position.X)!;
        var ship = Game.Ship.Object.Position;
        var rock = _run.Scene.Spawn(Game.Items[0], ship + (8.5f, above));
        rock.Object.SetParent(stretch.Object);
        rock.Object.Position = ship + (8.5f, above);

        _run.WaitUntil(() => Game.Coached == shown, within: 3);
        var warned = _run.Game.Clock.Time;
        // What she is to do is shown at once, the letting go as much as the hold.
        _run.Step();
        var arrow = Game.GetHand().AngleSwipe;
        Assert.Equal((true, shown == Gesture.Rise ? 90 : -90), (arrow.Active, arrow.LocalRotation));
        _run.WaitUntil(() => rock.Object.Position.X - ship.X < 1.35f, within: 4);
        Assert.InRange(_run.Game.Clock.Time - warned, 1.5f, 2.3f);
    }

    [Theory]
    [InlineData(0.0f, false, Gesture.Rise)]
    [InlineData(-0.8f, false, Gesture.Rise)]
    [InlineData(0.8f, true, Gesture.Sink)]
    [InlineData(0.8f, false, Gesture.None)]
    [InlineData(-0.8f, true, Gesture.None)]
    public void Early_on_the_hand_shows_the_way_past_a_rock_that_comes_near(float above, bool held, Gesture shown)
    {
        Open();
        Launch();
        _run.Finger.Press((0, -1));
        _run.Wait(0.3f);
        if (!held)
            _run.Finger.Release();
        var ship = Game.Ship.Object.Position;
        var rock = _run.Scene.Spawn(Game.Items[0], ship + (4, above));
        _run.Step();
        rock.Object.Position = Game.Ship.Object.Position + (4, above);
        _run.Step();
        Assert.Equal(shown, Game.Coached);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Near_an_edge_the_hand_never_shows_the_way_into_it(bool nearGround)
    {
        Open();
        Launch();
        _run.Finger.Press((0, -1));
        _run.Wait(0.3f);
        _run.Finger.Release();
        var ship = Game.Ship;
        ship.Body.Kind = BodyKind.Kinematic;
        ship.Body.Velocity = Vec2.Zero;
        var edge = (nearGround ? Game.Floor : Game.Ceiling).Object.Position.Y;
        ship.Object.Position = (ship.Object.Position.X, edge + (nearGround ? 0.8f : -0.8f));
        // Held, near the ground, under a rock; or let go, near the top, over one.
        if (nearGround)
            _run.Finger.Press((0, -1));
        _run.WaitUntil(() => Game.Speed >= Game.CruiseSpeed, within: 3);
        var rock = _run.Scene.Spawn(Game.Items[0], ship.Object.Position + (4, nearGround ? 0.8f : -0.8f));
        for (var i = 0; i < 10; i++)
        {
            _run.Step();
            rock.Object.Position = ship.Object.Position + (4, nearGround ? 0.8f : -0.8f);
            Assert.Equal(Gesture.None, Game.Coached);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Nothing_it_meets_passes_under_the_corners_buttons_the_map_or_the_lives(int width, int height)
    {
        _run = new("Astronaut", new() { Size = (width, height) });
        _run.Wait(0.1f);
        var chrome = Main.Instance.UIController;
        var onTop = new[] { chrome.BackContainer, chrome.LogoContainer }
            .SelectMany(corner => corner.FindAll<Visual>().Where(visual => visual.Bounds.HasArea))
            .Select(visual => Camera.Interface.WorldTo(Camera.Main, visual.Bounds.Min).Y)
            .Concat(Game.Lives.Icons.Append(Game.Map.Object).Select(thing => thing.Find<Visual>()!.Bounds.Min.Y))
            .ToList();
        var (belowAll, highest) = (onTop.Min(), float.MinValue);
        _run.Stepped += () =>
        {
            foreach (var item in _run.FindAll<Item>())
                highest = MathF.Max(highest, ((Visual?)item.Rig ?? item.Look).Bounds.Max.Y);
        };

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
        _run.Finger.Tap(_run.WaitFor<BigPlayOverlay>(overlay => overlay.PlayButton.IsEnabled).PlayButton);
        _run.WaitUntil(() => Game.IsFlying);
    }
}
