/*
 * Follows the finger from press to release and, when let go on the customer, has the pizza checked
 * and shrinks away. The collider is the switch for all of it: off from Wake until SetCanPlace, and
 * off again once handed over. Meanwhile the trigger calls keep InCharacter up to date for
 * PointerReleased to read.
 */
namespace Bodrik.Games.Food.Pizza;

/// <summary>The boxed pizza in the shop, which the child hands to the customer. It goes no further than the screen's edge.</summary>
public sealed class ShopFeeder
    : Component,
        IPressListener,
        IHoldListener,
        IReleaseListener,
        ITriggerEnterListener,
        ITriggerExitListener
{
    private const string CustomerTag = "Character";
    private const float VanishTime = 0.3f;

    private bool _held;

    public required Collider Col { get; init; }

    /// <summary>Whether it lies on the customer.</summary>
    public bool InCharacter { get; private set; }

    private static Controller Pizzeria => Minigame.As<Controller>();

    public void SetCanPlace() => Col.Enabled = true;

    public void SetPlaced() => Col.Enabled = false;

    /// <summary>
    /// Decided at the press, so enabling the collider in the middle of a touch starts no carry.
    /// </summary>
    public void PointerPressed() => _held = Col.Enabled;

    public void PointerHeld()
    {
        if (_held)
            Object.Position = InView.Nearest(Object, Game.Pointer.World);
    }

    public void PointerReleased()
    {
        if (!_held)
            return;
        _held = false;
        // Let go anywhere else, it stays there and can be taken again.
        if (!InCharacter)
            return;
        Pizzeria.CheckPizza();
        Object.Scale(Vec2.Zero, VanishTime, IN_OUT_SINE);
        SetPlaced();
    }

    public void TriggerEntered(Collider own, Collider other)
    {
        if (other.Object.Tag == CustomerTag)
            InCharacter = true;
    }

    public void TriggerExited(Collider own, Collider other)
    {
        if (other.Object.Tag == CustomerTag)
            InCharacter = false;
    }

    protected override void Wake() => Col.Enabled = false;
}
