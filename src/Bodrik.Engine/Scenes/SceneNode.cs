namespace Bodrik.Engine.Scenes;

/// <summary>What objects can be put into: a scene or another object.</summary>
public abstract class SceneNode : Living
{
    private protected SceneNode(Game game, string name)
    {
        Game = game;
        Name = name;
    }

    public Game Game { get; }
    public string Name { get; set; }

    /// <summary>The scene that this is, or lies in.</summary>
    internal abstract Scene Home { get; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    internal List<SceneObject> ChildList { get; } = [];

    /// <summary>Makes a last child, at a local position and on this object's layer.</summary>
    public SceneObject Add(string name, Vec2 at = default, float scale = 1, bool active = true) =>
        new(this, name, active) { LocalPosition = at, LocalScale = Vec2.All(scale) };

    /// <summary>Builds a copy of the template as a last child, at a local position, and then wakes it.</summary>
    public T Spawn<T>(Template<T> template, Vec2 at = default) =>
        Game.Lifecycle.Assemble(() => template.Build(Add(template.Name, at)));

    /// <summary>Runs a builder, and wakes what it made only once all of it is there.</summary>
    public T Assemble<T>(Func<T> build) => Game.Lifecycle.Assemble(build);

    /// <summary>The nearest object of that name below this one, active or not.</summary>
    public SceneObject? Descendant(string name) =>
        ChildList.Find(child => child.Name == name)
        ?? ChildList.Select(child => child.Descendant(name)).FirstOrDefault(found => found is not null);

    /// <summary>The first component of a type on this object or below it.</summary>
    public virtual T? Find<T>(bool inactiveToo = false)
        where T : class
    {
        foreach (var child in ChildList)
            if ((inactiveToo || child.IsActive) && child.Find<T>(inactiveToo) is { } found)
                return found;
        return null;
    }

    /// <summary>All components of a type on this object and below it, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool inactiveToo = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, inactiveToo);
        return found;
    }

    internal virtual void Collect<T>(List<T> found, bool inactiveToo)
        where T : class
    {
        foreach (var child in ChildList)
            if (inactiveToo || child.IsActive)
                child.Collect(found, inactiveToo);
    }

    private protected void DemolishChildren()
    {
        while (ChildList.Count > 0)
            ChildList[^1].Demolish();
    }
}
