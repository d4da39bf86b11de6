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
        var game = Game;
        run.WaitUntil(() => game.GloboTienda.Col.Enabled, within: 8);
        finger.Tap(game.GloboTienda);
        run.WaitUntil(() => game.GloboKitchen.IsActive && game.Cocina.LocalPosition.Y == 0);
        run.Wait(Look);

        if (stumble)
        {
            finger.Tap(game.BolIngredients[0]);
            run.Wait(Look);
        }
        finger.Tap(game.MasasHand[1]);
        run.WaitUntil(() => game.Pizza.Object.LocalScale.X == 1);
        foreach (var pot in game.Salsas)
        {
            finger.Tap(pot);
            run.Wait(Look);
        }
        if (withToppings)
            for (var bowl = 0; bowl < game.GloboIngredients.Count; bowl++)
            {
                finger.Tap(game.BolIngredients[bowl]);
                for (var piece = 0; piece < Pieces; piece++)
                    finger.Tap(game.Pizza.Object.Position + Spots[(bowl + piece) % Spots.Length]);
                run.Wait(Look);
            }

        finger.Drag(game.Tray.Handle.Position, game.Oven.Position1.Position - (2.5, 0));
        run.WaitUntil(() => game.Pizza.DragController.IsActive, what: "the pizza out of the oven");
        run.Wait(Look);
        if (stumble)
        {
            finger.Drag(game.Pizza, game.Pizza.Object.Position + (0.5, 0));
            run.Wait(Look);
        }
        finger.Drag(game.Pizza, game.CuttingZone.PlacementTrigger);

        var board = game.CuttingZone;
        run.WaitUntil(() => board.IsActive && !board.CutInCooldown, what: "the board ready to cut");
        if (stumble)
            Cut(board, 0);
        for (var stage = 0; stage < board.CuttingStages.Count; stage++)
        {
            run.WaitUntil(() => !board.CutInCooldown && board.CurrentStageIndex == stage, what: $"cut {stage}");
            Cut(board, board.CuttingStages[stage].Guide.LocalRotation);
        }

        run.WaitUntil(() => game.Pizza.DragController.IsActive && game.Pizza.Col.Enabled, what: "the box open");
        finger.Drag(game.Pizza, game.PizzaBoxClosed);
        run.WaitUntil(
            () => game.ShopFeeder.Object.IsActive && game.ShopFeeder.Col.Enabled,
            what: "the pizza boxed and back in the shop"
        );
        run.Wait(Look);
        var customer = game.ClientRig!.Object;
        if (stumble)
        {
            finger.Drag(game.ShopFeeder, customer.Position + (-3.2, 3));
            run.Wait(Look);
        }
        finger.Drag(game.ShopFeeder, customer.Position + (0, 3));
    }

    /// <summary>Points the aim line from the board's middle at an angle and lets go.</summary>
    private void Cut(CuttingZone board, float degrees)
    {
        var pivot = board.CuttingGuideline.Position;
        var way = Vec2.FromAngle(degrees);
        finger.Trace([pivot + way * (AimReach + 0.3f), pivot + way * AimReach]);
        run.Wait(Look);
    }
}
