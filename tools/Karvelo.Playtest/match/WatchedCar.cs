namespace Karvelo.Playtest;

/// <summary>What a <see cref="Steward"/> has noted about one car.</summary>
public sealed class WatchedCar(Entity car)
{
    /// <summary>A car that stays within so many metres of one spot is stuck.</summary>
    private const float StuckRadius = 3;

    /// <summary>A car this near to the reset height has left the world, and is about to be put back.</summary>
    private const float FallMargin = 5; // metres

    private readonly CompetitorRace? entry = car.Get<CompetitorRace>();
    private Vector3 spot = car.Position;
    private float atSpotSince = Clock.Time;
    private bool isFalling;

    /// <summary>How far the car has really got along the route, by the nearest node, whatever its entry says.</summary>
    private int nodesPassed;

    public Entity Entity => car;

    public string Model => car.Require<CarInfo>().data.carName;

    public float LongestStuckSeconds { get; private set; }

    public Vector3 LongestStuckAt { get; private set; }

    public int Falls { get; private set; }

    /// <summary>Laps that the car drove in full, and that its entry did not count.</summary>
    public int UncountedLaps { get; private set; }

    public void Watch(float resetHeight)
    {
        if (entry is { state: CompetitorBase.State.Finished })
        {
            return;
        }

        WatchForSticking();
        WatchLaps();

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
        else if (Clock.Time - atSpotSince > LongestStuckSeconds)
        {
            (LongestStuckSeconds, LongestStuckAt) = (Clock.Time - atSpotSince, spot);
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
}
