namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// Lets its object be dragged onto one target, never past the screen's edge. Let go over the target, it settles there and
/// reports the drop; let go elsewhere, it slides back or stays, as the scene says.
/// </summary>
public sealed class DragController : Component, IPressListener
{
    private const float SlideTime = 0.2f;

    private Collider? _target;
    private Action? _onItemPlaced;
    private Vec2 _originalPosition;
    private Vec2 _initialOffset;
    private Vec2 _releasePosition;

    /// <summary>The collider that must lie on the target at the release.</summary>
    public required Collider Collider { get; init; }

    /// <summary>Whether a release away from the target slides it back to where the drag began.</summary>
    public bool ReturnOnRelease { get; init; }

    public bool IsActive { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>Readies a drag onto the target; the drop settles at the given point, or else where the target is now.</summary>
    public void Activate(Collider target, Action onPlaced, Vec2? overrideReleasePosition = null)
    {
        IsActive = true;
        _target = target;
        _onItemPlaced = onPlaced;
        _releasePosition = overrideReleasePosition ?? target.Object.Position;
        Log.Info($"{Object.Name} activated");
    }

    public void Deactivate() => IsActive = false;

    public void PointerPressed()
    {
        if (!IsActive)
            return;
        _originalPosition = Object.Position;
        _initialOffset = Object.Position - MouseWorldPosition();
        IsDragging = true;
    }

    public Vec2 MouseWorldPosition() => Game.Pointer.World;

    protected override void Tick()
    {
        if (!IsActive || !IsDragging)
            return;
        Object.Position = InView.Nearest(Object, MouseWorldPosition() + _initialOffset);
        if (Game.Pointer.WentUp || !Game.Pointer.IsHeld)
            EndDrag();
    }

    private void EndDrag()
    {
        IsDragging = false;
        // Judged now, against the present target: what it met under an earlier one, or before, does not count.
        if (_target is { Enabled: true } target && target.Object.IsActive && Collider.Overlaps(target))
        {
            IsActive = false;
            _onItemPlaced?.Invoke();
            Object.Move(_releasePosition, SlideTime, IN_OUT_SINE);
        }
        else if (ReturnOnRelease)
            Object.Move(_originalPosition, SlideTime, IN_OUT_SINE);
    }
}
