/*
 * Plays the part of the player's hands by sending key, mouse and touch events to the running game.
 * Hold, Release and TouchSteerRight only send, so the game needs a later Step or Wait to act on
 * them; the other methods play frames themselves. Whatever is held stays down until its release is
 * sent.
 */
namespace Karvelo.Playtest;

public sealed partial class PlayedGame
{
    public void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            Input.Send(InputEvent.KeyDown(key));
        }
    }

    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            Input.Send(InputEvent.KeyUp(key));
        }
    }

    public void HoldFor(float seconds, params ReadOnlySpan<Key> keys)
    {
        Hold(keys);
        Wait(seconds);
        Release(keys);
    }

    public void Press(Key key)
    {
        // Both events go out before a frame is played; the two frames after them let the game
        // respond.
        Hold(key);
        Release(key);
        Step(2);
    }

    public void Type(string text)
    {
        foreach (char character in text)
        {
            Input.Send(InputEvent.Typed(character));
            Step();
        }
    }

    /// <summary>
    /// Steers right as a thumb would on the on-screen controls of a scheme: on the right button, or turning the wheel
    /// a quarter round. Tilting follows the steering keys on a desktop.
    /// </summary>
    public void TouchSteerRight(MobileControls.SteerType scheme, int finger)
    {
        // Sends no release, so the caller has to lift the finger, or release D when tilting.
        MobileControls.ControlElements controls = MobileControls.I!.Bound;
        switch (scheme)
        {
            case MobileControls.SteerType.TouchSteer:
                Input.Send(InputEvent.PointerDown(controls.right!.Entity.Rect.ScreenRect.Center, finger));
                break;
            case MobileControls.SteerType.TiltToSteer:
                Hold(Key.D);
                break;
            default:
                Vector2 middle = controls.wheel!.Entity.Rect.ScreenRect.Center;
                // From 60 pixels above the hub to 60 right of it, a quarter turn clockwise.
                Input.Send(InputEvent.PointerDown(middle + new Vector2(0, 60), finger));
                Input.Send(InputEvent.PointerMove(middle + new Vector2(60, 0), finger));
                break;
        }
    }

    /// <summary>Clicks at a point, in pixels from the bottom left corner.</summary>
    public void ClickAt(Vector2 point)
    {
        Input.Send(InputEvent.PointerDown(point));
        Input.Send(InputEvent.PointerUp(point));
        Step(3);
    }

    /// <summary>
    /// With 4 frames the pointer moves to 1/4, 1/2, 3/4 and all of the way. The default takes 1 +
    /// 12 + 2 = 15 frames in all.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, int finger = Touch.MouseFinger)
    {
        Input.Send(InputEvent.PointerDown(from, finger));
        Step();

        for (int frame = 1; frame <= frames; frame++)
        {
            Input.Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames), finger));
            Step();
        }

        Input.Send(InputEvent.PointerUp(to, finger));
        Step(2);
    }
}
