using System.Diagnostics;
using Bodrik.Desktop;
using Bodrik.Games;
using Bodrik.Games.Food.Pizza;
using Bodrik.Playtest;
using Bodrik.Playtest.Abuse;
using Microsoft.Extensions.Logging.Abstractions;
using static SDL.SDL3;

namespace Bodrik.WindowChecks;

/// <summary>
/// Whatever puts a frame on the screen, whole or in parts, after a resize, a map or an expose, the window shows what a
/// picture of the same moment shows.
/// </summary>
internal static class WholePictureChecks
{
    // Long enough for frames that paint only what moves, for what rests to be painted once and copied, and for the window to
    // present every other frame.
    private const float Untouched = 1.5f;

    // The city, and the scenes that a window without a manager once showed mostly black, with only what moved drawn.
    private static readonly string[] SeenBlack =
    [
        SceneNames.City,
        "Pizza",
        "Baker",
        "Tailor",
        "Garden",
        "Traffic",
        "Garbage",
        "Vet",
        "Dentist",
        "DoctorClinic",
        "TeacherCrayons",
        "TeacherCount",
        "TeacherCubes",
        "TeacherDots",
        "TeacherImages",
        "TeacherPaint",
    ];

    // A 4:3 window and one wider than the screen's shape, after full screen in the screen's.
    private static readonly Vec2[] Sizes = [(1024, 768), (1200, 600)];

    public static void Every_scene_shows_whole_as_the_first_of_a_window_without_a_manager() =>
        ShowEachWhole(Monkey.Scenes, copiesParts: true);

    public static void So_do_those_once_seen_black_when_every_frame_is_swapped_whole() =>
        ShowEachWhole(SeenBlack, copiesParts: false);

    public static void The_city_and_a_game_show_whole_after_full_screen_and_resizes()
    {
        foreach (var scene in new[] { SceneNames.City, "Vet" })
        {
            using var shown = new WindowedScene(scene, copiesParts: true);
            var windowed = shown.Display.WindowSize;
            Check.That(shown.LooksLikeAPicture($"{scene} as it opens"));

            Desk.Xdotool("key F11");
            shown.PlayUntil(() => shown.Display.WindowSize.Y > windowed.Y);
            Check.That(shown.LooksLikeAPicture($"{scene} in full screen"));
            Desk.Xdotool("key F11");
            shown.PlayUntil(() => shown.Display.WindowSize == windowed);
            Check.That(shown.LooksLikeAPicture($"{scene} back in its window"));
            foreach (var size in Sizes)
            {
                Desk.Xdotool($"windowsize {shown.Id} {size.X} {size.Y}");
                shown.PlayUntil(() => shown.Display.WindowSize == size);
                Check.That(shown.LooksLikeAPicture($"{scene} at {size.X}x{size.Y}"));
            }
        }
    }

    /// <summary>
    /// The kitchen's backdrop, larger than the full screen's view, slides in under the shop and rests: it is shown where it
    /// rests, not where it was as it went still.
    /// </summary>
    public static void The_pizza_kitchen_slides_in_whole_in_full_screen()
    {
        using var shown = new WindowedScene("Pizza", copiesParts: true);
        var windowed = shown.Display.WindowSize;
        Desk.Xdotool("key F11");
        shown.PlayUntil(() => shown.Display.WindowSize.Y > windowed.Y);
        var pizzeria = shown.Find<Controller>();
        shown.PlayUntil(() => pizzeria.Shop.Bubble.IsOpen);
        shown.Tap(pizzeria.Shop.Bubble.Object);
        shown.PlayUntil(() => pizzeria.Kitchen.View.LocalPosition.Y == 0);
        Check.That(shown.LooksLikeAPicture("the kitchen in full screen"));
    }

    private static void ShowEachWhole(IEnumerable<string> scenes, bool copiesParts)
    {
        var garbled = scenes
            .Where(scene =>
            {
                using var shown = new WindowedScene(scene, copiesParts);
                return !shown.LooksLikeAPicture(scene);
            })
            .ToList();
        Check.That(garbled is [], $"whole pictures, but not in {string.Join(", ", garbled)}");
    }

    /// <summary>
    /// A scene opened as the first of a window of its own, as the workshop opens one, and played in real time as the window
    /// plays a run, untouched.
    /// </summary>
    private sealed class WindowedScene : IDisposable
    {
        // Edges are smoothed a little differently on a graphics card, and the window leaves a drift of less than half a
        // pixel for later.
        private const int Noticeable = 48;
        private const double MostUnlike = 0.005;
        private const long Finger = 1;
        private const int TapSteps = 2;

        private readonly GameWindow _window;
        private readonly Game _game;
        private readonly PictureRenderer _pictures = new();

        public WindowedScene(string scene, bool copiesParts)
        {
            // A sound card that nobody hears.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy"u8);
            _window = new(NullLogger.Instance, copiesParts) { PassesInput = false };
            var setup = new GameSetup { Scenes = Catalogue.Create(), Seed = 1 };
            _game = BodrikGame.Start(_window.Equip(setup), scene, _ => Playthrough.SkipTutorial());
            Id = Desk.FindWindow();
        }

        public Display Display => _game.Display;

        /// <summary>The window's X11 id.</summary>
        public string Id { get; }

        public T Find<T>()
            where T : Component => _game.Scenes.FindAll<T>().Single();

        /// <summary>Presses a finger on the middle of a thing and lifts it, as a child taps.</summary>
        public void Tap(SceneObject target)
        {
            var pixel = Camera.Showing(target).WorldToScreen(target.Position);
            _game.Pointer.Feed.Down(Finger, pixel);
            for (var step = 0; step < TapSteps; step++)
                Play();
            _game.Pointer.Feed.Up(Finger, pixel);
            Play();
        }

        public void PlayUntil(Func<bool> holds)
        {
            for (var watch = Stopwatch.StartNew(); !holds(); Check.That(watch.Elapsed < Check.Patience))
                Play();
        }

        /// <summary>
        /// Leaves it untouched a while, then stops it and shows its present frame, and compares what the window shows with
        /// a picture of that moment.
        /// </summary>
        public bool LooksLikeAPicture(string what)
        {
            for (var step = 0; step < Untouched * Clock.StepsPerSecond; step++)
                Play();
            _window.Show(_game);
            var unlike = Likeness.Unlike(Desk.Screenshot(Id), _pictures.Take(_game).Rgba, Noticeable);
            Console.WriteLine($"  {what}: {unlike:P2} of the values differ noticeably");
            return unlike < MostUnlike;
        }

        public void Dispose()
        {
            _pictures.Dispose();
            _game.Dispose();
            _window.Dispose();
        }

        // As the window plays a run: what the window system said is handled before each step.
        private void Play()
        {
            _window.AwaitStep(_game);
            _game.Step();
        }
    }
}
