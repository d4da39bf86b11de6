namespace Bodrik.Games.Food.Pizza;

/// <summary>The peel the pizza lies on. Taken by the handle, it carries the pizza into the oven's mouth, and slides back.</summary>
public sealed class Peel : Component, IPressListener
{
    private const float SlideBackTime = 0.2f;

    public required DragObject Drag { get; init; }

    /// <summary>Where the hint takes hold of it.</summary>
    public required SceneObject Handle { get; init; }

    /// <summary>The oven's mouth, where the peel is let go.</summary>
    public required DropObject Mouth { get; init; }
    public Clip? PickSound { get; init; }

    /// <summary>Raised as the peel is let go in the oven's mouth, before it slides back.</summary>
    public event Action? InOven;

    /// <summary>Raised when it is pressed while it cannot be taken: before there is dough on it, or once it has baked.</summary>
    public event Action? Refused;

    /// <summary>Lets the finger take it, once there is a pizza on it.</summary>
    public void Ready() => Drag.Block(false);

    public void PointerPressed()
    {
        if (!Drag.IsHeld && !Drag.CanBePickedUp)
            Refused?.Invoke();
    }

    protected override void Wake()
    {
        Drag.Id = Mouth.Id;
        Drag.Block(true);
        Drag.OnDragStarted += () => ManagerSound.PlaySound(PickSound);
        Drag.OnDrop += () =>
        {
            InOven?.Invoke();
            Object.Move(Drag.StartPosition, SlideBackTime, InOutSine);
        };
    }
}
