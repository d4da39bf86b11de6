/*
 * Opens a scene in a window, either for the user to play or, with --watch, for the scene's own
 * player. Open leaves the running of the game to the window. Watch steps a Playthrough itself and
 * has the window keep pace after each step. Both need a window, and a failure to get one ends in
 * the exit code that Failure.Report returns.
 */
using System.CommandLine;
using Bodrik.Desktop;
using Bodrik.Games;
using Bodrik.Playtest;
using Microsoft.Extensions.Logging;

namespace Bodrik.Workshop.Playing;

internal static class OpenCommand
{
    public static Command Create()
    {
        var scene = ScenesCommand.SceneArgument();
        var watch = new Option<bool>("--watch") { Description = "Let the scene's player play it." };

        var command = new Command("open", "Open a scene in the window, in developer mode with throw-away saves.")
        {
            scene,
            watch,
        };
        command.SetAction(given =>
        {
            try
            {
                (given.GetValue(watch) ? Watch : (Action<string>)Open)(given.GetRequiredValue(scene));
                return 0;
            }
            catch (Exception fault) when (fault is NoWindowException or PlaytestException)
            {
                return Failure.Report(fault);
            }
        });
        return command;
    }

    private static ILogger ConsoleLog() => new LogFile(null, Console.Error, TimeProvider.System);

    private static void Open(string scene)
    {
        // Saves go to memory, so they are gone once the process ends.
        var data = DataLocation.InMemory();
        using var window = new GameWindow(ConsoleLog());
        window.Play(setup =>
            BodrikGame.Start(
                setup with
                {
                    Scenes = Catalogue.Create(),
                    Data = data,
                    Seed = Random.Shared.Next(),
                    DeveloperMode = true,
                },
                scene,
                _ => Playthrough.SkipTutorial()
            )
        );
    }

    private static void Watch(string scene)
    {
        var player = Players.For(scene);
        // The window holds back the user's input while the player is at work; it is let through
        // once Play has returned.
        using var window = new GameWindow(ConsoleLog()) { PassesInput = false };
        using var run = new Playthrough(scene, new() { DeveloperMode = true, Equip = window.Equip });
        run.Stepped += () =>
        {
            // Throwing from the step's event is the one way out of both Play and the endless loop
            // below, wherever the run happens to be when the window closes.
            if (!window.AwaitStep(run.Game))
                throw new OperationCanceledException();
        };

        try
        {
            run.Play(player);
            window.PassesInput = true;
            while (true)
                run.Step();
        }
        catch (OperationCanceledException)
        {
            // Closing the window is how watching ends.
        }
    }
}
