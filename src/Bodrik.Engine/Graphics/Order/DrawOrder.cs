namespace Bodrik.Engine.Graphics;

/// <summary>Answers which of two objects is in front, as the pointer needs to know.</summary>
public static class DrawOrder
{
    /// <summary>
    /// Positive when the first is drawn in front of the second by one camera. An object that draws nothing takes the
    /// sorting of the first thing drawn below it in the hierarchy, or else of the nearest above.
    /// </summary>
    public static int Compare(SceneObject first, SceneObject second)
    {
        var shared = SortingGroup.Around(first);
        while (shared is not null && !second.IsWithin(shared.Object))
            shared = SortingGroup.Around(shared.Object.Parent);

        var (a, sortingA) = PlaceOf(first, shared);
        var (b, sortingB) = PlaceOf(second, shared);
        if (sortingA != sortingB)
            return sortingA.CompareTo(sortingB);
        return a.Z != b.Z ? b.Z.CompareTo(a.Z) : InHierarchy(a, b);
    }

    private static (SceneObject, Sorting) PlaceOf(SceneObject thing, SortingGroup? scope)
    {
        if (SortingGroup.Outermost(thing, scope) is { } group)
            return (group.Object, group.Sorting);

        var look = thing.Get<Visual>() ?? FirstBelow(thing);
        for (var above = thing; look is null && above is not null && above != scope?.Object; above = above.Parent)
            look = above.Parent?.Get<Visual>();
        return (thing, look?.Sorting ?? default);
    }

    private static Sorted? FirstBelow(SceneObject thing)
    {
        foreach (var child in thing.ChildList)
            if (child.IsActive && (SortingGroup.On(child) ?? child.Get<Visual>() ?? FirstBelow(child)) is { } found)
                return found;
        return null;
    }

    private static int InHierarchy(SceneObject a, SceneObject b)
    {
        if (a.Scene != b.Scene)
            return IndexOf(a.Scene).CompareTo(IndexOf(b.Scene));
        if (a.IsWithin(b))
            return a == b ? 0 : 1;
        if (b.IsWithin(a))
            return -1;

        while (a.Parent is { } parent && !b.IsWithin(parent))
            a = parent;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    private static int IndexOf(Scene scene)
    {
        var scenes = scene.Game.Scenes.All;
        var index = scenes.Count - 1;
        while (index >= 0 && scenes[index] != scene)
            index--;
        return index;
    }
}
