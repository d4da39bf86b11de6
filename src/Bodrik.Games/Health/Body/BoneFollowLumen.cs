namespace Bodrik.Games.Health.Body;

/// <summary>Keeps its first child, and whatever follows it, under the finger while that is down.</summary>
public sealed class BoneFollowLumen : Component
{
    public IReadOnlyList<SceneObject> Followers { get; init; } = [];

    protected override void Tick()
    {
        if (!Game.Pointer.IsHeld)
            return;
        Object.Children[0].Position = Game.Pointer.World;
        for (var i = 0; i < Followers.Count; i++)
            Followers[i].Position = Game.Pointer.World;
    }
}
