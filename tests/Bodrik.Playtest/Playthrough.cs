using System.Diagnostics.CodeAnalysis;
using Bodrik.Games;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Bodrik.Playtest;

/// <summary>
/// The real game without a window or a sound device, on a clock that moves only when it is stepped. It begins with its
/// scene loaded and one frame played. An error in the log that was not expected throws from the next step.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private const string TestScene = "Test";

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private readonly PlaySetup _setup;
    private readonly DataClaim _claim;
    private readonly LogFile? _logFile;
    private readonly FakeTimeProvider _wallClock;
    private readonly string _scene;
    private PictureRenderer? _renderer;

    /// <summary>Opens one of the game's scenes.</summary>
    public Playthrough(string scene, PlaySetup? setup = null)
    {
        _scene = scene;
        _setup = setup ?? new();
        _wallClock = new(new DateTimeOffset(_setup.Now.Ticks, TimeSpan.Zero));
        Log = new(_setup.AllowedErrors);
        var data = _setup.Data ?? DataLocation.InMemory();
        _claim = data.Claim(Log) ?? throw new PlaytestException($"Another game holds {data.Path}.");
        if (_setup.KeepsLogFile && _claim.Saves)
            _logFile = new(Path.Combine(_claim.Location.Path, "log.txt"), TextWriter.Null, TimeProvider.System);
        Start(scene, PrepareSaves);
    }

    /// <summary>Opens a scene made for one test.</summary>
    public Playthrough(Action<Scene> build, PlaySetup? setup = null)
        : this(TestScene, WithTestScene(setup ?? new(), build)) { }

    /// <summary>Raised before every step.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every step, for whoever watches.</summary>
    public event Action? Stepped;

    /// <summary>The present run; <see cref="Restart"/> replaces it.</summary>
    public Game Game { get; private set; }

    public RecordedLog Log { get; }

    /// <summary>Whether the run writes into its folder, or plays without saving, having found it unwritable.</summary>
    public bool Saves => _claim.Saves;
    public Finger Finger => field ??= new(this);

    /// <summary>The scene last loaded singly.</summary>
    public Scene Scene => Game.Scenes.Active;

    /// <summary>The names of the clips that the present run has started, oldest first.</summary>
    public IEnumerable<string> Sounds => Game.Sound.Played.Select(played => played.Clip.Name);

    /// <summary>Opens a scene made for one test with the engine alone: no root object, services or chrome.</summary>
    public static Playthrough OfEngine(Action<Scene> build) => new(build, new() { EngineOnly = true });

    /// <summary>Saves the tutorial as done, before a run wakes.</summary>
    public static void SkipTutorial() => DataManager.SaveData(DataPath.Tutorial, TutorialManager.Finished);

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        _wallClock.Advance(StepLength);
        Stepping?.Invoke();
        Game.Step();
        Log.ThrowIfFaulty();
        Stepped?.Invoke();
    }

    public void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step();
    }

    /// <summary>Draws the present frame; <c>run.Picture().Save(path)</c> writes it as a PNG.</summary>
    public Picture Picture() => (_renderer ??= new()).Take(Game);

    /// <summary>Moves the wall clock on without playing.</summary>
    public void SkipAhead(TimeSpan time) => _wallClock.Advance(time);

    /// <summary>Closes the game and starts it again on the same saves, by default at once and in the same scene.</summary>
    public void Restart(string? scene = null, TimeSpan after = default)
    {
        Game.Dispose();
        SkipAhead(after);
        Start(scene ?? _scene, prepare: null);
    }

    public void Dispose()
    {
        Game.Dispose();
        _claim.Dispose();
        _logFile?.Dispose();
        _renderer?.Dispose();
        Log.ThrowIfFaulty();
    }

    private static PlaySetup WithTestScene(PlaySetup setup, Action<Scene> build)
    {
        setup.Scenes[TestScene] = build;
        return setup;
    }

    private static Game StartEngine(GameSetup setup, string scene, Action<Game>? prepare)
    {
        var game = new Game(setup);
        prepare?.Invoke(game);
        game.Scenes.Load(scene);
        return game;
    }

    private void PrepareSaves(Game game)
    {
        if (_setup is { FirstRun: false, EngineOnly: false })
            SkipTutorial();
        _setup.Prepare?.Invoke(game);
        if (_setup is { Language: null, Muted: false })
            return;
        var user = ManagerUser.UserInfo;
        user.Language = _setup.Language ?? user.Language;
        user.Muted |= _setup.Muted;
        ManagerUser.SaveData();
    }

    [MemberNotNull(nameof(Game))]
    private void Start(string scene, Action<Game>? prepare)
    {
        var setup = _setup.Equip(
            new()
            {
                Scenes = _setup.Scenes,
                Data = _claim.Location,
                Seed = _setup.Seed,
                WindowSize = _setup.Size,
                WallClock = _wallClock,
                Logger = _logFile is null ? Log : new BothLogs(Log, _logFile),
                SystemLanguage = _setup.SystemLanguage,
                DeveloperMode = _setup.DeveloperMode,
            }
        );
        Game = _setup.EngineOnly ? StartEngine(setup, scene, prepare) : BodrikGame.Start(setup, scene, prepare);
        Step();
    }

    private sealed class BothLogs(ILogger first, ILogger second) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => first.IsEnabled(logLevel) || second.IsEnabled(logLevel);

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            first.Log(logLevel, eventId, state, exception, formatter);
            second.Log(logLevel, eventId, state, exception, formatter);
        }
    }
}
