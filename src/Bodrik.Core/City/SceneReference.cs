namespace Bodrik.Core.City;

/// <summary>A scene, named by its name or path.</summary>
public readonly record struct SceneReference(string ScenePath)
{
    public static implicit operator string(SceneReference scene) => scene.ScenePath ?? "";

    public static implicit operator SceneReference(string scenePath) => new(scenePath);
}
