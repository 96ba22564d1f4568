namespace Karvelo.Engine;

/// <summary>The keys, by their place on the keyboard, and the gamepad's buttons.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    C,
    V,
    X,
    Up,
    Down,
    Left,
    Right,
    Space,
    LeftShift,
    RightShift,
    Control,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    PadA,
    PadB,
    PadX,
    PadY,
    PadStart,
}

/// <summary>The gamepad's analogue controls. The stick goes from -1 (left) to 1, a trigger from 0 to 1.</summary>
public enum PadAxis
{
    LeftStickX,
    LeftTrigger,
    RightTrigger,
}
