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
    private const float IdleSeconds = 10;

    // A scene has arrived once it has shown nothing new for so many steps, or at the latest after so many seconds.
    private const int QuietSteps = 30;
    private const float LongestArrival = 3;

    public static Command Create()
    {
        var scenes = new Argument<string[]>("scenes")
        {
            Description = "By default all of them, and then many scene changes.",
            HelpName = "scenes",
        };
        scenes.AcceptOnlyFromAmong([.. Monkey.Scenes]);
        var size = new Option<string>("--size")
        {
            Description = "The window's size in pixels, such as 1920x1080.",
            DefaultValueFactory = _ => "1280x720",
        };
        size.Validators.Add(result =>
        {
            if (SizeOf(result.GetValueOrDefault<string>()) is null)
                result.AddError("Give the size as width x height, such as 1920x1080.");
        });
        var cores = new Option<int?>("--cores") { Description = "Runs on so many of the processor's cores." };
        cores.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is { } count && (count < 1 || count > Cores.Most || !Cores.CanLimit))
                result.AddError($"This system can limit a process to between 1 and {Cores.Most} cores.");
        });

        var changesOnly = new Option<bool>("--changes-only")
        {
            Description = "Skips the scenes and only changes scenes many times, to see whether memory stays level.",
        };

        var command = new Command("bench", "Measure each scene while its player plays in the window.")
        {
            scenes,
            size,
            cores,
            changesOnly,
        };
        command.SetAction(given =>
        {
            try
            {
                if (given.GetValue(cores) is { } count)
                    Cores.Limit(count);
                var pixels = SizeOf(given.GetValue(size)!)!.Value;
                using var window = new GameWindow(NullLogger.Instance) { PassesInput = false };
                window.Resize(pixels);
                var chosen = given.GetValue(scenes) ?? [];
                if (given.GetValue(changesOnly))
                {
                    ChangeScenes(window, pixels);
                    return 0;
                }
                Console.WriteLine(
                    "| Scene | Load ms (behind the cover, its longest frame, with the cover) | Idle (% of a core, of which the main thread's, frames a second) | Logic ms (mean, 95th, 99th) "
                        + "| Frame ms (mean, 95th, 99th) | Frame ms as the scene changes (mean, 95th) | Painted a frame (tiles, screens) | Bytes a frame (median, mean) | MiB |"
                );
                Console.WriteLine("|---|---|---|---|---|---|---|---|---|");
                foreach (var scene in chosen is [] ? Monkey.Scenes : chosen)
                    Console.WriteLine(Measure(window, scene, pixels));
                if (chosen is [])
                    ChangeScenes(window, pixels);
                return 0;
            }
            catch (Exception fault) when (fault is NoWindowException or PlaytestException)
            {
                return Failure.Report(fault);
            }
        });
        return command;
    }

    /// <summary>
    /// Arrives behind the cover as a child does and leaves the scene untouched in real time; then arrives again, since
    /// some scenes move on by themselves, and lets the player play as fast as frames can be drawn.
    /// </summary>
    private static string Measure(GameWindow window, string scene, Vec2 size)
    {
        string load,
            idle;
        using (var first = new Playthrough(_ => { }, Setup(size)))
        {
            var arrival = new FrameMeter(first, window);
            var watch = Stopwatch.StartNew();
            Transition.Load(scene);
            // The cover takes a fixed time to come down; the load is what follows behind it.
            first.WaitFor<Transition>(transition => transition.LoadingGif.Active);
            var (covered, framesCovered) = (watch.ElapsedMilliseconds, arrival.Frames.Count);
            first.WaitForScene(scene);
            var loading = arrival.Frames.Skip(framesCovered).DefaultIfEmpty().Max(frame => frame.Whole);
            load = $"{watch.ElapsedMilliseconds - covered}, {loading:0}, {watch.ElapsedMilliseconds}";
            first.WaitForTransition();
            arrival.IsPaused = true;
            idle = Idle(first, window);
        }

        using var run = new Playthrough(_ => { }, Setup(size));
        var meter = new FrameMeter(run, window);
        Transition.Load(scene);
        run.WaitForScene(scene);
        run.WaitForTransition();
        meter.Frames.Clear();
        run.Play(Players.For(scene));
        var bytes = meter.Frames.Select(frame => (double)frame.Bytes).Order().ToList();
        var drawn = meter.Frames.Where(frame => frame.Painted.Repainted > 0).ToList();
        var painted = drawn is []
            ? "0, 0"
            : $"{drawn.Average(frame => frame.Painted.Tiles):0}, {drawn.Average(frame => frame.Painted.Pixels) / (size.X * size.Y):0.00}";
        // A change of scene, which the player's last step may begin, is measured apart: what it paints is the same in every
        // scene, a cover fading over all of it, and its time is that of the load.
        var changing = meter.Frames.Where(frame => frame.Covered).Select(frame => frame.Whole).Order().ToList();
        var change = changing is [] ? "–" : $"{changing.Average():0.00}, {Percentile(changing, 95):0.00}";
        var played = meter.Frames.Where(frame => !frame.Covered).Select(frame => frame.Whole);
        return $"| {scene} | {load} | {idle} | {Spread(meter.Frames.Select(frame => frame.Logic))} | {Spread(played)} | {change} "
            + $"| {painted} | {bytes[bytes.Count / 2]:0}, {bytes.Average():0} | {Environment.WorkingSet / Mebibyte:0} |";
    }

    private static PlaySetup Setup(Vec2 size) =>
        new() { Size = size, Equip = setup => setup with { Rehearsal = BodrikGame.Rehearse } };

    /// <summary>
    /// Plays on in real time, as the window would with nobody touching it, and says what that costs once the scene has
    /// arrived: what it does as it comes, such as a board that drops in with a bounce, is not what it costs at rest.
    /// </summary>
    private static string Idle(Playthrough run, GameWindow window)
    {
        void Pace() => window.AwaitStep(run.Game);
        run.Stepped += Pace;
        var (shown, quiet) = (window.FramesPresented, 0);
        for (var step = 0; quiet < QuietSteps && step < LongestArrival * Clock.StepsPerSecond; step++)
        {
            run.Step();
            quiet = window.FramesPresented == shown ? quiet + 1 : 0;
            shown = window.FramesPresented;
        }
        // The game plays on this thread, the process's main one.
        var (use, frames, watch) = (
            new CoreUse(Process.GetCurrentProcess()),
            window.FramesPresented,
            Stopwatch.StartNew()
        );
        run.Wait(IdleSeconds);
        var ((all, main), presented, took) = (
            use.Percentages,
            window.FramesPresented - frames,
            watch.Elapsed.TotalSeconds
        );
        run.Stepped -= Pace;
        return $"{all:0.0}, {main:0.0}, {presented / took:0.0}";
    }

    private static Vec2? SizeOf(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, out var x)
        && int.TryParse(height, out var y)
        && x > 0
        && y > 0
            ? new Vec2(x, y)
            : null;

    private static string Spread(IEnumerable<double> times)
    {
        var sorted = times.Order().ToList();
        return $"{sorted.Average():0.00}, {Percentile(sorted, 95):0.00}, {Percentile(sorted, 99):0.00}";
    }

    private static double Percentile(List<double> sorted, int percent) => sorted[sorted.Count * percent / 100];

    private static void ChangeScenes(GameWindow window, Vec2 size)
    {
        using var run = new Playthrough(SceneNames.City, Setup(size));
        var round = Monkey.Scenes.Except([SceneNames.Splash, SceneNames.Lobby, SceneNames.City]).ToList();
        void Draw() => window.Show(run.Game);
        for (var change = 1; change <= SceneChanges; change++)
        {
            var scene = change % 2 == 0 ? SceneNames.City : round[change / 2 % round.Count];
            Transition.Load(scene);
            // Drawn as the window would, so that a rehearsal has the time it takes and its tiles are taken.
            run.Stepped += Draw;
            run.WaitForScene(scene);
            run.Stepped -= Draw;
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
                if (IsPaused)
                    return;
                var logic = Elapsed;
                window.Show(run.Game);
                var bytes = GC.GetAllocatedBytesForCurrentThread() - _start.Bytes;
                Frames.Add((logic, Elapsed, bytes, window.Painted, run.Game.Scenes.FindAll<Transition>() is not []));
            };
        }

        /// <summary>What each frame cost, and whether it showed a change of scene, from the cover's first frame to its last.</summary>
        public List<(double Logic, double Whole, long Bytes, FramePaint Painted, bool Covered)> Frames { get; } = [];

        /// <summary>Whether it leaves the frames to the window's own pace.</summary>
        public bool IsPaused { get; set; }

        private double Elapsed => Stopwatch.GetElapsedTime(_start.Time).TotalMilliseconds;
    }
}
