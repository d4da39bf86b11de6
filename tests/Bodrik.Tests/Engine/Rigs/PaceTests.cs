namespace Bodrik.Tests.Engine.Rigs;

/// <summary>A loop on a pace shows every other frame what one at full pace shows then; a clip played once shows every frame.</summary>
public sealed class PaceTests : IDisposable
{
    private const string Clips = """
        anim once 0.5
          then spin
          self move 0:0,0 0.5:100,0~linear
        anim spin 1
          loop
          self turn 0:0 1:90~linear
        """;

    private readonly Bench _bench = new();
    private readonly ArtFiles _files = new();

    public void Dispose()
    {
        _bench.Dispose();
        _files.Dispose();
    }

    [Theory]
    [InlineData(Pace.EvenFrames)]
    [InlineData(Pace.OddFrames)]
    public void A_clip_player_on_a_pace_follows_its_loop_on_its_beat_alone(Pace pace)
    {
        var clips = _files.Write("spin.anim", Clips);
        var steady = _bench.Scene.Add("Steady").With(new ClipPlayer(clips) { First = "once" });
        var paced = _bench.Scene.Add("Paced").With(new ClipPlayer(clips) { First = "once", Pace = pace });

        Watch(() => Stance(steady), () => Stance(paced), pace);

        static Vec2 Stance(ClipPlayer player) => new(player.Object.LocalPosition.X, player.Object.LocalRotation);
    }

    [Theory]
    [InlineData(Pace.EvenFrames)]
    [InlineData(Pace.OddFrames)]
    public void A_rig_on_a_pace_shows_its_loop_on_its_beat_alone(Pace pace)
    {
        var rig = _files.Rig(
            "anim once 0.5 \n arm move 0:0,0 0.5:100,0~linear \n anim spin 1 \n arm turn 0:0 1:90~linear"
        );
        var steady = _bench.Scene.Rig(rig, at: (0, 0));
        var paced = _bench.Scene.Rig(rig, at: (0, 0));
        paced.Pace = pace;
        foreach (var each in new[] { steady, paced })
            each.Play("once", thenLoop: "spin");

        Watch(() => steady.BonePosition("hand"), () => paced.BonePosition("hand"), pace);
    }

    /// <summary>Plays half a second of one clip and then a loop; the paced one holds in the loop's frames off its beat.</summary>
    private void Watch(Func<Vec2> steady, Func<Vec2> paced, Pace pace)
    {
        var held = 0;
        for (var frame = 1; frame <= 60; frame++)
        {
            var before = paced();
            _bench.Step();
            // Around the hand-over either may show.
            if (frame is >= 29 and <= 32)
                continue;
            if (frame < 30 || pace.Shows(_bench.Game.Clock.Frame))
                Near.Equal(steady(), paced());
            else
            {
                Assert.Equal(before, paced());
                held++;
            }
        }
        Assert.Equal(14, held);
    }
}
