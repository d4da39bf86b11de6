namespace Bodrik.Games.Street.Garbage;

/// <summary>The truck's depot, which grows into view at the end and rolls its door up for the truck.</summary>
public sealed class Depot : Component
{
    private const float GrowTime = 0.4f;
    private const float DoorWait = 1;
    private const float DoorTime = 0.5f;
    private const float DoorRise = 5.5f;

    /// <summary>Rises into the doorway's mask.</summary>
    public required SceneObject Door { get; init; }

    /// <summary>Where the road to the depot ends: farther than the truck drives.</summary>
    public required SceneObject EndPoint { get; init; }

    /// <summary>
    /// Shows the depot with its floor level with the deck at <paramref name="floor"/>, so that the road in runs flat
    /// along it, and runs <paramref name="opened"/> once its door is up.
    /// </summary>
    public void Open(Vec2 floor, Action opened)
    {
        Object.Active = true;
        Object.Position = floor;
        Object.LocalScale = Vec2.Zero;
        Object.Animate(GrowTime, OutBack, scale: 1);
        Door.Animate(DoorTime, InOutSine, delay: DoorWait, y: DoorRise, localPos: true, onComplete: opened);
    }
}
