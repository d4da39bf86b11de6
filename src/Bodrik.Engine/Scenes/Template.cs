namespace Bodrik.Engine.Scenes;

/// <summary>A recipe for an object that is made again and again; see <see cref="SceneNode.Spawn"/>.</summary>
/// <param name="Name">The name of each copy.</param>
/// <param name="Build">Fills the copy's empty root and returns what callers want of it.</param>
public sealed record Template<T>(string Name, Func<SceneObject, T> Build);
