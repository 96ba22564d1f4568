/*
 * Photographs each chosen car in the studio, once with its local settings and once fully fitted,
 * and saves the views as one sheet per car. The first stock view of each car is also kept for the
 * fleet sheet, which is painted after the loop. Only then does the command drive each car on the
 * proving ground to count its triangles for the result.
 */
using Karvelo.Content;
using Karvelo.Game;

namespace Karvelo.Playtest;

/// <summary>
/// Saves a sheet of views of each car, stock above and fully fitted below, and one of the whole fleet.
/// </summary>
public sealed class CarsCommand : ICommand
{
    private const int FleetColumns = 4;
    private const float CaptionPixels = 22f;

    private static readonly Snapshot Studio =
        new(720, 405) { Background = StandPictures.Backdrop, FieldOfView = 18f, Margin = 0.05f };

    /// <summary>
    /// The order matters: it sets the columns of a car's sheet, and the first view is the one that
    /// stands for the car in the fleet.
    /// </summary>
    private static readonly Snapshot[] Views =
    [
        Studio with { Yaw = 142f, Pitch = 11f, Lighting = StandPictures.FromFront },
        Studio with { Yaw = 90f, Pitch = 3f, FieldOfView = 10f, Lighting = StandPictures.FromFront },
        Studio with { Yaw = 34f, Pitch = 14f, Lighting = StandPictures.FromBehind },
    ];

    public string Name => "cars";

    public string Usage => "DIR [--car C]";

    public object Run(Arguments arguments)
    {
        string folder = arguments.Folder();
        using PlayedGame game = StandPictures.OpenStudio();

        List<(string, Texture)> fleet = [];
        int[] chosen = StandPictures.Chosen(arguments);

        foreach (int car in chosen)
        {
            CarData data = Cars.I.playerCars[car].Data;
            Console.Error.WriteLine(data.carName);

            Texture[] stock = StandPictures.Shoot(car, CarInfo.GetLocalCarSettings(data), Views);
            Texture[] fitted = StandPictures.Shoot(car, FullyFitted(car, data), Views);

            // With as many columns as views, the stock pictures fill the first row and the fitted
            // ones the second.
            StandPictures.Sheet([.. stock.Concat(fitted).Select(view => ("", view))], Views.Length, CaptionPixels)
                .Save(Path.Combine(folder, $"{car:00}-{data.carName}.png"));

            fleet.Add((data.carName, stock[0]));
        }

        StandPictures.Sheet(fleet, FleetColumns, CaptionPixels).Save(Path.Combine(folder, "fleet.png"));
        return new { cars = Array.ConvertAll(chosen, car => Describe(game, car)) };
    }

    /// <summary>Counts a stock car as it is driven, interior and all. The garage shows it on finer wheels.</summary>
    private static object Describe(PlayedGame game, int car)
    {
        CarInfo info = game.DriveOnProvingGround(car).carInfo;
        // Hidden renderers are left out, and one without a mesh adds nothing.
        int triangles = info.Entity.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Enabled)
            .Sum(part => part.Mesh?.TriangleCount ?? 0);

        return new { name = info.data.carName, @class = info.data.typeCar.ToString(), triangles };
    }

    /// <summary>Steps through the options from car to car, so that the sheets together show every one.</summary>
    private static int[] FullyFitted(int car, CarData data)
    {
        CarCustomization options = CarCustomization.I;
        int[] setup = CarInfo.GetLocalCarSettings(data);

        setup[CarInfo.IndexBumperFront] = Bought(options.bumpersFront);
        setup[CarInfo.IndexBumperRear] = Bought(options.bumpersRear);
        setup[CarInfo.IndexSidebars] = Bought(options.sidebars);
        setup[CarInfo.IndexSpoiler] = Bought(options.spoilers);
        setup[CarInfo.IndexRoofAttachment] = Bought(options.roofAttachments);
        setup[CarInfo.IndexRollcage] = Bought(options.cages);
        setup[CarInfo.IndexDecal] = Bought(options.decals);
        setup[CarInfo.IndexDecal2] = Bought(options.decals2);
        setup[CarInfo.IndexWheel] = Bought(options.wheels);
        // The slot takes the engine's own index, not its position in this car's list of options.
        setup[CarInfo.IndexEngine] = data.engineOptions[^1].engineIndex;
        setup[CarInfo.IndexPopupLights] = 1;
        return setup;

        // Skips entry 0 and wraps around: with 5 entries, cars 0 to 3 get options 1 to 4, and car
        // 4 gets 1 again. The list must hold more than one entry, or the divisor is zero.
        int Bought<T>(IReadOnlyCollection<T> list) => 1 + car % (list.Count - 1);
    }
}
