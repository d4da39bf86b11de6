using Bodrik.Games.Health.CheckUp.Sight;

namespace Bodrik.Games.Health.CheckUp;

/// <summary>What the stages of the examinations have in common.</summary>
internal static class CheckUpStaging
{
    /// <summary>Where feet and furniture stand.</summary>
    public const float Floor = -3.15f;

    // Her face is drawn at 0.915 of the rig, and the glasses at 3.5 times the face.
    private const float GlassesScale = 0.915f / 3.5f;

    private static readonly Vec2 BetweenTheEyes = (0, 0.53);

    public static ArtFile CheckUpArt(this SceneNode node, string name) => node.Art($"doctor/checkup/{name}");

    /// <summary>Adds a piece of the surgery's furniture.</summary>
    public static void Furnish(this SceneObject stage, string prop, Vec2 at, float scale = 1) =>
        stage.Place(stage.Art("doctor/surgery")[prop], at, scale, order: -10);

    public static Rig Zelka(this SceneNode stage, Vec2 at, float scale) =>
        stage.Rig("cast/zelka", at, scale, loop: "front_idle");

    /// <summary>Gives Zelka a place for glasses, which is empty until a pair is chosen.</summary>
    public static ZelkasGlasses WithGlasses(this Rig zelka)
    {
        var nose = zelka.Object.Add("Glasses", scale: GlassesScale);
        nose.With(
            new BoneFollower
            {
                Rig = zelka,
                Bone = "face",
                Offset = BetweenTheEyes,
            }
        );
        return nose.With(new ZelkasGlasses { Picture = nose.Sprite(null) });
    }
}
