namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// The pizzeria. A customer orders by a bubble; in the kitchen the child spreads the dough, adds sauce and the toppings,
/// bakes, cuts and boxes the pizza, and back in the shop hands it over. A pizza with what was ordered is eaten; any other
/// is refused, and the game is lost.
/// </summary>
public sealed partial class Controller : Minigame
{
    private const float NarrationDelay = 1;
    private const float ShopHintLeft = 1;
    private const float ViewSlide = 10;
    private const float SlideTime = 0.65f;
    private const float BubbleInTime = 0.4f;
    private const float BubbleOutTime = 0.25f;
    private const float BowlPulse = 0.2f;

    private readonly List<InGameCharacter> _clients = [];
    private readonly List<Drawing> _avatars = [];
    private IngredientConfig[] _ingredients = [];
    private Vec2 _initialPizzaPosition;
    private Vec2 _bubbleScale;

    /// <summary>Serves one customer, drawn among the three, and ends; otherwise all of them in turn.</summary>
    public bool OneClientPerGame { get; init; } = true;

    /// <summary>Seconds from a round's start until the shop bubble takes taps.</summary>
    public float WaitTimeKitchen { get; init; } = 4;

    /// <summary>Seconds the pizza takes through the oven, and the camera with it.</summary>
    public float OvenTime { get; init; } = 1.5f;
    public float XCameraMove { get; init; } = 20;

    /// <summary>The camera's x while the pizza is cut.</summary>
    public float CutCameraX { get; init; } = 18;
    public required Colour BakedPizzaColor { get; init; }

    public required Camera Cam { get; init; }
    public required SceneObject TiendaView { get; init; }
    public required SceneObject Cocina { get; init; }
    public required Tienda GloboTienda { get; init; }
    public required SceneObject GloboKitchen { get; init; }
    public required IReadOnlyList<Sprite> GloboIngredients { get; init; }
    public required IReadOnlyList<Sprite> GloboIngredientsTienda { get; init; }

    /// <summary>The toppings, shuffled at every round: the first go into the order and the first bowls.</summary>
    public required IReadOnlyList<IngredientConfig> Ingredients
    {
        get => _ingredients;
        init => _ingredients = [.. value];
    }
    public required IngredientConfig TomatoSauceIngredient { get; init; }
    public required IngredientConfig CheeseSauceIngredient { get; init; }
    public required IReadOnlyList<IngredientContainer> BolIngredients { get; init; }

    /// <summary>The tomato pot, then the cheese pot.</summary>
    public required IReadOnlyList<IngredientContainer> Salsas { get; init; }
    public required IReadOnlyList<Masa> MasasHand { get; init; }

    /// <summary>The customers in the queue, the first at the counter. Each is tagged "Character" and stands before this.</summary>
    public required IReadOnlyList<InGameCharacter> ClientCharacters
    {
        get => _clients;
        init => _clients.AddRange(value);
    }
    public required IReadOnlyList<Drawing> CharacterAvatarSprites
    {
        get => _avatars;
        init => _avatars.AddRange(value);
    }
    public required Sprite ClientAvatarRenderer { get; init; }
    public required Pizza Pizza { get; init; }
    public required Pala Tray { get; init; }
    public required Horno Oven { get; init; }
    public required CuttingZone CuttingZone { get; init; }
    public required SceneObject PizzaBoxOpen { get; init; }

    /// <summary>The closed box, on whose collider the cut pizza is let go.</summary>
    public required Collider PizzaBoxClosed { get; init; }
    public required ShopFeeder ShopFeeder { get; init; }

    /// <summary>Where the boxed pizza comes down as the shop slides back in.</summary>
    public required Vec2 ServingSpot { get; init; }
    public required Particles EatPS { get; init; }

    /// <summary>Lines said along the way, by index: the kitchen, the peel, (unused), the serving.</summary>
    public required IReadOnlyList<Clip?> Narrations { get; init; }

    /// <summary>Seconds before each of <see cref="Narrations"/>.</summary>
    public required IReadOnlyList<float> NarrationTime { get; init; }
    public Clip? Dough { get; init; }
    public Clip? Addtopping { get; init; }
    public Clip? CatchPala { get; init; }

    public PizzaAudioLibrary Sounds => AudioLibrary.Of<PizzaAudioLibrary>();

    /// <summary>A second after the start: the shop bubble takes taps from then on.</summary>
    public bool InitialNarrationFinished { get; private set; }
    public int CurrentCharacterIndex { get; private set; }
    public InGameCharacter? ClientRig { get; private set; }
    public bool IsDraggingTray { get; set; }
    public bool PizzaPlacedInOven { get; private set; }

    /// <summary>The camera has followed the pizza through the oven.</summary>
    public bool PizzaEnded { get; private set; }

    /// <summary>The score of the last pizza handed over.</summary>
    public int? LastScore { get; private set; }

    private bool NoRepetNarr { get; set; }

    public Vec2 GetMousePosition() => Game.Pointer.World;

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    protected override void Wake()
    {
        Pizza.RemoveSauces();
        Oven.OvenTime = OvenTime;
        _initialPizzaPosition = Pizza.Object.Position;
        _bubbleScale = GloboTienda.Object.LocalScale;
        Sounds.Introduction.PlayAsNarration(cutPrevious: false);
        Run(Routines.Do(NarrationDelay, () => InitialNarrationFinished = true));
        if (OneClientPerGame)
            ShuffleCharacters();
        CuttingZone.OnFinishPhase += EndCuttingPhase;
        CuttingZone.OnCut += NextCutHint;
        CuttingZone.OnMissedCut += NextCutHint;
    }

