namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>An answer, which is given as soon as it is pressed.</summary>
public sealed class PixelButton : Component, IPressListener
{
    public event Action? OnClick;

    public void PointerPressed() => OnClick?.Invoke();
}
