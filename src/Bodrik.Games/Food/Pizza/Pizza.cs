namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// The pizza on the peel: the spread dough, its two sauces, the toppings and the lines it is cut along. From the oven
/// on, the finger carries it to one place after another; let go there, it settles on the place.
/// </summary>
public sealed class Pizza : Component, IPressListener
{
    private const float SauceTime = 0.25f;
    private const float CheeseScale = 0.96f;
    private const float SettleTime = 0.2f;

    private Action? _placed;
    private Vec2 _settleAt;

    public required Sprite Crust { get; init; }
    public required Collider Area { get; init; }
    public required SceneObject Tomato { get; init; }
    public required SceneObject Cheese { get; init; }

    /// <summary>Holds the toppings; a piece lies within its unit circle.</summary>
    public required SceneObject Toppings { get; init; }
    public required IReadOnlyList<SceneObject> CutLines { get; init; }
    public required DragObject Drag { get; init; }

    public bool HasTomato => Tomato.Active;
    public bool HasCheese => Cheese.Active;

    /// <summary>Raised with the point of a press on it, by which a topping is put on.</summary>
    public event Action<Vec2>? Pressed;

    /// <summary>Lets the finger carry it from where it lies to a place, on which it settles and calls back.</summary>
    public void CarryTo(DropObject place, Action placed)
    {
        (_placed, _settleAt, Drag.Id) = (placed, place.Object.Position, place.Id);
        Drag.HomeHere();
        Drag.Arm();
        Drag.Block(false);
    }

    public void AddTomatoSauce() => Spread(Tomato, 1);

    public void AddCheeseSauce() => Spread(Cheese, CheeseScale);

    public void ShowCut(int index) => CutLines[index].Active = true;

    public void PointerPressed() => Pressed?.Invoke(Game.Pointer.WorldFor(Object));

    protected override void Wake()
    {
        Crust.Enabled = false;
        Tomato.Active = Cheese.Active = false;
        Drag.Block(true);
        Drag.OnDrop += Settle;
    }

    private void Settle()
    {
        _placed?.Invoke();
        Object.Move(_settleAt, SettleTime, InOutSine);
    }

    private static void Spread(SceneObject layer, float scale)
    {
        layer.Active = true;
        layer.LocalScale = Vec2.Zero;
        layer.Scale(Vec2.All(scale), SauceTime, OutExpo);
    }
}
