/*
 * Puts a townsperson rig under a parent and dresses it: AddTo builds both, Start applies the look
 * given at creation, and SetCombination changes it later.
 */
namespace Bodrik.Core.Kit.Characters;

/// <summary>Shows a townsperson's look, and leaves what the rig is doing alone.</summary>
public sealed class ClientSkinPreviewer : Component
{
    public required Rig Skeleton { get; init; }
    public required SkinCombination CurrentCombination { get; set; }

    public static ClientSkinPreviewer AddTo(SceneNode parent, SkinCombination look, Vec2 at = default, float scale = 1)
    {
        var rig = parent.Rig(ClientAnimatedSkin.RigName, at, scale);
        return rig.With(new ClientSkinPreviewer { Skeleton = rig, CurrentCombination = look });
    }

    /// <summary>
    /// The assignment inside the call keeps CurrentCombination equal to the look last put on.
    /// </summary>
    public void SetCombination(SkinCombination combination) =>
        ClientAnimatedSkin.Dress(Skeleton, CurrentCombination = combination);

    protected override void Start() => SetCombination(CurrentCombination);
}
