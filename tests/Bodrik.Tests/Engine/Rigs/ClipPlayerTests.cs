/*
 * Checks the player that moves, tints and shows scene objects by name from an animation file. The
 * constructor builds a box with an inactive lid at (2, 0) and starts "open", which hands over to
 * the loop "rest" after a second, while "cut" has no follower. Tests steer the player through
 * Speed, Play and Enabled, step the bench at 60 frames a second, and read the objects, the tag or
 * the events.
 */
namespace Bodrik.Tests.Engine.Rigs;

public sealed class ClipPlayerTests : IDisposable
{
    /// <summary>
    /// Moves are offsets from the object's setup position, in hundredths of a unit with y downward:
    /// 0,-50 lifts the lid by 0.5.
    /// </summary>
    private const string Clips = """
        anim open 1
          tag busy
          then rest
          Lid  move   0:0,-50 1:0,-100~linear
          Lid  colour 0:#ffffff00 1:#ffffff~linear
          Lid  show   0:on
          event 1:opened
        anim rest 1
          loop
          self turn 0:0 1:40~linear
        anim cut 1
          tag cutting
          Lid  move   0:0,0 1:0,100~linear
          event 1:cut
        """;

    private readonly Bench _bench = new();
    private readonly ArtFiles _files = new();
    private readonly Sprite _lid;
    private readonly ClipPlayer _player;

    public ClipPlayerTests()
    {
        var box = _bench.Scene.Add("Box");
        _lid = box.Add("Lid", at: (2, 0), active: false).With(new Sprite());
        _player = box.With(new ClipPlayer(_files.Write("box.anim", Clips)) { First = "open" });
    }

    public void Dispose()
    {
        _bench.Dispose();
        _files.Dispose();
    }

    [Fact]
    public void A_clip_moves_named_objects_and_hands_over_to_its_follower()
    {
        List<string> heard = [];
        _player.EventReached += heard.Add;
        // The first pose is in place before any step has run.
        Near.Equal((2, 0.5), _lid.Object.LocalPosition);

        _player.Speed = 0.5f;
        // Sixty frames at half speed reach 0.5 in the clip, halfway between heights 0.5 and 1 and
        // between clear and opaque.
        _bench.Step(60);
        Near.Equal((2, 0.75), _lid.Object.LocalPosition);
        Assert.Equal(0.5f, _lid.Alpha, 0.001f);
        Assert.Equal(("busy", true), (_player.Tag, _lid.Object.Active));

        _player.Speed = 1;
        // Thirty frames finish "open" and 90 run the loop one and a half times, so the turn is 20
        // of its 40 degrees, clockwise and thus negative. "rest" has no tag and does not key the
        // lid, which returns to its inactive setup state.
        _bench.Step(30 + 90);
        Assert.Equal(["opened"], heard);
        Assert.Equal(("", false), (_player.Tag, _lid.Object.Active));
        Assert.Equal(-20, _player.Object.LocalRotation, 0.01f);
    }

    [Fact]
    public void Where_a_clip_will_put_what_it_moves_is_read_ahead_without_moving_it()
    {
        _player.Object.LocalPosition = (1, 1);
        _player.Object.LocalScale = Vec2.All(2);

        // The box at (1, 1) with scale 2 maps the lid's local (2, 0.75) to (5, 2.5).
        Near.Equal((5, 2.5), _player.PositionAt("open", _lid.Object, 0.5f));
        Near.Equal((5, 3), _player.PositionAt("open", _lid.Object, 1));
        // "rest" does not key the lid, so its present local (2, 0.5) is used and gives (5, 2). The
        // turn that the clip gives the box is not counted.
        Near.Equal((5, 2), _player.PositionAt("rest", _lid.Object, 0.5f));
        Near.Equal((2, 0.5), _lid.Object.LocalPosition);
    }

    [Fact]
    public void What_a_clip_does_not_key_is_left_to_code()
    {
        // This clip keys only the turn of the box, so a position set by code has to survive.
        _player.Play("rest");
        _player.Object.LocalPosition = (5, 5);

        _bench.Step(10);

        Near.Equal((5, 5), _player.Object.LocalPosition);
    }

    [Fact]
    public void A_clip_at_a_speed_that_changes_every_frame_stands_at_0_and_passes_its_last_frame_once_at_a_crawl()
    {
        List<string> heard = [];
        _player.EventReached += heard.Add;
        var cut = _player.Play("cut");
        var ends = 0;
        cut.Completed += () => ends++;

        _player.Speed = 0;
        _bench.Step(30);
        Near.Equal((2, 0), _lid.Object.LocalPosition);

        for (var frame = 0; cut.Time < 0.98f; frame++)
        {
            // Speed alternates between 0 and 1.5, so the clip advances in every other frame until
            // it is close to its end.
            _player.Speed = frame % 2 * 1.5f;
            _bench.Step();
        }
        var standing = _lid.Object.LocalPosition;
        _player.Speed = 0;
        _bench.Step(10);
        Near.Equal(standing, _lid.Object.LocalPosition);

        _player.Speed = 0.01f;
        // Four seconds at 0.01 add 0.04 to the clip, more than the 0.02 at most that is left, so
        // the end is crossed in tiny steps.
        _bench.Step(60 * 4);
        Assert.Equal(["cut"], heard);
        _player.Speed = 1;
        _bench.Step(60);

        Assert.Equal(["cut"], heard);
        Assert.Equal(1, ends);
        Near.Equal((2, -1), _lid.Object.LocalPosition);
    }

    [Fact]
    public void A_follower_asked_for_in_code_takes_over_from_the_files_and_a_routine_can_wait_for_a_tag()
    {
        List<string> tags = [];
        _player.Run(Watch());
        // The follower given here replaces "rest" from the file. Otherwise the tag "cutting" would
        // not come and the routine would wait on.
        _player.Play("open", then: "cut");

        _bench.Step(60 * 3);

        Assert.Equal(["busy", "cutting"], tags);
        Assert.Equal("cut", _player.Current!.Name);

        IEnumerator<Wait> Watch()
        {
            yield return _player.UntilTag("busy");
            tags.Add(_player.Tag);
            yield return _player.UntilTag("cutting");
            tags.Add(_player.Tag);
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.5f)]
    public void Switching_the_object_off_starts_over_but_the_player_only_pauses(bool wholeObject, float time)
    {
        // Half a second into the clip. Restarting gives 0, pausing keeps 0.5, and the ten frames
        // spent switched off must not count.
        _bench.Step(30);

        (_player.Object.Active, _player.Enabled) = (!wholeObject, wholeObject);
        _bench.Step(10);
        (_player.Object.Active, _player.Enabled) = (true, true);

        Assert.Equal(time, _player.Current!.Time, 0.001f);
    }
}
