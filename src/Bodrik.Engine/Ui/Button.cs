namespace Bodrik.Engine.Ui;

/// <summary>
/// A plain button that darkens while it is pressed. Its face is the first visual on or below its object, and is what
/// can be touched unless the object has a collider already.
/// </summary>
public class Button : Component, IPressListener, IReleaseListener, IClickListener
{
    private static readonly Colour PressedShade = new(0.8f, 0.8f, 0.8f);

    private Visual? _face;
    private Colour? _restingTint;

    /// <summary>While off, it still catches the pointer but does not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Not raised when the press went on to scroll something.</summary>
    public event Action? Clicked;

    private bool Answers => Interactable && IsRunning;

    void IPressListener.PointerPressed()
    {
        if (!Answers || _face is null)
            return;
        _restingTint = _face.Tint;
        _face.Tint *= PressedShade;
    }

    void IReleaseListener.PointerReleased() => Rest();

    void IClickListener.PointerClicked()
    {
        if (Answers && !Game.Pointer.IsDragging)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void Wake()
    {
        _face = Object.Find<Visual>();
        if (_face is null || Object.Get<Collider>() is not null)
            return;

        // By local poses, since a button often wakes inside a popup that is still at scale 0.
        var area = _face.LocalBounds;
        for (var part = _face.Object; part != Object; part = part.Parent!)
            area = Affine.Of(part.LocalPosition, part.LocalRotation, part.LocalScale).Apply(area);
        With(BoxCollider.Over(area));
    }

    protected override void OnDisabled() => Rest();

    private void Rest()
    {
        if (_restingTint is { } tint)
            _face!.Tint = tint;
        _restingTint = null;
    }
}
