/*
 * Checks how a car's setup is read from the save, stored and applied to its figures and fitted
 * parts. Some tests write raw save keys and then make the game load the car again, by browsing
 * away and back or by restarting. Others call CarInfo or CarCustomization directly on the shown
 * car and compare the result with the option lists.
 */
namespace Karvelo.Game.Tests;

public sealed class CarSetupTests : GarageTest
{
    [Theory]
    [InlineData("99")]
    [InlineData("-1")]
    [InlineData("red")]
    public void Saved_choices_outside_their_lists_read_as_the_defaults(string stored)
    {
        game.Click("Next car");
        string[] stock = Looks();
        // The space that ends the first literal matters: without it Popup and BodyColor would join
        // into one suffix and neither key would be written.
        const string Choices = "Wheels Brakes Tyres Cage BF BR Spoiler Sidebar Roof Popup "
            + "BodyColor DecalColor WheelColor WindowColor Decal Decal2 DigitDecal";
        foreach (string suffix in Choices.Split())
        {
            Save.Write($"Car_1_{suffix}", stored);
        }

        // Leaving the car and coming back makes the garage read the stored values, which were
        // written while it was on the stand.
        game.Click("Next car", "Previous car");

        Assert.Equal(stock, Looks());
    }

    [Fact]
    public void Engines_are_saved_by_their_place_in_the_cars_own_list()
    {
        const int V8 = 5;
        const int V12 = 7;

        CarCustomization.SetEngineGlobal(Shown, V8, save: true);
        // The save holds 3, the engine's place in this car's list, while Saved turns it back into
        // 5, its index among all engines.
        Assert.Equal((3, V8), (Save.Read("Car_0_Engine", -1), Saved(CarInfo.IndexEngine)));

        CarCustomization.SetEngineGlobal(Shown, V12, save: true);
        Assert.Equal(0, Save.Read("Car_0_Engine", -1));

        // A place of 9 must still read as a usable engine, here the V8.
        Save.Write("Car_0_Engine", 9);
        Assert.Equal(V8, Saved(CarInfo.IndexEngine));
    }

    [Fact]
    public void A_setup_sets_the_cars_figures_and_one_of_the_wrong_length_changes_nothing()
    {
        CarCustomization options = CarCustomization.I;
        // Slots not set below stay zero, which is why engine 0 enters the mass and TCS is expected
        // to be off.
        var setup = new int[CarInfo.CustomizationSettingsCount];
        setup[CarInfo.IndexRollcage] = setup[CarInfo.IndexTyre] = setup[CarInfo.IndexABS] = 2;

        Shown.ApplyCarSettings(setup, player: false, combine: false);
        // This array has the wrong length. Had it been applied, its zeros would have replaced the
        // cage, tyres and ABS level that the asserts look for.
        Shown.ApplyCarSettings(new int[27], player: false, combine: false);

        VKT_CarControllerV3 car = Shown.components.controller;
        Assert.Equal(
            car.stats.baseWeight + options.cages[2].weight + options.engines[0].engine.weight,
            Shown.components.rigid.Mass);
        Assert.Equal(car.stats.baseStrength + options.cages[2].strength, Shown.carStrength, 0.001f);
        Assert.Equal(options.tyres[2].frictionFactor + 0.1f, car.tyreFrictionFactorFront, 0.001f);
        Assert.Equal((true, 0.3f, false), (car.ABS, car.ABSThreshold, car.TCS));
    }

    [Fact]
    public void A_tall_wing_stands_on_the_shell_and_each_spoiler_starts_from_its_mounts_first_pose()
    {
        const int TallWing = 5;
        game.Click("All cars", "Marlow");
        // The mount's pose is taken before any spoiler with an offset is fitted, as the reference
        // for the last assert.
        Vector3 rest = Shown.spoilerParents[0].LocalPosition;
        Shown.data.spoilerOffsets[1] = new(Vector3.Up, new Vector3(3), 0);
        Shown.data.spoilerOffsets[2] = new(Vector3.Forward, default, 0);

        Assert.Equal("Shell", Fit(TallWing).Parent!.Name);
        Assert.Equal("Trunk", Fit(1).Parent!.Name);

        Entity last = Fit(2);
        // Spoiler 1 moved the mount up and scaled it by 3. Spoiler 2 must start from the rest pose
        // again and not add to that, and its default scale must read as one, not zero.
        Assert.Equal((rest + Vector3.Forward, Vector3.One), (last.LocalPosition, last.LocalScale));

        static Entity Fit(int spoiler)
        {
            CarCustomization.SetSpoiler(Shown, spoiler, save: false);
            // Single also fails when two mounts are active, so fitting a spoiler has to switch the
            // previous mount off.
            return Assert.Single(Shown.spoilerParents, mount => mount.IsActiveSelf);
        }
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void No_saved_stance_throws_a_car_off_the_ground(int steps)
    {
        Save.Write("Car_0_Susp", steps);
        Save.Write("Car_0_Camber", steps);
        game.Restart();

        // Opening the stance page passes the extreme values through its sliders before the car
        // enters a match.
        game.Click("Customize", "Stance", "Back");
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Demolition));
        game.Wait(3);

        Assert.InRange(game.Car.Entity.Position.Y, -10, 10);
    }
}
