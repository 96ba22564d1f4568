namespace Karvelo.Content;

/// <summary>
/// A track as seen from above, drawn from its line: a circuit's course with its start, or an arena's floor within its
/// wall and the places where the cars start.
/// </summary>
public static class TrackOutline
{
    private const float Sheet = 100f;
    private const float Margin = 10f;
    private const float MetresPerPoint = 6f;
    private const float StartSpotRadius = 3.5f;

    private static readonly Dictionary<TrackPlan, Shape> outlines = [];

    public static Shape Of(TrackPlan track) => outlines.TryGetValue(track, out Shape? outline)
        ? outline
        : outlines[track] = track is ArenaPlan arena ? Draw(arena) : Draw(track.Line);

    private static Shape Draw(CentreLine line)
    {
        Vector2[] points = OnSheet(line, line.Every(MetresPerPoint).Select(station => station.Position));

        return new Shape(Sheet, Sheet)
            .Stroke(PathThrough(points), 3f)
            .Cut(Paths.Circle(points[0].X, points[0].Y, 6f))
            .Fill(Paths.Circle(points[0].X, points[0].Y, 4f));
    }

    private static Shape Draw(ArenaPlan arena)
    {
        Vector3[] wall = [.. arena.Line.Every(MetresPerPoint).Select(station => station.Position)];
        Vector2[] points = OnSheet(arena.Line, [.. wall, .. arena.Spawns.Select(spot => spot.Position)]);

        Shape shape = new Shape(Sheet, Sheet).Fill(PathThrough(points[..wall.Length]), 0.3f)
            .Stroke(PathThrough(points[..wall.Length]), 3f);
        return points[wall.Length..].Aggregate(
            shape, (drawn, spot) => drawn.Fill(Paths.Circle(spot.X, spot.Y, StartSpotRadius)));
    }

    /// <summary>Places on the sheet, north up, with the line filling it.</summary>
    private static Vector2[] OnSheet(CentreLine line, IEnumerable<Vector3> places)
    {
        Rect extent = line.Extent;
        float scale = (Sheet - 2f * Margin) / MathF.Max(extent.Width, extent.Height);
        var flip = new Vector2(scale, -scale);
        return [.. places.Select(place => new Vector2(Sheet / 2f) + (place.XZ - extent.Center) * flip)];
    }

    /// <summary>A line through points of a sheet, as a drawing's path.</summary>
    internal static string PathThrough(IEnumerable<Vector2> points, bool isClosed = true) =>
        $"M{string.Join('L', points.Select(point => $"{point.X:0.##} {point.Y:0.##}"))}{(isClosed ? "z" : "")}";
}
