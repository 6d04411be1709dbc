/*
 * Drains SDL's event queue once per frame and turns what it handles into changes on the runtime:
 * input goes into its queue, while quit, focus and refresh rate go to the runtime and its device.
 * WindowHost calls Pump before it steps the engine, so the step sees this frame's input and window
 * size. Pointer positions pass through the window's ToGame, and keys through a table built once.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvex.Desktop.Windowing;

/// <summary>Hands the window's events to the engine. They are queued there, so a tap that falls within one frame is still a tap.</summary>
internal sealed unsafe class EventPump(GameWindow window, Runtime runtime)
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = MapKeys();

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Measured after the events, so that the coming step gets the size a resize left. The
        // pointer positions above were still converted with the previous measure.
        window.Measure();
        runtime.Device.ScreenSize = window.GameSize;
    }

    private static Dictionary<SDL_Keycode, Key> MapKeys()
    {
        var keys = new Dictionary<SDL_Keycode, Key>
        {
            [SDL_Keycode.SDLK_RETURN] = Key.Enter,
            [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
            [SDL_Keycode.SDLK_LSHIFT] = Key.Shift,
            [SDL_Keycode.SDLK_RSHIFT] = Key.Shift,
            [SDL_Keycode.SDLK_LCTRL] = Key.Control,
            [SDL_Keycode.SDLK_RCTRL] = Key.Control,
        };

        // The rest have the same names on both sides.
        foreach (var key in Enum.GetValues<Key>())
        {
            // A name like Digit1 is looked up as SDLK_1. One that SDL lacks, like Enter, fails to
            // parse and relies on the entries above.
            if (Enum.TryParse<SDL_Keycode>("SDLK_" + key.ToString().Replace("Digit", ""), ignoreCase: true, out var code))
                keys[code] = key;
        }

        return keys;
    }

    private void Handle(SDL_Event happened)
    {
        var input = runtime.InputQueue;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Only a flag: the current frame still runs to its end before WindowHost's loop
                // sees it.
                runtime.Device.QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                runtime.Device.RefreshRate = window.RefreshRate;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToGame(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToGame(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToGame(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happened.wheel.y);
                break;
            // The guard covers both event types. A key outside the table is dropped, but text it
            // types still arrives as a text event.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(happened.key.key, out var key):
                input.SetKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }
}
