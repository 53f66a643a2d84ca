/*
 * Empties SDL's event queue once a frame and posts mouse and key events to the engine, with
 * positions turned into game coordinates. GameLoop calls Pump before each frame, so input is in
 * place when the frame runs.
 */
using SDL;
using static SDL.SDL3;

namespace Cogfall.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
internal static unsafe class WindowInput
{
    private const byte PrimaryButton = 1;

    /// <summary>Posts all that has happened; false when the window was closed.</summary>
    public static bool Pump(GameWindow window)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Leaves at once; events still queued are not posted, as the loop ends.
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Input.Post(new InputEvent(InputKind.Move, window.ToGame(e.motion.x, e.motion.y)));
                    break;
                // The condition covers both press and release, so other buttons post neither.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == PrimaryButton:
                    Input.Post(new InputEvent(e.button.down ? InputKind.Down : InputKind.Up, window.ToGame(e.button.x, e.button.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    Input.Post(new InputEvent(InputKind.Wheel, window.ToGame(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y));
                    break;
                // Key repeats are dropped, so holding a key posts one KeyDown.
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                    // Both sides of a modifier share a name: "Left Shift" becomes "Shift". The
                    // arrow key "Left" has no space after it and stays whole.
                    var name = SDL_GetKeyName(e.key.key)?.Replace("Left ", "").Replace("Right ", "") ?? "";
                    Input.Post(new InputEvent(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: name));
                    break;
            }
        }

        return true;
    }
}
