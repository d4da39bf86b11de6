namespace Bodrik.Games.Board.Puzzle;

/// <summary>Tells the game, and the ear, when a piece is picked up and let go.</summary>
public sealed class PieceDragCheck : Component
{
    public required DragObject DragObject { get; init; }
    public required Clip Click { get; init; }
    public required Clip Drop { get; init; }

    /// <summary>Whether picking it up is told. The drag itself does not depend on it.</summary>
    public bool CanDrag { get; set; } = true;

    public event Action? OnDragging;
    public event Action? OnRelease;

    protected override void Wake()
    {
        DragObject.OnDragStarted += OnPickUp;
        DragObject.OnDrop += OnDrop;
        DragObject.OnDropFailed += OnDrop;
    }

    private void OnPickUp()
    {
        if (!CanDrag)
            return;
        OnDragging?.Invoke();
        ManagerSound.PlaySound(Click);
    }

    private void OnDrop()
    {
        OnRelease?.Invoke();
        ManagerSound.PlaySound(Drop);
    }
}
