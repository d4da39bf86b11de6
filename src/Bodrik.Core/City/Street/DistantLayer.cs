namespace Bodrik.Core.City.Street;

/// <summary>Moves with a share of the street's way past the camera, and so seems far away.</summary>
public sealed class DistantLayer : Component
{
    public required SceneObject Street { get; init; }
    public required float Share { get; init; }

    protected override void LateTick()
    {
        var eye = Camera.Main.Object.Position.X;
        Object.LocalPosition = new(eye + (Street.LocalPosition.X - eye) * Share, 0);
    }
}
