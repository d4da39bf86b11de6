using Microsoft.Extensions.Logging;

namespace Bodrik.Tests.Engine;

/// <summary>A bare game with an empty scene, for testing the engine alone. Errors left in its log fail the test.</summary>
public sealed class Bench : ILogger, IDisposable
{
    public Bench(GameSetup? setup = null) => Game = new Game((setup ?? new()) with { Logger = this });

    public Game Game { get; }
    public Scene Scene => Game.Scenes.Active;
    public List<string> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Game.Step();
    }

    /// <summary>Takes the one error that the test expects out of the log.</summary>
    public string TakeError()
    {
        var error = Assert.Single(Errors);
        Errors.Clear();
        return error;
    }

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Errors);
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? cause, Func<T, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            Errors.Add(format(state, cause));
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}
