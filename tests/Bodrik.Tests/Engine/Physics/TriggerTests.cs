/*
 * Checks when overlapping colliders report entering, staying and leaving. Box builds a trigger
 * with a Witness that writes into the shared list, and Heard steps the bench, then returns and
 * empties that list. A test therefore alternates between changing the scene and calling Heard, and
 * each answer covers just what happened since the one before.
 */
namespace Bodrik.Tests.Engine.Physics;

public sealed class TriggerTests : IDisposable
{
    private const string Enter = "zone enter piece, piece enter zone";
    private const string Exit = "zone exit piece, piece exit zone";

    private readonly Bench _bench = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// One trigger of the two is enough, and a body of any kind on one side is enough, even a
    /// static one. Without a trigger or without a body nothing is heard.
    /// </summary>
    [Theory]
    [InlineData(BodyKind.Kinematic, true, true, Enter)]
    [InlineData(BodyKind.Kinematic, false, true, Enter)]
    [InlineData(BodyKind.Static, true, false, Enter)]
    [InlineData(BodyKind.Dynamic, false, true, Enter)]
    [InlineData(BodyKind.Kinematic, false, false, "")]
    [InlineData(null, true, true, "")]
    public void An_overlap_needs_a_trigger_and_a_body(BodyKind? kind, bool piece, bool zone, string expected)
    {
        Box("zone").IsTrigger = zone;
        var mover = Box("piece", at: (5, 0), kind);
        mover.IsTrigger = piece;
        Assert.Equal("", Heard());

        // The boxes are 1 wide, so centres 0.9 apart overlap by 0.1.
        mover.Object.Position = (0.9, 0);
        Assert.Equal(expected, Heard());
    }

    /// <summary>
    /// A nudge to 0.8 keeps the overlap and is silent, while 1.1 leaves a gap. Shrunk to 0.5, the
    /// piece at 0.9 begins at x 0.65, past the zone's edge at 0.5. A destroyed piece takes its own
    /// witness along, so just the zone reports the exit.
    /// </summary>
    [Theory]
    [InlineData("nudge", "")]
    [InlineData("move", Exit)]
    [InlineData("shrink", Exit)]
    [InlineData("flatten", Exit)]
    [InlineData("disable", Exit)]
    [InlineData("deactivate", Exit)]
    [InlineData("stop simulating", Exit)]
    [InlineData("lose the body", Exit)]
    [InlineData("destroy", "zone exit piece")]
    [InlineData("blink", $"{Exit}, {Enter}")]
    public void An_overlap_ends_however_the_collider_goes(string change, string expected)
    {
        Box("zone");
        var piece = Box("piece", at: (0.9, 0), BodyKind.Kinematic);
        Assert.Equal(Enter, Heard());

        // The tuple assigns from left to right, so a blink turns the collider off and on again
        // with no step between, and still has to give an exit and a new enter.
        Action act = change switch
        {
            "nudge" => () => piece.Object.Position = (0.8, 0),
            "move" => () => piece.Object.Position = (1.1, 0),
            "shrink" => () => piece.Size = (0.5, 0.5),
            "flatten" => () => piece.Object.LocalScale = (1, 0),
            "disable" => () => piece.Enabled = false,
            "deactivate" => () => piece.Object.Active = false,
            "stop simulating" => () => piece.Body!.Simulated = false,
            "lose the body" => piece.Body!.Destroy,
            "destroy" => piece.Object.Destroy,
            _ => () => (piece.Enabled, piece.Enabled) = (false, true),
        };
        act();
        Assert.Equal(expected, Heard());
    }

    /// <summary>
    /// Sixty frames make one second, in which 50 physics steps run at normal speed and 100 at
    /// double speed. At scale 0 no step runs.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(0, 0)]
    public void A_stay_is_heard_in_every_step_of_scaled_time(float timeScale, int stays)
    {
        var zone = Box("zone");
        Box("piece", kind: BodyKind.Kinematic);
        _bench.Game.Clock.Scale = timeScale;
        _bench.Step(60);
        Assert.Equal(stays, zone.Object.Get<Witness>()!.Stays);
    }

    [Fact]
    public void A_body_hears_for_its_parts_which_never_meet_each_other()
    {
        Box("zone", at: (3, 0));
        var tool = Box("tool", kind: BodyKind.Kinematic);
        // The tip has no body of its own and reaches x 2.6, past the zone's edge at 2.5, while the
        // tool's box ends at 0.5. It also overlaps that box, but both belong to one body. The
        // tool's witness notes the meeting under the tip's name.
        tool.Object.Add("tip").With(new CircleCollider { Radius = 2.6f, IsTrigger = true });
        Assert.Equal("zone enter tip, tip enter zone", Heard());
    }

    [Fact]
    public void What_switches_itself_off_on_entering_is_taken_only_once()
    {
        var coin = Box("coin");
        // This second witness writes to a throwaway list and serves just to disable the coin. Both
        // pieces overlap it from the start, yet the second must not enter after the first has
        // switched it off.
        coin.With(new Witness([]) { OnEnter = () => coin.Enabled = false });
        Box("first", at: (-0.9, 0), BodyKind.Kinematic);
        Box("second", at: (0.9, 0), BodyKind.Kinematic);
        Assert.Equal("coin enter first, first enter coin, coin exit first, first exit coin", Heard());
    }

    private BoxCollider Box(string name, Vec2 at = default, BodyKind? kind = null)
    {
        var box = _bench.Scene.Add(name, at).With(new BoxCollider { IsTrigger = true });
        box.With(new Witness(_heard));
        if (kind is not null)
            box.With(new Body { Kind = kind.Value });
        return box;
    }

    /// <summary>
    /// Six frames are a tenth of a second, long enough for several physics steps, so a change made
    /// before the call has been noticed when the list is read.
    /// </summary>
    private string Heard()
    {
        _bench.Step(6);
        var heard = string.Join(", ", _heard);
        _heard.Clear();
        return heard;
    }
}
