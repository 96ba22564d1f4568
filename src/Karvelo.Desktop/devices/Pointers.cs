/*
 * Turns mouse and touch events into pointer events that share one coordinate space: pixels, with y
 * counted up from the bottom. The mouse goes straight through a conversion from window units. A
 * finger first gets a small number, which it keeps from touch to release, so that the engine can
 * follow several at once.
 */
using static SDL.SDL_EventType;

namespace Karvelo.Desktop;

/// <summary>Turns the mouse and the fingers on a touch screen into the engine's pointers.</summary>
internal sealed class Pointers(GameWindow window)
{
    /// <summary>The system's names for the fingers that are down; a finger's place here gives its number.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.Send(InputEvent.PointerMove(InPixels(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Input.Send(InputEvent.PointerDown(InPixels(happened.button.x, happened.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Input.Send(InputEvent.PointerUp(InPixels(happened.button.x, happened.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Send(InputEvent.Wheel(happened.wheel.y));
                break;
            // Direct devices are touch screens; a trackpad's fingers don't point at places in the
            // window, so they are left out.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
                when SDL_GetTouchDeviceType(happened.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                HandleFinger(happened.tfinger);
                break;
        }
    }

    /// <summary>
    /// With a density of 2 and a display 1440 pixels high, the window point (100, 50) becomes (200,
    /// 1340).
    /// </summary>
    private Vector2 InPixels(float x, float y) =>
        new(x * window.PixelDensity, Display.Height - y * window.PixelDensity);

    private void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        int place = PlaceOf(touch.fingerID);
        // Numbering starts just after the mouse's own number, so a finger is never taken for the
        // mouse.
        int finger = Touch.MouseFinger + 1 + place;
        // SDL gives touches as shares of the window, so no density is needed: (0.25, 0.25) on 1920
        // by 1080 becomes (480, 810).
        Vector2 position = new Vector2(touch.x, 1f - touch.y) * Display.Size;

        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                Input.Send(InputEvent.PointerDown(position, finger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.Send(InputEvent.PointerMove(position, finger));
                break;
            // A cancelled touch ends here like a lifted one, so its pointer doesn't stay down.
            default:
                Input.Send(InputEvent.PointerUp(position, finger));
                // The place is emptied, not removed, because removal would shift the numbers of
                // fingers still down.
                fingers[place] = null;
                break;
        }
    }

    /// <summary>
    /// A new finger takes the first empty place, and the list grows when there is none. If fingers
    /// 0 and 1 are down and 0 lifts, the next one becomes 0 while 1 keeps its number.
    /// </summary>
    private int PlaceOf(SDL_FingerID finger)
    {
        if (!fingers.Contains(finger))
        {
            if (!fingers.Contains(null))
            {
                fingers.Add(null);
            }

            fingers[fingers.IndexOf(null)] = finger;
        }

        return fingers.IndexOf(finger);
    }
}
