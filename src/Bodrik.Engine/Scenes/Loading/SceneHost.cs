namespace Bodrik.Engine.Scenes;

/// <summary>Holds the loaded scenes. Loads and unloads take effect early in the next frame.</summary>
public sealed class SceneHost
{
    private readonly Game _game;
    private readonly Rehearsals _rehearsals;
    private readonly List<Scene> _loaded = [];
    private readonly Roster<SceneLoad> _loads = new();
    private readonly Queue<Scene> _leaving = [];

    internal SceneHost(Game game, SceneCatalogue catalogue, Rehearsals rehearsals)
    {
        (_game, _rehearsals) = (game, rehearsals);
        Catalogue = catalogue;
        Kept = new(game, "Kept");
        Active = new(game, "Empty");
        _loaded.AddRange(Kept, Active);
    }

    public SceneCatalogue Catalogue { get; }

    /// <summary>The scene last loaded singly; an empty one before that.</summary>
    public Scene Active { get; private set; }

    /// <summary>Holds the objects that outlive every scene.</summary>
    public Scene Kept { get; }

    /// <summary>All scenes, <see cref="Kept"/> first and then in the order they came.</summary>
    public IReadOnlyList<Scene> All => _loaded;

    /// <summary>Raised when a scene has woken, before its start hooks.</summary>
    public Signal<Scene> Loaded { get; } = new();

    /// <summary>Raised when a scene's objects are gone.</summary>
    public Signal<Scene> Unloaded { get; } = new();

    /// <summary>Begins to load a scene in place of all others, or over them. An unknown one logs an error.</summary>
    public SceneLoad? Load(string nameOrPath, bool additive = false)
    {
        if (!Catalogue.Contains(nameOrPath))
        {
            Log.Error($"There is no scene \"{nameOrPath}\".");
            return null;
        }
        var load = new SceneLoad(SceneCatalogue.BareName(nameOrPath), additive);
        _loads.Add(load);
        return load;
    }

    /// <summary>Begins to read a scene's art while the game plays on. A load of that scene is not ready before this is done.</summary>
    public void Rehearse(string nameOrPath) =>
        _rehearsals.Begin(SceneCatalogue.BareName(nameOrPath), _game.Display.WindowSize);

    /// <summary>Takes away an additive scene, if it is there.</summary>
    public void Unload(string nameOrPath) => Unload(Named(nameOrPath));

    /// <summary>Takes away a scene, if it is an additive one.</summary>
    public void Unload(Scene? scene)
    {
        if (scene is not null && scene != Active && scene != Kept)
            _leaving.Enqueue(scene);
    }

    public Scene? Named(string nameOrPath) =>
        _loaded.FindLast(scene => scene.Name == SceneCatalogue.BareName(nameOrPath));

    /// <summary>The first component of a type in any scene.</summary>
    public T? Find<T>(bool inactiveToo = false)
        where T : class
    {
        foreach (var scene in _loaded)
            if (scene.Find<T>(inactiveToo) is { } found)
                return found;
        return null;
    }

    public List<T> FindAll<T>(bool inactiveToo = false)
        where T : class => [.. _loaded.SelectMany(scene => scene.FindAll<T>(inactiveToo))];

    internal void Advance()
    {
        while (_leaving.TryDequeue(out var scene))
            Remove(scene);

        foreach (var load in _loads)
        {
            if (_rehearsals.IsRunning(load.Name))
                continue;
            load.Progress = SceneLoad.Ready;
            if (load.HoldActivation)
                continue;
            _loads.Remove(load);
            Activate(load);
        }
    }

    internal void UnloadAll()
    {
        while (_loaded is [.., var last])
            Remove(last);
    }

    private void Activate(SceneLoad load)
    {
        var scene = new Scene(_game, load.Name);
        if (!load.Additive)
        {
            while (_loaded is [_, .., var last])
                Remove(last);
            _game.Display.TakeWindowShape();
            Active = scene;
        }
        _loaded.Add(scene);
        _rehearsals.HandOver(load.Name, _game);
        scene.Assemble(() => Build(scene));
        load.Progress = 1;
        Loaded.Raise(scene);
    }

    private Scene Build(Scene scene)
    {
        try
        {
            Catalogue[scene.Name](scene);
        }
        catch (Exception fault)
        {
            Log.Error($"Scene \"{scene.Name}\" could not be built: {fault.Message}", fault);
        }
        return scene;
    }

    private void Remove(Scene scene)
    {
        if (!scene.IsAlive())
            return;
        scene.Demolish();
        _loaded.Remove(scene);
        Unloaded.Raise(scene);
    }
}
