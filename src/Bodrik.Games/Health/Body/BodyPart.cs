namespace Bodrik.Games.Health.Body;

public enum BodyType
{
    EYES,
    NOSE,
    HAIR,
    NECK,
    SHOULDERS,
    EARS,
    MOUTH,
    EYEBROWNS,
    HANDS,
    LEGS,
    FEET,
    BELLY,
    CHEST,
    ARM,
    CHIN,
    CHEEK,
}

/// <summary>A spot of the body that can be tapped.</summary>
public sealed class BodyPart : Component, IPressListener
{
    public required BodyType Type { get; init; }

    public event Action<BodyType>? OnClick;

    public void PointerPressed() => OnClick?.Invoke(Type);
}

/// <summary>The spots that answer one word, such as both ears.</summary>
public sealed class BodyContext : Component
{
    public required BodyType Type { get; init; }

    public Vec2 GetRandomPosition() => Dice.Pick(Object.FindAll<BodyPart>()).Object.Position;
}
