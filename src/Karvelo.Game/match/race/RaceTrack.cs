namespace Karvelo.Game;

/// <summary>A circuit's closed route: a ring of nodes joined by straight lines, asked by distance along it.</summary>
public sealed partial class RaceTrack : Component
{
    private const float DirectionProbe = 0.1f; // metres

    /// <summary>In driving order. The last leads back to the first.</summary>
    public List<Entity> nodes = [];

    public bool drawTrack = true;
    public bool drawRacingLine = true;
    public Color trackColor = Color.Green;
    public Color racingLineColor = Color.Red;

    /// <summary>
    /// One lap, in metres. It is stored, so that the catalogue can read it from a track that is asleep.
    /// </summary>
    public float trackLength;

    public float trackWidth = 10; // metres

    // How far a computer driver looks ahead, in metres.
    public float minTargetDistance = 10;
    public float maxTargetDistance = 50;

    /// <summary>Kept for the track-building tool; the game doesn't read it.</summary>
    public bool showTargetSpeeds;

    // The speeds for the sharpest bend and for a straight, in km/h.
    public float minAiSpeed = 50;
    public float maxAiSpeed = 100;

    /// <summary>A bend of so many degrees between two stretches counts as the sharpest.</summary>
    public float angleOfCaution = 45;

    /// <summary>Kept for the track-building tool; the game doesn't read it.</summary>
    public bool recordNextSession;

    /// <summary>From the first node to the start line, in metres.</summary>
    public float startLineDistance;

    /// <summary>Stored with the track; nothing reads it.</summary>
    public float finishLineDistance;

    public List<RaceTrackTrigger> checkpoints = [];

    // Both end with the first node again, one lap on.
    private Vector3[] points = [];
    private float[] distances = [];

    public int numPoints => nodes.Count;

    private float LapLength => trackLength != 0 ? trackLength : trackLength = distances[^1];

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float i) =>
        0.5f * (2 * p1 + (p2 - p0) * i + (2 * p0 - 5 * p1 + 4 * p2 - p3) * i * i
            + (3 * p1 - p0 - 3 * p2 + p3) * i * i * i);

    public Vector3 GetRoutePointPosition(float dist) => GetRoutePosition(dist);

    public Vector3 GetRoutePointDirection(float dist) => GetRoutePointDirection(GetRoutePosition(dist), dist);

    /// <param name="p1">The route's point at that distance.</param>
    public Vector3 GetRoutePointDirection(Vector3 p1, float dist) =>
        (GetRoutePosition(dist + DirectionProbe) - p1).Normalized;

    /// <param name="dist">From the first node, in metres; it wraps into one lap.</param>
    public Vector3 GetRoutePosition(float dist)
    {
        float along = Maths.Repeat(dist, LapLength);

        int ahead = 0;
        while (ahead < numPoints && distances[ahead] < along)
        {
            ahead++;
        }

        int behind = (ahead - 1 + numPoints) % numPoints;
        return Maths.Lerp(points[behind], points[ahead], Maths.InverseLerp(distances[behind], distances[ahead], along));
    }

    /// <summary>The node ahead of a distance. Outside the lap, and on its closing stretch, that is the first.</summary>
    public int GetNodeIndexAtDistance(float dist)
    {
        for (int i = 0; i < numPoints; i++)
        {
            if (dist < distances[i])
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>How far along the route a position lies that is near the node last found nearest.</summary>
    public float GetDistanceAtPosition(Vector3 position, int crntNearestNodeID, int prevNearestNodeID)
    {
        int near = prevNearestNodeID;
        bool isPastNode = Vector3.Dot(position - points[near], points[near + 1] - points[near]) > 0;
        int from = isPastNode ? near : (near - 1 + numPoints) % numPoints;

        Vector3 stretch = points[from + 1] - points[from];
        float share = Vector3.Dot(stretch, position - points[from]) / stretch.LengthSquared();
        return Maths.Lerp(distances[from], from + 1 == numPoints ? LapLength : distances[from + 1], share);
    }

    public void CachePositionsAndDistances()
    {
        points = [.. nodes.Select(node => node.Position), nodes[0].Position];
        distances = new float[points.Length];

        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    protected override void OnWake()
    {
        if (numPoints > 1)
        {
            CachePositionsAndDistances();
        }

        checkpoints = (Entity.Parent ?? Entity).GetAllInChildren<RaceTrackTrigger>()
            .FindAll(trigger => trigger.triggerType == RaceTrackTrigger.TriggerType.Checkpoint);
    }

    public readonly record struct RoutePoint(Vector3 position, Vector3 direction);
}
