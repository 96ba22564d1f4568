/*
 * Follows a match from the moment it is constructed and gathers the figures for its report. The
 * constructor hooks Watch to the game's FramePlayed, so the watching goes on by itself while the
 * owner plays frames and reads IsOver, Seconds and Standing. Watch notes the first wreck, hands
 * each frame to the WatchedCar of every car still active, and tells of the first car to stick.
 * Report then sums up what those WatchedCars have counted.
 */
namespace Karvelo.Playtest;

/// <summary>
/// Watches every frame of a match from "GO!" on, for cars that stick, fall off the world or miss a lap.
/// </summary>
public sealed class Steward
{
    private readonly GameManagerBase match;
    private readonly WatchedCar[] cars;
    /// <summary>
    /// Game time, read as the object is made; all the seconds reported here count from it.
    /// </summary>
    private readonly float start = Clock.Time;
    private float? firstWreckSeconds;
    private bool sawSticking;

    /// <param name="fencedMetres">How far either side of a circuit's route its barriers stand.</param>
    public Steward(PlayedGame game, float fencedMetres = float.MaxValue)
    {
        match = game.Match;
        // A copy of the line-up, for activeCars shrinks as cars drop out. Those cars still count
        // in the totals, and the length is what the first wreck is told by.
        cars = [.. match.activeCars.Select(car => new WatchedCar(car, fencedMetres))];
        game.FramePlayed += Watch;
    }

    public float Seconds => Clock.Time - start;

    /// <summary>Called once, with the car, when a car has first been stuck for a good while.</summary>
    public Action<Entity>? Sticking { get; init; }

    /// <summary>Where the first car to get out past a barrier was shortly before.</summary>
    public Vector3? FirstEscape => cars.Select(car => car.EscapedFrom).FirstOrDefault(spot => spot is not null);

    /// <summary>
    /// An arena is over with one car left, or with none, should the last two go together.
    /// </summary>
    public bool IsOver => match is GameManagerRacing race ? race.ActiveRacerCount() == 0 : match.activeCars.Count <= 1;

    public string Standing => match is GameManagerRacing race
        ? string.Join(" ", race.raceCars.Select(entry => $"{entry.raceProgress:0}%"))
        : "health " + string.Join(" ", match.activeCars.Select(car => $"{car.Require<CarHealth>().curHealth:0}"));

    public Dictionary<string, object?> Report()
    {
        // MaxBy gives null for an empty list, so the match must have begun with at least one car.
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
            // A car still on lap 1 has no full lap to show. The cast to a nullable makes Min give
            // null when no car is left to compare, where a plain float would throw.
            report["bestLapSeconds"] =
                Rounded(race.raceCars.Where(entry => entry.lap > 1).Min(entry => (float?)entry.bestLapTime));
            report["uncountedLaps"] = cars.Sum(car => car.UncountedLaps);
            report["escapes"] = cars.Sum(car => car.Escapes);
        }

        return report;
    }

    private void TellOfSticking(WatchedCar car)
    {
        Console.Error.WriteLine($"{car.Model} is stuck at {Seconds:0.0} s, by{car.Trail}");
        Console.Error.WriteLine($"  Around it: {Around(car.Entity)}");
        if (car.Entity.Get<CompetitorRace>() is { } entry)
        {
            Console.Error.WriteLine($"  Its entry: {entry.state}, lap {entry.lap} at {entry.lapDistance:0.0} m of " +
                $"{TrackLoader.CurrentRoute.trackLength:0.0}, a checkpoint passed: {entry.PassedAnyCheckpoint()}");
        }
    }

    /// <summary>What stands within a few metres of a car, all round it and under it.</summary>
    private static string Around(Entity car)
    {
        // Every layer but these four. The rays start inside the car, and would otherwise report
        // its own parts.
        var layers = new LayerMask(~(1 << Layers.Car | 1 << Layers.CarPart | 1 << Layers.Wheel | 1 << Layers.Trigger));
        // The angles count from where the car's nose points, in eighths of a turn: 0°, 45° and so
        // on to 315°.
        IEnumerable<(string Name, Vector3 Way)> ways = Enumerable.Range(0, 8)
            .Select(i => ($"{i * 45}°", Rotations.Euler(0, i * 45, 0) * car.Forward))
            .Append(("under", Vector3.Down));
        // Starting 0.4 m up keeps the level rays off the ground. A ray that meets nothing within 6
        // m gives null, which OfType drops.
        IEnumerable<string> hits = ways
            .Select(way => Physics.RayCast(car.Position + Vector3.Up * 0.4f, way.Way, out RayHit hit, 6, layers)
                ? $"{way.Name} {hit.Entity.Name} at {hit.Distance:0.0} m"
                : null)
            .OfType<string>();
        return string.Join(", ", hits);
    }

    private static double? Rounded(float? seconds) => seconds is { } value ? Math.Round(value, 1) : null;

    private void Watch()
    {
        // Frames can still be played after the match object has gone, and nothing may be read from
        // it then.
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

            const float WorthTellingSeconds = 10;
            // One flag serves the whole match, not each car: a second car that sticks later shows
            // only in the report's figures.
            if (!sawSticking && car.StuckSeconds > WorthTellingSeconds)
            {
                sawSticking = true;
                TellOfSticking(car);
                Sticking?.Invoke(car.Entity);
            }
        }
    }
}
