namespace Bodrik.Games.Health.BodyWords;

/// <summary>A spot of the body that can be tapped.</summary>
public sealed class Spot : Component, IPressListener
{
    public required BodyPartName Part { get; init; }

    public event Action<Spot>? Tapped;

    public void PointerPressed() => Tapped?.Invoke(this);
}

/// <summary>The spots that answer one word, such as both ears.</summary>
public sealed class BodySpots : Component
{
    public required BodyPartName Part { get; init; }

    public Vec2 AnySpot() => Dice.Pick(Object.FindAll<Spot>()).Object.Position;
}
