namespace Bodrik.Engine.Graphics;

/// <summary>
/// Something with a place in the drawing order: by layer, then order, then depth, then hierarchy. So things that are
/// added back to front need no numbers.
/// </summary>
public abstract class Sorted : Component
{
    private protected Sorted() { }

    public SortingLayer SortingLayer { get; set; }

    /// <summary>Within a layer, higher is in front.</summary>
    public int Order { get; set; }

    public Sorting Sorting
    {
        get => new(SortingLayer, Order);
        set => (SortingLayer, Order) = value;
    }
}
