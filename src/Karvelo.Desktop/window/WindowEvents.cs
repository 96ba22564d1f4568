/*
 * Drains SDL's queue and sends each event by its type to the application, the window, the keyboard
 * or the gamepads, with the pointers taking whatever no other case claims. Clipboard changes are
 * reported whether or not input is taken. Other events are still removed from the queue while
 * input is not taken, so they are dropped rather than replayed later.
 */
using static SDL.SDL_EventType;

namespace Karvelo.Desktop;

/// <summary>Hands the window's events to the engine, in the order in which they happened.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private readonly Pointers pointers = new(window);

    /// <summary>Raised when this or another program has changed what the clipboard holds.</summary>
    public event Action? ClipboardChanged;

    public void Poll(bool takesInput)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EVENT_CLIPBOARD_UPDATE)
            {
                ClipboardChanged?.Invoke();
            }
            else if (takesInput)
            {
                Handle(next);
            }
        }
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Restored and maximised both give false here, so either one ends the pause.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            // Must stay above the general key case: the first press of F11 stops here, while its
            // repeats and its release go on to the keyboard.
            case SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happened.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keyboard.Handle(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText());
                break;
            case >= SDL_EVENT_GAMEPAD_AXIS_MOTION and <= SDL_EVENT_GAMEPAD_REMOVED:
                Gamepads.Handle(happened);
                break;
            default:
                pointers.Handle(happened);
                break;
        }
    }
}
