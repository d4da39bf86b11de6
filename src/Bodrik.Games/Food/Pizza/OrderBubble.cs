namespace Bodrik.Games.Food.Pizza;

/// <summary>The order bubble in the shop. Once it is open, a tap on it takes the child into the kitchen.</summary>
public sealed class OrderBubble : Component, IPressListener
{
    public required Collider Area { get; init; }

    public bool IsOpen => Area.Enabled;

    public event Action? Tapped;

    public void Open() => Area.Enabled = true;

    public void PointerPressed()
    {
        if (!IsOpen)
            return;
        Area.Enabled = false;
        Tapped?.Invoke();
    }

    protected override void Wake() => Area.Enabled = false;
}
