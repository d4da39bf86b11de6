/*
 * Sets a seeded run of random play loose on one scene or on the whole game, and reports through
 * the exit code whether the game withstood it. Monkey.Torment does the work; this command supplies
 * its scene, seed and number of events.
 */
using System.CommandLine;
using System.Diagnostics;
using Bodrik.Playtest;
using Bodrik.Playtest.Abuse;

namespace Bodrik.Workshop.Proving;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        // Left out, the scene is null, which is passed on as it is and printed below as "The
        // game".
        var scene = new Argument<string?>("scene")
        {
            Description = "Without one, the whole game from an empty data folder.",
            HelpName = "scene",
            Arity = ArgumentArity.ZeroOrOne,
        };
        scene.AcceptOnlyFromAmong([.. Monkey.Scenes]);
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed replays the same run.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var events = new Option<int>("--events")
        {
            Description = "How many things she does.",
            HelpName = "N",
            DefaultValueFactory = _ => 20_000,
        };

        var command = new Command(
            "monkey",
            "Let a toddler loose on a scene; exit with 0 if the game is none the worse."
        )
        {
            scene,
            seed,
            events,
        };
        command.SetAction(given =>
        {
            try
            {
                var watch = Stopwatch.StartNew();
                // Returning at all means success, as trouble arrives as a PlaytestException. To
                // replay a failed run, give the same scene and number of events along with the
                // seed.
                Monkey.Torment(given.GetValue(scene), given.GetValue(seed), given.GetValue(events));
                Console.WriteLine(
                    $"{given.GetValue(scene) ?? "The game"}: bore {given.GetValue(events)} events, in {watch.Elapsed.TotalSeconds:0.0} s."
                );
                return 0;
            }
            catch (PlaytestException fault)
            {
                return Failure.Report(fault);
            }
        });
        return command;
    }
}
