using Bodrik.Core.Kit.Dragging;

namespace Bodrik.Core.Kit;

/// <summary>
/// Hears a swipe that begins anywhere on what lies beneath its object, on a button or a character too, and tells how far
/// the finger goes: for what scrolls under the finger. A press that never moves far enough stays a tap of what it was on,
/// and one that picked up a piece carries the piece alone.
/// </summary>
public sealed class Swipe : Component, IDragListener
{
    private Vec2 _last;

    /// <summary>From the moment a press has moved far enough to be a swipe until its release.</summary>
    public bool IsSwiping { get; private set; }

    public event Action? Began;

    /// <summary>How far the finger went since the last, in the world that the object is shown in.</summary>
    public event Action<Vec2>? Moved;

    public event Action? Ended;

    /// <summary>As the finger comes down anywhere, whatever it lands on, so that what glides on after a swipe can stop.</summary>
    public event Action? Touched;

    public void DragBegan()
    {
        // A piece that the press has picked up lies under the finger, which it follows.
        if (Game.Pointer.HitAt(Game.Pointer.Pixel)?.Object.FindAbove<DragObject>() is { IsHeld: true })
            return;
        (IsSwiping, _last) = (true, Finger);
        Began?.Invoke();
    }

    public void DragMoved()
    {
        if (!IsSwiping)
            return;
        var step = Finger - _last;
        _last += step;
        Moved?.Invoke(step);
    }

    public void DragEnded()
    {
        if (!IsSwiping)
            return;
        IsSwiping = false;
        Ended?.Invoke();
    }

    protected override void Tick()
    {
        if (Game.Pointer.WentDown)
            Touched?.Invoke();
    }

    protected override void OnDisabled() => IsSwiping = false;

    private Vec2 Finger => Game.Pointer.WorldFor(Object);
}
