/*
 * Plays the hose game through a Playthrough, with a simulated finger, and checks the fires, the
 * decoys, the hint hand, the aim and the water. xUnit makes a new instance of the class for each
 * test case, so the field initialiser starts a fresh game, Dispose ends it, and no state passes
 * between tests. A test moves the game on with waits and finger holds, then reads the controller,
 * the fire spots or the recorded sounds. The nozzle test also works out the water's flight and the
 * outline of the face with the helpers at its end.
 */
using Bodrik.Games.Street.FiremanHose;

namespace Bodrik.Tests.Games.Street;

public sealed class FiremanHoseTests : IDisposable
{
    private readonly Playthrough _run = new("FiremanHose");

    private Controller Game => _run.Find<Controller>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void No_more_fires_burn_than_are_allowed_at_once_or_still_needed()
    {
        // Each hold has to put out exactly one fire, as the expected count falls with needed. If
        // five were needed and three allowed at once, the counts would be 3, 3, 3, 2, 1.
        for (var needed = Game.Level.FiresToPutOut; needed > 0; needed--)
        {
            _run.Wait(8);
            var fires = _run.FindAll<FireSpot>(spot => spot.IsBurning);
            Assert.Equal(Math.Min(needed, Game.Level.MostFiresAtOnce), fires.Count);
            _run.Finger.Hold(fires[0].Object.Position, 1.6f);
        }
        Assert.True(_run.WaitForFinish().Won);

        _run.Finger.Press((0, 3));
        Assert.False(Game.Water.IsEmitting);
    }

