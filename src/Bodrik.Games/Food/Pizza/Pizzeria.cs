namespace Bodrik.Games.Food.Pizza;

/// <summary>The shop: its view, the order bubble and its icons, and the customers, the one at the counter first.</summary>
/// <param name="Crumbs">Fly where the customer at the counter eats.</param>
public sealed record Shop(
    SceneObject View,
    OrderBubble Bubble,
    IReadOnlyList<Sprite> Icons,
    IReadOnlyList<Customer> Customers,
    Particles Crumbs
);

/// <summary>A customer of the family, and the face by which the kitchen's ticket shows her.</summary>
public sealed record Customer(InGameCharacter Character, Drawing Avatar);

/// <summary>
/// The kitchen, from its left end to its right: the order ticket, the dough, the bowls and pots, the peel with the
/// pizza, the oven, the board, and the boxes.
/// </summary>
/// <param name="Pots">The tomato pot, then the cheese pot.</param>
/// <param name="Box">The closed box, on which the cut pizza is let go.</param>
public sealed record Kitchen(
    SceneObject View,
    SceneObject Ticket,
    IReadOnlyList<Sprite> Icons,
    Sprite Avatar,
    IReadOnlyList<DoughBall> Dough,
    IReadOnlyList<IngredientContainer> Bowls,
    IReadOnlyList<IngredientContainer> Pots,
    Pizza Pizza,
    Peel Peel,
    Oven Oven,
    CuttingBoard Board,
    SceneObject OpenBox,
    DropObject Box
);

/// <summary>A line said some seconds after the moment it belongs to.</summary>
public sealed record Line(Clip Clip, float Delay);

/// <summary>What is said along the way, besides the pizzeria's own lines: in the kitchen, at the peel and at the serving.</summary>
public sealed record Lines(Line Kitchen, Line Peel, Line Serving);
