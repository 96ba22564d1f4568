/*
 * Runs one match from the command line with the computer driving, and returns its figures as a
 * report. The arguments set up the game and the match, and after "GO!" a Steward watches the
 * frames and says when the match is over. The loop here only plays it in slices, printing the
 * standing and taking a picture after each. The steward has to be made after WaitForGo, since its
 * clock starts when it is made.
 */
using System.Diagnostics;

namespace Karvelo.Playtest;

/// <summary>Plays a whole match with the computer at the player's wheel, and tells how it went.</summary>
public sealed class MatchCommand : ICommand
{
    private const float LongestMatchSeconds = 15 * 60;
    private const float SecondsBetweenPictures = 10;
    private const float SecondsToShowResult = 3;

    public string Name => "match";

    public string Usage =>
        "--mode arena|race [--track N] [--difficulty D] [--laps L] [--seed S] [--car C] [--fps F] [--shots DIR]";

    public object Run(Arguments arguments)
    {
        var wallClock = Stopwatch.StartNew();
        string? shots = arguments.Text("shots") is { } folder ? Directory.CreateDirectory(folder).FullName : null;

        using var game = new PlayedGame(new PlayOptions
        {
            Seed = arguments.Number("seed", 1),
            Fps = arguments.Number("fps", 60),
            Window = shots is not null,
        });

        MatchChoice choice = MatchChoice.From(arguments, defaultMode: "arena");
        game.EnterMatch(choice);
        int moneyBefore = Utility.GetCurrentMoney();
        game.LetComputerDrive();
        game.WaitForGo();

        // A car's middle may lean out over a barrier by a little as it scrapes along it.
        const float LeanMetres = 2;
        // With an offset of 12 m, say, a race car counts as out when its middle is more than 14 m
        // from the route. An arena has no route to measure from, so its limit is out of reach.
        float fenced = choice.IsRace
            ? Content.MapLibrary.Circuits[choice.Track].BarrierOffset + LeanMetres
            : float.MaxValue;
        var steward = new Steward(game, fenced)
        {
            Sticking = car => Overlook(car.Position, "stuck"),
        };
        // The time limit is looked at only between slices, so a match that won't end can run a
        // little past its 900 s; the report then has "ended" as false.
        while (!game.PlayUntil(() => steward.IsOver, SecondsBetweenPictures) && steward.Seconds < LongestMatchSeconds)
        {
            Console.Error.WriteLine($"{steward.Seconds,4:0} s: {steward.Standing}");
            Photograph($"{steward.Seconds:000}");
        }

        // Taken before the wait below, or the seconds spent showing the result would count as
        // match time.
        Dictionary<string, object?> report = steward.Report();
        game.Wait(SecondsToShowResult);
        Photograph("result");
        if (steward.FirstEscape is { } escape)
        {
            Overlook(escape, "escape");
        }

        report["moneyPaid"] = Utility.GetCurrentMoney() - moneyBefore;
        report["wallSeconds"] = Math.Round(wallClock.Elapsed.TotalSeconds, 1);
        return report;

        // A picture from above and behind a spot, for the cars that got stuck or out.
        void Overlook(Vector3 spot, string name)
        {
            if (shots is not null)
            {
                // The camera stands 30 m up and 22 m back along the world's z axis, whichever way
                // the car faces.
                Photographer.View(spot + new Vector3(0, 30, -22), spot, fieldOfView: 50)
                    .Save(Path.Combine(shots, $"{name}.png"));
            }
        }

        void Photograph(string name)
        {
            if (shots is not null)
            {
                game.Screenshot(Path.Combine(shots, $"{name}.png"));
            }
        }
    }
}
