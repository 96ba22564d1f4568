namespace Karvelo.Content;

/// <summary>
/// A free-drive map as seen from above, north up: the ground within its edge, the arena, the roads with the circuits
/// boldest, and a ring where the drive begins.
/// </summary>
public static class MapOutline
{
    private const float Margin = 4f;
    private const float MetresPerPoint = 4f;
    private const float ThinnestLine = 1.2f;

    private static readonly Dictionary<MapPlan, Shape> outlines = [];

    public static Shape Of(MapPlan map) => outlines.TryGetValue(map, out Shape? outline)
        ? outline
        : outlines[map] = Draw(map);

    private static Shape Draw(MapPlan map)
    {
        var sheet = OutlineSheet.Fitted(map.Boundary.Extent, Margin);
        string edge = sheet.Along(map.Boundary, MetresPerPoint);

        Shape shape = sheet.Blank().Fill(edge, 0.1f).Stroke(edge, ThinnestLine, 0.35f);
        if (map.Arena is { } arena)
        {
            shape = shape.Fill(sheet.Along(arena.Line, MetresPerPoint), 0.45f);
        }

        HashSet<CentreLine> circuits = [.. map.Circuits.Select(circuit => circuit.Line)];
        foreach (Road road in map.Roads.OrderBy(road => circuits.Contains(road.Line)))
        {
            bool isCircuit = circuits.Contains(road.Line);
            shape = shape.Stroke(
                sheet.Along(road.Line, MetresPerPoint),
                MathF.Max(road.Width * sheet.Scale, ThinnestLine),
                isCircuit ? 1f : 0.5f);
        }

        Vector2 start = sheet.On(map.Spawn.Position);
        return shape
            .Cut(Paths.Circle(start.X, start.Y, 5f))
            .Stroke(Paths.Circle(start.X, start.Y, 3.5f), 1.5f);
    }
}
