/*
 * Puts one car, or the whole catalogue in turn, through a HandlingTrial within a single game, and
 * returns the figures while logging each as it comes.
 */
using Karvelo.Game;

namespace Karvelo.Playtest;

/// <summary>Measures how every car of the catalogue accelerates, stops, stands and corners.</summary>
public sealed class HandlingCommand : ICommand
{
    public string Name => "handling";

    public string Usage => "[--car C] [--fps F]";

    public object Run(Arguments arguments)
    {
        using var game = new PlayedGame(new PlayOptions { Fps = arguments.Number("fps", 60) });
        game.Step();

        // Without the option this is -1, and a negative number means all cars.
        int only = arguments.Number("car", -1);
        List<HandlingFigures> cars = [];
        foreach (int car in only < 0 ? Enumerable.Range(0, Cars.I.playerCars.Count) : [only])
        {
            cars.Add(new HandlingTrial(game, car).Run());
            Console.Error.WriteLine(cars[^1]);
        }

        return new { cars };
    }
}
