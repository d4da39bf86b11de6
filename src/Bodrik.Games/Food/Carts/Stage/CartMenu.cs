namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>
/// What a cart makes: a base that the jug pours and nobody orders, which cooks into the plain dish; four extras that turn
/// the plain dish into others; and a drink.
/// </summary>
public sealed record CartMenu(ProductSO Base, ProductSO Plain, IReadOnlyList<ProductSO> Extras, ProductSO Drink)
{
    public const int ExtraCount = 4;

    public IReadOnlyList<ProductSO> All => [Base, Plain, .. Extras, Drink];

    /// <summary>What customers may order: everything but the base.</summary>
    public IReadOnlyList<ProductSO> Dishes => [Plain, .. Extras, Drink];

    /// <param name="dish">Ids are <c>{dish}-{name}</c> for a dish and <c>icon-{name}</c> for its icon.</param>
    /// <param name="cooking">The base's pictures while it cooks, when done and when burnt.</param>
    /// <param name="drink">The drink's name; a full cup or glass is <c>{drink}-full</c>.</param>
    /// <param name="art">Without art the products have no pictures, which is enough to reason about the levels.</param>
    public static CartMenu Create(
        string dish,
        (string Working, string Done, string Burnt) cooking,
        IReadOnlyList<string> extras,
        string drink,
        ArtFile? art = null
    )
    {
        Drawing? Look(string id) => art?[id];
        ProductSO Dish(string name) =>
            new()
            {
                Name = name,
                Sprite = Look($"{dish}-{name}"),
                DoneSprite = Look($"{dish}-{name}"),
                ClientSprite = Look($"icon-{name}"),
            };
        var plain = Dish("plain");
        var start = new ProductSO
        {
            Name = "base",
            Sprite = Look(cooking.Working),
            DoneSprite = Look(cooking.Done),
            BurntSprite = Look(cooking.Burnt),
            FinalProduct = plain,
        };
        var poured = new ProductSO
        {
            Name = drink,
            Sprite = Look($"{drink}-full"),
            DoneSprite = Look($"{drink}-full"),
            ClientSprite = Look($"icon-{drink}"),
        };
        return new(start, plain, [.. extras.Select(Dish)], poured);
    }
}
