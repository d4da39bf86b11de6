/*
 * Counts the seconds in which the dragged object really moves, and completes once they exceed
 * DraggingTime. The drag callbacks set _isDragging and start and stop the looped sound, while Tick
 * adds up the time and reports progress. With ProgressWhileDragging off, a release inside the drop
 * zone completes it too.
 */
namespace Bodrik.Core.Kit.Actions;

/// <summary>Done when its object has been moved about for long enough, over any number of drags.</summary>
public sealed class ActionDrag : DraggedAction
{
    private const float LeastMove = 0.05f;

    private SoundSource? _draggingSource;
    /// <summary>
    /// Written only by a counted Tick, so small moves add up until then: two of 0.03 the same way
    /// make 0.06 and pass LeastMove.
    /// </summary>
    private Vec2 _lastPosition;
    /// <summary>
    /// Kept when the finger lets go: 1.5 seconds in one drag and 1.1 in the next exceed 2.5.
    /// </summary>
    private float _currentDraggingTime;
    private bool _isDragging;
    private bool _isOutOfDraggingBounds;

    /// <summary>Seconds; at 0 it is never done by time.</summary>
    public float DraggingTime { get; init; } = 2.5f;
    public bool ProgressWhileDragging { get; init; } = true;

    /// <summary>With <see cref="ProgressWhileDragging"/> off, letting go here completes it.</summary>
    public bool IsWithinDropZone { get; set; }
    public Clip? DraggingAudioClip { get; init; }

    public event Action<float>? OnProgress;

    /// <summary>While set, the time is not counted.</summary>
    public void SetOutOfDraggingBounds(bool outside) => _isOutOfDraggingBounds = outside;

    public void OnDraggingCompleted()
    {
        Complete();
        DisableAction();
    }

    protected override void Tick()
    {
        if (!IsEnabled || !_isDragging || _isOutOfDraggingBounds)
            return;
        _currentDraggingTime += Clock.Delta;
        if (ProgressWhileDragging)
            OnProgress?.Invoke(Scalar.Progress(0, DraggingTime, _currentDraggingTime));
        if (DraggingTime > 0 && _currentDraggingTime > DraggingTime)
            OnDraggingCompleted();
        _lastPosition = Object.Position;
    }

    protected override void OnDisabled() => LetGo();

    private protected override void OnBeginDrag()
    {
        if (DraggingAudioClip is not null)
            _draggingSource = ManagerSound.PlaySoundCustom(DraggingAudioClip, loop: true, null, null, Object);
    }

    private protected override void OnDrag() => _isDragging = Vec2.Distance(_lastPosition, Object.Position) > LeastMove;

    private protected override void OnEndDrag()
    {
        // The release also arrives after Tick has completed and disabled the action, and IsEnabled
        // keeps it from completing twice.
        if (IsEnabled && !ProgressWhileDragging && IsWithinDropZone)
            OnDraggingCompleted();
        LetGo();
    }

    private void LetGo()
    {
        _isDragging = false;
        _draggingSource.IfAlive()?.Object.Destroy();
        _draggingSource = null;
    }
}
