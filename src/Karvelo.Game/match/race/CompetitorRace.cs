namespace Karvelo.Game;

/// <summary>
/// A car's entry in a race: how far along the route it is, its laps and times, and who is ahead of whom.
/// </summary>
public sealed class CompetitorRace : CompetitorBase, IComparable<CompetitorRace>, ITriggerListener
{
    /// <summary>How far the progress point may lie ahead of the car before it is pulled back, in metres.</summary>
    private const float ProgressSlack = 5;

    private const float ShareOfLapToCount = 0.9f;

    /// <summary>From 1.</summary>
    public int position;

    /// <summary>From 1.</summary>
    public int lap = 1;

    // In seconds. The best is 0 until a lap is complete.
    public float lapTime;
    public float lastLapTime;
    public float bestLapTime;
    public float totalRaceTime;

    // In metres along the route. The total is negative on the grid.
    public float totalDistance;
    public float lapDistance;

    /// <summary>In per cent of the whole race.</summary>
    public float raceProgress;

    public CarInfo car = null!;
    public int id;

    /// <summary>The point of the route at <see cref="totalDistance"/>.</summary>
    public Vector3 progressPoint;

    /// <summary>The route's direction at the progress point of the entry that moved last.</summary>
    public static Vector3 progressPointDirection;

    private static int entriesSoFar;

    private RaceTrack? track;
    private bool[] passedCheckpoints = [];

    private bool IsFinished => state == State.Finished;

    public bool IsRacerActive() => state == State.Racing;

    public bool PassedAnyCheckpoint() => passedCheckpoints.Contains(true);

    public bool PassedAllCheckpoints() => !passedCheckpoints.Contains(false);

    public Entity? SearchForNearestNode() =>
        track?.nodes.MinBy(node => Vector3.DistanceSquared(node.Position, Entity.Position));

    /// <summary>-1 when this entry is ahead of the other, else 1.</summary>
    public int CompareTo(CompetitorRace? other) => other is not null && IsAheadOf(other) ? -1 : 1;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Entity.Get<RaceTrackTrigger>() is not { } trigger
            || track is null || GameManagerRacing.I is null || !IsRacerActive())
        {
            return;
        }

        if (trigger.triggerType == RaceTrackTrigger.TriggerType.Checkpoint)
        {
            RegisterCheckpoint(trigger);
        }
        else
        {
            RegisterFinishLine();
        }
    }

    public void RegisterCheckpoint(RaceTrackTrigger trigger) => passedCheckpoints[trigger.indexCheckpoint] = true;

    public void RegisterFinishLine()
    {
        if (lapDistance < ShareOfLapToCount * track!.trackLength || !PassedAnyCheckpoint())
        {
            return;
        }

        Array.Clear(passedCheckpoints);
        lap++;
        lastLapTime = lapTime;
        bestLapTime = bestLapTime == 0 ? lapTime : MathF.Min(bestLapTime, lapTime);
        lapTime = 0;
        lapDistance = 0;

        GameManagerRacing.I!.LapCompleted(this);
    }

    protected override void OnWake() => car = Entity.Require<CarInfo>();

    protected override void OnStart()
    {
        id = ++entriesSoFar;
        track = TrackLoader.CurrentRoute;
        passedCheckpoints = new bool[track.checkpoints.Count];
        state = GameManagerBase.state == GameManagerBase.State.Playing ? State.Racing : State.Waiting;
    }

    protected override void OnUpdate()
    {
        FollowCar(track!);
        if (IsFinished)
        {
            raceProgress = 100;
            return;
        }

        // A car that crosses the line without a counted lap waits at the end of the one that it is on.
        float lapLength = track!.trackLength;
        totalDistance = Maths.Clamp(totalDistance, lap - lapLength, lapLength * lap);
        lapDistance = Maths.Clamp(lapDistance, 0, lapLength);
        raceProgress = totalDistance / lapLength / GameManagerRacing.I!.lapCount * 100;

        if (IsRacerActive())
        {
            lapTime += Clock.Delta;
            totalRaceTime += Clock.Delta;
        }
    }

    /// <summary>Moves the progress point along the route by half of its distance from the car.</summary>
    private void FollowCar(RaceTrack route)
    {
        progressPoint = route.GetRoutePointPosition(totalDistance);
        progressPointDirection = route.GetRoutePointDirection(progressPoint, totalDistance);
        Vector3 gap = progressPoint - Entity.Position;
        float lead = Vector3.Dot(gap, progressPointDirection);

        float step = gap.Length() * 0.5f * (lead < 0 ? 1 : lead > ProgressSlack ? -1 : 0);
        totalDistance += step;
        lapDistance += step;
    }

    private bool IsAheadOf(CompetitorRace other)
    {
        if (IsFinished != other.IsFinished)
        {
            return IsFinished;
        }

        if (IsFinished)
        {
            return totalRaceTime != other.totalRaceTime
                ? totalRaceTime < other.totalRaceTime
                : car.components.isPlayer || (!other.car.components.isPlayer && id >= other.id);
        }

        if (lap != other.lap)
        {
            return lap > other.lap;
        }

        return raceProgress != other.raceProgress ? raceProgress > other.raceProgress : id < other.id;
    }
}
