using System.CommandLine;
using System.Diagnostics;
using Bodrik.Desktop;
using Bodrik.Games;
using Bodrik.Playtest;
using Bodrik.Playtest.Abuse;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bodrik.Workshop.Proving;

internal static class BenchCommand
{
    private const int SceneChanges = 300;
    private const double Mebibyte = 1 << 20;

    public static Command Create()
    {
        var scenes = new Argument<string[]>("scenes")
        {
            Description = "By default all of them, and then many scene changes.",
            HelpName = "scenes",
        };
        scenes.AcceptOnlyFromAmong([.. Monkey.Scenes]);

        var command = new Command("bench", "Measure each scene while its player plays in the window.") { scenes };
        command.SetAction(given =>
        {
            try
            {
                using var window = new GameWindow(NullLogger.Instance) { PassesInput = false };
                var chosen = given.GetValue(scenes) ?? [];
                Console.WriteLine(
                    "| Scene | Load ms (whole, longest frame) | Logic ms (mean, 95th, 99th) | Frame ms (mean, 95th, 99th) | Bytes a frame (median, mean) | MiB |"
                );
                Console.WriteLine("|---|---|---|---|---|---|");
                foreach (var scene in chosen is [] ? Monkey.Scenes : chosen)
                    Console.WriteLine(Measure(window, scene));
                if (chosen is [])
                    ChangeScenes(window);
                return 0;
            }
            catch (Exception fault) when (fault is NoWindowException or PlaytestException)
            {
                return Failure.Report(fault);
            }
        });
        return command;
    }

    /// <summary>Arrives behind the cover as a child does, and then lets the player play as fast as frames can be drawn.</summary>
    private static string Measure(GameWindow window, string scene)
    {
        using var run = new Playthrough(
            _ => { },
            new() { Equip = setup => setup with { Rehearsal = BodrikGame.Rehearse } }
        );
        var meter = new FrameMeter(run, window);
        var watch = Stopwatch.StartNew();
        Transition.Load(scene);
        run.WaitForScene(scene);
        var load = $"{watch.ElapsedMilliseconds}, {meter.Frames.Max(frame => frame.Whole):0}";
        run.WaitForTransition();

        meter.Frames.Clear();
        run.Play(Players.For(scene));
        var bytes = meter.Frames.Select(frame => (double)frame.Bytes).Order().ToList();
        return $"| {scene} | {load} | {Spread(meter.Frames.Select(frame => frame.Logic))} | {Spread(meter.Frames.Select(frame => frame.Whole))} "
            + $"| {bytes[bytes.Count / 2]:0}, {bytes.Average():0} | {Environment.WorkingSet / Mebibyte:0} |";
    }

    private static string Spread(IEnumerable<double> times)
    {
        var sorted = times.Order().ToList();
        return $"{sorted.Average():0.00}, {sorted[sorted.Count * 95 / 100]:0.00}, {sorted[sorted.Count * 99 / 100]:0.00}";
    }

    private static void ChangeScenes(GameWindow window)
    {
        using var run = new Playthrough(SceneNames.City);
        var round = Monkey.Scenes.Except([SceneNames.Splash, SceneNames.Lobby, SceneNames.City]).ToList();
        for (var change = 1; change <= SceneChanges; change++)
        {
            var scene = change % 2 == 0 ? SceneNames.City : round[change / 2 % round.Count];
            Transition.Load(scene);
            run.WaitForScene(scene);
            run.WaitForTransition();
            window.Show(run.Game);
            if (change % (SceneChanges / 5) == 0)
                Console.WriteLine(
                    $"After {change} scene changes: {run.Game.Scenes.FindAll<Component>(inactiveToo: true).Count} components, "
                        + $"{GC.GetTotalMemory(forceFullCollection: true) / Mebibyte:0.0} MiB of objects, {Environment.WorkingSet / Mebibyte:0} MiB resident"
                );
        }
    }

    /// <summary>Draws every step of a run, and notes what the step and the picture cost, but not the player.</summary>
    private sealed class FrameMeter
    {
        private (long Time, long Bytes) _start;

        public FrameMeter(Playthrough run, GameWindow window)
        {
            run.Stepping += () => _start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            run.Stepped += () =>
            {
                var logic = Elapsed;
                window.Show(run.Game);
                var frame = (logic, Elapsed, GC.GetAllocatedBytesForCurrentThread() - _start.Bytes);
                Frames.Add(frame);
            };
        }

        public List<(double Logic, double Whole, long Bytes)> Frames { get; } = [];

        private double Elapsed => Stopwatch.GetElapsedTime(_start.Time).TotalMilliseconds;
    }
}
