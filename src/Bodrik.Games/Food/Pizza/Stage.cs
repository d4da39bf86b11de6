namespace Bodrik.Games.Food.Pizza;

/// <summary>How far the pizza has got, in the order it goes.</summary>
public enum Stage
{
    /// <summary>The customer has come; her bubble takes a tap once she has waited a moment.</summary>
    Ordering,

    /// <summary>In the kitchen, until a ball of dough is spread on the peel.</summary>
    Dough,

    /// <summary>Sauces and toppings, until the peel takes the pizza into the oven.</summary>
    Toppings,
    Baking,

    /// <summary>Out of the oven, to be put on the board.</summary>
    ToBoard,
    Cutting,

    /// <summary>Cut, to be put in its box.</summary>
    Boxing,

    /// <summary>Back in the shop, the boxed pizza to be handed over.</summary>
    Serving,

    /// <summary>The customer eats it or refuses it.</summary>
    Judged,
}
