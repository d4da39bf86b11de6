namespace Bodrik.Games.Food.Carts;

/// <summary>One thing the cart makes. Two products are the same only when they are the same object.</summary>
public sealed class ProductSO
{
    public required string Name { get; init; }

    /// <summary>While a machine works on it, and on a station that changes its own picture.</summary>
    public Drawing? Sprite { get; init; }
    public Drawing? DoneSprite { get; init; }
    public Drawing? BurntSprite { get; init; }

    /// <summary>Its icon in an order balloon.</summary>
    public Drawing? ClientSprite { get; init; }

    /// <summary>What a machine turns it into.</summary>
    public ProductSO? FinalProduct { get; init; }

    public override string ToString() => Name;
}