    [Fact]
    public void A_fire_shrinks_under_water_and_grows_back_once_its_pauses_add_up()
    {
        var fire = _run.WaitFor<FireSpot>(spot => spot.IsBurning);

        _run.Finger.Hold(fire.Object.Position, 0.5f);
        _run.Wait(1.5f);
        Assert.Equal(0.15, fire.Size, tolerance: 0.01);

        _run.Finger.Hold(fire.Object.Position, 0.5f);
        Assert.Equal(0.1, fire.Size, tolerance: 0.01);

        // This pause is no longer than the first, which left the fire at 0.15. The fire regrows
        // now because its dry time adds up across the spraying between, to about 3 seconds.
        _run.Wait(1.5f);
        Assert.Equal(FireSpot.FullSize, fire.Size, tolerance: 0.003);
        Assert.Equal(0, Game.FiresPutOut);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.1, true)]
    [InlineData(-1.6, false)]
    public void A_fire_that_the_jet_reaches_shrinks(float fingerAbove, bool shrinks)
    {
        var fire = Game.FireSpots[4];
        // Lit directly, so that the test need not wait for the game to choose this spot.
        fire.Ignite();

        _run.Finger.Hold(fire.Object.Position + (0, fingerAbove), 0.5f);

        Assert.Equal(shrinks, fire.Size < FireSpot.FullSize);
    }

    [Fact]
    public void The_hand_holds_on_a_fire_until_she_has_sprayed_one()
    {
        var fire = _run.WaitFor<FireSpot>(spot => spot.IsBurning);
        var hand = _run.WaitFor<Hand>();
        Assert.Equal(0, Vec2.Distance(fire.Object.Position, hand.Object.Position), tolerance: 0.01);

        // Water that hits no fire must leave the hint up.
        _run.Finger.Hold((-6, -3), 0.5f);
        Assert.True(hand.IsShown);

        _run.Finger.Hold(fire.Object.Position, 0.5f);
        _run.Wait(1);
        Assert.False(hand.IsShown);
        _run.Wait(5);
        Assert.False(hand.IsShown);
    }

    [Fact]
    public void Wherever_the_finger_is_the_nozzle_stays_in_his_hand_and_it_and_its_water_off_his_face()
    {
        var fireman = Game.Fireman.GetRig;
        var nozzle = _run.Find<Nozzle>();
        var outline = nozzle.Object.Get<Sprite>()!.LocalBounds;
        var feet = fireman.Object.Position;
        var fires = Game.FireSpots.Select(spot => spot.Object.Position).ToList();
        // Aims on or close to his own body, the awkward ones for keeping nozzle and water off his
        // face.
        Vec2[] onHim = [fireman.BonePosition("head") + (0, 0.5f), feet + (0, 0.3f), feet + (1.2f, 1)];
        foreach (var aim in fires.Concat(onHim))
        {
            _run.Finger.Press(aim);
            // Eight looks 0.2 seconds apart cover the 1.6 seconds after the press, so the poses on
            // the way to the aim are judged as well as the last one.
            for (var look = 0; look < 8; look++)
            {
                _run.Wait(0.2f);
                // Takes world points into the head's own frame, so that the face is found however
                // the head is tilted. There it is a circle of radius 0.8 centred 0.75 above the
                // joint: (0, 1.5) lies on it, as (0.75 / 0.8)² is 0.88, and (0, 1.6) lies off it
                // at 1.13.
                var head = fireman.BoneToWorld("head").Inverse()!.Value;
                var inHand = nozzle.Object.ToWorld.Apply(nozzle.Grip);
                Assert.Equal(0, Vec2.Distance(fireman.BonePosition("grip_l"), inHand), tolerance: 0.01);
                var over = Across(outline)
                    .Select(nozzle.Object.ToWorld.Apply)
                    .Where(point => OnFace(head.Apply(point)));
                Assert.False(over.Any(), $"Aimed at {aim}, the nozzle in his hand at {inHand} lies over his face.");

                var drops = Flight(Game.Water).ToList();
                Assert.False(
                    drops.Any(point => OnFace(head.Apply(point))),
                    $"Aimed at {aim}, the water crosses his face."
                );
                // Aims on his body are left out, since the water need not reach them.
                if (fires.Contains(aim))
                    Assert.True(drops.Min(point => Vec2.Distance(point, aim)) < 0.15f, $"the water misses {aim}");
            }
            _run.Finger.Release();
        }
    }

    // The course of a drop thrown in the middle of the water's spread, as far as it lives.
    private static IEnumerable<Vec2> Flight(Particles water)
    {
        var style = water.Style;
        var velocity =
            Vec2.FromAngle((style.Direction.Least + style.Direction.Most) / 2)
            * ((style.Speed.Least + style.Speed.Most) / 2);
        // Half a second into its flight, gravity has pulled the drop down by an eighth of the
        // style's value.
        for (var time = 0f; time < style.Life.Most; time += 0.01f)
            yield return water.Object.Position + velocity * time - new Vec2(0, style.Gravity * time * time / 2);
    }

    // His face, ears and hat, round the head's joint at his chin.
    private static bool OnFace(Vec2 point) => Sq(point.X / 0.8f) + Sq((point.Y - 0.75f) / 0.8f) < 1;

    private static float Sq(float value) => value * value;

    // Points spread over a rectangle, its edges included.
    private static IEnumerable<Vec2> Across(Rect area) =>
        from across in Enumerable.Range(0, 9)
        from up in Enumerable.Range(0, 9)
        select area.Min + area.Size * new Vec2(across / 8f, up / 8f);

    [Fact]
    public void A_press_on_the_back_button_sprays_nothing()
    {
        _run.Finger.Tap(Main.Instance.UIController.BackContainer);

        Assert.DoesNotContain("hose_water", _run.Sounds);
    }

    [Fact]
    public void The_aim_follows_the_finger_up_to_its_cap_and_a_mouse_before_it_presses()
    {
        _run.Finger.Press((2, -1));
        Assert.Equal(0, Vec2.Distance((2, -1), Game.Hose.Position), tolerance: 0.02);

        // Only the height is capped: x follows to -1 while y stops at HoseCap instead of 3.
        _run.Finger.MoveTo((-1, 3));
        Assert.Equal(0, Vec2.Distance((-1, Game.HoseCap), Game.Hose.Position), tolerance: 0.02);

        _run.Finger.Release();
        // A bare mouse move, fed in screen coordinates with nothing pressed, so the aim must move
        // without water.
        _run.Game.Pointer.Feed.Move(PointerFeed.Mouse, Camera.Main.WorldToScreen((1, 0)));
        _run.Wait(0.1f);
        Assert.Equal(0, Vec2.Distance((1, 0), Game.Hose.Position), tolerance: 0.02);
        Assert.False(Game.Water.IsEmitting);
    }

    [Fact]
    public void A_decoy_that_gets_wet_as_it_leaves_does_not_take_the_next_fire_with_it()
    {
        var spot = Game.FireSpots[0];
        spot.ShowDecoy();
        // Stops shortly before the decoy's time is up, so that the tap wets it in its last
        // moments.
        _run.Wait(9.7f);
        _run.Finger.Tap(spot.Object.Position);
        _run.WaitUntil(() => spot.IsFree, within: 0.4f);

        // The same spot is lit at once; anything still pending from the wet decoy would end this
        // fire during the wait or raise FiresPutOut.
        spot.Ignite();
        _run.Wait(2);

        Assert.Equal((SpotState.Burning, 0), (spot.State, Game.FiresPutOut));
    }
}
