namespace Bodrik.Core.Kit.Dragging;

/// <summary>A piece that is dragged, or a place for one. They match when their ids are equal.</summary>
public abstract class Draggable : Component
{
    public int Id { get; set; }

    /// <summary>Sizes the area to the object's sprite when the scene starts.</summary>
    public bool ColliderFit { get; init; }

    public event Action? OnDrop;

    /// <summary>The trigger area: the object's box, or else its collider of another shape, or else a new box.</summary>
    public Collider Col => field ??= Object.Get<BoxCollider>() ?? Object.Get<Collider>() ?? With(new BoxCollider());

    /// <summary>This side's part of a successful drop.</summary>
    public abstract void Drop();

    protected override void Wake() => Col.IsTrigger = true;

    protected override void Start()
    {
        if (ColliderFit && Object.Get<Sprite>() is { } sprite && Col is BoxCollider box)
            (box.Size, box.Offset) = (sprite.LocalBounds.Size, sprite.LocalBounds.Centre);
    }

    private protected void RaiseDrop() => OnDrop?.Invoke();
}
