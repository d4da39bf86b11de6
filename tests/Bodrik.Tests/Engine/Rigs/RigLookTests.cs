/*
 * Checks what a rig shows: bone positions from keys, skins, icons, slot overrides, and loops that
 * are refreshed on alternate frames. Most tests write a small rig through ArtFiles, play it in the
 * bench's scene and read bones or pieces back. The pace tests run a steady and a paced copy side
 * by side and hand both to Watch, which compares them frame by frame.
 */
namespace Bodrik.Tests.Engine.Rigs;

public sealed class RigLookTests : IDisposable
{
    // Half a second of a clip played once, and then a loop.
    private const string PacedClips = """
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

    /// <summary>
    /// Thirty frames reach 0.5 in the clip, and the hand's setup place is (1, 1). Easing "in" has
    /// covered a quarter by then, "step" holds the earlier key, and a first key at 0.8 already
    /// applies before its time. A clip's own keys replace those it takes in by "with": (1, 0), not
    /// the sum (1, 1).
    /// </summary>
    [Theory]
    [InlineData("", 1, 1)]
    [InlineData("arm turn 0:90", 0, 0)]
    [InlineData("arm move 0:50,-100", 1.5, 2)]
    [InlineData("arm scale 0:-2,1", -2, 1)]
    [InlineData("arm turn 0:0 1:720~linear", 1, 1)]
    [InlineData("arm move 0:0,0 1:100,0~in", 1.25, 1)]
    [InlineData("arm move 0:0,0 1:100,0~step", 1, 1)]
    [InlineData("arm move 0.8:100,0 1:0,0", 2, 1)]
    [InlineData("with lift", 1, 2)]
    [InlineData("with lift \n arm move 0:0,100", 1, 0)]
    public void Keys_move_bones_from_their_setup_pose(string lines, double x, double y)
    {
        // The doll has no tail and no wink. A shared file may name such things and they are passed
        // over, while the rig's own file would be refused for them.
        _files.Write("shared.anim", "anim lift 1 \n arm move 0:0,-100 \n tail turn 0:9 \n eyes show 0:wink");
        var rig = _bench.Scene.Rig(_files.Rig($"use ~/shared \n anim act 1 \n {lines}"), at: (10, 0), loop: "act");

        _bench.Step(30);

        Near.Equal((10 + x, y), rig.BonePosition("hand"));
        Assert.Equal("open", rig.Shown("eyes"));
    }

    /// <summary>
    /// Widths tell the hats apart: 0.1 is the plain one, 0.2 cap or crown, 0.3 helmet, 0.4 beret.
    /// "bare" holds nothing for the slot, so the beret before it stays.
    /// </summary>
    [Theory]
    [InlineData("", 0.1f)]
    [InlineData("crown", 0.2f)]
    [InlineData("cap helmet", 0.3f)]
    [InlineData("helmet cap", 0.2f)]
    [InlineData("cap beret bare", 0.4f)]
    public void The_last_skin_with_an_attachment_wins(string skins, float hatWidth)
    {
        _files.Svg(
            "hats.svg",
            """
            <g data-skin="bare"/>
            <g data-skin="beret"><g data-slot="hat"><rect width="40" height="10"/></g><g data-slot="tail"/></g>
            """
        );
        var rig = _bench.Scene.Rig(_files.Rig("", attributes: "data-wardrobe=\"~/hats\""));

        // Wears a helmet and reads the pieces first, so that the next call has an existing look to
        // replace. With no skins given, the plain hat must come back.
        Assert.False(rig.Wear("helmet").Pieces.IsEmpty);
        rig.Wear(skins.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        // The hat comes first in the file, but its data-z puts it on top.
        Assert.Equal(hatWidth, rig.Pieces[^1].Drawing.Bounds.Width, 0.001f);
    }

    [Fact]
    public void An_unknown_skin_is_logged_and_left_out()
    {
        var rig = _bench.Scene.Rig(_files.Rig("")).Wear("wig", "cap");

        // The unknown name is reported, and the known one beside it is still worn.
        Assert.Contains("wig", _bench.TakeError());
        Assert.Equal(["cap"], rig.Skins);
    }

    [Fact]
    public void An_icon_holds_only_the_part_round_its_centre()
    {
        var icon = RigData.Load(_files.Rig("")).IconOf("helmet");

        // The helmet is 30 by 10 in the file, so centred it reaches 0.15 and 0.05 to each side,
        // with no arm or eyes in the bounds.
        Near.Equal((-0.15, -0.05), icon.Bounds.Min);
        Near.Equal((0.15, 0.05), icon.Bounds.Max);
    }

    [Fact]
    public void What_code_sets_on_a_slot_outlasts_animations()
    {
        var rig = _bench.Scene.Rig(_files.Rig("anim stare 1 \n hat colour 0:#ffff00 \n eyes show 0:open"));
        rig.TintSlot("hat", new(0.5f, 1, 1));
        rig.Show("eyes", "shut");

        rig.Play("stare");
        // Tints multiply: (0.5, 1, 1) by the clip's (1, 1, 0) gives (0.5, 1, 0). For the
        // attachment the clip wins while it plays, and clearing the track brings back both values
        // set by code.
        Assert.Equal((new Colour(0.5f, 1, 0), "open"), (rig.Pieces[^1].Tint, rig.Shown("eyes")));

        rig.ClearTrack();
        Assert.Equal((new Colour(0.5f, 1, 1), "shut"), (rig.Pieces[^1].Tint, rig.Shown("eyes")));
    }

    [Theory]
    [InlineData(Pace.EvenFrames)]
    [InlineData(Pace.OddFrames)]
    public void A_clip_player_on_a_pace_follows_its_loop_on_its_beat_alone(Pace pace)
    {
        var clips = _files.Write("spin.anim", PacedClips);
        var steady = _bench.Scene.Add("Steady").With(new ClipPlayer(clips) { First = "once" });
        var paced = _bench.Scene.Add("Paced").With(new ClipPlayer(clips) { First = "once", Pace = pace });

        Watch(() => Stance(steady), () => Stance(paced), pace);

        // Packs the two values that the clips change into one vector: "once" moves x, and "spin"
        // turns.
        static Vec2 Stance(ClipPlayer player) => new(player.Object.LocalPosition.X, player.Object.LocalRotation);
    }

    /// <summary>
    /// By default the pace holds back loops alone. With PacesAll the clip played once is held off
    /// the beat as well, which doubles the count of held frames.
    /// </summary>
    [Theory]
    [InlineData(Pace.EvenFrames, false)]
    [InlineData(Pace.OddFrames, false)]
    [InlineData(Pace.EvenFrames, true)]
    [InlineData(Pace.OddFrames, true)]
    public void A_rig_on_a_pace_shows_its_loop_on_its_beat_alone_and_what_plays_once_too_if_it_paces_all(
        Pace pace,
        bool all
    )
    {
        var rig = _files.Rig(
            "anim once 0.5 \n arm move 0:0,0 0.5:100,0~linear \n anim spin 1 \n arm turn 0:0 1:90~linear"
        );
        var steady = _bench.Scene.Rig(rig, at: (0, 0));
        var paced = _bench.Scene.Rig(rig, at: (0, 0));
        (paced.Pace, paced.PacesAll) = (pace, all);
        foreach (var each in new[] { steady, paced })
            each.Play("once", thenLoop: "spin");

        Watch(() => steady.BonePosition("hand"), () => paced.BonePosition("hand"), pace, pacesOnce: all);
    }

    [Theory]
    [InlineData(Pace.EvenFrames)]
    [InlineData(Pace.OddFrames)]
    public void A_rig_on_a_pace_that_is_looked_at_only_off_its_beat_still_moves_on(Pace pace)
    {
        var rig = _bench.Scene.Rig(_files.Rig("anim spin 1 \n arm turn 0:0 1:90~linear"), at: (0, 0));
        rig.Pace = pace;
        rig.Play("spin", loop: true);
        var seen = new HashSet<Vec2>();
        for (var frame = 0; frame < 40; frame++)
        {
            _bench.Step();
            // Poses are read only off the beat, 20 times in 40 frames. The loop takes 60 frames,
            // so no pose repeats, and a rig stuck between beats would leave few distinct ones.
            if (!pace.Shows(_bench.Scene))
                seen.Add(rig.BonePosition("hand"));
        }

        // As when the window draws only every other frame, and those are its off-beats.
        Assert.True(seen.Count > 15, $"{seen.Count} poses");
    }

    /// <summary>Plays half a second of one clip and then a loop; the paced one holds in the loop's frames off its beat.</summary>
    private void Watch(Func<Vec2> steady, Func<Vec2> paced, Pace pace, bool pacesOnce = false)
    {
        var held = 0;
        for (var frame = 1; frame <= 60; frame++)
        {
            // Read before the step, so that off the beat the pose can be compared with that of the
            // frame before.
            var before = paced();
            _bench.Step();
            // Around the hand-over either may show.
            if (frame is >= 29 and <= 32)
                continue;
            if ((frame < 30 && !pacesOnce) || pace.Shows(_bench.Scene))
                Near.Equal(steady(), paced());
            else
            {
                Assert.Equal(before, paced());
                held++;
            }
        }
        // Frames 33 to 60 are 28 loop frames, half of them off the beat, which makes 14. Pacing
        // the first clip too adds 14 from frames 1 to 28. The count also proves that the holding
        // branch ran.
        Assert.Equal(pacesOnce ? 28 : 14, held);
    }
}
