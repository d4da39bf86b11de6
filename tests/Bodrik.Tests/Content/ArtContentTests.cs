/*
 * Checks the art by loading it under the names that ArtIndex finds on disk, so a new file is
 * covered as soon as it lies in the folder. Other tests compare the baked drawings with their
 * sources, and hold the characters and scenes against the animations and players they need.
 */
namespace Bodrik.Tests.Content;

/// <summary>Walks the game's own pictures, rigs and animations.</summary>
public class ArtContentTests
{
    private static readonly string[] SharedAnimations =
    [
        .. "idle idle2 hi walk ok win win2 jump common1 common2 common3 lose2 lose2_idle".Split(' '),
    ];

    [Fact]
    public void Every_file_can_be_read_and_drawn()
    {
        Assert.NotEmpty(ArtIndex.Rigs);
        // Building the player is the whole test of a clip, as one that cannot be read throws. A
        // rig passes with one drawing of some width, a sheet only if all its drawings have it.
        Assert.All(ArtIndex.Clips, name => _ = new ClipPlayer(name));
        Assert.All(ArtIndex.Rigs, name => Assert.Contains(RigData.Load(name).Drawings, HasShapes));
        Assert.All(
            ArtIndex.Sheets,
            name => Assert.All(ArtFile.Load(name).Drawings, one => Assert.True(HasShapes(one)))
        );

        static bool HasShapes(Drawing drawing) => drawing.Bounds.Width > 0;
    }

    [Fact]
    public void Every_drawing_is_baked_just_as_its_svg_converts()
    {
        Assert.True(BakedArt.Count > 0, $"{BakedArt.FileName} is baked when the game is built");
        Assert.Empty(BakedArt.Disagreements());
    }

    /// <summary>
    /// Collects each missing pair of member and animation, so one failure lists all the gaps.
    /// </summary>
    [Fact]
    public void The_whole_family_can_play_the_shared_animations() =>
        Assert.Empty(
            from member in Enum.GetValues<CharacterId>()
            from animation in SharedAnimations
            where CharacterMagazine.GetRig(member).FindAnimation(animation) is null
            select $"{member}: {animation}"
        );

    // A scene that names a missing picture, rig or skin fails as it is built, so its player's run shows that.
    [Fact]
    public void Every_scene_has_a_player_that_sees_it() =>
        Assert.Empty(Bodrik.Games.Catalogue.Create().Names.Except([.. Players.Scenes, SceneNames.Transition]));
}
