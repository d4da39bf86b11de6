namespace Bodrik.Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene : SceneNode
{
    internal Scene(Game game, string name)
        : base(game, name) => FirstFrame = game.Clock.Frame;

    /// <summary>The frame of the clock in which it came in, which its paced life keeps the beat from.</summary>
    public long FirstFrame { get; }

    internal override Scene Home => this;

    internal override void Demolish()
    {
        // Everything stops before anything is gone, so that disable hooks still find their neighbours.
        foreach (var root in ChildList.ToArray())
            root.Active = false;
        DemolishChildren();
        IsDestroyed = true;
    }
}
