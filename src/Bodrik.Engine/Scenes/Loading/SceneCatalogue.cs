namespace Bodrik.Engine.Scenes;

/// <summary>Every scene and named template that a run can ask for.</summary>
public sealed class SceneCatalogue
{
    private readonly OrderedDictionary<string, Action<Scene>> _scenes = [];
    private readonly Dictionary<string, object> _templates = [];

    public IReadOnlyList<string> Names => _scenes.Keys;

    /// <summary>The scene's builder: <c>["Lobby"] = LobbyScene.Build</c>.</summary>
    public Action<Scene> this[string nameOrPath]
    {
        get => _scenes[BareName(nameOrPath)];
        set => _scenes[BareName(nameOrPath)] = value;
    }

    /// <summary>A scene's name without folders or ending.</summary>
    public static string BareName(string nameOrPath) => Path.GetFileNameWithoutExtension(nameOrPath);

    public bool Contains(string nameOrPath) => _scenes.ContainsKey(BareName(nameOrPath));

    public SceneCatalogue With<T>(Template<T> template)
    {
        _templates[template.Name] = template;
        return this;
    }

    public Template<T>? Template<T>(string name) => _templates.GetValueOrDefault(name) as Template<T>;
}
