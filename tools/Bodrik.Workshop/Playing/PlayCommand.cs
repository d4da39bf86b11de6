/*
 * Runs a scene's player without a window and turns the outcome into an exit code. Create reads the
 * options into a PlaySetup, and Play runs the scene with it, while an Album takes pictures if a
 * folder was given. A PlaytestException passes through Play, which still closes the album, and is
 * reported in the command's action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using Bodrik.Playtest;

namespace Bodrik.Workshop.Playing;

internal static class PlayCommand
{
    public static Command Create()
    {
        // The defaults of the seed and the size come from here, in the help text as well as in the
        // run.
        var usual = new PlaySetup();
        var scene = ScenesCommand.SceneArgument();
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed replays the same run.",
            HelpName = "N",
            DefaultValueFactory = _ => usual.Seed,
        };
        var size = new Option<Vec2?>("--size")
        {
            Description = $"The window's size in pixels. [default: {usual.Size.X}x{usual.Size.Y}]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var language = new Option<string>("--language") { Description = "The language chosen in the game." };
        language.AcceptOnlyFromAmong([.. Main.Languages]);
        var muted = new Option<bool>("--muted") { Description = "Play with the sound switched off in the game." };
        var pictures = new Option<string>("--pictures")
        {
            Description = "Write pictures of the play, and a contact sheet of them, to this folder.",
            HelpName = "DIR",
        };
        var every = new Option<float>("--picture-every")
        {
            Description = "The time between two pictures.",
            HelpName = "SECONDS",
            DefaultValueFactory = _ => 2,
        };

        var command = new Command("play", "Run a scene's player without a window; exit with 0 if it reaches the end.")
        {
            scene,
            seed,
            size,
            language,
            muted,
            pictures,
            every,
        };
        command.SetAction(given =>
        {
            // Without --size the value is null, and the usual size stands in for it.
            var setup = usual with
            {
                Seed = given.GetValue(seed),
                Size = given.GetValue(size) ?? usual.Size,
                Language = given.GetValue(language),
                Muted = given.GetValue(muted),
            };
            // The album exists only when a folder is given; without one, --picture-every has no
            // effect.
            var album = given.GetValue(pictures) is { } folder ? new Album(folder, given.GetValue(every)) : null;
            try
            {
                Play(given.GetRequiredValue(scene), setup, album);
                return 0;
            }
            catch (PlaytestException fault)
            {
                return Failure.Report(fault);
            }
        });
        return command;
    }

    private static void Play(string scene, PlaySetup setup, Album? album)
    {
        var watch = Stopwatch.StartNew();
        using var run = new Playthrough(scene, setup);
        // Following starts before the player does, so the first picture shows the scene untouched.
        album?.Follow(run);
        try
        {
            run.Play(Players.For(scene));
        }
        finally
        {
            // The pictures of a run that failed are the ones most wanted.
            album?.Close(run);
        }
        // Reached only if the player got through, since a failure leaves by way of the finally
        // block. The first time is the game's own clock, the second is real time and includes
        // setting up the run and writing the pictures.
        Console.WriteLine(
            $"{scene}: reached the end after {run.Game.Clock.UnscaledTime:0.0} s of play, in {watch.Elapsed.TotalSeconds:0.0} s."
        );
    }

    /// <summary>
    /// Takes exactly two whole numbers above zero around a small x. "1024x768" gives 1024 by 768,
    /// while "1024", "1x2x3" and "0x600" add an error, which keeps the command's action from
    /// running.
    /// </summary>
    private static Vec2? ParseSize(ArgumentResult given)
    {
        if (
            given.Tokens[0].Value.Split('x') is [var across, var up]
            && int.TryParse(across, out var width)
            && int.TryParse(up, out var height)
            && Math.Min(width, height) > 0
        )
            return new(width, height);

        given.AddError("A size is written like 1024x768.");
        return null;
    }
}
