namespace Bodrik.Engine.Graphics;

/// <summary>
/// Gives all that is on and below its object one place in the drawing order. Its members are sorted among themselves, and
/// its masks act on them alone.
/// </summary>
public sealed class SortingGroup : Sorted
{
    internal static SortingGroup? On(SceneObject thing) =>
        thing.Get<SortingGroup>() is { Enabled: true } group ? group : null;

    /// <summary>The innermost group on or above an object.</summary>
    internal static SortingGroup? Around(SceneObject? thing) =>
        thing is null ? null : On(thing) ?? Around(thing.Parent);

    /// <summary>The outermost group round an object that still lies inside <paramref name="scope"/>.</summary>
    internal static SortingGroup? Outermost(SceneObject thing, SortingGroup? scope)
    {
        SortingGroup? outermost = null;
        for (var group = Around(thing); group is not null && group != scope; group = Around(group.Object.Parent))
            outermost = group;
        return outermost;
    }
}
