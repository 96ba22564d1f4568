/*
 * Plugs a virtual SDL joystick into a running studio, moves it and pulls it out, with a step after
 * each change so that the game takes in the events before its input is read.
 */
using SDL;
using static SDL.SDL3;

namespace Karvelo.Desktop.Tests;

public sealed unsafe class GamepadTests
{
    [Fact]
    public void A_gamepad_plugged_in_during_play_steers_and_lets_go_when_it_is_pulled_out()
    {
        // SDL drops joystick input while the program has no focus, unless this hint is set.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        using var studio = new Studio();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };

        SDL_JoystickID pad = SDL_AttachVirtualJoystick(&description);
        Studio.Step();
        SDL_SetJoystickVirtualAxis(
            SDL_GetJoystickFromID(pad), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue);
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(pad), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Studio.Step();
        Assert.Equal((-1f, true), (Input.Axis("Horizontal"), Input.IsHeld(Key.PadA)));

        // Stick and button are still held here, so the zeros below can come only from the
        // unplugging.
        SDL_DetachVirtualJoystick(pad);
        Studio.Step();
        Assert.Equal((0f, false), (Input.Axis("Horizontal"), Input.IsHeld(Key.PadA)));
    }
}
