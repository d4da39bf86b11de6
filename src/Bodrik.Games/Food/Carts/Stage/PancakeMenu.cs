namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>What the pancake cart makes. The batter is what the jug pours; nobody orders it.</summary>
public sealed record PancakeMenu(
    ProductSO Batter,
    ProductSO Plain,
    ProductSO Strawberry,
    ProductSO Chocolate,
    ProductSO Banana,
    ProductSO Blueberry,
    ProductSO Coffee
)
{
    public IReadOnlyList<ProductSO> All => [Batter, Plain, Strawberry, Chocolate, Banana, Blueberry, Coffee];

    /// <summary>Without art the products have no pictures, which is enough to reason about the levels.</summary>
    public static PancakeMenu Create(ArtFile? art = null)
    {
        Drawing? Look(string id) => art?[id];
        ProductSO Stack(string name) =>
            new()
            {
                Name = name,
                Sprite = Look($"stack-{name}"),
                DoneSprite = Look($"stack-{name}"),
                ClientSprite = Look($"icon-{name}"),
            };
        var plain = Stack("plain");
        var batter = new ProductSO
        {
            Name = "batter",
            Sprite = Look("batter"),
            DoneSprite = Look("pancake-golden"),
            BurntSprite = Look("pancake-burnt"),
            FinalProduct = plain,
        };
        var coffee = new ProductSO
        {
            Name = "coffee",
            Sprite = Look("cup-full"),
            DoneSprite = Look("cup-full"),
            ClientSprite = Look("icon-coffee"),
        };
        return new(batter, plain, Stack("strawberry"), Stack("chocolate"), Stack("banana"), Stack("blueberry"), coffee);
    }
}
