namespace Karvelo.Content;

/// <summary>
/// Lays a circuit's route along its centre line, with speeds at which the computer's drivers make the bends.
/// </summary>
public static class RaceRoute
{
    private const float NodeSpacing = 8; // metres
    private const float StraightSpeed = 220; // km/h
    private const float HairpinSpeed = 45; // km/h
    private const float HairpinAngle = 25; // degrees between two stretches
    private const float Cornering = 12; // metres a second squared, on tarmac
    private const float Braking = 8.5f; // metres a second squared, on tarmac
    private const float KmhPerMetreASecond = 3.6f;

    public static RaceTrack Build(Entity track, CircuitPlan plan)
    {
        RaceTrack route = track.Child("Route").Add(new RaceTrack
        {
            trackWidth = plan.Width,
            minAiSpeed = HairpinSpeed,
            maxAiSpeed = StraightSpeed,
            angleOfCaution = HairpinAngle,
        });

        Station[] stations = plan.Line.Every(NodeSpacing);
        Array.ForEach(stations, station => route.Entity.Child("Node", station.Position));

        route.AddChildNodes();
        route.CachePositionsAndDistances();
        route.CheckForDuplicateNodes();
        route.CalulateNodeSpeeds();
        route.DrawGizmos(new RouteSketch());

        RaceTrackNode[] nodes = [.. route.nodes.Select(node => node.Require<RaceTrackNode>())];
        float grip = GripOf(plan);
        KeepWithinGrip(nodes, stations, grip);
        BrakeInTime(nodes, grip);
        return route;
    }

    /// <summary>How well the circuit's road holds a tyre, as a share of what tarmac does.</summary>
    private static float GripOf(CircuitPlan plan)
    {
        PhysicsMaterial? ground = plan.Map.Roads.FirstOrDefault(road => road.Line == plan.Line)?.Surface.Ground;
        return GameSettings.I.GetGroundType(ground).sidewaysStiffness
            / GameSettings.I.GetGroundType(Grounds.Tarmac).sidewaysStiffness;
    }

    private static void KeepWithinGrip(RaceTrackNode[] nodes, Station[] stations, float grip)
    {
        foreach ((RaceTrackNode node, Station station) in nodes.Zip(stations))
        {
            float limit = MathF.Sqrt(Cornering * grip / MathF.Abs(station.Curvature)) * KmhPerMetreASecond;
            node.targetSpeed = MathF.Min(node.targetSpeed, limit);
        }
    }

    /// <summary>
    /// Goes backwards round the lap, twice, so that the bend after the start line slows the straight before it.
    /// </summary>
    private static void BrakeInTime(RaceTrackNode[] nodes, float grip)
    {
        float squaredSpeedLost = 2 * Braking * grip * NodeSpacing * KmhPerMetreASecond * KmhPerMetreASecond;

        for (int i = 2 * nodes.Length; i > 0; i--)
        {
            (RaceTrackNode node, float next) = (nodes[(i - 1) % nodes.Length], nodes[i % nodes.Length].targetSpeed);
            node.targetSpeed = MathF.Min(node.targetSpeed, MathF.Sqrt(next * next + squaredSpeedLost));
        }
    }
}
