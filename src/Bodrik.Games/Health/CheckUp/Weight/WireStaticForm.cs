namespace Bodrik.Games.Health.CheckUp.Weight;

public enum Form
{
    CIRCLE,
    SQUARE,
    TRIANGLE,
    POLYGON,
}

/// <summary>The looks of one shape: its plug, its sign, its socket and the colour of its wire.</summary>
public readonly record struct FormsData(Form Form, Drawing Pin, Drawing Sp, Drawing SpPot, Colour Color);

/// <summary>A socket that is marked with a shape.</summary>
public class WireStaticForm : Component, IHoverListener
{
    public required Sprite FormSR { get; init; }
    public required Sprite Spot { get; init; }
    public required Collider Area { get; init; }

    /// <summary>Raised with the socket when the finger comes over it, and with none when it leaves.</summary>
    public event Action<WireStaticForm?>? OnInteract;

    public Form FormChoose { get; private set; }
    public bool WasSetup { get; private set; }

    public virtual void SetUp(FormsData shape) =>
        (FormChoose, FormSR.Drawing, Spot.Drawing, WasSetup) = (shape.Form, shape.Sp, shape.SpPot, true);

    public void Disable() => Area.Enabled = false;

    public void PointerEntered() => OnInteract?.Invoke(this);

    public void PointerLeft() => OnInteract?.Invoke(null);
}
