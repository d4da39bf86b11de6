using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bodrik.Engine;

/// <summary>What a host gives one run of the game.</summary>
public sealed record GameSetup
{
    public SceneCatalogue Scenes { get; init; } = new();
    public DataLocation Data { get; init; } = DataLocation.InMemory();
    public int Seed { get; init; }
    public Vec2 WindowSize { get; init; } = (1280, 720);
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>What the sound device reads; without one the game plays silently.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The device's language as a tag such as "de" or "pt-BR".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>
    /// Plays the beginning of a scene in a run of its own, in a window of the given size. Given this,
    /// <see cref="SceneHost.Rehearse"/> calls it on another thread; without it, a load takes the same number of frames on
    /// every computer.
    /// </summary>
    public Func<string, Vec2, Game>? Rehearsal { get; init; }

    /// <summary>Lets the developer panel and the debug keys work.</summary>
    public bool DeveloperMode { get; init; }
}
