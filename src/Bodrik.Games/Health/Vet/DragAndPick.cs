namespace Bodrik.Games.Health.Vet;

/// <summary>The tweezers: dragged about, they take up one thing they touch and leave it in the place they touch next.</summary>
public sealed class DragAndPick : Component, IDragListener, ITriggerEnterListener, ITriggerStayListener
{
    private const float PickTime = 0.1f;

    private Vec2 _initialOffset;
    private PickTarget? _currentPick;

    /// <summary>Where a carried thing sits: a child of the tweezers.</summary>
    public required SceneObject PickingPoint { get; init; }

    /// <summary>The part of the world the tweezers stay in.</summary>
    public Rect? Limits { get; init; }

    public event Action? OnPick;
    public event Action? OnDrop;

    public void DragBegan() => _initialOffset = Object.Position - Game.Pointer.PressWorldFor(Object);

    public void DragMoved()
    {
        var place = Game.Pointer.WorldFor(Object) + _initialOffset;
        Object.Position = InView.Nearest(Object, Limits?.Clamp(place) ?? place);
    }

    public void DragEnded() { }

    public void TriggerEntered(Collider own, Collider other) => Touch(other);

    // A thing switched on under the tweezers, or a dish reached while still carrying, counts as well.
    public void TriggerStayed(Collider own, Collider other) => Touch(other);

    private void Touch(Collider other)
    {
        if (_currentPick is null && other.Object.Get<PickTarget>() is { IsDropped: false } item)
        {
            _currentPick = item;
            item.Object.SetParent(Object, keepWorldPose: true);
            item.Object.Move(PickingPoint.LocalPosition, PickTime, InOutSine, localPos: true);
            OnPick?.Invoke();
        }
        if (_currentPick is { } carried && other.Object.Get<DropZone>() is { } zone)
        {
            // Told first, so that a step this finishes has cheered before the place takes it.
            carried.SetDropped();
            _currentPick = null;
            OnDrop?.Invoke();
            zone.Put(carried.Object);
        }
    }

    protected override void Wake()
    {
        (Object.Get<Engine.Physics.Body>() ?? With(new Engine.Physics.Body())).Kind = BodyKind.Kinematic;
    }
}
