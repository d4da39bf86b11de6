namespace Bodrik.Core.Kit.Actions;

/// <summary>An action whose object follows the finger while it is enabled, held where it was first touched, and stays wholly on the screen.</summary>
public abstract class DraggedAction : GameAction, IDragListener
{
    private bool _held;

    /// <summary>The part of the world that the object stays in; it never leaves the screen, with or without one.</summary>
    public Rect? Limits { get; init; }

    /// <summary>Raised when the finger takes hold of it while it is enabled, as for a tool's sound.</summary>
    public event Action? OnDragBegan;

    /// <summary>Raised when the finger lets go of it after <see cref="OnDragBegan"/>.</summary>
    public event Action? OnDragEnded;

    /// <summary>From the point where it is held to the object.</summary>
    private protected Vec2 InitialOffset { get; private set; }

    void IDragListener.DragBegan()
    {
        if (!IsEnabled)
            return;
        InitialOffset = Object.Position - Game.Pointer.PressWorldFor(Object);
        _held = true;
        OnBeginDrag();
        OnDragBegan?.Invoke();
    }

    void IDragListener.DragMoved()
    {
        if (!IsEnabled)
            return;
        var place = Game.Pointer.WorldFor(Object) + InitialOffset;
        Object.Position = InView.Nearest(Object, Limits?.Clamp(place) ?? place);
        OnDrag();
    }

    void IDragListener.DragEnded()
    {
        OnEndDrag();
        if (!_held)
            return;
        _held = false;
        OnDragEnded?.Invoke();
    }

    private protected abstract void OnBeginDrag();

    private protected abstract void OnDrag();

    /// <summary>Also while the action is disabled.</summary>
    private protected abstract void OnEndDrag();
}
