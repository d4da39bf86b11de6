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
public class Socket : Component
{
    public required Sprite Sign { get; init; }
    public required Sprite Spot { get; init; }

    /// <summary>On a socket on the right, what takes the plug of its shape.</summary>
    public DropObject? Place { get; init; }

    public Form Form { get; private set; }
    public bool IsSet { get; private set; }

    public virtual void SetUp(Shape shape)
    {
        (Form, Sign.Drawing, Spot.Drawing, IsSet) = (shape.Form, shape.Sign, shape.Spot, true);
        Place?.Id = (int)shape.Form;
    }

    public void Disable() => Place?.Col.Enabled = false;
}
