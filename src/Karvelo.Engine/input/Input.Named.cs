namespace Karvelo.Engine;

public static partial class Input
{
    private const float KeyEasePerSecond = 3f;

    /// <summary>
    /// Quicker than the way out, so that a car stops turning or braking soon after the key is let go.
    /// </summary>
    private const float KeyReturnPerSecond = 5f;

    private const float StickDeadZone = 0.15f;
    private const float TriggerDeadZone = 0.04f;

    private static readonly Dictionary<string, Key[]> buttons = new()
    {
        ["Boost"] = [Key.LeftShift, Key.RightShift, Key.PadX],
        ["Handbrake"] = [Key.Space, Key.PadA],
        ["Y"] = [Key.C, Key.PadY],
        ["Start"] = [Key.PadStart],
    };

    private static float horizontal;
    private static float vertical;

    /// <summary>The pull of gravity in g on a device held sideways. Here it leans with the steering.</summary>
    public static Vector3 Tilt => new(Axis("Horizontal"), -1f, 0f);

    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed => WasPressed(Key.Escape);

    /// <summary>"Horizontal" and "Vertical" go from -1 to 1; the triggers "RT" and "LT" from 0 to 1.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Pad(PadAxis.LeftStickX, StickDeadZone) is var stick and not 0f ? stick : horizontal,
        "Vertical" => vertical,
        "RT" => Pad(PadAxis.RightTrigger, TriggerDeadZone),
        "LT" => Pad(PadAxis.LeftTrigger, TriggerDeadZone),
        _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
    };

    /// <summary>Whether "Boost", "Handbrake", "Y" or "Start" is down.</summary>
    public static bool IsHeld(string button) => (held & Bits(button)) != 0;

    /// <summary>Whether "Boost", "Handbrake", "Y" or "Start" went down in this frame.</summary>
    public static bool WasPressed(string button) => (pressed & Bits(button)) != 0;

    private static ulong Bits(string button)
    {
        ulong bits = 0;
        foreach (Key key in buttons[button])
        {
            bits |= Bit(key);
        }

        return bits;
    }

    private static float Pad(PadAxis axis, float deadZone)
    {
        float value = padAxes[(int)axis];
        return MathF.CopySign(Maths.InverseLerp(deadZone, 1f, MathF.Abs(value)), value);
    }

    private static void EaseAxes()
    {
        horizontal = Eased(horizontal, IsHeld(Key.D) || IsHeld(Key.Right), IsHeld(Key.A) || IsHeld(Key.Left));
        vertical = Eased(vertical, IsHeld(Key.W) || IsHeld(Key.Up), IsHeld(Key.S) || IsHeld(Key.Down));
    }

    /// <summary>The opposite key starts from the middle, so that a change of direction is answered at once.</summary>
    private static float Eased(float value, bool positive, bool negative)
    {
        float target = (positive ? 1f : 0f) - (negative ? 1f : 0f);
        float rate = target == 0f ? KeyReturnPerSecond : KeyEasePerSecond;
        return Maths.MoveTowards(value * target < 0f ? 0f : value, target, rate * Clock.RealDelta);
    }
}
