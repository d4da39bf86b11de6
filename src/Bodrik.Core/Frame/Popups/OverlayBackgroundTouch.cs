namespace Bodrik.Core.Frame.Popups;

/// <summary>Lets a scene pass on a tap beside a popup's content.</summary>
public class OverlayBackgroundTouch : Component
{
    public event Action? OnClick;

    public virtual void MouseUpAsButtonAction() => OnClick?.Invoke();
}
