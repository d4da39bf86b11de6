using System.Runtime.InteropServices;
using Bodrik.Games;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Bodrik.Desktop;

/// <summary>Plays runs of the game in a window, in real time and with sound.</summary>
/// <param name="copiesParts">
/// Whether a frame in which little changed is shown by copying only that to the screen, where the window system has a way
/// to; otherwise every frame is swapped whole, as on a driver that has none.
/// </param>
public sealed unsafe class GameWindow(ILogger log, bool copiesParts = true) : IDisposable
{
    private readonly GlWindow _window = new(copiesParts);
    private readonly StepPacer _pacer = new(TimeProvider.System);
    private readonly PosixSignalRegistration[] _signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM)];
    private SoundDevice? _sound;

    // Left untouched, what moves is a scene's own life, which looks smooth enough at a third of the rate for a third of the
    // cost: without a graphics card, the city at rest costs 32 % of a core shown every other step and 19 % every third.
    private const int StepsBeforeRest = Clock.StepsPerSecond;
    private const int StepsAShownFrameAtRest = 3;

    private int _stepsDue;
    private int _untouchedSteps;
    private int _stepsAtRest;
    private bool _closed;
    private bool _minimised;
    private bool _focused = true;

    private bool IsInFront => _focused && !_minimised;

    /// <summary>Whether the game gets the pointer and the keys. Not while a script is playing it.</summary>
    public bool PassesInput { get; set; } = true;

    /// <summary>Plays until the window is closed or the game quits, starting a new run whenever it asks for one.</summary>
    public void Play(Func<GameSetup, Game> start)
    {
        for (var again = true; again; )
        {
            using var game = start(Equip(new() { Logger = log }));
            while (AwaitStep(game))
                game.Step();
            again = game.RestartRequested && !_closed;
        }
    }

    /// <summary>Gives a new run this window's size, the system's language and a sound device of its own.</summary>
    public GameSetup Equip(GameSetup setup)
    {
        _sound?.Dispose();
        _sound = SoundDevice.Open(log);
        return setup with
        {
            WindowSize = _window.PixelSize,
            SystemLanguage = SystemLanguage.Read(),
            Mixer = _sound?.Mixer,
            Rehearsal = BodrikGame.Rehearse,
        };
    }

    /// <summary>Shows the game and passes it input until its next step is due. False when the run is over.</summary>
    public bool AwaitStep(Game game)
    {
        if (game.QuitRequested || game.RestartRequested)
            return false;

        if (_stepsDue == 0)
        {
            var shows = _untouchedSteps < StepsBeforeRest || ++_stepsAtRest % StepsAShownFrameAtRest == 0;
            if (game.Clock.Frame > 0 && shows)
                _window.Show(game);
            for (; _stepsDue == 0; _stepsDue = _pacer.TakeSteps())
                SDL_DelayNS((ulong)Math.Max(0, _pacer.UntilNextStep.TotalNanoseconds));
            HandleEvents(game);
        }
        _stepsDue--;
        // A finger held still, as on the astronaut's thrust, sends nothing, but the child is playing.
        _untouchedSteps = game.Pointer.IsHeld ? 0 : _untouchedSteps + 1;
        return !_closed;
    }

    /// <summary>Asks the window, from any thread, to come in front of the others.</summary>
    public static void CallForward()
    {
        var call = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&call);
    }

    /// <summary>Says something in a box of its own, without a game window; where no box can be shown, nowhere.</summary>
    public static void Say(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, null);

    /// <summary>Draws the present frame at once, without waiting for its time, if it differs from the one shown.</summary>
    public void Show(Game game) => _window.Show(game);

    /// <summary>Makes the window so many pixels wide and high, as far as the screen allows.</summary>
    public void Resize(Vec2 pixels) => _window.Resize(pixels);

    /// <summary>Frames put on the screen since the window opened; none while nothing that is drawn changes.</summary>
    public long FramesPresented => _window.FramesPresented;

    /// <summary>What the last frame that was drawn painted.</summary>
    public FramePaint Painted => _window.Painted;

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        _sound?.Dispose();
        _window.Dispose();
    }

    // Logging out or Ctrl+C should save as closing the window does. Asked twice, a game that hangs is ended outright.
    private static PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
                context.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
            }
        );

    private void HandleEvents(Game game)
    {
        SDL_Event next;
        while (!_closed && (IsInFront ? SDL_PollEvent(&next) : SDL_WaitEvent(&next)))
            Handle(next, game);
    }

    private void Handle(in SDL_Event happening, Game game)
    {
        _untouchedSteps = 0;
        var wasInFront = IsInFront;
        // A press on the window is the child back at it, whether or not the window manager has given it the keys.
        if (
            !_focused
            && happening.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_FINGER_DOWN
        )
        {
            _focused = true;
            _window.TakeFocus();
        }
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                game.Display.WindowSize = _window.PixelSize;
                break;
            // What the screen showed may be lost, or shown on another screen.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
            or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
            or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                _window.Uncover();
                if (happening.Type == SDL_EventType.SDL_EVENT_WINDOW_SHOWN && !_focused)
                    _window.TakeFocus();
                // Resting behind another window, it still shows where it stopped.
                if (!IsInFront && !_minimised)
                    _window.Show(game);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _focused = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when _minimised:
                _minimised = false;
                _window.Uncover();
                break;
            case SDL_EventType.SDL_EVENT_USER:
                _window.BringForward();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happening.key.key == SDL_Keycode.SDLK_F11 && !happening.key.repeat:
                _window.ToggleFullScreen();
                // A window manager may give the keys elsewhere as the window changes shape.
                _window.TakeFocus();
                break;
            case var _ when PassesInput:
                InputRelay.Pass(happening, game, _window.Density);
                break;
        }

        if (IsInFront == wasInFront)
            return;
        // Behind another window or minimised, the whole game rests, its sound with it, so that no line runs on
        // unheard and no scene runs on unwatched.
        if (IsInFront)
        {
            _sound?.Resume();
            // The time away is not caught up.
            _pacer.TakeSteps();
        }
        else
        {
            _sound?.Pause();
            // No step will come to write them.
            game.Preferences.Save();
            if (PassesInput)
                game.Pointer.Feed.LoseFocus();
        }
        game.FocusChanged.Raise(IsInFront);
    }
}
