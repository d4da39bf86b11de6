namespace Bodrik.Core.Kit.Actions;

/// <summary>Done when the finger brings its object to a zone. Let go elsewhere, the object stays where it is.</summary>
public sealed class ActionDragAndDrop : DraggedAction
{
    private const float SnapTime = 0.25f;

    private bool _dragEventTriggered;

    public required SceneObject TargetDropZone { get; init; }
    public float DropZoneRadius { get; init; } = 1;

    /// <summary>Glides onto the zone before it is done.</summary>
    public bool AdjustToDropPosition { get; init; }

    /// <summary>Does not wait for the finger to let go.</summary>
    public bool DetectWithoutMouseUp { get; init; }

    /// <summary>Raised by the first drag only.</summary>
    public event Action? OnBeginDragEvent;

    private bool IsOverZone => Vec2.Distance(Object.Position - InitialOffset, TargetDropZone.Position) < DropZoneRadius;

    public void OnDraggingCompleted()
    {
        DisableAction();
        if (AdjustToDropPosition)
            Object.Move(TargetDropZone.Position, SnapTime, InOutSine, onComplete: Complete);
        else
            Complete();
    }

    private protected override void OnBeginDrag()
    {
        if (_dragEventTriggered)
            return;
        _dragEventTriggered = true;
        OnBeginDragEvent?.Invoke();
    }

    private protected override void OnDrag()
    {
        if (DetectWithoutMouseUp && IsOverZone)
            OnDraggingCompleted();
    }

    private protected override void OnEndDrag()
    {
        if (IsEnabled && !DetectWithoutMouseUp && IsOverZone)
            OnDraggingCompleted();
    }
}
