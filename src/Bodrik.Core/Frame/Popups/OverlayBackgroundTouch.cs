namespace Bodrik.Core.Frame.Popups;

/// <summary>Lets a scene pass on a tap beside a popup's content.</summary>
public class OverlayBackgroundTouch : Component, IClickListener
{
    public event Action? OnClick;

    public virtual void MouseUpAsButtonAction() => OnClick?.Invoke();

    void IClickListener.PointerClicked() => MouseUpAsButtonAction();
}
