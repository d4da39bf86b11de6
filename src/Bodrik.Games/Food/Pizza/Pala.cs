namespace Bodrik.Games.Food.Pizza;

/// <summary>The peel the pizza lies on. Taken by the handle, it carries the pizza into the oven.</summary>
/// <remarks>It must come before its <see cref="DragController"/>, so that the press that readies the drag starts it.</remarks>
public sealed class Pala : Component, IPressListener, IReleaseListener
{
    public required DragController DragController { get; init; }

    /// <summary>The oven's mouth, where the peel is let go.</summary>
    public required Collider OvenCollider { get; init; }

    /// <summary>Where the hint takes hold of it.</summary>
    public required SceneObject Handle { get; init; }

    private static Controller Pizzeria => Minigame.As<Controller>();

    public void PointerPressed() => Pizzeria.EnableTrayDragging();

    public void PointerReleased()
    {
        if (Pizzeria.IsDoughExtended && Pizzeria.IsDraggingTray)
            Pizzeria.IsDraggingTray = false;
    }
}
