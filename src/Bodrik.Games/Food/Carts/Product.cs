namespace Bodrik.Games.Food.Carts;

/// <summary>One thing the cart makes. Two products are the same only when they are the same object.</summary>
public sealed class Product
{
    public required string Name { get; init; }

    /// <summary>While a machine works on it, and on a station that changes its own picture.</summary>
    public Drawing? Look { get; init; }
    public Drawing? Done { get; init; }
    public Drawing? Burnt { get; init; }

    /// <summary>Its icon in an order balloon.</summary>
    public Drawing? Icon { get; init; }

    /// <summary>What a machine turns it into.</summary>
    public Product? CooksInto { get; init; }

    public override string ToString() => Name;
}
