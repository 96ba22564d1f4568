namespace Karvelo.Game;

/// <summary>The race driver: it aims at a point ahead on the route, at the speed that the route gives there.</summary>
public sealed partial class AIRacing : AIBase
{
    private const float steerSensitivity = 0.2f;

    /// <summary>The sensitivities are given for errors of ten degrees or ten km/h.</summary>
    private const float ErrorScale = 0.1f;

    private const float LookAheadPerKmh = 0.25f; // metres
    private const float StartOffset = 3; // metres
    private const float WanderReach = 8; // metres
    private const float SteerRate = 3; // full locks a second
    private const float CruisingSpeed = 60; // km/h

    // A spinning car slows down: its turning, scaled to an angle, sets the caution between these two.
    private const float cautiousAngularVelocity = 15;
    private const float minCautiousAngle = 10;
    private const float maxCautiousAngle = 50;
    private const float cautiousSpeedFactor = 0.1f;

    // Caution grows, too, as the point aimed at swings from abeam to behind the car.
    private const float AbeamAngle = 90; // degrees
    private const float FacingAwayAngle = 135; // degrees

    /// <summary>A factor on the route's speeds.</summary>
    public float speedModifier = 1;

    private readonly FakeTransform followTarget = new();
    private RaceTrack track = null!;
    private RigidBody rigid = null!;
    private CompetitorRace c = null!;

    /// <summary>How far to the right of the route it drives, in metres.</summary>
    private float targetOffset;

    private float wanderRate;
    private bool dynamicOffset;
    private float switchToDynamicOffset;

    /// <summary>From 0 to 100: what makes this driver differ from the others.</summary>
    private float randomValue;

    private float targetSpeed; // km/h
    private float currentSpeed; // km/h
    private float throttleInput;
    private float steerInput;
    private float brakeInput;
    private float lastInputSteer;

    /// <summary>How many degrees the car must turn to face the point it aims at, right positive.</summary>
    private float headingError;

    /// <summary>Whether the point it aims at lies behind abeam, so that it must turn round to reach it.</summary>
    private bool FacesAway => MathF.Abs(headingError) > AbeamAngle;

    private float LookAhead => c.lapDistance + track.startLineDistance
        + Maths.Clamp(LookAheadPerKmh * currentSpeed, track.minTargetDistance, track.maxTargetDistance);

    protected override void OnWake()
    {
        track = TrackLoader.CurrentRoute;
        rigid = Entity.Require<RigidBody>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        c = Entity.Require<CompetitorRace>();

        wanderRate = Rng.Range(0.01f, 0.12f);
        randomValue = Rng.Value * 100;
        switchToDynamicOffset = Clock.RealTime + 7 + Rng.Value * 3;

        // Off the grid, it keeps to the side that it started on.
        bool routeIsLeft = Entity.InverseTransformPoint(track.GetRoutePointPosition(LookAhead)).X < 0;
        targetOffset = routeIsLeft ? StartOffset : -StartOffset;
    }

    protected override void OnPhysicsStep()
    {
        float lookAhead = LookAhead;
        headingError = HeadingError(AimPoint(lookAhead));

        ChooseSpeed(lookAhead);
        FeelForObstacles();
        Recover();
        Drive();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        RefreshSkill();

        if (!MayDrive)
        {
            boostInput = false;
            avoidanceSteer = throttleInput = steerInput = 0;
        }

        inputGas = throttleInput;
        inputBrake = brakeInput;
        inputBoost = boostInput ? PlayerBase.FullBoost : PlayerBase.NoBoost;
        inputSteer = lastInputSteer =
            Maths.MoveTowards(lastInputSteer, steerInput + avoidanceSteer, SteerRate * Clock.Delta);

        if (c.state == CompetitorBase.State.Waiting)
        {
            lastBoostTime = Clock.Time + Rng.Range(3f, 5f);
        }
    }

    private Vector3 AimPoint(float lookAhead)
    {
        followTarget.pos = track.GetRoutePointPosition(lookAhead);
        followTarget.rot = Rotations.Look(track.GetRoutePointDirection(followTarget.pos, lookAhead));

        if (dynamicOffset)
        {
            targetOffset = (2 * Noise.Perlin(Clock.Time * wanderRate, randomValue) - 1) * WanderReach;
        }

        dynamicOffset |= Clock.RealTime > switchToDynamicOffset;
        return followTarget.pos + followTarget.right * targetOffset;
    }

    private void ChooseSpeed(float lookAhead)
    {
        RaceTrackNode node = track.nodes[track.GetNodeIndexAtDistance(lookAhead)].Require<RaceTrackNode>();
        float spin = rigid.AngularVelocity.Length() * cautiousAngularVelocity;

        // A car spun round in a pile-up would drive the course backwards at the route's speed, too fast to turn in
        // the road's width; it slows as much as a spinning car does, and turns round.
        float facingAway = MathF.Abs(headingError);
        float caution = MathF.Max(Maths.InverseLerp(minCautiousAngle, maxCautiousAngle, spin),
            Maths.InverseLerp(AbeamAngle, FacingAwayAngle, facingAway));

        currentSpeed = car.speed;
        targetSpeed = node.targetSpeed * speedModifier * Maths.Lerp(1, cautiousSpeedFactor, caution);
        ConsiderBoost(caution);

        if (c.state == CompetitorBase.State.Finished)
        {
            targetSpeed = CruisingSpeed + 0.1f * randomValue;
        }
    }

    /// <summary>How many degrees the car must turn to face a point, right positive.</summary>
    private float HeadingError(Vector3 point)
    {
        Vector3 local = Entity.InverseTransformPoint(point);
        return MathF.Atan2(local.X, local.Z) * Maths.RadiansToDegrees;
    }

    private void Drive()
    {
        float steer = Maths.Clamp(headingError * steerSensitivity * ErrorScale, -1, 1) * Maths.Sign(currentSpeed);
        if (!FacesAway)
        {
            (turnAwayFromWall, failedTurns, failedTurnSide) = (0, 0, 0);
        }

        if (turnAwayFromWall != 0)
        {
            steer = turnAwayFromWall * Maths.Sign(currentSpeed);
        }

        float sensitivity = currentSpeed > targetSpeed ? brakeSensitivity : throttleSensitivity;
        float pedal = (targetSpeed - currentSpeed) * sensitivity * ErrorScale;

        // Once it has backed out, a car still in reverse gear is stopped with the pedal that brakes it there. The
        // brake would drive it on backwards, and a car that faces away from the route brakes to slow down, so it
        // would back round the whole course.
        (throttleInput, brakeInput, steerInput) =
            reversing ? (0, 1, -steer)
            : car.PedalsAreSwapped ? (1, 0, -steer)
            : (Maths.Clamp01(pedal), Maths.Clamp01(-pedal), steer);
    }
}
