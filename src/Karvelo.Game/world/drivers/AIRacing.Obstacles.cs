namespace Karvelo.Game;

// Steering round what is in the way, and backing out when that has failed.
public sealed partial class AIRacing
{
    private const float sidewayDistance = 2.5f; // metres
    private const float angleDistance = 8; // metres
    private const float sensorHeight = 0.5f; // metres
    private const float StuckSpeed = 2; // km/h
    private const float StuckSeconds = 2;
    private const float ReverseSeconds = 1.5f;

    /// <summary>Long enough for a van to swing its nose clear of a wall beside it.</summary>
    private const float TurnRoundReverseSeconds = 3;

    // Less progress along the route than this in so long is getting nowhere, at any speed.
    private const float StallMetres = 8;
    private const float StallSeconds = 4;

    /// <summary>
    /// A car turning round in the open, at the slow speed of one that faces away, comes <see cref="StallDegrees"/>
    /// nearer to the route well within this. One that has not is held by a wall, or swings the long way round from
    /// one, and backing out turns it in less room.
    /// </summary>
    private const float TurningRoundStallSeconds = 2;

    /// <summary>For a car that turns round, turning so many degrees nearer to the route counts as progress.</summary>
    private const float StallDegrees = 30;

    /// <summary>A later feeler overrules an earlier one.</summary>
    private static readonly (float Degrees, float Length, float Steer)[] feelers =
    [
        (30, angleDistance, -0.5f),
        (-30, angleDistance, 0.5f),
        (90, sidewayDistance, -0.3f),
        (-90, sidewayDistance, 0.3f),
    ];

    private float avoidanceSteer;

    /// <summary>
    /// A car that faces back down the course turns round towards the route. When it has got stuck against a wall on
    /// that side more than once, or has crept along it, it would only go on swinging back along the wall, so from that
    /// backing out until it faces the route it turns the other way: −1 left, 1 right, 0 as the route leads.
    /// </summary>
    private float turnAwayFromWall;

    /// <summary>
    /// How many times in a row the car has had to back out while turning round the same way, since it last faced the
    /// route.
    /// </summary>
    private int failedTurns;

    /// <summary>The way it was turning round when it last had to back out: −1 left, 1 right.</summary>
    private float failedTurnSide;

    private float stuckTimer;
    private float reverseTimer;
    private bool reversing;
    private float reverseFor;

    private float stallMark; // metres along the route
    private float stallHeading; // degrees off the route
    private float stallMarkTime; // game seconds

    private void FeelForObstacles()
    {
        avoidanceSteer = 0;
        Vector3 origin = Entity.Position + Vector3.Up * sensorHeight;

        // The last feeler that meets something has its way, so they are tried from the last, and the first to meet
        // something ends the search.
        for (int i = feelers.Length - 1; i >= 0; i--)
        {
            (float degrees, float length, float steer) = feelers[i];
            Vector3 direction = Rotations.AngleAxis(degrees, Entity.Up) * Entity.Forward;
            if (Physics.RayCast(origin, direction, out _, length, GameSettings.I.avoidanceLayers))
            {
                avoidanceSteer = steer;
                return;
            }
        }
    }

    private void Recover()
    {
        if (!c.IsRacerActive())
        {
            // A car that finished while it was backing out would otherwise reverse for ever.
            reversing = false;
            MarkProgress();
            return;
        }

        bool stalled = IsStalled();
        if (currentSpeed <= StuckSpeed || stalled)
        {
            stuckTimer += Clock.Delta;
        }

        if (stuckTimer < StuckSeconds)
        {
            return;
        }

        if (reverseTimer == 0)
        {
            BeginBackingOut(creeping: stalled && currentSpeed > StuckSpeed);
        }

        reverseTimer += Clock.Delta;
        reversing = reverseTimer < reverseFor;
        if (!reversing)
        {
            stuckTimer = reverseTimer = 0;
            MarkProgress();
        }
    }

    /// <summary>
    /// A car that stands backs out for a short while. One that creeps along a wall while it tries to turn round
    /// towards it has too little room to turn in, so it backs out twice as long, and then turns the other way.
    /// </summary>
    private void BeginBackingOut(bool creeping)
    {
        reverseFor = ReverseSeconds;
        if (!FacesAway)
        {
            return;
        }

        // A car that backs out may swing round to face the other way, and a wall met on that side is its first.
        float side = MathF.Sign(headingError);
        failedTurns = side == failedTurnSide ? failedTurns + 1 : 1;
        failedTurnSide = side;
        bool wallInTheWay = WallOnTurningSide();
        turnAwayFromWall = (failedTurns > 1 || creeping) && wallInTheWay ? -side : 0;
        if (creeping && wallInTheWay)
        {
            reverseFor = TurnRoundReverseSeconds;
        }
    }

    /// <summary>Whether a feeler touches something on the side that the car would turn round to.</summary>
    private bool WallOnTurningSide() => avoidanceSteer != 0 && MathF.Sign(avoidanceSteer) == -MathF.Sign(headingError);

    /// <summary>
    /// Whether the car has got nowhere along the route of late, though it moves: a car that presses its nose along a
    /// barrier, or that tries to turn round against one, creeps on too fast to count as standing. A car that turns
    /// round in the open gets nowhere along the route either, but it comes to face the route, and is left to go on;
    /// as it turns so soon, one that faces away is given less time.
    /// </summary>
    private bool IsStalled()
    {
        if (c.totalDistance > stallMark + StallMetres || MathF.Abs(headingError) < stallHeading - StallDegrees)
        {
            MarkProgress();
        }

        float allowed = FacesAway ? TurningRoundStallSeconds : StallSeconds;
        return Clock.Time - stallMarkTime > allowed;
    }

    /// <summary>Counts the time of getting nowhere afresh from here.</summary>
    private void MarkProgress() =>
        (stallMark, stallHeading, stallMarkTime) = (c.totalDistance, MathF.Abs(headingError), Clock.Time);
}
