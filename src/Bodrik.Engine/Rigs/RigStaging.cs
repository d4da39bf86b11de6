namespace Bodrik.Engine.Rigs;

/// <summary>One-line ways for scene files and templates to put rigs on the stage.</summary>
public static class RigStaging
{
    /// <summary>Adds a child that shows the rig of a content name such as "cast/bodrik", and is named after it.</summary>
    /// <param name="loop">The animation it starts in.</param>
    public static Rig Rig(
        this SceneNode parent,
        string name,
        Vec2 at = default,
        float scale = 1,
        Sorting order = default,
        string? loop = null
    )
    {
        var rig = parent.Add(Path.GetFileName(name), at, scale).With(new Rig(RigData.Load(name)) { Sorting = order });
        if (loop is not null)
            rig.Play(loop, loop: true);
        return rig;
    }
}
