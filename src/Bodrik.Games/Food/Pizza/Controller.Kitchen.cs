namespace Bodrik.Games.Food.Pizza;

// The dough, the sauces and the toppings.
public sealed partial class Controller
{
    private const int FirstPieceOrder = 15;
    private const float DoughGrowTime = 0.4f;
    private const float ChoosePulse = 0.1f;
    private const float OrderedLineWait = 2;

    // Seconds left untouched after a move in the kitchen before the hand shows the next one.
    private const float NextHintWait = 1;

    private int _pieceOrder = FirstPieceOrder;
    private int _iconsLeft;
    private LumenAnimation? _choosing;

    /// <summary>The bowl or pot chosen last.</summary>
    public IngredientContainer? Chosen { get; private set; }

    /// <summary>Icons in the kitchen's ticket still to clear.</summary>
    public int IconsLeft => _iconsLeft;

    private void Spread(DoughBall ball)
    {
        if (Stage != Stage.Dough)
        {
            Refuse(ball.Object);
            return;
        }
        Sounds.OnIngredientSelect.Play();
        Pizza.Crust.Enabled = true;
        ball.Spread();
        Stage = Stage.Toppings;
        Kitchen.Peel.Ready();
        ManagerSound.PlaySound(SpreadSound);
        Pizza.Object.ScaleIn(Vec2.One, DoughGrowTime, OutBack);
        ReportKitchenProgress();
        Coach(after: NextHintWait);
    }

    private void Choose(IngredientContainer container)
    {
        if (Stage == Stage.Dough)
            Refuse(container.Object);
        if (Stage != Stage.Toppings)
            return;
        Chosen = container;
        if (_choosing is not { IsDone: false })
            _choosing = container.Object.Pulse(ChoosePulse, InOutSine);
        Sounds.OnIngredientSelect.Play();
        foreach (var other in Kitchen.Bowls.Concat(Kitchen.Pots))
            other.Highlight(false);
        switch (container.Kind)
        {
            case IngredientKind.CheeseSauce when !Pizza.HasCheese:
                Pizza.AddCheeseSauce();
                break;
            case IngredientKind.TomatoSauce when !Pizza.HasTomato:
                Pizza.AddTomatoSauce();
                break;
            // Chosen as the hand showed, the next press goes on the pizza.
            case IngredientKind.Topping when container == NextTopping():
                Coach(after: NextHintWait);
                break;
        }
        container.Highlight(true);
    }

    private void PutPiece(Vec2 at)
    {
        if (Stage != Stage.Toppings || Chosen is not { Kind: IngredientKind.Topping, Ingredient: { } topping } bowl)
            return;
        bowl.PlacePiece(at, ++_pieceOrder, Pizza.Toppings);
        ManagerSound.PlaySound(PieceSound);
        var index = Array.IndexOf(_toppings, topping);
        if (index < 0 || index >= Kitchen.Icons.Count)
        {
            // A topping that was not ordered goes on, but the hand comes back to show what was.
            Hints.Missed();
            return;
        }
        if (bowl.PiecesAdded < topping.Pieces || !Kitchen.Icons[index].Object.Active)
            return;
        var icon = Kitchen.Icons[index].Object;
        icon.Active = false;
        ProgressEffects.Get.WinParticlesBurst(icon.Position);
        _iconsLeft--;
        ReportKitchenProgress();
        if (_iconsLeft == 0)
            OrderMade();
        else
            Coach(after: NextHintWait);
    }

    private void OrderMade()
    {
        Kitchen.Ticket.ScaleOut(BubbleOutTime * 2, OutBack);
        Coach(after: NextHintWait);
        Run(Say(Lines.Peel));
        ProgressEffects.Get.BigStep();
        Run(Routines.Do(OrderedLineWait, () => Sounds.NowBakeIt.PlayAsNarration(cutPrevious: true)));
    }

    // The dough and each cleared icon fill the kitchen's share of the bar in equal steps.
    private void ReportKitchenProgress() =>
        ReportProgress(Filled.Kitchen * (1 + Kitchen.Icons.Count - _iconsLeft) / (1 + Kitchen.Icons.Count));
}
