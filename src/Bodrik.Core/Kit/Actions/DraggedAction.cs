namespace Bodrik.Core.Kit.Actions;

/// <summary>An action whose object follows the finger while it is enabled, held where it was first touched.</summary>
public abstract class DraggedAction : GameAction, IDragListener
{
    /// <summary>The part of the world that the object stays in; without one it goes anywhere.</summary>
    public Rect? Limits { get; init; }

    /// <summary>From the point where it is held to the object.</summary>
    private protected Vec2 InitialOffset { get; private set; }

    void IDragListener.DragBegan()
    {
        if (!IsEnabled)
            return;
        InitialOffset = Object.Position - Game.Pointer.WorldFor(Object);
        OnBeginDrag();
    }

    void IDragListener.DragMoved()
    {
        if (!IsEnabled)
            return;
        var place = Game.Pointer.WorldFor(Object) + InitialOffset;
        Object.Position = Limits?.Clamp(place) ?? place;
        OnDrag();
    }

    void IDragListener.DragEnded() => OnEndDrag();

    private protected abstract void OnBeginDrag();

    private protected abstract void OnDrag();

    /// <summary>Also while the action is disabled.</summary>
    private protected abstract void OnEndDrag();
}
