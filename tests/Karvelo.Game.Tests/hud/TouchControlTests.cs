/*
 * Drives the car and the layout editor through pointer events sent to the places where the
 * controls are drawn. Drive saves a steering scheme, enters a free drive and waits for the engine;
 * only then do the tests look up the bound controls and press them. Results are read from the
 * car's inputs and, for layouts, from the stored preferences as well. The editor tests work on the
 * editor's own elements and need no match.
 */
using static Karvelo.Game.MobileControls;

namespace Karvelo.Game.Tests;

public sealed class TouchControlTests : IDisposable
{
    /// <summary>
    /// Pointer ids. They must differ, so that lifting one finger leaves the other's press alone.
    /// </summary>
    private const int LeftThumb = 1;
    private const int RightThumb = 2;

    private readonly PlayedGame game = new();

    /// <summary>
    /// Read through the current instance on each use, so that after a restart it gives the new
    /// match's controls.
    /// </summary>
    private static ControlElements Controls => MobileControls.I!.Bound;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SteerType.TouchSteer)]
    [InlineData(SteerType.TiltToSteer)]
    [InlineData(SteerType.Wheel)]
    public void Two_thumbs_drive_and_steer_at_once_and_the_mouse_brakes(SteerType scheme)
    {
        Drive(scheme);
        Entity car = game.Car.Entity;
        // Kept from before the turn. A dot product over 0.1 with the later heading means that the
        // nose has swung right by some 6 degrees or more.
        Vector3 right = car.Right;

        Input.Send(InputEvent.PointerDown(MiddleOf(Controls.accel), RightThumb));
        game.Wait(1.5f);
        game.TouchSteerRight(scheme, LeftThumb);
        game.Wait(0.7f);
        Assert.InRange(game.Car.steerInput, 0.6f, 1);
        Assert.True(game.Car.speed > 10 && Vector3.Dot(car.Forward, right) > 0.1f);

        // The lifted finger is told by its id, so the position can be zero. Both fingers and the D
        // key are let go, so that nothing steers when the last check expects 0.
        Input.Send(InputEvent.PointerUp(Vector2.Zero, RightThumb));
        Input.Send(InputEvent.PointerUp(Vector2.Zero, LeftThumb));
        game.Release(Key.D);
        Input.Send(InputEvent.PointerDown(MiddleOf(Controls.brake)));
        game.WaitUntil(() => game.Car.direction == VKT_CarControllerV3.Reverse, seconds: 6);
        Assert.Equal(0, game.Car.steerInput, tolerance: 0.05);
    }

    [Fact]
    public void A_finger_that_slides_onto_the_wheel_does_not_jerk_it()
    {
        Drive(SteerType.Wheel);
        Vector2 middle = MiddleOf(Controls.wheel!);

        Input.Send(InputEvent.PointerDown(middle + new Vector2(300, 0)));
        game.Step();
        // The finger went down 300 pixels right of the middle and slides to 60. The wheel takes
        // hold there, but that point has to count as its zero, not as a turn already made.
        Input.Send(InputEvent.PointerMove(middle + new Vector2(60, 0)));
        game.Step(2);

        Assert.True(Controls.wheel!.wheelBeingHeld);
        Assert.Equal(0, game.Car.steerInput);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_car_with_nitro_shows_its_button_and_its_gauge(bool hasNitro)
    {
        if (hasNitro)
        {
            // Has to be unlocked before the match is entered. The press on the boost control is
            // sent in both cases, so without nitro it must do nothing.
            Serialization.NitroUnlock(0);
        }

        Drive(SteerType.Wheel);
        game.Wait(3);
        Input.Send(InputEvent.PointerDown(MiddleOf(Controls.boost)));
        game.Wait(0.5f);

        Assert.Equal(hasNitro, UIPlayer.I!.uiControls.imgNitro.Entity.IsActive);
        Assert.Equal(hasNitro, game.Car.IsBoosting);
    }

    [Fact]
    public void A_layout_made_in_a_paused_match_is_used_at_once_and_after_a_restart()
    {
        Drive(SteerType.Wheel);
        Vector2 before = MiddleOf(Controls.accel);
        Vector2 wanted = new(1100, 400);

        game.Click("Pause", "Settings", "Edit layout");
        game.Drag(before, wanted);
        game.Slide("Size", 3);
        game.Click("Layout editor/Done", "Done", "Resume");
        // The position is stored as x_y in pixels and the size step under a key of its own; step 3
        // shows up below as a scale of 1.3.
        Assert.Equal(("1100_400", 3), (Preferences.GetString("Wheel_0"), Preferences.GetInt("Wheel_0_S")));
        AssertGasIsAt(wanted);

        game.Restart();
        Drive(SteerType.Wheel);
        AssertGasIsAt(wanted);
        Assert.Equal(1.3f, Controls.accel.Entity.Rect.Scale, tolerance: 0.001);
    }

    [Theory]
    [InlineData("2400_1300")]
    [InlineData("-500_20")]
    [InlineData("banana")]
    public void A_stored_layout_never_puts_a_control_out_of_reach(string stored)
    {
        Preferences.Set("Wheel_0", stored);
        Drive(SteerType.Wheel);

        Rect gas = Controls.accel.Entity.Rect.ScreenRect;
        Rect inWindow = gas.Intersect(new Rect(0, 0, Display.Width, Display.Height));
        // Equal sizes mean that the window cuts nothing off: a control sticking out by 20 pixels
        // would lose 20 from the intersection.
        Assert.True(Vector2.Distance(gas.Size, inWindow.Size) < 0.1f);
        // The correction applies to the drawn control only; the stored text stays as it was.
        Assert.Equal(stored, Preferences.GetString("Wheel_0"));
        AssertGasIsAt(gas.Center);
    }

    [Fact]
    public void The_editor_pushes_a_control_clear_of_another_and_resets()
    {
        game.Click("Buttons", "Let's go", "Settings", "Edit layout");
        UIControlCustomizationElement[] elements = Scene.Find<UIControlCustomization>()!.elements;
        (Rect gas, Rect right) = (elements[0].GetRect(), elements[4].GetRect());

        game.Drag(gas.Center, right.Center + new Vector2(30, 15));
        // Dropped almost on top of the right button, the gas ends up flush against its right side,
        // with their lower edges level.
        Assert.True(Vector2.Distance(new Vector2(right.Max.X, right.Y), elements[0].GetRect().Min) < 0.1f);

        game.Click("Reset");
        Assert.Equal(gas, elements[0].GetRect());
    }

    [Fact]
    public void The_editor_draws_each_display_with_its_icons_centred_over_its_caption()
    {
        game.Click("Let's go", "Settings", "Edit layout");
        Entity editor = Scene.Find<UIControlCustomizationTabs>()!.Entity;

        foreach (string display in new[] { "Standing", "Radar", "Dashboard" })
        {
            Entity column = editor.Find(display)!.Find("Column")!;
            float[] middles = [.. column.Children.Select(piece => piece.Rect.ScreenRect.Center.X)];
            Assert.True(middles.Max() - middles.Min() < 0.5f, $"{display}: {string.Join(", ", middles)}");
        }
    }

    private static Vector2 MiddleOf(Component control) => control.Entity.Rect.ScreenRect.Center;

    private void Drive(SteerType scheme)
    {
        // The scheme must be saved before the match is entered for the match to start with it.
        SavedScheme = scheme;
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.FreeDrive));
        game.WaitUntil(() => game.Car.engineRunning);
    }

    /// <summary>
    /// Tests the place by its effect: a press there must give full gas within three steps. The
    /// finger is lifted again so that the helper can be called repeatedly.
    /// </summary>
    private void AssertGasIsAt(Vector2 point)
    {
        Input.Send(InputEvent.PointerDown(point));
        game.Step(3);
        Assert.Equal(1, game.Car.gasInput);
        Input.Send(InputEvent.PointerUp(point));
    }
}
