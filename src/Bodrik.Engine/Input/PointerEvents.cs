namespace Bodrik.Engine.Input;

/// <summary>Tells objects what the pointer did to them in this frame.</summary>
internal sealed class PointerEvents(Pointer pointer, HitTest hitTest, Display display)
{
    /// <summary>How far a press must travel to be a drag, as a share of the view's height: a tap always wobbles.</summary>
    private const float DragThreshold = 1f / 72;

    private SceneObject? _hovered;
    private Collider? _pressed;
    private SceneObject? _dragTarget;
    private Vec2 _dragPixel;

    public bool IsDragging { get; private set; }

    public bool HasTravelled { get; private set; }

    public void Send()
    {
        if (pointer.WentUp)
            Release();
        Hover();
        if (pointer.WentDown)
            Press();
        else if (pointer.IsHeld)
            Hold();
    }

    /// <summary>
    /// In the first frame of a press, hands it to an object or what lies below it, if that is now under the press and is
    /// not what it came down on, as though it had come down now.
    /// </summary>
    public void PressAgain(SceneObject onto)
    {
        if (pointer.WentDown && pointer.HitAt(pointer.Pixel) is { } hit && hit != _pressed && hit.Object.IsWithin(onto))
            Press();
    }

    private static void Tell<TListener>(SceneObject? target, Action<TListener> deliver) =>
        target?.Tell<TListener, Action<TListener>>(deliver, static (listener, call) => call(listener));

    private static SceneObject? IfActive(SceneObject? target) => target is { IsActive: true } ? target : null;

    private void Hover()
    {
        var under = pointer.IsOnScreen ? pointer.HitAt(pointer.Pixel)?.Object : null;
        if (under == _hovered)
            return;
        Tell<IHoverListener>(_hovered, static listener => listener.PointerLeft());
        _hovered = under;
        Tell<IHoverListener>(_hovered, static listener => listener.PointerEntered());
    }

    private void Press()
    {
        var hits = hitTest.At(pointer.Pixel);
        _pressed = hits is [var front, ..] ? front : null;
        (_dragPixel, HasTravelled) = (pointer.Pixel, false);
        foreach (var hit in hits)
        {
            _dragTarget = (hit.Object.FindAbove<IDragListener>() as Component)?.Object;
            if (_dragTarget is not null || hit.StopsDrags)
                break;
        }
        Tell<IPressListener>(_pressed?.Object, static listener => listener.PointerPressed());
    }

    private void Hold()
    {
        HasTravelled |= Vec2.Distance(pointer.Pixel, pointer.PressPixel) > display.View.Height * DragThreshold;
        Tell<IHoldListener>(IfActive(_pressed?.Object), static listener => listener.PointerHeld());

        var slack = IsDragging ? 0 : display.View.Height * DragThreshold;
        if (IfActive(_dragTarget) is null || Vec2.Distance(pointer.Pixel, _dragPixel) <= slack)
            return;
        _dragPixel = pointer.Pixel;
        if (!IsDragging)
        {
            IsDragging = true;
            Tell<IDragListener>(_dragTarget, static listener => listener.DragBegan());
        }
        Tell<IDragListener>(_dragTarget, static listener => listener.DragMoved());
    }

    private void Release()
    {
        var clicked = !pointer.WasCancelled && pointer.HitAt(pointer.Pixel) == _pressed ? _pressed : null;
        Tell<IReleaseListener>(IfActive(_pressed?.Object), static listener => listener.PointerReleased());
        Tell<IClickListener>(IfActive(clicked?.Object), static listener => listener.PointerClicked());

        if (IsDragging)
            Tell<IDragListener>(_dragTarget, static listener => listener.DragEnded());
        else if (IfActive(clicked?.Object)?.FindAbove<IInnerClickListener>() is Component nearest)
            nearest.Object.Tell<IInnerClickListener, Collider>(clicked!, static (to, hit) => to.ClickedWithin(hit));
        (_pressed, _dragTarget, IsDragging) = (null, null, false);
    }
}
