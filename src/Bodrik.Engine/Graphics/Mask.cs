namespace Bodrik.Engine.Graphics;

/// <summary>Where a visual shows, given the masks that act on it.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}

/// <summary>
/// An unseen shape that visuals can be kept inside or outside of; several act as their union. A mask in a
/// <see cref="SortingGroup"/> acts only on that group's members.
/// </summary>
public sealed class Mask : Component
{
    public Drawing? Drawing { get; set; }

    /// <summary>The alpha above which the drawing counts as shape. Without one, its soft edges stay soft.</summary>
    public float? Cutoff { get; set; }

    /// <summary>Limits the mask to what is sorted from one place to another, both included.</summary>
    public (Sorting Back, Sorting Front)? Range { get; set; }

    public Rect Bounds => Object.ToWorld.Apply(Drawing?.Extent ?? default);

    /// <summary>The group it was in when it was last drawn.</summary>
    internal SortingGroup? Scope { get; set; }

    internal bool ActsOn(Visual visual)
    {
        if (Scope is not null && !visual.Object.IsWithin(Scope.Object))
            return false;
        if (Range is not var (back, front))
            return true;
        var place = SortingGroup.Outermost(visual.Object, Scope)?.Sorting ?? visual.Sorting;
        return place.CompareTo(back) >= 0 && place.CompareTo(front) <= 0;
    }
}
