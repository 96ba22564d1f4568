/*
 * Translates gamepad events from SDL into the engine's input events. Arrival and removal open and
 * close the device, while axis and button events pass through a lookup that drops whatever the
 * game has no name for. The events sent on carry no pad number, which is why any pad can drive.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Karvelo.Desktop;

/// <summary>Opens gamepads as they are plugged in, and lets any of them drive.</summary>
internal static unsafe class Gamepads
{
    public static void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports axes and buttons just for opened pads. The handle isn't kept, since
                // removal finds it again by its id.
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                Input.ReleaseGamepad();
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when AxisOf((SDL_GamepadAxis)happened.gaxis.axis) is { } axis:
                // The raw range is -32768 to 32767, so full left would give slightly less than -1
                // without the limit.
                Input.Send(InputEvent.Axis(axis, MathF.Max(-1f, (float)happened.gaxis.value / short.MaxValue)));
                break;
            // The condition covers both presses and releases, so an unmapped button sends neither.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when KeyOf((SDL_GamepadButton)happened.gbutton.button) is { } key:
                Input.Send(happened.gbutton.down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                break;
        }
    }

    private static PadAxis? AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => PadAxis.LeftStickX,
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadAxis.RightTrigger,
        _ => null,
    };

    /// <summary>
    /// SDL names these buttons by position, so PadA is the lowest of the four whatever is printed
    /// on it.
    /// </summary>
    private static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadA,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadB,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadX,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadY,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        _ => null,
    };
}
