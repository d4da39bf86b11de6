namespace Bodrik.Core.City.Rewards.Shop;

/// <summary>Turns a decoration at a steady rate.</summary>
public sealed class SoloRotation : Component
{
    public required SceneObject Spiral { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotSpeed { get; init; } = 25;

    protected override void Tick() => Spiral.LocalRotation = (Spiral.LocalRotation + RotSpeed * Clock.Delta) % 360;
}
