/*
 * Holds the deeds that the monkey's Act chooses between: Drive works the driving keys, and Fiddle
 * draws one deed from a weighted table of taps, drags, typing and window changes. Most deeds only
 * send input events, which the game gets to act on as Step plays frames. Deeds that call the
 * window or the application directly go through Guarded, so that an exception is noted as a fault
 * and play goes on. All chance comes from the one seeded dice, so adding or reordering a draw
 * changes what a given seed plays.
 */
namespace Karvelo.Playtest;

// What the monkey can do.
public sealed partial class Monkey
{
    /// <summary>
    /// The last two are a zero-width space and half of a surrogate pair, which is no whole
    /// character by itself.
    /// </summary>
    private const string Characters = "abcXYZ 0189-_;,.\"<>\\/%{}äß漢\u200B\uD83D";
    private const int Fingers = 3;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// W stands here three times so that it is drawn in three of nine turns, and the car gets
    /// somewhere.
    /// </summary>
    private static readonly Key[] DrivingKeys =
        [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.Space, Key.LeftShift, Key.C];

    private static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (1024, 768), (2560, 1080), (1920, 1080), (640, 360), (600, 900), (3840, 2160), (97, 53)];

    /// <summary>
    /// The two interruptions pass opposite values, because SetFocus takes true for being here and
    /// SetPaused takes true for being away.
    /// </summary>
    private void Fiddle()
    {
        (int Weight, Action Deed)[] deeds =
        [
            (50, () => Tap(AControl())),
            (4, TapTwoAtOnce),
            (6, () => Tap(Anywhere())),
            (10, Drag),
            (6, MoveAFinger),
            (4, TurnTheWheel),
            (8, () => PressAndRelease(AnyOf(AllKeys))),
            (3, () => PressAndRelease(Key.Escape)),
            (4, Type),
            (2, MoveTheStick),
            (2, Resize),
            (1, () => Interrupt(away => Application.SetFocus(!away))),
            (1, () => Interrupt(Application.SetPaused)),
        ];

        // The weights add up to 101, so the roll is 0 to 100. Each deed takes its weight off until
        // the roll drops below zero: 52 becomes 2 after the first deed and -2 after the second,
        // which picks TapTwoAtOnce. The test changes the roll, so it must run once per deed and in
        // order.
        int roll = dice.Next(deeds.Sum(deed => deed.Weight));
        deeds.First(deed => (roll -= deed.Weight) < 0).Deed();
    }

    private void Drive()
    {
        Key key = AnyOf(DrivingKeys);
        // W goes down nine times in ten, the others three in ten. A key stays down over later
        // turns until it is drawn again and let go.
        bool holds = dice.Next(10) < (key == Key.W ? 9 : 3);
        Input.Send(holds ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private Vector2 Anywhere() => Display.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private Vector2 AControl() => PlayedGame.Controls.ToList() is { Count: > 0 } controls
        ? AnyOf(controls).Entity.Rect.ScreenRect.Center
        : Anywhere();

    private static void Tap(Vector2 point)
    {
        Input.Send(InputEvent.PointerDown(point));
        Input.Send(InputEvent.PointerUp(point));
    }

    private static void PressAndRelease(Key key)
    {
        Input.Send(InputEvent.KeyDown(key));
        Input.Send(InputEvent.KeyUp(key));
    }

    /// <summary>
    /// Both fingers go down before either comes up, so the presses overlap. The two points may be
    /// the same control.
    /// </summary>
    private void TapTwoAtOnce()
    {
        (Vector2 first, Vector2 second) = (AControl(), AControl());
        Input.Send(InputEvent.PointerDown(first, 1));
        Input.Send(InputEvent.PointerDown(second, 2));
        Input.Send(InputEvent.PointerUp(first, 1));
        Input.Send(InputEvent.PointerUp(second, 2));
    }

    /// <summary>It may end outside the window.</summary>
    private void Drag()
    {
        Vector2 from = dice.Next(2) == 0 ? AControl() : Anywhere();
        // Stretches the range to a tenth beyond each edge: in a window 1280 wide, x runs from -128
        // to 1408.
        Vector2 to = Anywhere() * 1.2f - Display.Size * 0.1f;
        int steps = dice.Next(1, 12);

        Input.Send(InputEvent.PointerDown(from));
        for (int step = 1; step <= steps; step++)
        {
            Input.Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)step / steps)));
            // A frame after each move lets the game see the drag on its way, not just its two
            // ends.
            Step(1);
        }

        Input.Send(InputEvent.PointerUp(to));
    }

    /// <summary>Such a finger stays down while other things happen.</summary>
    private void MoveAFinger() => Input.Send(new InputEvent(
        AnyOf([InputEventKind.PointerDown, InputEventKind.PointerMove, InputEventKind.PointerUp]),
        dice.Next(1, Fingers + 1),
        dice.Next(2) == 0 ? AControl() : Anywhere()));

    /// <summary>
    /// The sign is -1, 0 or 1, so about a third of the time the stick goes right back to its
    /// middle.
    /// </summary>
    private void MoveTheStick() =>
        Input.Send(InputEvent.Axis(AnyOf(Enum.GetValues<PadAxis>()), dice.Next(-1, 2) * dice.NextSingle()));

    private void TurnTheWheel()
    {
        Input.Send(InputEvent.PointerMove(Anywhere()));
        Input.Send(InputEvent.Wheel(dice.Next(-6, 7)));
    }

    private void Type()
    {
        if (PlayedGame.Controls.OfType<TextField>().ToList() is { Count: > 0 } fields)
        {
            Tap(AnyOf(fields).Entity.Rect.ScreenRect.Center);
            // Gives the field a few frames to take the focus before the characters come. With no
            // field on screen they are typed all the same.
            Step(3);
        }

        for (int count = dice.Next(1, 30); count > 0; count--)
        {
            Input.Send(InputEvent.Typed(Characters[dice.Next(Characters.Length)]));
        }
    }

    private void Resize()
    {
        (int width, int height) = AnyOf(WindowSizes);
        Guarded(() =>
        {
            if (game.Window is { } window)
            {
                window.ResizeWindow(width, height);
            }
            else
            {
                Display.Resize(width, height);
            }
        });
    }

    /// <summary>Takes the window away for a moment, and gives it back.</summary>
    private void Interrupt(Action<bool> setAway)
    {
        // Guarded apart from the return below, so that the window is given back even if taking it
        // away throws.
        Guarded(() => setAway(true));
        Step(dice.Next(1, 30));
        Guarded(() => setAway(false));
    }
}
