/*
 * Runs the showcase scene in a real window inside the test process, so that real input from
 * xdotool can be checked against the game's own state. Each check makes its own instance, whose
 * run waits on the window after every step; stepping the run is therefore also what lets the
 * window handle events. Checks that need the user to act while the game goes on send their
 * commands from a second task and keep stepping on the first.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Bodrik.Desktop;
using Bodrik.Playtest;
using Microsoft.Extensions.Logging.Abstractions;
using static SDL.SDL3;

namespace Bodrik.WindowChecks;

/// <summary>The showcase in a real window of this process, where its state can be read.</summary>
internal sealed class ShowcaseChecks : IDisposable
{
    private readonly GameWindow _window = new(NullLogger.Instance);
    private readonly Playthrough _run;
    private readonly string _id;
    private readonly string _recording = Path.GetTempFileName();

    private ShowcaseChecks()
    {
        // SDL's disk driver stands in for a sound card.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk"u8);
        // Both hints have to be set before SDL opens its audio, so they come ahead of the run that
        // the window equips. The sound check reads this file back.
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, _recording);
        _run = new(Showcase.Build, new() { EngineOnly = true, Equip = _window.Equip });
        _run.Stepped += () => _window.AwaitStep(_run.Game);
        _id = Desk.FindWindow();
    }

    public static void The_window_shows_what_a_picture_does()
    {
        // Edges are smoothed a little differently on a graphics card.
        const int noticeable = 48;
        const double mostUnlike = 0.001;

        using var shown = new ShowcaseChecks();
        using var windowless = Playthrough.OfEngine(Showcase.Build);
        foreach (var run in new[] { shown._run, windowless })
        {
            // Both runs play the same second and then stop their clocks, so their pictures are of
            // the same moment. The ball's rotation shows that the scene did move before it
            // stopped.
            run.Wait(1);
            run.Game.Clock.Scale = 0;
            run.Wait(0.5f);
            Check.That(run.Find("Ball").Rotation != 0);
        }

        var unlike = Likeness.Unlike(Desk.Screenshot(shown._id), windowless.Picture().Rgba, noticeable);
        Console.WriteLine($"  {unlike:P3} of the values differ noticeably");
        Check.That(unlike < mostUnlike);

        // With time stopped nothing that is drawn changes, so no frame is presented; set going, untouched, it presents
        // every third one.
        var window = shown._window;
        var still = window.FramesPresented;
        shown._run.Wait(1);
        Check.That(window.FramesPresented == still);
        shown._run.Game.Clock.Scale = 1;
        shown._run.Wait(1);
        Console.WriteLine($"  {window.FramesPresented - still} frames presented in a second of play, none while still");
        // One frame fewer than a third of the steps is allowed: at 60 steps a second, say, 19 are
        // enough.
        Check.That(window.FramesPresented - still >= Clock.StepsPerSecond / 3 - 1);

        // A press held still sends nothing, but it is play, and is shown at the full rate.
        Desk.Xdotool($"{shown.MoveTo((-5, 2))} mousedown 1");
        // Lets the press settle in, so that only frames of the held second are counted.
        shown._run.Wait(1.5f);
        var held = window.FramesPresented;
        shown._run.Wait(1);
        Desk.Xdotool("mouseup 1");
        Console.WriteLine($"  {window.FramesPresented - held} frames presented in a second of a press held still");
        Check.That(window.FramesPresented - held > Clock.StepsPerSecond / 2);
    }

    public static void A_click_a_drag_and_the_back_key_arrive()
    {
        using var shown = new ShowcaseChecks();
        var (run, toy) = (shown._run, shown._run.Find<Toy>());
        var target = new Vec2(-3, 2);

        Desk.Xdotool($"{shown.MoveTo(toy.Object.Position)} click 1");
        run.WaitUntil(() => toy.Clicks == 1);

        // The pointer still rests on the toy after the click, so the press takes hold of it. The
        // steps between commands let the game see the press, the way through (-1.5, 1), the
        // arrival at (-3, 2) and the release one by one.
        foreach (var move in new[] { "mousedown 1", shown.MoveTo(target / 2), shown.MoveTo(target), "mouseup 1" })
        {
            Desk.Xdotool(move);
            run.Wait(0.2f);
        }
        // MoveTo rounds to whole pixels, so the toy can end only near the target.
        run.WaitUntil(() => toy.Drags == 1 && Vec2.Distance(toy.Object.Position, target) < 0.03f);

        Desk.Xdotool("key Escape");
        run.WaitUntil(() => toy.Backs == 1);
    }

    public static void The_game_follows_the_window_to_full_screen_and_rests_while_minimised()
    {
        using var shown = new ShowcaseChecks();
        var (run, display) = (shown._run, shown._run.Game.Display);
        var windowed = display.WindowSize;

        Desk.Xdotool("key F11");
        run.WaitUntil(() => display.WindowSize.Y > windowed.Y);
        Desk.Xdotool("key F11");
        run.WaitUntil(() => display.WindowSize == windowed);

        List<bool> inFront = [];
        run.Wait(0.5f);
        // Listened to only after half a second of play, so that the list begins with the
        // minimising and not with the window's opening.
        run.Game.FocusChanged.Listen(run.Find<Toy>(), inFront.Add);
        var firstFrame = run.Game.Clock.Frame;
        // On another thread, because this one must go on stepping the run while xdotool sleeps.
        var user = Task.Run(() =>
        {
            Desk.Xdotool($"windowminimize {shown._id}");
            Desk.Xdotool($"sleep 4 windowactivate {shown._id}");
        });
        // The first change must be a loss of the front and the latest a return to it; whatever
        // lies between is allowed.
        run.WaitUntil(() => user.IsCompleted && inFront is [false, .., true]);
        // Counts the frames of the whole wait: 60 frames at 60 steps a second, say, are 1 s. A
        // game that did not rest would come to about four.
        var played = (float)(run.Game.Clock.Frame - firstFrame) / Clock.StepsPerSecond;
        Check.That(played < 2, $"rest, for it played {played} s of the four that it was minimised");
    }

    /// <summary>
    /// With no window manager to hand the keys back, a press on the window is all that says the child is back at it.
    /// </summary>
    public static void A_press_brings_the_game_back_from_behind_another_window()
    {
        // Long enough that only the press can have ended the rest; after it the keys are handed back, whatever happens.
        var pressAnswersWithin = TimeSpan.FromSeconds(2);

        using var shown = new ShowcaseChecks();
        using var other = Desk.AnotherWindow();
        var run = shown._run;
        run.Wait(0.5f);
        List<bool> inFront = [];
        var sincePress = new Stopwatch();
        var answered = TimeSpan.Zero;
        run.Game.FocusChanged.Listen(
            run.Find<Toy>(),
            front =>
            {
                inFront.Add(front);
                if (front)
                    answered = sincePress.Elapsed;
            }
        );
        // Worked out before the task starts, so that the other thread reads none of the game's
        // state.
        var onTheWindow = shown.MoveTo((-5, 2));
        var user = Task.Run(() =>
        {
            Desk.Xdotool($"windowfocus --sync {shown._id}");
            Thread.Sleep(500);
            Desk.Xdotool($"windowfocus --sync {other.Id}");
            Desk.Xdotool(onTheWindow);
            Thread.Sleep(1000);
            sincePress.Start();
            Desk.Xdotool("mousedown 1");
            Desk.Xdotool("mouseup 1");
            // Twice 1.5 is 3 s. If the press did nothing, the focus handed back below sets the
            // answer to 3 s or more, and the check fails on the figure instead of waiting for a
            // return that never comes.
            Thread.Sleep(pressAnswersWithin * 1.5);
            Desk.Xdotool($"windowfocus {shown._id}");
        });
        run.WaitUntil(() => user.IsCompleted && inFront is [false, .., true]);
        Console.WriteLine($"  back in front {answered.TotalSeconds:0.00} s after the press");
        Check.That(answered < pressAnswersWithin);
    }

    public static void A_sound_reaches_the_device()
    {
        using var shown = new ShowcaseChecks();
        var clip = Clip.Effect("common_pop");
        shown._run.Wait(0.5f);
        shown._run.Find<Toy>().With(new SoundSource { Clip = clip }).Play();
        shown._run.Wait(clip.Length + 1);

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(shown._recording)).ToArray();
        // Measured from the first to the last sample that is not zero, so silence around the clip
        // does not count. With no sound at all both searches give -1, the length is 0 and the
        // check fails.
        var sounding = Array.FindLastIndex(samples, IsAudible) - Array.FindIndex(samples, IsAudible);
        // The channels are interleaved: at a rate of 48000 with 2 channels, say, 96000 samples
        // last 1 s.
        var seconds = (float)sounding / (Mixer.SampleRate * Mixer.Channels);
        Console.WriteLine($"  {seconds:0.00} s of sound from a clip of {clip.Length:0.00} s");
        Check.That(seconds > clip.Length / 2 && seconds < clip.Length * 1.05f);

        static bool IsAudible(float sample) => sample != 0;
    }

    public void Dispose()
    {
        // The run goes before the window that its steps wait on, and the recording last, after
        // both.
        _run.Dispose();
        _window.Dispose();
        File.Delete(_recording);
    }

    private string MoveTo(Vec2 place)
    {
        // The camera counts pixels up from the bottom and xdotool down from the top: in a window
        // 720 high, 500 becomes 220.
        var pixel = Camera.Main.WorldToScreen(place);
        return $"mousemove --window {_id} {pixel.X:0} {_run.Game.Display.WindowSize.Y - pixel.Y:0}";
    }
}
