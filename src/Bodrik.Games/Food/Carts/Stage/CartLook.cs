namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>
/// What tells one cart from another. Both art files name their parts alike: <c>counter</c>, <c>awning</c>, <c>wheel</c>,
/// <c>jug</c>, <c>cooker</c> on a <c>hotplate</c>, <c>dish</c> on a <c>mat</c>, <c>extra-…</c> and <c>drop-…</c> for each
/// extra, <c>drink-machine</c> and <c>cup-empty</c>.
/// </summary>
public sealed record CartLook
{
    public required string Backdrop { get; init; }
    public required string Art { get; init; }
    public required string SaveName { get; init; }
    public required Func<ArtFile, CartMenu> Menu { get; init; }
    public required Func<CartMenu, IReadOnlyList<CartLevel>> Levels { get; init; }
    public required float CookTime { get; init; }
    public required float BurnTime { get; init; }
    public required float DrinkTime { get; init; }
    public required Clip CookingSound { get; init; }
    public required Clip DrinkSound { get; init; }

    /// <summary>Whether a dish goes to the customer in what holds it, as soup in its bowl, or alone, as a stack of pancakes.</summary>
    public bool ServedInDish { get; init; }
}
