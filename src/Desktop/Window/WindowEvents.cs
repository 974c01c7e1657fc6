/*
 * Translates SDL's events into calls on the engine's input. Pump empties the queue, passing each
 * event through Handle, and then gives the engine the current picture size. Pointer positions go
 * through the window's layout first, so the engine sees them relative to the picture and not to
 * the window.
 */
using SDL;
using static SDL.SDL3;

namespace Brindlemoor.Desktop;

/// <summary>Hands what happens to the window on to the engine.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Engine engine)
{
    /// <summary>
    /// True from a press that the engine was given until its release, so that the engine gets no
    /// release without a press.
    /// </summary>
    private bool isPointerHeld;

    public bool CloseRequested { get; private set; }

    /// <summary>Sleeps until something happens or the time is up.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>
    /// The size is read from the window after the queue is empty, so a resize needs no case in
    /// Handle.
    /// </summary>
    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        engine.Resize(window.Layout.ScreenSize);
    }

    private static Key Translate(in SDL_KeyboardEvent key) =>
        key.key switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_TAB => (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Key.BackTab : Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_F1 => Key.F1,
            SDL_Keycode.SDLK_F => Key.F,
            SDL_Keycode.SDLK_H => Key.H,
            _ => Key.None,
        };

    /// <summary>
    /// Held keys repeat only for editing and moving sideways; a held Enter or Escape counts as one
    /// press.
    /// </summary>
    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Only raises a flag, which stays up; ending the loop is left to whoever reads it.
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                engine.Input.MovePointer(window.Layout.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                SetPointer(window.Layout.ToScreen(e.button.x, e.button.y), e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                engine.Input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when Translate(e.key) is not Key.None and var key && (!e.key.repeat || Repeats(key)):
                engine.Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                engine.Input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    // A press on a side bar is not the game's, but a drag may well end there.
    private void SetPointer(Vector2 point, bool down)
    {
        // In a 1600x1200 window at density 1 the picture is 900 wide and starts at 350, so a press
        // at 100 becomes -250 and is dropped. A release is not tested against the picture, or a
        // drag ending on a side bar would leave the button held.
        if (down && window.Layout.Shows(point))
        {
            isPointerHeld = true;
            engine.Input.PressPointer(point);
        }
        else if (!down && isPointerHeld)
        {
            isPointerHeld = false;
            engine.Input.ReleasePointer(point);
        }
    }
}
