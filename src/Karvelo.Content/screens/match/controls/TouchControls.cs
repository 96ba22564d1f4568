/*
 * Builds one set of touch controls per steering scheme and connects each to the input code. Build
 * makes the shapes, Wire turns them into buttons or a wheel with a layout loader, and the finished
 * sets go into one MobileControls component on the returned group. Two small components handle the
 * pictures: PressGlow lights a control and KeyedWheel turns the wheel. Both only read the input
 * for show; they feed nothing back into the driving.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The three schemes of on-screen controls, wired for driving.</summary>
internal static class TouchControls
{
    /// <summary>Full lock within one sweep of a thumb or a mouse.</summary>
    private const float WheelLockDegrees = 90f;

    /// <summary>
    /// At this rate 90 degrees of lock take about 0.21 seconds to unwind.
    /// </summary>
    private const float WheelReturnDegreesPerSecond = 420f;

    /// <summary>The arrows reach full lock as quickly as the keys do.</summary>
    private const float ArrowRate = 3f;

    public static Entity Build()
    {
        // Enum.GetValues yields the schemes in ascending value, and that order carries through to
        // steeringControls.
        ControlShapes[] schemes =
            [.. Enum.GetValues<MobileControls.SteerType>().Select(scheme => new ControlShapes(scheme))];
        MobileControls controls = new() { steeringControls = [.. schemes.Select(Wire)] };
        // Must follow Wire, which puts the loader on each panel; the loaders keep the order of
        // steeringControls.
        controls.layoutLoaders =
            [.. controls.steeringControls.Select(wired => wired.pnl.Require<UIControlCustomizationLoader>())];

        return Group("Touch controls", controls.steeringControls.Select(wired => wired.pnl)).Having(controls);
    }

    private static MobileControls.ControlElements Wire(ControlShapes shapes)
    {
        MobileControls.ControlElements wired = new()
        {
            accel = Pressable(shapes.Gas, () => Input.IsHeld(Key.W) || Input.IsHeld(Key.Up) || Input.Axis("RT") > 0f),
            brake = Pressable(shapes.Brake,
                () => Input.IsHeld(Key.S) || Input.IsHeld(Key.Down) || Input.Axis("LT") > 0f),
            boost = Pressable(shapes.Boost, () => Input.IsHeld("Boost")),
            pnl = Group(shapes.Group, shapes.All)
                .Having(new UIControlCustomizationLoader { group = shapes.Group, elements = shapes.Elements }),
        };

        // The number of steering shapes decides the wiring: two are left and right buttons, one is
        // a wheel, and any other number leaves left, right and wheel unset.
        if (shapes.Steering is [var left, var right])
        {
            wired.left = Pressable(left, () => Input.Axis("Horizontal") < 0f);
            wired.right = Pressable(right, () => Input.Axis("Horizontal") > 0f);
        }
        else if (shapes.Steering is [var wheel])
        {
            // Keys and finger turn two separately named entities, so neither overwrites the
            // other's angle. Half of the 90 degree lock means that an axis of 1 sets this one to
            // -45. Both names must exist in the wheel's shape.
            wheel.Find("Turned by keys")!.Add(new KeyedWheel(WheelLockDegrees / 2f));
            wired.wheel = wheel.Add(new SteeringWheel
            {
                wheel = wheel.Find("Turned by finger")!.Rect,
                maximumAngle = WheelLockDegrees,
                wheelFreeSpeed = WheelReturnDegreesPerSecond,
            });
        }

        return wired;
    }

    private static UIButton Pressable(Entity shape, Func<bool> isKeyed)
    {
        UIButton button = shape.Add(new UIButton { inputSensitivity = ArrowRate });
        // The lambda reads button.pressed afresh each frame; isKeyed affects the glow alone and
        // does not press the button.
        shape.Add(new PressGlow(() => button.pressed || isKeyed()));
        return button;
    }

    /// <summary>Lights a control while a finger, its key or the gamepad works it.</summary>
    private sealed class PressGlow(Func<bool> isPressed) : Component
    {
        private const float FadeSeconds = 0.1f;

        private Image face = null!;
        private Color resting;
        private float lit;

        protected override void OnWake()
        {
            face = Entity.Require<Image>();
            // Remembered once, since the colour is rewritten every frame; a tint given to the face
            // later would be lost.
            resting = face.Color;
        }

        protected override void OnLateUpdate()
        {
            // The step is a share of the whole fade: at 60 frames a second it is about 0.17, so
            // full light takes six frames.
            lit = Maths.MoveTowards(lit, isPressed() ? 1f : 0f, Clock.Delta / FadeSeconds);
            face.Color = Color.Lerp(resting, Color.White.WithAlpha(0.26f), lit);
        }
    }

    /// <summary>Turns the wheel's picture with the steering keys and the stick.</summary>
    private sealed class KeyedWheel(float degrees) : Component
    {
        protected override void OnLateUpdate() => Entity.Rect.Angle = -Input.Axis("Horizontal") * degrees;
    }
}
