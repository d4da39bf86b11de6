/*
 * Turns SDL's input events into calls on the game's pointer feed and key state. Configure sets
 * hints that decide which events SDL sends, and Pass then takes one event at a time and acts on it
 * by its type. Mouse and touch share one feed, told apart by an id, and both are first brought to
 * pixels with y growing upwards. Events that match no case do nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Bodrik.Desktop;

/// <summary>Hands mouse, touch and key events to the game.</summary>
internal static class InputRelay
{
    /// <summary>Keeps SDL from reporting each touch as a click too, and each click as a touch.</summary>
    public static void Configure()
    {
        // Pass feeds mouse and finger events alike, so one tap reported as both would press the
        // pointer twice under two ids.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        // A child does not know that the first click only wakes the window.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
    }

    /// <param name="density">Pixels to each of the points in which the mouse moves.</param>
    public static void Pass(in SDL_Event input, Game game, float density)
    {
        var pointer = game.Pointer.Feed;
        var size = game.Display.WindowSize;
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(PointerFeed.Mouse, MouseAt(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Down(PointerFeed.Mouse, MouseAt(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Up(PointerFeed.Mouse, MouseAt(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                pointer.Down((long)input.tfinger.fingerID, FingerAt(input.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                pointer.Move((long)input.tfinger.fingerID, FingerAt(input.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                pointer.Up((long)input.tfinger.fingerID, FingerAt(input.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                pointer.Cancel((long)input.tfinger.fingerID);
                break;
            // A held key sends repeated down events, and only the first counts as a press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !input.key.repeat && KeyOf(input.key.key) is { } key:
                game.Keys.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(input.key.key) is { } key:
                game.Keys.Release(key);
                break;
        }

        // SDL measures y down from the top, in points. At density 2 in a window 1080 pixels high,
        // y = 100 becomes 1080 - 200 = 880.
        Vec2 MouseAt(float x, float y) => new(x * density, size.Y - y * density);
        // Finger positions are fractions of the window, so density plays no part: (0.25, 0.25) in
        // 1920 by 1080 gives (480, 810).
        Vec2 FingerAt(in SDL_TouchFingerEvent finger) => size * new Vec2(finger.x, 1 - finger.y);
    }

    /// <summary>
    /// Null makes the key cases in Pass fail to match, so other keys are ignored.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
            SDL_Keycode.SDLK_P => Key.P,
            SDL_Keycode.SDLK_R => Key.R,
            SDL_Keycode.SDLK_S => Key.S,
            SDL_Keycode.SDLK_V => Key.V,
            _ => null,
        };
}
