namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>
/// What a cart makes: a base that the jug pours and nobody orders, which cooks into the plain dish; four extras that turn
/// the plain dish into others; and a drink.
/// </summary>
public sealed record CartMenu(Product Base, Product Plain, IReadOnlyList<Product> Extras, Product Drink)
{
    public const int ExtraCount = 4;

    public IReadOnlyList<Product> All => [Base, Plain, .. Extras, Drink];

    /// <summary>What customers may order: everything but the base.</summary>
    public IReadOnlyList<Product> Dishes => [Plain, .. Extras, Drink];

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
        Drawing? Picture(string id) => art?[id];
        Product Dish(string name) =>
            new()
            {
                Name = name,
                Look = Picture($"{dish}-{name}"),
                Done = Picture($"{dish}-{name}"),
                Icon = Picture($"icon-{name}"),
            };
        var plain = Dish("plain");
        var start = new Product
        {
            Name = "base",
            Look = Picture(cooking.Working),
            Done = Picture(cooking.Done),
            Burnt = Picture(cooking.Burnt),
            CooksInto = plain,
        };
        var poured = new Product
        {
            Name = drink,
            Look = Picture($"{drink}-full"),
            Done = Picture($"{drink}-full"),
            Icon = Picture($"icon-{drink}"),
        };
        return new(start, plain, [.. extras.Select(Dish)], poured);
    }
}
