namespace Bodrik.Engine.Input;

// The pointer speaks to the object of the front-most collider under it: to every component that listens, enabled or
// not. Switch the collider off to silence them. Where the pointer is can be read from Game.Pointer.

public interface IPressListener
{
    /// <summary>The pointer went down on this object.</summary>
    void PointerPressed();
}

public interface IHoldListener
{
    /// <summary>Every frame between the press on this object and its release, wherever the pointer is.</summary>
    void PointerHeld();
}

public interface IReleaseListener
{
    /// <summary>
    /// The press on this object ended, wherever the pointer is and even if the collider was switched off. An object
    /// that is no longer active hears neither this nor the hold.
    /// </summary>
    void PointerReleased();
}

public interface IClickListener
{
    /// <summary>After the release, if that was on the collider that was pressed.</summary>
    void PointerClicked();
}

public interface IInnerClickListener
{
    /// <summary>
    /// A click on this object or below it. Only the nearest object that listens hears it, and none does if the press
    /// turned into a drag that someone followed.
    /// </summary>
    void ClickedWithin(Collider hit);
}

public interface IHoverListener
{
    /// <summary>This object became the front-most under the pointer, pressed or not.</summary>
    void PointerEntered();

    /// <summary>It no longer is, whichever of them moved, or because the collider went or the finger was lifted.</summary>
    void PointerLeft();
}

/// <summary>
/// Follows a press that moves. This is a channel beside the others: it goes to the nearest listener on or above the
/// pressed object or, failing that, on or above what lies behind it, so a drag from a button still scrolls.
/// </summary>
public interface IDragListener
{
    void DragBegan();

    /// <summary>In each frame in which the pointer has moved, the one of the beginning included.</summary>
    void DragMoved();

    /// <summary>After the release and the click.</summary>
    void DragEnded();
}
