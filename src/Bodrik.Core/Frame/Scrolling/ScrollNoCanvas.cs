namespace Bodrik.Core.Frame.Scrolling;

public enum ScrollDirection
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row or column in the world that is dragged and flung. The first box collider on or below it measures how much is
/// in view; a list that fits there stands still in the middle.
/// </summary>
public sealed class ScrollNoCanvas : Component, IDragListener
{
    // A fling has the mean speed of the drag's first steps.
    private const int StepsMeasured = 10;

    private readonly List<ScrollNoCanvasItem> _items = [];
    private readonly List<float> _steps = [];
    private bool _touchesEnabled = true;
    private bool _scrollDisabled;
    private float _oldPointer;
    private float _scrollLength;
    private float _endBound;
    private float _speed;

    public ScrollDirection Direction { get; init; }

    /// <summary>The margin before the first item and after the last.</summary>
    public float InitialOffset { get; init; }
    public float ItemsGap { get; init; } = 2;

    /// <summary>The speed lost in each frame of a fling, in units a frame.</summary>
    public float Friction { get; init; } = 0.025f;
    public required SceneObject ItemsContainer { get; init; }
    public required Template<ScrollNoCanvasItem> ItemPrefab { get; init; }
    public bool IsDragging { get; private set; }

    private Vec2 Axis => Direction == ScrollDirection.Horizontal ? Vec2.Right : Vec2.Up;
    private bool FollowsPointer => _touchesEnabled && !_scrollDisabled;
    private float PointerAlongAxis => Vec2.Dot(Game.Pointer.World, Axis);

    /// <summary>Puts an object into a new last item, which runs the callback when it is tapped.</summary>
    public void AddItem(SceneObject newItem, Vec2 offset, Action? callback)
    {
        var place = InitialOffset + ItemsGap * _items.Count;
        var item = ItemsContainer.Spawn(ItemPrefab, offset + Axis * place);
        newItem.SetParent(item.Container);
        newItem.LocalPosition = Vec2.Zero;
        item.Initialize(this, callback);
        _items.Add(item);

        _endBound = place + InitialOffset - _scrollLength;
        _scrollDisabled = _endBound < 0;
        if (_scrollDisabled)
            ItemsContainer.LocalPosition = Axis * (-_endBound / 2);
    }

    public void SetEnabled(bool value)
    {
        _touchesEnabled = value;
        foreach (var item in _items)
            item.IsEnabled = value;
    }

    /// <summary>Moves the items against the given way, and returns whether they stayed clear of both ends.</summary>
    public bool MoveScroll(Vec2 delta)
    {
        var wanted = ItemsContainer.LocalPosition - delta.Rotated(ItemsContainer.LocalRotation);
        var along = Vec2.Dot(wanted, Axis);
        var allowed = along > 0 ? 0 : MathF.Max(along, -_endBound);
        ItemsContainer.LocalPosition = wanted - Axis * along + Axis * allowed;
        return allowed == along;
    }

    void IDragListener.DragBegan()
    {
        if (!FollowsPointer)
            return;
        _steps.Clear();
        (IsDragging, _speed, _oldPointer) = (true, 0, PointerAlongAxis);
    }

    void IDragListener.DragMoved()
    {
        if (!FollowsPointer || !IsDragging)
            return;
        var step = _oldPointer - PointerAlongAxis;
        var wasFree = MoveScroll(Axis * step);
        if (_steps.Count < StepsMeasured)
            _steps.Add(wasFree ? step : 0);
        _oldPointer = PointerAlongAxis;
    }

    void IDragListener.DragEnded()
    {
        IsDragging = false;
        _speed = _steps.Count > 0 ? _steps.Average() : 0;
        // Left in place, they would fling the list again after a drag that was refused.
        _steps.Clear();
    }

    protected override void Wake() => _scrollLength = Vec2.Dot(Object.Find<BoxCollider>()!.Bounds.Size, Axis);

    protected override void Tick()
    {
        if (_scrollDisabled || _speed == 0)
            return;
        MoveScroll(Axis * _speed);
        _speed -= MathF.CopySign(Friction, _speed);
        if (MathF.Abs(_speed) < Friction)
            _speed = 0;
    }
}
