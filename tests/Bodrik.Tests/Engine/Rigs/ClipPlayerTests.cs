namespace Bodrik.Tests.Engine.Rigs;

public sealed class ClipPlayerTests : IDisposable
{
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
        Near.Equal((2, 0.5), _lid.Object.LocalPosition);

        _player.Speed = 0.5f;
        _bench.Step(60);
        Near.Equal((2, 0.75), _lid.Object.LocalPosition);
        Assert.Equal(0.5f, _lid.Alpha, 0.001f);
        Assert.Equal(("busy", true), (_player.Tag, _lid.Object.Active));

        _player.Speed = 1;
        _bench.Step(30 + 90);
        Assert.Equal(["opened"], heard);
        Assert.Equal(("", false), (_player.Tag, _lid.Object.Active));
        Assert.Equal(-20, _player.Object.LocalRotation, 0.01f);
    }

    [Fact]
    public void What_a_clip_does_not_key_is_left_to_code()
    {
        _player.Play("rest");
        _player.Object.LocalPosition = (5, 5);

        _bench.Step(10);

        Near.Equal((5, 5), _player.Object.LocalPosition);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.5f)]
    public void Switching_the_object_off_starts_over_but_the_player_only_pauses(bool wholeObject, float time)
    {
        _bench.Step(30);

        (_player.Object.Active, _player.Enabled) = (!wholeObject, wholeObject);
        _bench.Step(10);
        (_player.Object.Active, _player.Enabled) = (true, true);

        Assert.Equal(time, _player.Current!.Time, 0.001f);
    }
}
