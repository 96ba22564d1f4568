namespace Karvelo.Playtest;

/// <summary>Watches every frame of a match from "GO!" on, for cars that stick, fall off the world or miss a lap.</summary>
public sealed class Steward
{
    private readonly GameManagerBase match;
    private readonly WatchedCar[] cars;
    private readonly float start = Clock.Time;
    private float? firstWreckSeconds;

    public Steward(PlayedGame game)
    {
        match = game.Match;
        cars = [.. match.activeCars.Select(car => new WatchedCar(car))];
        game.FramePlayed += Watch;
    }

    public float Seconds => Clock.Time - start;

    public bool IsOver => match is GameManagerRacing race ? race.ActiveRacerCount() == 0 : match.activeCars.Count <= 1;

    public string Standing => match is GameManagerRacing race
        ? string.Join(" ", race.raceCars.Select(entry => $"{entry.raceProgress:0}%"))
        : "health " + string.Join(" ", match.activeCars.Select(car => $"{car.Require<CarHealth>().curHealth:0}"));

    public Dictionary<string, object?> Report()
    {
        WatchedCar stuckLongest = cars.MaxBy(car => car.LongestStuckSeconds)!;
        Console.Error.WriteLine($"Stuck longest: {stuckLongest.Model} at {stuckLongest.LongestStuckAt:0}");

        var report = new Dictionary<string, object?>
        {
            ["ended"] = IsOver && GameManagerBase.state == GameManagerBase.State.GameOver,
            ["cars"] = cars.Length,
            ["place"] = match.GetPlayerRank(),
            ["simSeconds"] = Rounded(Seconds),
            ["firstWreckSeconds"] = Rounded(firstWreckSeconds),
            ["longestStuckSeconds"] = Rounded(stuckLongest.LongestStuckSeconds),
            ["fallResets"] = cars.Sum(car => car.Falls),
        };

        if (match is GameManagerRacing race)
        {
            report["finishers"] = race.raceCars.Count(entry => entry.state == CompetitorBase.State.Finished);
            report["bestLapSeconds"] = Rounded(race.raceCars.Where(entry => entry.lap > 1).Min(entry => (float?)entry.bestLapTime));
            report["uncountedLaps"] = cars.Sum(car => car.UncountedLaps);
        }

        return report;
    }

    private static double? Rounded(float? seconds) => seconds is { } value ? Math.Round(value, 1) : null;

    private void Watch()
    {
        if (!match.Exists())
        {
            return;
        }

        if (match.activeCars.Count < cars.Length)
        {
            firstWreckSeconds ??= Seconds;
        }

        foreach (WatchedCar car in cars)
        {
            if (match.activeCars.Contains(car.Entity))
            {
                car.Watch(match.resetHeight);
            }
        }
    }
}
