using Bodrik.Games;

namespace Bodrik.Playtest;

/// <summary>The circumstances of a <see cref="Playthrough"/>. The defaults are a fresh installation in English.</summary>
public sealed record PlaySetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The window's size in pixels.</summary>
    public Vec2 Size { get; init; } = (1280, 720);

    /// <summary>The device's language as a tag such as "de" or "es-MX".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>One of the game's language codes, saved as if it had been chosen on an earlier day.</summary>
    public string? Language { get; init; }

    /// <summary>Saves the sound as switched off in the options.</summary>
    public bool Muted { get; init; }

    /// <summary>Leaves the tutorial to be played; otherwise it is saved as done.</summary>
    public bool FirstRun { get; init; }

    public bool DeveloperMode { get; init; }

    /// <summary>The date and time at which the run begins; it passes with the steps.</summary>
    public DateTime Now { get; init; } = new(2026, 6, 15, 10, 0, 0);

    /// <summary>Where the saves are; by default an empty folder in memory, which only this playthrough sees.</summary>
    public DataLocation? Data { get; init; }

    /// <summary>Writes saves and preferences before anything wakes. A restart does not repeat it.</summary>
    public Action<Game>? Prepare { get; init; }

    /// <summary>The game's scenes. A test adds its own with <c>Scenes = { ["Yard"] = BuildYard }</c>.</summary>
    public SceneCatalogue Scenes { get; init; } = Catalogue.Create();

    /// <summary>Leaves out the root object with its services and chrome, to try the engine alone.</summary>
    public bool EngineOnly { get; init; }

    /// <summary>Keeps the log in the folder's log.txt too, as the desktop game does in a folder that it saves in.</summary>
    public bool KeepsLogFile { get; init; }

    /// <summary>Errors containing one of these texts do not fail the run.</summary>
    public IReadOnlyList<string> AllowedErrors { get; init; } = [];

    /// <summary>Lets a host have the last word on what the game is given, such as a sound device.</summary>
    public Func<GameSetup, GameSetup> Equip { get; init; } = setup => setup;
}
