namespace Bodrik.Games.Health.CheckUp.Weight;

public enum Form
{
    Circle,
    Square,
    Triangle,
    Polygon,
}

/// <summary>The looks of one shape: its plug, its sign, the spot of its sockets and the colour of its wire.</summary>
public readonly record struct Shape(Form Form, Drawing Plug, Drawing Sign, Drawing Spot, Colour Colour);

/// <summary>A socket that is marked with a shape.</summary>
public class Socket : Component, IHoverListener
{
    public required Sprite Sign { get; init; }
    public required Sprite Spot { get; init; }
    public required Collider Area { get; init; }

    /// <summary>Raised with the socket when the finger comes over it, and with none when it leaves.</summary>
    public event Action<Socket?>? Hovered;

    public Form Form { get; private set; }
    public bool IsSet { get; private set; }

    public virtual void SetUp(Shape shape) =>
        (Form, Sign.Drawing, Spot.Drawing, IsSet) = (shape.Form, shape.Sign, shape.Spot, true);

    public void Disable() => Area.Enabled = false;

    public void PointerEntered() => Hovered?.Invoke(this);

    public void PointerLeft() => Hovered?.Invoke(null);
}
