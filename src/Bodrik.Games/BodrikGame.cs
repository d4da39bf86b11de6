namespace Bodrik.Games;

/// <summary>Puts the game together, the same way for the window, the playtests and the workshop.</summary>
public static class BodrikGame
{
    public const string Title = "Bodrik Professions";
    public const string FirstScene = "Splash";

    /// <summary>Starts a run whose first step opens the scene.</summary>
    /// <param name="setup">What the host provides, with the scenes of <see cref="Catalogue"/>.</param>
    /// <param name="scene">Where to begin.</param>
    /// <param name="prepare">Runs before anything has woken, so that it can lay out saves.</param>
    public static Game Start(GameSetup setup, string scene = FirstScene, Action<Game>? prepare = null)
    {
        var game = new Game(setup);
        prepare?.Invoke(game);
        Main.AutoInit(Core.City.CityServices.AddTo);
        game.Scenes.Load(scene);
        return game;
    }

    /// <summary>A scene and, if it is a game, its finish screen, in a run that nobody sees or hears and that saves nothing.</summary>
    public static Game Rehearse(string scene, Vec2 windowSize)
    {
        var setup = new GameSetup
        {
            Scenes = Catalogue.Create(),
            Data = DataLocation.InMemory(),
            WindowSize = windowSize,
        };
        var game = Start(setup, scene);
        game.Step();
        if (Minigame.Instance is { } minigame)
            Main.Instance.PopupManager.ShowFinishScreen(minigame.GameId, victory: true);
        return game;
    }
}
