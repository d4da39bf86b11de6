namespace Bodrik.Games.Garden.Farm.Counting;

/// <summary>The box's spill: once its slots are taken, strawberries lie anywhere along it.</summary>
public sealed class Spill : Component
{
    /// <summary>Its world y is where the strawberries lie.</summary>
    public required SceneObject SlotsParent { get; init; }

    /// <summary>Half the width, from the world's middle, where spilt strawberries may lie.</summary>
    public required float XRange { get; init; }

    public Vec2 Place() => new(Dice.Range(-XRange, XRange), SlotsParent.Position.Y);
}
