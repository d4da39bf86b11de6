namespace Bodrik.Games.Food.Pizza;

/// <summary>The order bubble in the shop: a tap on it takes the child into the kitchen.</summary>
public sealed class Tienda : Component, IPressListener
{
    public required Collider Col { get; init; }

    private static Controller Pizzeria => Minigame.As<Controller>();

    public void PrepareToKitchen() => Col.Enabled = true;

    public void PointerPressed()
    {
        if (!Pizzeria.InitialNarrationFinished || !Col.Enabled)
            return;
        Col.Enabled = false;
        Pizzeria.SwitchToKitchen();
        Pizzeria.Sounds.OnAskBubbleClick.Play();
        Pizzeria.Sounds.Step1.PlayAsNarration(cutPrevious: true);
    }

    protected override void Wake() => Col.Enabled = false;
}
