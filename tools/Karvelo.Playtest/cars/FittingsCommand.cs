/*
 * Photographs each chosen car once for every option of every kind of part, then once for each of
 * its engines, and saves the pictures as one captioned sheet per car. The table of kinds joins a
 * settings slot to its number of options and to the views that show that part. With makes the
 * settings for one picture, and StandPictures builds the car, takes the picture and lays out the
 * sheet.
 */
using Karvelo.Content;
using Karvelo.Game;

namespace Karvelo.Playtest;

/// <summary>Saves a sheet for each car with every bolt-on option and engine in turn, each where it shows.</summary>
public sealed class FittingsCommand : ICommand
{
    private const int Columns = 6;
    private const float CaptionPixels = 18f;

    /// <summary>
    /// The views below derive from this one and so share its size, which they must, because a sheet
    /// takes the size of all its cells from the first picture.
    /// </summary>
    private static readonly Snapshot Studio =
        new(480, 300) { Background = StandPictures.Backdrop, FieldOfView = 18f, Margin = 0.04f };

    private static readonly Snapshot Front =
        Studio with { Yaw = 150f, Pitch = 12f, Lighting = StandPictures.FromFront };

    private static readonly Snapshot Side =
        Studio with { Yaw = 90f, Pitch = 4f, FieldOfView = 10f, Lighting = StandPictures.FromFront };

    private static readonly Snapshot Above =
        Studio with { Yaw = 130f, Pitch = 32f, Lighting = StandPictures.FromFront };

    private static readonly Snapshot Rear =
        Studio with { Yaw = 30f, Pitch = 14f, Lighting = StandPictures.FromBehind };

    public string Name => "fittings";

    public string Usage => "DIR [--car C]";

    public object Run(Arguments arguments)
    {
        string folder = arguments.Folder();
        using PlayedGame game = StandPictures.OpenStudio();

        CarCustomization options = CarCustomization.I;
        (string Name, int Slot, int Count, Snapshot[] Views)[] kinds =
        [
            ("front bumper", CarInfo.IndexBumperFront, options.bumpersFront.Count, [Front]),
            ("rear bumper", CarInfo.IndexBumperRear, options.bumpersRear.Count, [Rear]),
            ("side bars", CarInfo.IndexSidebars, options.sidebars.Count, [Side]),
            ("spoiler", CarInfo.IndexSpoiler, options.spoilers.Count, [Rear, Side]),
            ("roof", CarInfo.IndexRoofAttachment, options.roofAttachments.Count, [Above, Side]),
            ("cage", CarInfo.IndexRollcage, options.cages.Count, [Above]),
        ];
        int[] chosen = StandPictures.Chosen(arguments);

        foreach (int car in chosen)
        {
            CarData data = Cars.I.playerCars[car].Data;
            Console.Error.WriteLine(data.carName);
            List<(string, Texture)> cells = [];

            foreach ((string name, int slot, int count, Snapshot[] views) in kinds)
            {
                // Starts at 1, so entry 0 gets no picture: a count of 4 gives options 1, 2 and 3.
                for (int option = 1; option < count; option++)
                {
                    // A kind with two views fills two neighbouring cells under the same caption,
                    // so "spoiler 2" appears from the rear and then from the side.
                    cells.AddRange(StandPictures.Shoot(car, With(data, slot, option), views)
                        .Select(picture => ($"{name} {option}", picture)));
                }
            }

            // Engines are named by their own index, which is also what the slot stores, so the
            // captions need not run from 1 without gaps.
            foreach (int engine in data.engineOptions.Select(option => option.engineIndex))
            {
                Texture picture = StandPictures.Shoot(car, With(data, CarInfo.IndexEngine, engine), Above)[0];
                cells.Add(($"engine {engine}", picture));
            }

            StandPictures.Sheet(cells, Columns, CaptionPixels)
                .Save(Path.Combine(folder, $"{car:00}-{data.carName}-fittings.png"));
        }

        return new { cars = Array.ConvertAll(chosen, car => Cars.I.playerCars[car].Data.carName) };
    }

    /// <summary>
    /// Fetches the settings for every picture and changes one slot, so that each option is seen
    /// alone. This relies on getting an array that earlier calls have not written to.
    /// </summary>
    private static int[] With(CarData data, int slot, int option)
    {
        int[] setup = CarInfo.GetLocalCarSettings(data);
        setup[slot] = option;
        return setup;
    }
}
