using System.Runtime.CompilerServices;

namespace Bodrik.Playtest;

// Looking for things and waiting for them. Deadlines are in seconds of play.
public sealed partial class Playthrough
{
    /// <summary>How long a wait lasts unless it says otherwise.</summary>
    public const float Patience = 30;

    /// <summary>Plays for this long.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Plays until the condition holds, and fails with its text if the deadline comes first.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float within = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= within * Clock.StepsPerSecond)
                throw new PlaytestException($"Waited {within} s in \"{Scene.Name}\" for: {what.Replace("() => ", "")}");
            Step();
        }
    }

    /// <summary>Plays until there is an active component of the type that meets the condition.</summary>
    public T WaitFor<T>(
        Func<T, bool>? condition = null,
        float within = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = FindAll(condition).FirstOrDefault()) is not null, within, $"{typeof(T).Name} {what}");
        return found!;
    }

    /// <summary>Plays until the scene is the active one.</summary>
    public void WaitForScene(string name, float within = Patience) =>
        WaitUntil(() => Scene.Name == name, within, $"the scene \"{name}\"");

    /// <summary>The first active component of the type that meets the condition; fails if there is none.</summary>
    public T Find<T>(Func<T, bool>? condition = null, [CallerArgumentExpression(nameof(condition))] string what = "")
        where T : class =>
        FindAll(condition).FirstOrDefault()
        ?? throw new PlaytestException($"\"{Scene.Name}\" has no active {typeof(T).Name} {what}");

    /// <summary>The object of that name in any loaded scene, active or not; fails if there is none.</summary>
    public SceneObject Find(string name) =>
        Game.Scenes.All.Reverse().Select(scene => scene.Descendant(name)).FirstOrDefault(found => found is not null)
        ?? throw new PlaytestException($"\"{Scene.Name}\" has no object \"{name}\".");

    /// <summary>Every active component of the type that meets the condition.</summary>
    public List<T> FindAll<T>(Func<T, bool>? condition = null)
        where T : class => Game.Scenes.FindAll<T>().FindAll(found => condition?.Invoke(found) ?? true);
}
