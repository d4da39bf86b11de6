using Microsoft.Extensions.Logging;

namespace Bodrik.Engine;

/// <summary>One run of the game. It owns all state, so a restart is a new object and runs can go side by side.</summary>
public sealed class Game : IDisposable
{
    private static readonly ThreadLocal<Game?> OnThisThread = new();

    private readonly Dictionary<Type, object> _state = [];
    private readonly Game? _interrupted = OnThisThread.Value;

    public Game(GameSetup setup)
    {
        MakeCurrent();
        Logger = setup.Logger;
        DeveloperMode = setup.DeveloperMode;
        SystemLanguage = setup.SystemLanguage;
        Data = new(setup.Data, Logger);
        Preferences = new(Data);
        Clock = new(setup.WallClock);
        Dice = new(setup.Seed);
        Sound = new(setup.Mixer);
        Display = new(setup.WindowSize);
        Keys = new(DeveloperMode);
        Pointer = new(this);
        Physics = new(this);

        Scenes = new(this, setup.Scenes, new(setup.Rehearsal));
    }

    /// <summary>The run that this thread last made or stepped. One that is disposed hands back to the one it interrupted.</summary>
    public static Game Current => OnThisThread.Value ?? throw new InvalidOperationException("No game runs here.");

    public DataFolder Data { get; }
    public Preferences Preferences { get; }
    public Clock Clock { get; }
    public Dice Dice { get; }
    public SoundSystem Sound { get; }
    public Display Display { get; }
    public Keys Keys { get; }
    public Pointer Pointer { get; }
    public PhysicsWorld Physics { get; }
    public SceneHost Scenes { get; }
    public bool DeveloperMode { get; }
    public string SystemLanguage { get; }

    /// <summary>Raised with whether the window is now in front of the player: focused and not minimised.</summary>
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>Asks the host to end this run after the present step.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to replace this run with a new one in the same window.</summary>
    public bool RestartRequested { get; private set; }

    internal ILogger Logger { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>This run's one object of a type, made on first use: the home of what would otherwise be static.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!_state.TryGetValue(typeof(T), out var state))
            _state[typeof(T)] = state = new T();
        return (T)state;
    }

    public void MakeCurrent() => OnThisThread.Value = this;

    public void Quit() => QuitRequested = true;

    public void Restart() => RestartRequested = true;

    /// <summary>Plays one frame, a sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        Keys.Advance();
        Display.Advance();
        Pointer.Advance();
        Scenes.Advance();
        Lifecycle.RunStarts();
        Physics.Advance();
        Lifecycle.Tick();
        Lifecycle.RunStarts();
        Routines.Advance();
        Lifecycle.Animate();
        Lifecycle.LateTick();
        Routines.EndFrame();
        Lifecycle.DestroyDoomed();
        Sound.Advance();
        Preferences.Advance(Clock.UnscaledDelta);
    }

    /// <summary>Ends the run: every object is destroyed, with its hooks, and the preferences are saved.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Scenes.UnloadAll();
        Preferences.Save();
        OnThisThread.Value = _interrupted;
    }
}
