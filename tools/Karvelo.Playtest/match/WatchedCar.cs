namespace Karvelo.Playtest;

/// <summary>What a <see cref="Steward"/> has noted about one car.</summary>
/// <param name="fencedMetres">How far from the route a race car may be before it has got out of the circuit.</param>
public sealed class WatchedCar(Entity car, float fencedMetres)
{
    /// <summary>A car that stays within so many metres of one spot is stuck.</summary>
    private const float StuckRadius = 3;

    /// <summary>A race car that gets no further than this along the route is stuck, though it shuttle about.</summary>
    private const float StuckProgressMetres = 10;

    /// <summary>A car this near to the reset height has left the world, and is about to be put back.</summary>
    private const float FallMargin = 5; // metres

    private readonly CompetitorRace? entry = car.Get<CompetitorRace>();
    private Vector3 spot = car.Position;
    private float atSpotSince = Clock.Time;
    private bool isFalling;
    private float furthest = float.MinValue;
    private float furthestSince = Clock.Time;

    /// <summary>How far the car has really got along the route, by the nearest node, whatever its entry says.</summary>
    private int nodesPassed;

    public Entity Entity => car;

    public string Model => car.Require<CarInfo>().data.carName;

    public float LongestStuckSeconds { get; private set; }

    public Vector3 LongestStuckAt { get; private set; }

    /// <summary>How long the car has been stuck now.</summary>
    public float StuckSeconds { get; private set; }

    public int Falls { get; private set; }

    /// <summary>Times that the car got out past the circuit's barriers.</summary>
    public int Escapes { get; private set; }

    private bool isOut;

    /// <summary>Where the car was a little before it first got out, if it did.</summary>
    public Vector3? EscapedFrom { get; private set; }

    /// <summary>The car's last few seconds, to tell how it got out or stuck.</summary>
    private readonly Queue<Moment> trail = [];

    /// <summary>Laps that the car drove in full, and that its entry did not count.</summary>
    public int UncountedLaps { get; private set; }

    public void Watch(float resetHeight)
    {
        if (entry is { state: CompetitorBase.State.Finished })
        {
            return;
        }

        const float TrailSeconds = 8;
        trail.Enqueue(new Moment(Clock.Time, car.Position, car.Up.Y, car.Require<VKT_CarControllerV3>().speed));
        while (trail.Peek().Time < Clock.Time - TrailSeconds)
        {
            trail.Dequeue();
        }

        WatchForSticking();
        WatchLaps();
        WatchBarriers();

        bool wasFalling = isFalling;
        isFalling = car.Position.Y < resetHeight + FallMargin;
        Falls += isFalling && !wasFalling ? 1 : 0;
    }

    private void WatchForSticking()
    {
        if (Vector3.Distance(car.Position, spot) > StuckRadius)
        {
            (spot, atSpotSince) = (car.Position, Clock.Time);
        }

        // Only a car that races is expected to get on; one on the grid or home already may stand.
        bool racing = entry is { state: CompetitorBase.State.Racing };
        if (!racing || entry!.totalDistance > furthest + StuckProgressMetres)
        {
            (furthest, furthestSince) = (entry?.totalDistance ?? 0, Clock.Time);
        }

        StuckSeconds = Math.Max(Clock.Time - atSpotSince, entry is null ? 0 : Clock.Time - furthestSince);
        if (StuckSeconds > LongestStuckSeconds)
        {
            (LongestStuckSeconds, LongestStuckAt) = (StuckSeconds, car.Position);
        }
    }

    private void WatchBarriers()
    {
        if (entry is null)
        {
            return;
        }

        List<Entity> nodes = TrackLoader.CurrentRoute.nodes;
        Vector2 at = car.Position.XZ;
        float nearest = Enumerable.Range(0, nodes.Count)
            .Min(i => DistanceToSegment(at, nodes[i].Position.XZ, nodes[(i + 1) % nodes.Count].Position.XZ));

        bool wasOut = isOut;
        isOut = nearest > fencedMetres;
        if (isOut && !wasOut && ++Escapes == 1)
        {
            EscapedFrom = trail.ElementAt(trail.Count / 2).Position;
            Console.Error.WriteLine($"{Model} got past a barrier on lap {entry.lap} at {Clock.Time:0.0} s, by{Trail}");
        }
    }

    private void WatchLaps()
    {
        const int NodesPastLine = 3;

        if (entry is null)
        {
            return;
        }

        List<Entity> nodes = TrackLoader.CurrentRoute.nodes;
        if (DistanceToNode(nodesPassed + 1) < DistanceToNode(nodesPassed))
        {
            nodesPassed++;
        }

        int lapsDriven = (nodesPassed - NodesPastLine) / nodes.Count;
        UncountedLaps = Math.Max(UncountedLaps, lapsDriven - (entry.lap - 1));

        float DistanceToNode(int index) => Vector3.Distance(car.Position, nodes[index % nodes.Count].Position);
    }

    /// <summary>The car's last few seconds, a line for each of a few moments.</summary>
    public string Trail => string.Join("", trail.Where((_, i) => i % 20 == 0).Select(moment => $"\n  {moment}"));

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float share = Maths.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    private readonly record struct Moment(float Time, Vector3 Position, float Uprightness, float Kmh)
    {
        public override string ToString() => $"{Time:0.0} s at {Position:0.0}, up {Uprightness:0.0}, {Kmh:0} km/h";
    }
}
