namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// The pizzeria. A customer, drawn among three, orders by a bubble; in the kitchen the child spreads the dough, adds
/// sauce and the toppings, bakes, cuts and boxes the pizza, and back in the shop hands it over. A pizza with what was
/// ordered is eaten and wins; any other is refused, and the game is lost. <see cref="Stage"/> tells how far it has got.
/// </summary>
public sealed partial class Controller : Minigame
{
    private const float ShopHintLeft = 1;
    private const float ViewSlide = 10;
    private const float SlideTime = 0.65f;
    private const float BubbleInTime = 0.4f;
    private const float BubbleOutTime = 0.25f;
    private const float BowlPulse = 0.2f;

    private readonly List<Customer> _customers = [];
    private Ingredient[] _toppings = [];
    private Vec2 _bubbleScale;

    public required Shop Shop { get; init; }
    public required Kitchen Kitchen { get; init; }
    public required BoxedPizza Boxed { get; init; }

    /// <summary>The toppings, shuffled as the game starts: the first go into the order and into the first bowls.</summary>
    public required IReadOnlyList<Ingredient> Toppings
    {
        get => _toppings;
        init => _toppings = [.. value];
    }
    public required Colour BakedColour { get; init; }
    public required Lines Lines { get; init; }
    public Clip? SpreadSound { get; init; }
    public Clip? PieceSound { get; init; }

    /// <summary>Seconds from the start until the shop bubble takes a tap.</summary>
    public float OrderWait { get; init; } = 4;

    /// <summary>Seconds the pizza takes through the oven, and the camera with it.</summary>
    public float BakeTime { get; init; } = 1.5f;

    /// <summary>How far the camera goes along with the pizza in the oven.</summary>
    public float OvenLength { get; init; } = 20;

    /// <summary>The camera's x while the pizza is cut.</summary>
    public float CutCameraX { get; init; } = 18;

    public Stage Stage { get; private set; }

    /// <summary>The customer at the counter.</summary>
    public Customer Customer => _customers[0];

    /// <summary>The score of the pizza handed over.</summary>
    public int? LastScore { get; private set; }

    public Pizza Pizza => Kitchen.Pizza;
    public PizzaAudioLibrary Sounds => AudioLibrary.Of<PizzaAudioLibrary>();

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    protected override void Wake()
    {
        Kitchen.Oven.BakeTime = BakeTime;
        _bubbleScale = Shop.Bubble.Object.LocalScale;
        Sounds.Introduction.PlayAsNarration(cutPrevious: false);
        DrawCustomer();
        Shop.Bubble.Tapped += TakeOrder;
        foreach (var ball in Kitchen.Dough)
            ball.Pressed += Spread;
        foreach (var container in Kitchen.Bowls.Concat(Kitchen.Pots))
            container.Pressed += Choose;
        Pizza.Pressed += PutPiece;
        Kitchen.Peel.InOven += Bake;
        Kitchen.Board.Finished += ToBox;
        Kitchen.Board.Cut += CutMade;
        Kitchen.Board.Missed += Hints.Missed;
        Boxed.Served += Judge;
        Kitchen.Peel.Refused += () => Refuse(Kitchen.Peel.Object);
        foreach (var piece in new[] { Kitchen.Peel.Drag, Pizza.Drag, Boxed.Drag })
            piece.OnDropFailed += () => LetGoAmiss(piece);
    }

    protected override void OnStartMinigame()
    {
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Left);
        Kitchen.Avatar.Drawing = Customer.Avatar;
        foreach (var customer in _customers)
            customer.Character.SetTouchEnabled(customer == Customer);
        Hints.Clear();

        Dice.Shuffle(_toppings);
        foreach (var (bowl, topping) in Kitchen.Bowls.Zip(_toppings))
        {
            bowl.Fill(topping);
            bowl.Object.Pulse(BowlPulse, InOutSine);
        }
        foreach (var (icon, topping) in Kitchen.Icons.Zip(_toppings))
        {
            icon.Drawing = topping.Icon;
            icon.Object.Active = true;
        }
        foreach (var (icon, topping) in Shop.Icons.Zip(_toppings))
            icon.Drawing = topping.Icon;
        _iconsLeft = Kitchen.Icons.Count;
        ShowOrder();
        Run(OpenOrder());
    }

    /// <summary>Which of the three comes to the counter; the other two wait behind her.</summary>
    private void DrawCustomer()
    {
        var places = Shop.Customers.Select(customer => customer.Character.Object.Position).ToList();
        var left = Enumerable.Range(0, Shop.Customers.Count).ToList();
        while (left.Count > 0)
        {
            var drawn = left[Dice.Below(left.Count)];
            left.Remove(drawn);
            _customers.Add(Shop.Customers[drawn]);
        }
        for (var place = 0; place < places.Count; place++)
            _customers[place].Character.Object.Position = places[place];
    }

    /// <summary>The order is in sight from the first frame, so that the child knows whom she serves.</summary>
    private void ShowOrder()
    {
        Shop.Bubble.Object.Active = true;
        Shop.Bubble.Object.ScaleIn(_bubbleScale, BubbleInTime, OutBack);
        Customer.Character.PlayAnimation("hi");
    }

    private IEnumerator<Wait> OpenOrder()
    {
        yield return Wait.Seconds(OrderWait);
        Shop.Bubble.Open();
        Coach();
    }

    /// <summary>The shop slides up and away, and the kitchen comes up in its place.</summary>
    private void TakeOrder()
    {
        Stage = Stage.Dough;
        Hints.Clear();
        Run(Say(Lines.Kitchen));
        Kitchen.View.Active = true;
        Shop.Bubble.Object.ScaleOut(BubbleOutTime, OutBack);
        Shop.View.MoveY(ViewSlide, SlideTime, InOutSine, onComplete: KitchenShown);
        Kitchen.View.LocalPosition -= (0, ViewSlide);
        Kitchen.View.MoveY(0, SlideTime, InOutSine);
        Sounds.OnAskBubbleClick.Play();
        Sounds.MakeAPizza.PlayAsNarration(cutPrevious: true);
    }

    private void KitchenShown()
    {
        Kitchen.Ticket.Active = true;
        Kitchen.Ticket.ScaleIn(Vec2.One, BubbleInTime, OutBack);
        Shop.View.Active = false;
        Coach();
    }

    private static IEnumerator<Wait> Say(Line line)
    {
        yield return Wait.Seconds(line.Delay);
        ManagerSound.PlayNarration(line.Clip);
    }

    /// <summary>How full the bar is as the pizza goes: the kitchen fills its first half, a step for the dough and one for each cleared icon.</summary>
    private static class Filled
    {
        public const float Kitchen = 0.5f;
        public const float InOven = 0.6f;
        public const float OnBoard = 0.7f;
        public const float EachCut = 0.05f;
        public const float Cut = 0.85f;
        public const float Boxed = 0.9f;
        public const float Eaten = 1;
    }
}
