namespace Bodrik.Games.Food.Pizza;

public sealed partial class Controller
{
    private const int FirstSortingOrder = 15;
    private const int IconsToClear = 4;
    private const float DoughGrowTime = 0.4f;
    private const float SelectPulse = 0.1f;

    private int _ingredientsLeftToAdd = IconsToClear;
    private bool _pizzaIngredient;
    private bool _tomatoAdded;
    private bool _cheeseAdded;
    private bool _isIngredientPulsePlaying;

    /// <summary>The drawing order of the last topping piece; each new one lies over the one before.</summary>
    public int IngredientSortingOrder { get; private set; } = FirstSortingOrder;
    public bool IsDoughExtended { get; private set; }

    /// <summary>Whether the pointer is over the pizza.</summary>
    public bool InsidePizza { get; set; }
    public IngredientContainer? ActiveIngredient { get; private set; }

    /// <summary>Icons in the kitchen bubble still to clear.</summary>
    public int IngredientsLeftToAdd => _ingredientsLeftToAdd;

    public void ClickDough(Masa ball)
    {
        if (_pizzaIngredient || IsDoughExtended)
            return;
        Sounds.OnIngredientSelect.Play();
        ExtendDoughOnTray(ball);
    }

    public void ClickIngredient(IngredientContainer container)
    {
        if (!IsDoughExtended)
            return;
        ActiveIngredient = container;
        if (!_isIngredientPulsePlaying)
        {
            _isIngredientPulsePlaying = true;
            container.Object.Pulse(SelectPulse, IN_OUT_SINE, onComplete: () => _isIngredientPulsePlaying = false);
        }
        Sounds.OnIngredientSelect.Play();
        foreach (var bowl in BolIngredients)
            bowl.SetBolActive(false);
        foreach (var pot in Salsas)
            pot.ResetSalsa();
        switch (container.IngredientType)
        {
            case IngredientType.CHEESE_SAUCE when !_cheeseAdded:
                Pizza.AddCheeseSauce();
                _cheeseAdded = true;
                break;
            case IngredientType.TOMATO_SAUCE when !_tomatoAdded:
                Pizza.AddTomatoSauce();
                _tomatoAdded = true;
                break;
            case IngredientType.TOUCH when Hints.IsShowing:
                HandIngredientAdd();
                break;
        }
        container.SetBolActive(true);
    }

    // Apart, so that the frames in which she adds nothing make no closure.
    private int IndexOfIngredient(IngredientConfig added) =>
        Array.FindIndex(_ingredients, config => config.Id == added.Id);

    protected override void OnUpdate()
    {
        if (
            PizzaPlacedInOven
            || IsDraggingTray
            || ActiveIngredient is not { IngredientType: IngredientType.TOUCH } bowl
            || !IsDoughExtended
            || !InsidePizza
            || PizzaEnded
            || !Game.Pointer.WentDown
        )
            return;
        bowl.PlaceIngredient(++IngredientSortingOrder, Pizza.IngredientHolder);
        _pizzaIngredient = true;
        if (bowl.QuantityAdded < bowl.Config!.MinQuantity)
            return;
        var index = IndexOfIngredient(bowl.Config);
        if (index < 0 || index >= GloboIngredients.Count || !GloboIngredients[index].Object.Active)
            return;
        var icon = GloboIngredients[index].Object;
        Hints.Hide();
        icon.Active = false;
        ProgressEffects.Get.WinParticlesBurst(icon.Position);
        _ingredientsLeftToAdd--;
        ReportKitchenProgress();
        if (_ingredientsLeftToAdd == 0)
            OnAllIngredientsAdded();
    }

    private void ExtendDoughOnTray(Masa ball)
    {
        Pizza.Sr.Enabled = true;
        ball.Shadow.Active = true;
        ball.Col.Enabled = false;
        ball.Sr.Enabled = false;
        IsDoughExtended = true;
        ManagerSound.PlaySound(Dough);
        Pizza.Object.ScaleIn(Vec2.One, DoughGrowTime, OUT_BACK);
        ReportKitchenProgress();
        ShowIngredientsTutorial();
    }

    /// <summary>Goes from one ball of dough to the next until one is spread.</summary>
    private void ShowHandOnDoughTutorial() => Hints.Tap([.. MasasHand.Select(ball => ball.Object.Position)]);

    private void ShowIngredientsTutorial() => Hints.Tap(BolIngredients[0].Object.Position);

    private void HandIngredientAdd() => Hints.Tap(Pizza.Object.Position);

    private void OnAllIngredientsAdded()
    {
        GloboKitchen.ScaleOut(BubbleOutTime * 2, OUT_BACK);
        ShowTrayTutorialHand();
        ProgressEffects.Get.BigStep();
        Run(DelayedInstructions());
    }

    private IEnumerator<Wait> DelayedInstructions()
    {
        yield return Wait.Seconds(2);
        if (CurrentCharacterIndex == 0)
            Sounds.Step2.PlayAsNarration(cutPrevious: true);
    }

    // Dough, then each cleared icon, fills the first half of the bar; the oven, board, cuts and box the rest.
    private void ReportKitchenProgress() =>
        ReportProgress((1 + IconsToClear - _ingredientsLeftToAdd) / (2f * (1 + IconsToClear)));
}
