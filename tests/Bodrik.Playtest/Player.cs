using System.Runtime.CompilerServices;

namespace Bodrik.Playtest;

/// <summary>
/// Plays a scene to its end as a child would, or tours it if it is no game. It may read the game's state to choose a
/// move, but makes every move with the finger.
/// </summary>
public abstract class Player
{
    protected internal Playthrough Run { get; internal set; } = null!;

    /// <summary>Returns once the end is reached, and throws if it cannot be.</summary>
    public abstract void Play(Finger finger);

    /// <inheritdoc cref="Playthrough.Wait"/>
    protected void Wait(float seconds) => Run.Wait(seconds);

    /// <inheritdoc cref="Playthrough.WaitUntil"/>
    protected void WaitUntil(
        Func<bool> condition,
        float within = Playthrough.Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Run.WaitUntil(condition, within, what);

    /// <inheritdoc cref="Playthrough.WaitFor"/>
    protected T WaitFor<T>(
        Func<T, bool>? condition = null,
        float within = Playthrough.Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
        where T : class => Run.WaitFor(condition, within, what);

    /// <inheritdoc cref="Playthrough.Find{T}"/>
    protected T Find<T>(Func<T, bool>? condition = null, [CallerArgumentExpression(nameof(condition))] string what = "")
        where T : class => Run.Find(condition, what);

    /// <inheritdoc cref="Playthrough.Find(string)"/>
    protected SceneObject Find(string name) => Run.Find(name);

    /// <inheritdoc cref="Playthrough.FindAll"/>
    protected List<T> FindAll<T>(Func<T, bool>? condition = null)
        where T : class => Run.FindAll(condition);
}
