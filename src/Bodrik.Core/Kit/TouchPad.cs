namespace Bodrik.Core.Kit;

/// <summary>
/// Hears the finger wherever nothing in front of it takes the press, as the chrome's buttons do: for a game played by
/// holding or swiping anywhere, which listens here instead of watching the pointer. Its events carry window pixels.
/// </summary>
/// <remarks>A scene lays it with <see cref="TouchStaging.TouchPad"/>, behind all else.</remarks>
public sealed class TouchPad : Component, IPressListener, IHoldListener, IReleaseListener, IHoverListener
{
    private bool _underPointer;

    /// <summary>From a press on the pad until its release, wherever the finger has gone meanwhile.</summary>
    public bool IsHeld { get; private set; }

    public event Action<Vec2>? Pressed;

    /// <summary>In every frame after the press while the finger stays down.</summary>
    public event Action<Vec2>? Held;

    public event Action<Vec2>? Released;

    /// <summary>
    /// In every frame in which a mouse lies over the pad with no button down: for what follows the pointer even before
    /// it presses. A finger is over the pad only while it is down, so it is never heard here.
    /// </summary>
    public event Action<Vec2>? Hovered;

    public void PointerPressed()
    {
        IsHeld = true;
        Pressed?.Invoke(Game.Pointer.Pixel);
    }

    public void PointerHeld() => Held?.Invoke(Game.Pointer.Pixel);

    public void PointerReleased()
    {
        IsHeld = false;
        Released?.Invoke(Game.Pointer.Pixel);
    }

    public void PointerEntered() => _underPointer = true;

    public void PointerLeft() => _underPointer = false;

    protected override void Tick()
    {
        if (_underPointer && !IsHeld && !Game.Pointer.IsHeld)
            Hovered?.Invoke(Game.Pointer.Pixel);
    }

    protected override void OnDisabled() => IsHeld = _underPointer = false;
}
