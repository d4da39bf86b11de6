namespace Bodrik.Engine.Rigs;

/// <summary>Keeps its object on a bone of a rig, as something held or worn.</summary>
public sealed class BoneFollower : Component
{
    public required Rig Rig { get; init; }
    public required string Bone { get; init; }

    /// <summary>Where it sits, in the bone's space.</summary>
    public Vec2 Offset { get; init; }

    protected internal override void LateTick()
    {
        if (!Rig.IsAlive())
            return;
        var bone = Rig.BoneToWorld(Bone);
        Object.Position = bone.Apply(Offset);
        Object.Rotation = BonePose.Of(bone).Turn;
    }
}
