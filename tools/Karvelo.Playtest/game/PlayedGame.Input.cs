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

    /// <summary>Clicks at a point, in pixels from the bottom left corner.</summary>
    public void ClickAt(Vector2 point)
    {
        Input.Send(InputEvent.PointerDown(point));
        Input.Send(InputEvent.PointerUp(point));
        Step(3);
    }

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
