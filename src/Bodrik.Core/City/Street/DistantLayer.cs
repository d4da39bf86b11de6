namespace Bodrik.Core.City.Street;

/// <summary>Moves with a share of the street's scrolling, and so seems far away.</summary>
public sealed class DistantLayer : Component
{
    public required SceneObject Street { get; init; }
    public required float Share { get; init; }

    protected override void LateTick() => Object.LocalPosition = new(Street.LocalPosition.X * Share, 0);
}
