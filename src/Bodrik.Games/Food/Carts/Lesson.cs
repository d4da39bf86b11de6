using Bodrik.Core.Kit.Hints;
using Bodrik.Games.Food.Carts.Customers;

namespace Bodrik.Games.Food.Carts;

/// <summary>
/// Leads the first customer's order by the hand, on the first level before any level has been won: the jug, the cooker,
/// the extra, then the dish and the cup. The hand goes to whatever brings the order nearer from where things stand, so
/// a step she has already done is skipped and a dish binned or burnt on the way sends it back to the jug. While
/// something cooks or flies, it waits.
/// </summary>
public sealed class Lesson : Component
{
    /// <summary>Knows the parts of the cart and what to tap for an order.</summary>
    public required Coach Coach { get; init; }

    /// <summary>The first order: the drink, then the topped dish.</summary>
    public required IReadOnlyList<Product> FirstOrder { get; init; }

    private HandHints Hints => field ??= new(this);
    private Product Drink => FirstOrder[0];
    private Product Dish => FirstOrder[1];

    private static Controller Cart => Minigame.As<Controller>();

    /// <summary>Gives the first customer the lesson's order, and all the time in the world.</summary>
    public void Prepare(Customer customer)
    {
        customer.OrderInstead(FirstOrder);
        customer.PatiencePaused = true;
    }

    public IEnumerator<Wait> Teach()
    {
        Coach.Move? shown = null;
        while (Ordered(Dish) || Ordered(Drink))
        {
            if (NextStep() is var next && next != shown)
            {
                Coach.Show(Hints, next);
                shown = next;
            }
            yield return Wait.NextFrame;
        }
        Hints.End();
        Cart.LessonOver();
    }

    /// <summary>What to tap now, if anything: the dish first and then the drink, and nothing while anything is under way.</summary>
    private Coach.Move? NextStep() =>
        Coach.SomethingComing ? null : Coach.NextTap(Ordered(Dish) ? [Dish, Drink] : [Drink]);

    private static bool Ordered(Product product) => Cart.Orders.Contains(product);
}
