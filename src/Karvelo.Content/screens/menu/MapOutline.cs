namespace Karvelo.Content;

/// <summary>
/// A free-drive map as seen from above, north up: the ground within its edge, the arena, the roads with the circuits
/// boldest, and a ring where the drive begins.
/// </summary>
public static class MapOutline
{
    private const float Sheet = 100f;
    private const float Margin = 4f;
    private const float MetresPerPoint = 4f;
    private const float ThinnestLine = 1.2f;

    private static readonly Dictionary<MapPlan, Shape> outlines = [];

    public static Shape Of(MapPlan map) => outlines.TryGetValue(map, out Shape? outline)
        ? outline
        : outlines[map] = Draw(map);

    private static Shape Draw(MapPlan map)
    {
        Rect extent = map.Boundary.Extent;
        float scale = (Sheet - 2f * Margin) / MathF.Max(extent.Width, extent.Height);
        Vector2 size = extent.Size * scale + new Vector2(2f * Margin);
        Vector2 OnSheet(Vector3 place) => size / 2f + (place.XZ - extent.Center) * new Vector2(scale, -scale);

        string PathOf(CentreLine line) => TrackOutline.PathThrough(
            line.Every(MetresPerPoint).Select(station => OnSheet(station.Position)), line.IsLoop);

        var shape = new Shape(size.X, size.Y)
            .Fill(PathOf(map.Boundary), 0.1f)
            .Stroke(PathOf(map.Boundary), ThinnestLine, 0.35f);

        if (map.Arena is { } arena)
        {
            shape = shape.Fill(PathOf(arena.Line), 0.45f);
        }

        HashSet<CentreLine> circuits = [.. map.Circuits.Select(circuit => circuit.Line)];
        foreach (Road road in map.Roads.OrderBy(road => circuits.Contains(road.Line)))
        {
            bool isCircuit = circuits.Contains(road.Line);
            shape = shape.Stroke(
                PathOf(road.Line), MathF.Max(road.Width * scale, ThinnestLine), isCircuit ? 1f : 0.5f);
        }

        Vector2 start = OnSheet(map.Spawn.Position);
        return shape
            .Cut(Paths.Circle(start.X, start.Y, 5f))
            .Stroke(Paths.Circle(start.X, start.Y, 3.5f), 1.5f);
    }
}
