namespace Karvelo.Content;

/// <summary>
/// The middle of a road, a railway or a wall: straights joined by round bends, rising and falling smoothly.
/// </summary>
public sealed partial class CentreLine
{
    private const float SampleSpacing = 1;

    private readonly Station[] samples;

    private CentreLine(Station[] stations, bool isLoop)
    {
        float Slope(int i)
        {
            (Station behind, Station ahead) =
                (stations[Math.Max(i - 1, 0)], stations[Math.Min(i + 1, stations.Length - 1)]);
            return (ahead.Position.Y - behind.Position.Y) / (ahead.Distance - behind.Distance);
        }

        IsLoop = isLoop;
        samples = [.. stations.Select((station, i) => station with { Slope = Slope(i) })];

        Bounds box = Bounds.Around([.. samples.Select(station => station.Position)]);
        Extent = Rect.FromCorners(box.Min.XZ, box.Max.XZ);
    }

    public bool IsLoop { get; }

    /// <summary>In metres, as seen from above.</summary>
    public float Length => samples[^1].Distance;

    /// <summary>
    /// A closed line. It starts in the middle of its first corner, which on a circuit is the start line.
    /// </summary>
    public static CentreLine Loop(params Corner[] corners) => new(Trace(corners, isLoop: true), isLoop: true);

    public static CentreLine Open(params Corner[] corners) => new(Trace(corners, isLoop: false), isLoop: false);

    /// <summary>
    /// A level loop that runs clockwise round a rectangle with rounded corners, from its northern side.
    /// </summary>
    public static CentreLine Around(Vector3 centre, float width, float depth, float radius)
    {
        Corner At(float east, float north, float bend) =>
            new(centre.X + east * width / 2, centre.Z + north * depth / 2, bend, centre.Y);

        return Loop(At(0, 1, 0), At(1, 1, radius), At(1, -1, radius), At(-1, -1, radius), At(-1, 1, radius));
    }

    public static CentreLine Circle(Vector3 centre, float radius) => Around(centre, radius * 2, radius * 2, radius);

    /// <summary>The station at a distance, which wraps round a loop and stops at the ends of an open line.</summary>
    public Station At(float distance)
    {
        float along = IsLoop ? Maths.Repeat(distance, Length) : Maths.Clamp(distance, 0, Length);
        float place = along / Length * (samples.Length - 1);
        int index = Math.Min((int)place, samples.Length - 2);
        (Station a, Station b, float t) = (samples[index], samples[index + 1], place - index);

        return new Station(
            IsLoop ? distance : along,
            Vector3.Lerp(a.Position, b.Position, t),
            Maths.LerpAngle(a.Heading, b.Heading, t),
            float.Lerp(a.Curvature, b.Curvature, t),
            float.Lerp(a.Bank, b.Bank, t),
            float.Lerp(a.Slope, b.Slope, t));
    }

    /// <summary>
    /// Evenly spaced stations from the start on, about that far apart. A loop's start is not repeated.
    /// </summary>
    public Station[] Every(float metres) => IsLoop ? Between(0, Length, metres)[..^1] : Between(0, Length, metres);

    /// <summary>Evenly spaced stations over a stretch, both of its ends included.</summary>
    public Station[] Between(float from, float to, float metres)
    {
        int steps = Math.Max(1, Maths.RoundToInt(MathF.Abs(to - from) / metres));
        return [.. Enumerable.Range(0, steps + 1).Select(step => At(float.Lerp(from, to, (float)step / steps)))];
    }

    /// <summary>The station that lies nearest to a point, as seen from above.</summary>
    public Station Nearest(Vector2 point)
    {
        const int CoarseStride = 8;

        int nearest = NearestSample(point, 0, samples.Length - 1, CoarseStride);
        nearest = NearestSample(point, nearest - CoarseStride, nearest + CoarseStride, 1);

        Station sample = samples[nearest];
        return At(sample.Distance + Vector2.Dot(point - sample.Position.XZ, sample.Forward.XZ));
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Nearest(point).Position.XZ);

    private int NearestSample(Vector2 point, int first, int last, int stride)
    {
        int spans = samples.Length - 1;
        (int best, float least) = (0, float.MaxValue);
        for (int i = first; i <= last; i += stride)
        {
            int index = IsLoop ? (i + spans) % spans : Math.Clamp(i, 0, spans);
            float squared = Vector2.DistanceSquared(point, samples[index].Position.XZ);
            if (squared < least)
            {
                (best, least) = (index, squared);
            }
        }

        return best;
    }
}
