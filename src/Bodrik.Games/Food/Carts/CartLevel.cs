namespace Bodrik.Games.Food.Carts;

/// <summary>The parts of a cart that a level can show.</summary>
public enum CartPart
{
    /// <summary>The drink machine, a group.</summary>
    Drinks,
    Jug,

    /// <summary>The cookers, a group shown one by one.</summary>
    Cookers,

    /// <summary>The dishes beside the cookers, a group.</summary>
    Dishes,

    /// <summary>The cups, a group.</summary>
    Cups,
    Extra1,
    Extra2,
    Extra3,
    Extra4,
}

/// <param name="Count">For a group, how many of its children; for a single part, any number but 0 shows it.</param>
public sealed record ShownPart(CartPart Part, int Count);

/// <summary>One level of a cart, numbered from 1.</summary>
public sealed record CartLevel
{
    public required int Number { get; init; }
    public IReadOnlyList<ShownPart> Parts { get; init; } = [];

    /// <summary>What the customers may order.</summary>
    public IReadOnlyList<Product> Dishes { get; init; } = [];
    public int ToServe { get; init; } = 5;
    public int AngryToLose { get; init; } = 10;
    public int AtOnce { get; init; } = 3;
    public int FewestInOrder { get; init; } = 1;
    public int MostInOrder { get; init; } = 1;
}

/// <summary>Which object of the scene a part is.</summary>
public sealed record PartObject(CartPart Part, SceneObject Object)
{
    /// <summary>A group shows its children one by one; any other part is one object.</summary>
    public bool IsGroup => Part is CartPart.Drinks or CartPart.Cookers or CartPart.Dishes or CartPart.Cups;
}
