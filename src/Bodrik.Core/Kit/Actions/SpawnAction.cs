namespace Bodrik.Core.Kit.Actions;

/// <summary>Makes a copy of a template where it stands, and is done each time.</summary>
public sealed class SpawnAction : GameAction
{
    private int _currentSpawns;

    public required Template<SceneObject> SpawnPrefab { get; init; }
    public SceneObject? SpawnContainer { get; init; }
    public int MaxSpawns { get; init; }

    /// <summary>Raised by the spawn that reaches <see cref="MaxSpawns"/> and by every later one.</summary>
    public event Action? OnAllObjectsSpawned;

    public void SpawnObject()
    {
        (SpawnContainer ?? (SceneNode)Scene).Spawn(
            SpawnPrefab,
            SpawnContainer?.ToLocal(Object.Position) ?? Object.Position
        );
        _currentSpawns++;
        OnActionDoneCallback();
        if (_currentSpawns >= MaxSpawns)
            OnAllObjectsSpawned?.Invoke();
    }
}