    protected override void OnStartMinigame()
    {
        ProgressEffects.Get.SetOffscreenCharacterPosition(OffCharacterPosition.LEFT);
        if (CurrentCharacterIndex == _clients.Count)
        {
            End(victory: true);
            return;
        }
        ClientAvatarRenderer.Drawing = _avatars[CurrentCharacterIndex];
        ClientRig = _clients[CurrentCharacterIndex];
        for (var client = 0; client < _clients.Count; client++)
            _clients[client].SetTouchEnabled(client == CurrentCharacterIndex);
        Hints.Hide();

        Utils.ShuffleArray(_ingredients);
        Salsas[0].SetUp(TomatoSauceIngredient);
        Salsas[1].SetUp(CheeseSauceIngredient);
        for (var bowl = 0; bowl < BolIngredients.Count; bowl++)
        {
            BolIngredients[bowl].SetUp(_ingredients[bowl]);
            BolIngredients[bowl].Object.Pulse(BowlPulse, IN_OUT_SINE);
        }
        for (var icon = 0; icon < GloboIngredients.Count; icon++)
        {
            GloboIngredients[icon].Drawing = GloboIngredientsTienda[icon].Drawing = _ingredients[icon].GloboSprite;
            GloboIngredients[icon].Object.Active = true;
        }
        if (CurrentCharacterIndex > 0)
            ResetForNextRound();

        Pizza.Sr.Enabled = false;
        ShopFeeder.Object.Active = false;
        IsDraggingTray = PizzaPlacedInOven = false;
        PizzaBoxOpen.Active = true;
        ShowOrder();
        Run(ShowShopDelayed());
    }

    private void ShuffleCharacters()
    {
        var places = _clients.Select(client => client.Object.Position).ToList();
        var left = Enumerable.Range(0, _clients.Count).ToList();
        var (clients, avatars) = (new List<InGameCharacter>(), new List<Drawing>());
        while (left.Count > 0)
        {
            var drawn = left[Dice.Below(left.Count)];
            left.Remove(drawn);
            clients.Add(_clients[drawn]);
            avatars.Add(_avatars[drawn]);
        }
        _clients.Clear();
        _avatars.Clear();
        _clients.AddRange(clients);
        _avatars.AddRange(avatars);
        for (var slot = 0; slot < places.Count; slot++)
            _clients[slot].Object.Position = places[slot];
    }

    /// <summary>The order is in sight from the round's first frame, so that the child knows whom she serves.</summary>
    private void ShowOrder()
    {
        GloboTienda.Object.Active = true;
        GloboTienda.Object.ScaleIn(_bubbleScale, BubbleInTime, OUT_BACK);
        ClientRig?.PlayAnimation("hi");
    }

    private IEnumerator<Wait> ShowShopDelayed()
    {
        yield return Wait.Seconds(WaitTimeKitchen);
        Hints.Tap(GloboTienda.Object.Position - (ShopHintLeft, 0));
        GloboTienda.PrepareToKitchen();
    }

    private void ResetForNextRound()
    {
        IsDoughExtended = PizzaEnded = _pizzaIngredient = false;
        IngredientSortingOrder = FirstSortingOrder;
        Pizza.Object.Active = true;
        Pizza.Object.SetParent(Tray.Object);
        Pizza.Object.Position = _initialPizzaPosition - (0, ViewSlide);
        _ingredientsLeftToAdd = IconsToClear;
        Pizza.Sr.Tint = Colour.White;
        foreach (var piece in Pizza.IngredientHolder.Children.ToList())
            piece.Destroy();
        foreach (var bowl in BolIngredients)
        {
            bowl.QuantityAdded = 0;
            bowl.SetBolActive(false);
        }
        Pizza.DeactivateCutLines();
        ActiveIngredient = null;
        Pizza.RemoveSauces();
        _tomatoAdded = _cheeseAdded = false;
    }

    /// <summary>From the shop bubble: the shop slides up and away, and the kitchen comes up in its place.</summary>
    public void SwitchToKitchen()
    {
        if (CurrentCharacterIndex > 0)
            Fade.Instance.GenericGameFade(raise: 0.3f, duration: 1, () => Cam.Object.Position = Vec2.Zero);
        Hints.Hide();
        Run(PlayNarration(0));
        Cocina.Active = true;
        GloboTienda.Object.ScaleOut(BubbleOutTime, OUT_BACK);
        TiendaView.MoveY(ViewSlide, SlideTime, IN_OUT_SINE, onComplete: OnKitchenShown);
        Cocina.LocalPosition -= (0, ViewSlide);
        Cocina.MoveY(0, SlideTime, IN_OUT_SINE);
    }

    private void OnKitchenShown()
    {
        GloboKitchen.Active = true;
        GloboKitchen.ScaleIn(Vec2.One, BubbleInTime, OUT_BACK);
        TiendaView.Active = false;
        if (IsDoughExtended)
            ShowIngredientsTutorial();
        else
            ShowHandOnDoughTutorial();
    }

    private IEnumerator<Wait> PlayNarration(int index)
    {
        yield return Wait.Seconds(NarrationTime[index]);
        ManagerSound.PlayNarration(Narrations[index]);
    }
}
