/*
 * Keeps one component of type T for each running game. The record of it is the nested Life, a
 * separate type for each T, so two singleton types do not share flags. Whichever comes first, a
 * read of Instance or a Wake, fills the record, and Wake turns later components away. Subclasses
 * use the Singleton hooks, because Wake, Start and OnDestroyed are sealed.
 */
namespace Bodrik.Core.Frame.Utilities;

/// <summary>A component of which a run has one, made on first use if no scene holds it.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    /// <summary>None for the rest of the run, once it has been destroyed.</summary>
    public static T? Instance => IsDestroyed ? null : Shared.Instance ??= FindExistingInstance() ?? CreateNewInstance();
    public static bool IsAwakened => Shared.IsAwakened;
    public static bool IsStarted => Shared.IsStarted;
    public static bool IsDestroyed => Shared.IsDestroyed;

    /// <summary>Logs each step of its life.</summary>
    public bool PrintTrace { get; init; }

    private static Life Shared => Game.Current.State<Life>();

    protected virtual void SingletonAwakened() { }

    protected virtual void SingletonStarted() { }

    protected virtual void SingletonDestroyed() { }

    protected virtual void NotifyInstanceRepeated() => Destroy();

    protected sealed override void Wake()
    {
        // Claims the place if it is empty. A component that Instance has already recorded passes
        // as well, because it is compared with itself.
        if ((Shared.Instance ??= (T)this) != this)
        {
            Print(Log.Warning, $"{Object.Name} is a second instance");
            NotifyInstanceRepeated();
        }
        else if (!IsAwakened)
        {
            Print(Log.Info, $"{Object.Name} wakes");
            SingletonAwakened();
            Shared.IsAwakened = true;
        }
    }

    protected sealed override void Start()
    {
        if (IsStarted)
            return;
        Print(Log.Info, $"{Object.Name} starts");
        SingletonStarted();
        Shared.IsStarted = true;
    }

    protected sealed override void OnDestroyed()
    {
        // A turned-away component ends here too, and must not mark the real one as destroyed.
        if (Shared.Instance != this)
            return;
        // Set before the hook runs, so Instance already gives null inside SingletonDestroyed.
        Shared.IsDestroyed = true;
        Print(Log.Info, $"{Object.Name} is destroyed");
        SingletonDestroyed();
    }

    protected void Print(Action<string> log, string message)
    {
        if (PrintTrace)
            log($"<b>[{Clock.Frame}][{typeof(T).Name.ToUpperInvariant()}] {message} </b>");
    }

    private static T? FindExistingInstance() => Game.Current.Scenes.Find<T>();

    private static T CreateNewInstance() =>
        Game.Current.Scenes.Active.Add($"__{typeof(T).Name} (Singleton)").With(new T());

    private sealed class Life
    {
        public T? Instance { get; set; }
        public bool IsAwakened { get; set; }
        public bool IsStarted { get; set; }
        public bool IsDestroyed { get; set; }
    }
}
