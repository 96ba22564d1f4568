/*
 * Walks the game's lists of cars, options, opponents and tracks and checks them against each
 * other, so that a bad entry fails here by itself. The constructor waits for the main menu before
 * any test reads the shared lists or builds a car. Most checks compare plain data, but the car
 * test also builds each model and the opponent test applies each livery to the current car.
 */
using Karvelo.Content;

namespace Karvelo.Game.Tests;

/// <summary>Checks what the authors wrote: every reference resolves, and every index lies in its list.</summary>
public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// The player counts towards the field, so a difficulty may have at most 7 opponents while a
    /// track needs at least 8 spawn points.
    /// </summary>
    private const int LargestField = 8;

    private readonly PlayedGame game = new();

    public CatalogueTests() => game.WaitUntil(Utility.IsInMainMenu);

    private static CarCustomization Options => CarCustomization.I;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_car_is_whole_and_names_only_options_that_exist()
    {
        Assert.Equal(
            Cars.I.playerCars.Count, AssetBundleLoader.I.GetAssetCount(AssetBundleLoader.AssetBundleType.Cars));
        // Sorted, the groups' cars must be exactly 0, 1, 2 and so on, so each car is in one group
        // and one only. With three cars, 0, 2, 1 passes, but 0, 1, 1 fails.
        Assert.Equal(
            Enumerable.Range(0, Cars.I.playerCars.Count),
            GameSettings.I.racingCarGroups.SelectMany(group => group.cars).Order());

        Assert.All(Cars.I.playerCars, car =>
        {
            CarData data = car.Data;
            Assert.Equal(car.index, data.saveID);
            Assert.NotNull(car.Icon);
            Assert.True(car.Stats.totalGears > 0);

            AssertWithin(Options.wheels, data.defaultWheels);
            AssertWithin(Options.colors, data.defaultColor);
            AssertWithin(Options.spoilers, data.defaultSpoiler);
            // Offsets are looked up by spoiler index, so the list is either empty or has one entry
            // for each spoiler.
            Assert.True(data.spoilerOffsets.Count == 0 || data.spoilerOffsets.Count == Options.spoilers.Count);
            AssertWithin(Options.roofAttachments, [data.defaultRoofAttachment, .. data.excludedAttachments]);
            AssertWithin(Options.decals, [.. data.excludedDecals]);
            AssertWithin(Options.engines, [.. data.engineOptions.Select(option => option.engineIndex)]);
            // Engines are saved by their place in this list, so an engine listed twice would have
            // two places for one index.
            Assert.Distinct(data.engineOptions.Select(option => option.engineIndex));

            IReadOnlyList<WheelPlace> wheels = CarModels.Of(car.index).Wheels;
            // The widths are kept in two sources that must agree. The first wheel stands for the
            // front and the last for the rear, whatever the number of wheels.
            Assert.Equal((wheels[0].Width, wheels[^1].Width), (data.tireWidthFront, data.tireWidthRear));

            CarInfo model = CarSelection.I!.SetupCar(car.index);
            Assert.Equal(Options.cages.Count, model.rollcages.Count);
            Assert.Equal(data.hasPopupLights, model.lights is not null);
            // The model is destroyed at once, so that built cars do not pile up in the scene while
            // the loop runs.
            model.Entity.DestroyNow();
        });
    }

    [Fact]
    public void Every_option_has_its_picture_and_its_resource()
    {
        IEnumerable<CarCustomization.IOption> pictured =
        [
            .. Options.cages, .. Options.spoilers, .. Options.roofAttachments, .. Options.sidebars,
            .. Options.bumpersFront, .. Options.bumpersRear, .. Options.tyres, .. Options.brakes,
            .. Options.decals, .. Options.decals2, .. Options.wheels, .. Options.engines,
        ];

        Assert.All(pictured, option => Assert.NotNull(option.image));
        Assert.All(Options.decals.Concat(Options.decals2), decal => Assert.NotNull(decal.Item));
        Assert.All(Options.wheels, wheel => Assert.NotNull(wheel.Item));
        // The race number needs one picture for each digit from 0 to 9.
        Assert.Equal(10, Options.digits.Count);
    }

    [Fact]
    public void Every_opponent_has_a_name_and_a_livery_of_its_own_that_can_be_applied()
    {
        Assert.Distinct(Cars.I.aiRacers.Select(racer => racer.name));
        // Colour and decal are compared as a pair: two racers may share a colour if their decals
        // differ.
        Assert.Distinct(Cars.I.aiRacers.Select(racer =>
            (racer.carSettings[CarInfo.IndexColorBody], racer.carSettings[CarInfo.IndexDecal])));
        Assert.All(GameSettings.I.difficulties, level => Assert.InRange(level.opponents, 1, LargestField - 1));

        // There is nothing to compare here. The test passes when each livery can be applied to the
        // current car without an exception.
        Assert.All(Cars.I.aiRacers, racer =>
            Cars.currentCarInfo!.ApplyCarSettings(racer.carSettings, player: false, combine: false));
    }

    [Fact]
    public void Every_track_lies_in_a_scene_and_has_room_for_a_full_field()
    {
        // The type argument names the common base, because the two track lists have different
        // element types.
        Assert.All(Tracks.I.tracksDemo.Concat<Tracks.TrackContainer>(Tracks.I.tracksRace), track =>
        {
            Assert.Contains(Scene.Definitions, scene => scene.Name == track.sceneName);
            Assert.True(
                track.Track.spawnpointContainer.sp.Length >= LargestField, $"{track.name} is short of spawn points.");
        });

        Assert.All(
            Tracks.I.mapsFreedrive, map => Assert.Contains(Scene.Definitions, scene => scene.Name == map.sceneName));
    }

    /// <summary>
    /// Both bounds are included, so -1 and Count fail, as does any index into an empty list. With
    /// no indices, as for a car that excludes nothing, it passes.
    /// </summary>
    private static void AssertWithin<T>(List<T> options, params int[] indices) =>
        Assert.All(indices, index => Assert.InRange(index, 0, options.Count - 1));
}
