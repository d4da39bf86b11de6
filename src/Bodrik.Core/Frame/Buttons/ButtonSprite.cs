namespace Bodrik.Core.Frame.Buttons;

/// <summary>A silent button that no popup blocks, whose look is the clips "Normal", "Highlighted" and "Pressed".</summary>
public sealed class ButtonSprite : Component, IPressListener, IReleaseListener, IClickListener, IHoverListener
{
    private bool _clicked;

    public required ClipPlayer Anim { get; init; }

    public event Action? OnClick;

    void IPressListener.PointerPressed()
    {
        _clicked = true;
        Anim.Play("Pressed");
    }

    void IHoverListener.PointerEntered() => Anim.Play(_clicked ? "Pressed" : "Highlighted");

    void IHoverListener.PointerLeft() => Anim.Play("Normal");

    void IReleaseListener.PointerReleased()
    {
        _clicked = false;
        Anim.Play("Normal");
    }

    void IClickListener.PointerClicked() => OnClick?.Invoke();
}
