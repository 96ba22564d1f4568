/*
 * Works the garage's car browser through its buttons and the mouse: browsing, buying from the
 * catalogue, the figure bars, the floor reflection and the orbiting camera. The car on the stand,
 * Shown, and the saved choice, PlayerData.SelectedCar, are separate, and several tests check that
 * one moves without the other.
 */
namespace Karvelo.Game.Tests;

public sealed class CarSelectionTests : GarageTest
{
    /// <summary>
    /// The camera is looked up on each use, so no reference is kept across a change of scene.
    /// </summary>
    private static GarageCamera Lens => Scene.Find<GarageCamera>()!;

    [Fact]
    public void Browsing_selects_nothing_and_wraps_around_through_the_covered_car()
    {
        game.Click("Previous car");
        Assert.False(game.CanClick("Buy") || game.CanClick("Customize") || game.CanClick("Demolition"));

        game.Click("Previous car");
        Assert.True(game.Shows("14/14"));
        Assert.False(game.CanClick("Buy"), "The last car is won, not bought.");

        game.Click("Previous car");
        Assert.False(game.CanClick("Buy"), "This one costs more than the starting money.");
        Assert.Equal(0, PlayerData.SelectedCar);

        // Three steps forward undo the three steps back: from the third-last place through the
        // last car and the covered one to the first.
        game.Click("Next car", "Next car", "Next car");
        Assert.True(game.CanClick("Demolition"));
        // Browsing must leave one car in the scene, so each car shown earlier has to be gone.
        Assert.Single(Scene.FindAll<CarInfo>());
    }

    [Fact]
    public void A_car_bought_from_the_catalogue_is_selected_with_what_it_wears()
    {
        game.Click("All cars", "Marlow", "Buy");

        Assert.Equal((Shown.data.costUnlock, 2), (Spent, PlayerData.SelectedCar));
        Assert.False(
            Serialization.WheelLocked(Shown.data.defaultWheels) || Serialization.ColorLocked(Shown.data.defaultColor));

        game.Click("All cars");
        Assert.True(game.Shows("2/14"));

        game.Click("Back", "Your car", "Pipit");
        Assert.Equal((0, 0), (Shown.data.saveID, PlayerData.SelectedCar));

        game.Click("Next car", "Your car", "List/Pipit");
        Assert.Equal(0, Shown.data.saveID);
    }

    [Fact]
    public void The_bars_weigh_torque_against_weight_and_move_with_what_is_bought()
    {
        UICarStats bars = Scene.Find<UICarSelection>()!.uiStatsCustomization;
        (Shown.stats.steerAngle, Shown.stats.statUISpeedModifier) = (30, 0);
        // Shifting the base weight by the gap makes the total exactly 1000: a car of 1200 has 200
        // taken off. The expected bar values below rest on this and on the torque.
        Shown.stats.baseWeight += 1000 - Shown.stats.GetWeight(Shown);
        Shown.components.controller.engine.engineTorque = 2700;

        game.Click("Customize", "Engine");
        // GetTarget gives the value a bar is heading for, so no wait is needed. The last assert
        // reads the drawn FillAmount instead and has to wait for it to arrive.
        Assert.Equal(0.286f, bars.imgWeight.GetTarget(), 0.001f);
        Assert.Equal(0.5f, bars.imgSpeed.GetTarget(), 0.001f);
        Assert.Equal(0.624f, bars.imgControl.GetTarget(), 0.001f);

        game.Click("Nitro", "Wheels", "Tyres", "Option 2", "Unlock");
        game.Wait(2);
        Assert.Equal(0.6f, bars.imgSpeed.img.FillAmount, 0.001f);
    }

    [Fact]
    public void The_floor_mirrors_the_car_at_medium_and_high_only()
    {
        game.Click("Settings");
        // Four clicks cover both directions: the reflection camera has to go when mirroring ends
        // and come back when it returns.
        foreach (bool mirrors in (bool[])[true, false, false, true])
        {
            game.Click("Graphics next");
            Assert.Equal(mirrors, PlanarReflection.I!.reflectionCamera.Exists());
        }
    }

    [Fact]
    public void The_mouse_orbits_and_zooms_and_the_camera_goes_back_by_itself()
    {
        game.Wait(2);
        (float bearing, float distance) = (Lens.camOffset, Lens.distance);

        // This drag begins near the corner and must not turn the camera, though it crosses the
        // view. The next one begins at (500, 400) and does.
        game.Drag(new Vector2(120, 80), new Vector2(600, 400));
        Assert.Equal(bearing, Lens.camOffset, 0.1f);

        game.Drag(new Vector2(500, 400), new Vector2(800, 400));
        Input.Send(InputEvent.Wheel(2));
        game.Wait(1);
        Assert.InRange(Lens.camOffset - bearing, 45, 135);
        Assert.True(Lens.distance < distance - 0.5f);

        // The extra two seconds leave time for the camera to travel back once resetTime has
        // passed.
        game.Wait(GarageCameraControls.I!.resetTime + 2);
        Assert.Equal(bearing, Lens.camOffset, 0.1f);
        Assert.Equal(distance, Lens.distance, 0.01f);
    }
}
