namespace Karvelo.Engine;

/// <summary>One thing that the player did. A window and a script both hand these to <see cref="Input.Send"/>.</summary>
public readonly record struct InputEvent(InputEventKind Kind, int Code = 0, Vector2 Value = default)
{
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, (int)key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, (int)key);

    /// <summary>A held key repeats, for text fields.</summary>
    public static InputEvent KeyRepeat(Key key) => new(InputEventKind.KeyRepeat, (int)key);

    public static InputEvent Typed(char character) => new(InputEventKind.Typed, character);

    public static InputEvent Axis(PadAxis axis, float value) => new(InputEventKind.Axis, (int)axis, new Vector2(value));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static InputEvent Wheel(float notches) => new(InputEventKind.Wheel, 0, new Vector2(notches));

    public static InputEvent PointerDown(Vector2 position, int finger = Touch.MouseFinger) =>
        new(InputEventKind.PointerDown, finger, position);

    public static InputEvent PointerMove(Vector2 position, int finger = Touch.MouseFinger) =>
        new(InputEventKind.PointerMove, finger, position);

    public static InputEvent PointerUp(Vector2 position, int finger = Touch.MouseFinger) =>
        new(InputEventKind.PointerUp, finger, position);
}

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputEventKind
{
    KeyDown,
    KeyUp,
    KeyRepeat,
    Typed,
    Axis,
    Wheel,
    PointerDown,
    PointerMove,
    PointerUp,
}
