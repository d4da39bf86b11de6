namespace Bodrik.Core.Frame.Scrolling;

/// <summary>Sits beside a scroll view, fills it, and tells when it starts and stops moving.</summary>
public sealed class ScrollController : Component, IDragListener
{
    public required ScrollView ScrollRect { get; init; }

    /// <summary>Receives the items; usually the object of the view's layout.</summary>
    public SceneObject? ContentContainer { get; init; }
    public float ScaleMultiplier { get; init; } = 1;
    public bool IsScrolling { get; private set; }

    public event Action? BeganScrolling;

    /// <summary>Raised when the finger lifts, and again when a view that glides on has come to rest.</summary>
    public event Action? EndedScrolling;

    /// <summary>Replaces the content with these very objects.</summary>
    public void PopulateContainer(IEnumerable<SceneObject> items, float zOffset = 0) =>
        Populate(
            items,
            zOffset,
            (item, container) =>
            {
                item.SetParent(container);
                item.LocalScale = Vec2.One;
                return item;
            }
        );

    /// <summary>Replaces the content with a copy of each template.</summary>
    public void PopulateContainer(IEnumerable<Template<SceneObject>> items, float zOffset = 0) =>
        Populate(items, zOffset, (item, container) => container.Spawn(item));

    public void ClearContainer()
    {
        foreach (var child in ContentContainer?.Children ?? [])
            child.Destroy();
    }

    public void ToogleScrolling(bool vertical, bool horizontal) =>
        (ScrollRect.Vertical, ScrollRect.Horizontal) = (vertical, horizontal);

    public void ScrollToTheTop() => Run(ScrollTo(top: true));

    public void ScrollToTheBottom() => Run(ScrollTo(top: false));

    public void BeginScrolling()
    {
        if (IsScrolling)
            return;
        Log.Info("scrolling?");
        IsScrolling = true;
        BeganScrolling?.Invoke();
    }

    public void EndScrolling()
    {
        IsScrolling = false;
        EndedScrolling?.Invoke();
    }

    void IDragListener.DragBegan() => BeginScrolling();

    void IDragListener.DragMoved() { }

    void IDragListener.DragEnded() => EndScrolling();

    protected override void Tick()
    {
        if (ScrollRect.Velocity != Vec2.Zero)
            BeginScrolling();
        else if (IsScrolling && !ScrollRect.IsDragged)
            EndScrolling();
    }

    private void Populate<T>(IEnumerable<T> items, float zOffset, Func<T, SceneObject, SceneObject> putInto)
    {
        if (ContentContainer is null)
        {
            Log.Error("The ScrollController needs to have a Content Container defined.");
            return;
        }
        ClearContainer();
        foreach (var item in items)
        {
            var placed = putInto(item, ContentContainer);
            placed.LocalScale *= ScaleMultiplier;
            (placed.LocalPosition, placed.LocalZ) = (Vec2.Zero, zOffset);
        }
    }

    private IEnumerator<Wait> ScrollTo(bool top)
    {
        // Items added in this frame have to be laid out first.
        yield return Wait.EndOfFrame;
        ScrollRect.Object.Active = true;
        ScrollRect.VerticalPosition = top ? 1 : 0;
    }
}
