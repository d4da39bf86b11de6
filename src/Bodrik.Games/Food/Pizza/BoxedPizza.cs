namespace Bodrik.Games.Food.Pizza;

/// <summary>The boxed pizza in the shop, which the child hands to the customer at the counter.</summary>
public sealed class BoxedPizza : Component
{
    private const float VanishTime = 0.3f;

    public required DragObject Drag { get; init; }

    /// <summary>Where it comes down on the counter as the shop slides back in.</summary>
    public required Vec2 ServingSpot { get; init; }

    /// <summary>Whether the finger may take it.</summary>
    public bool IsOffered => Drag.Col.Enabled;

    /// <summary>Raised as the customer takes it.</summary>
    public event Action? Served;

    /// <summary>Lets the finger take it from where it stands, to which it glides back if it is let go off the customer.</summary>
    public void Offer()
    {
        Drag.HomeHere();
        Drag.Col.Enabled = true;
    }

    protected override void Wake()
    {
        Drag.Col.Enabled = false;
        Drag.OnDrop += () =>
        {
            Served?.Invoke();
            Object.Scale(Vec2.Zero, VanishTime, InOutSine);
            Drag.Col.Enabled = false;
        };
    }
}
