using Bodrik.Games.Food.Pizza;

namespace Bodrik.Playtest.Food;

/// <summary>
/// Makes the ordered pizza and hands it over. On the way it taps a bowl before there is dough, lets the pizza go short
/// of the board, cuts beside a guide and drops the box short of the customer, and each time puts it right.
/// </summary>
[Plays("Pizza")]
public sealed class PizzaPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger) =>
        new PizzaCook(Run, finger).Serve(withToppings: true, stumble: true);
}

/// <summary>The moves of one pizza, from the order to the hand-over, with its toppings or without.</summary>
public sealed class PizzaCook(Playthrough run, Finger finger)
{
    private const float Look = 0.6f;
    private const int Pieces = 3;
    private const float AimReach = 1.85f;

    private static readonly Vec2[] Spots = [(-0.5, 0.5), (0.5, 0.3), (0, -0.5), (0.4, -0.2)];

    private Controller Game => run.Find<Controller>();

    public void Serve(bool withToppings, bool stumble)
    {
        ToKitchen();
        Make(withToppings, stumble);
        ToBoard(stumble);
        CutAll(stumble);
        HandOver(stumble);
    }

    /// <summary>Takes the order, and waits for the kitchen.</summary>
    public void ToKitchen()
    {
        var game = Game;
        run.WaitUntil(() => game.Shop.Bubble.IsOpen, within: 8);
        run.Wait(Look);
        finger.Tap(game.Shop.Bubble);
        run.WaitUntil(() => game.Kitchen.Ticket.IsActive && game.Kitchen.View.LocalPosition.Y == 0);
        run.Wait(Look);
    }

    /// <summary>Spreads the dough, lays both sauces and, if asked, what the order shows.</summary>
    public void Make(bool withToppings, bool stumble)
    {
        var game = Game;
        if (stumble)
        {
            finger.Tap(game.Kitchen.Bowls[0]);
            run.Wait(Look);
        }
        finger.Tap(game.Kitchen.Dough[1]);
        run.WaitUntil(() => game.Pizza.Object.LocalScale.X == 1);
        foreach (var pot in game.Kitchen.Pots)
        {
            finger.Tap(pot);
            run.Wait(Look);
        }
        if (!withToppings)
            return;
        for (var bowl = 0; bowl < game.Kitchen.Icons.Count; bowl++)
        {
            finger.Tap(game.Kitchen.Bowls[bowl]);
            for (var piece = 0; piece < Pieces; piece++)
                finger.Tap(game.Pizza.Object.Position + Spots[(bowl + piece) % Spots.Length]);
            run.Wait(Look);
        }
    }

    /// <summary>Slides the peel into the oven and, once the pizza is out, puts it on the board.</summary>
    public void ToBoard(bool stumble)
    {
        var game = Game;
        finger.Drag(game.Kitchen.Peel.Handle.Position, game.Kitchen.Oven.Mouth.Position - (2.5, 0));
        run.WaitUntil(() => game.Stage == Stage.ToBoard, what: "the pizza out of the oven");
        run.Wait(Look);
        if (stumble)
        {
            finger.Drag(game.Pizza, game.Pizza.Object.Position + (0.5, 0));
            run.Wait(Look);
        }
        finger.Drag(game.Pizza, game.Kitchen.Board.Place);
        var board = game.Kitchen.Board;
        run.WaitUntil(() => board.IsActive && !board.IsBusy, what: "the board ready to cut");
    }

    public void CutAll(bool stumble)
    {
        var board = Game.Kitchen.Board;
        if (stumble)
            Cut(0);
        for (var cut = 0; cut < board.Guides.Count; cut++)
        {
            run.WaitUntil(() => !board.IsBusy && board.CutsMade == cut, what: $"cut {cut}");
            Cut(board.Guides[cut].Line.LocalRotation);
        }
    }

    /// <summary>Boxes the pizza and, back in the shop, hands it to the customer, or only waits until it may be.</summary>
    public void HandOver(bool stumble, bool handOver = true)
    {
        var game = Game;
        run.WaitUntil(() => game.Stage == Stage.Boxing && game.Pizza.Area.Enabled, what: "the box open");
        finger.Drag(game.Pizza, game.Kitchen.Box);
        run.WaitUntil(
            () => game.Boxed.Object.IsActive && game.Boxed.IsOffered,
            what: "the pizza boxed and back in the shop"
        );
        run.Wait(Look);
        if (!handOver)
            return;
        var customer = game.Customer.Character.Object;
        if (stumble)
        {
            finger.Drag(game.Boxed, customer.Position + (-3.2, 3));
            run.Wait(Look);
        }
        finger.Drag(game.Boxed, customer.Position + (0, 3));
    }

    /// <summary>Points the aim line from the board's middle at an angle and lets go.</summary>
    public void Cut(float degrees)
    {
        var pivot = Game.Kitchen.Board.Aim.Position;
        var way = Vec2.FromAngle(degrees);
        finger.Trace([pivot + way * (AimReach + 0.3f), pivot + way * AimReach]);
        run.Wait(Look);
    }
}
