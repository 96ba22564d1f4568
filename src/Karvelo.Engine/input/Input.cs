using System.Runtime.InteropServices;

namespace Karvelo.Engine;

/// <summary>
/// What the player's hands do in this frame. Every press is seen for at least one frame, however short.
/// </summary>
public static partial class Input
{
    private static readonly Queue<InputEvent> queue = [];
    private static readonly List<Touch> touches = [];
    private static readonly List<InputEvent> strokes = [];
    private static readonly float[] padAxes = new float[Enum.GetValues<PadAxis>().Length];

    // One bit for each key.
    private static ulong held;
    private static ulong pressed;
    private static ulong released;
    private static ulong repeated;

    /// <summary>The fingers on the screen, oldest first, with those lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>
    /// The keys pressed or repeated, and the characters typed, in this frame, in the order they came.
    /// </summary>
    public static ReadOnlySpan<InputEvent> Strokes => CollectionsMarshal.AsSpan(strokes);

    /// <summary>Where the mouse is, pressed or not.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>
    /// Notches that the mouse wheel turned in this frame. A list that scrolls by them sets this to 0.
    /// </summary>
    public static float Wheel { get; set; }

    /// <summary>Set while a text field is being edited; only then does a window report typed text.</summary>
    public static bool WantsText { get; set; }

    public static void Send(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    public static bool WasPressedOrRepeated(Key key) => ((pressed | repeated) & Bit(key)) != 0;

    /// <summary>For the platform: a gamepad has gone, and holds nothing any more.</summary>
    public static void ReleaseGamepad()
    {
        for (Key button = Key.PadA; button <= Key.PadStart; button++)
        {
            Send(InputEvent.KeyUp(button));
        }

        foreach (PadAxis axis in Enum.GetValues<PadAxis>())
        {
            Send(InputEvent.Axis(axis, 0f));
        }
    }

    internal static void BeginFrame()
    {
        pressed = released = repeated = 0;
        Wheel = 0f;
        strokes.Clear();

        touches.RemoveAll(static touch => !touch.IsDown);
        for (int i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        while (queue.TryPeek(out InputEvent next) && !MustWaitAFrame(next))
        {
            Apply(queue.Dequeue());
        }

        EaseAxes();
    }

    /// <summary>Lets go of every key and finger, whose release the window will not hear of.</summary>
    internal static void ReleaseEverything()
    {
        for (Key key = 0; key < Key.PadA; key++)
        {
            Send(InputEvent.KeyUp(key));
        }

        foreach (Touch touch in touches)
        {
            Send(InputEvent.PointerUp(touch.Position, touch.Finger));
        }
    }

    internal static void Reset()
    {
        queue.Clear();
        touches.Clear();
        strokes.Clear();
        Array.Clear(padAxes);
        held = pressed = released = repeated = 0;
        horizontal = vertical = Wheel = 0f;
        MousePosition = Vector2.Zero;
        WantsText = false;
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    /// <summary>
    /// An event that would hide an earlier one of this frame is kept, with all after it, for the next.
    /// </summary>
    private static bool MustWaitAFrame(InputEvent next) => next.Kind switch
    {
        InputEventKind.KeyDown => WasReleased((Key)next.Code),
        InputEventKind.KeyUp => WasPressed((Key)next.Code),
        InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp =>
            IndexOfFinger(next.Code) is var index and >= 0
            && touches[index].Phase is TouchPhase.Began or TouchPhase.Ended,
        _ => false,
    };

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown:
                if (!IsHeld((Key)input.Code))
                {
                    pressed |= Bit((Key)input.Code);
                    strokes.Add(input);
                }

                held |= Bit((Key)input.Code);
                break;
            case InputEventKind.KeyUp:
                released |= Bit((Key)input.Code) & held;
                held &= ~Bit((Key)input.Code);
                break;
            case InputEventKind.KeyRepeat:
                repeated |= Bit((Key)input.Code);
                strokes.Add(input);
                break;
            case InputEventKind.Typed:
                strokes.Add(input);
                break;
            case InputEventKind.Axis:
                padAxes[input.Code] = input.Value.X;
                break;
            case InputEventKind.Wheel:
                Wheel += input.Value.X;
                break;
            default:
                ApplyPointer(input.Kind, input.Code, input.Value);
                break;
        }
    }

    private static void ApplyPointer(InputEventKind kind, int finger, Vector2 position)
    {
        if (finger == Touch.MouseFinger)
        {
            MousePosition = position;
        }

        if (IndexOfFinger(finger) is var index and >= 0)
        {
            Touch before = touches[index];
            TouchPhase phase = kind == InputEventKind.PointerUp ? TouchPhase.Ended : TouchPhase.Moved;
            touches[index] = new Touch(finger, phase, position, before.Delta + position - before.Position);
        }
        else if (kind == InputEventKind.PointerDown)
        {
            touches.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
        }
    }

    private static int IndexOfFinger(int finger)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger)
        {
            index--;
        }

        return index;
    }
}
