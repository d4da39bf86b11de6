namespace Bodrik.Playtest;

/// <summary>Where things are seen, in the window's pixels, whichever camera shows them.</summary>
public static class Seen
{
    /// <summary>The pixels that the first visual on a part's object, or below it, covers.</summary>
    public static Rect OnScreen(Component part) =>
        part.Object.Find<Visual>() is { } visual
            ? OnScreen(visual, visual.LocalBounds)
            : throw new ArgumentException($"{part} shows nothing.");

    /// <summary>The pixels of the window that bounds in a visual's own space cover.</summary>
    public static Rect OnScreen(Visual visual, Rect bounds)
    {
        var (camera, world) = (Camera.Showing(visual.Object), visual.Object.ToWorld.Apply(bounds));
        return new(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }
}
