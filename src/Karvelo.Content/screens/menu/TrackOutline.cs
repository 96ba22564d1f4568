namespace Karvelo.Content;

/// <summary>A circuit's course as seen from above, drawn from its centre line.</summary>
public static class TrackOutline
{
    private const float Sheet = 100f;
    private const float Margin = 10f;
    private const float MetresPerPoint = 6f;

    private static readonly Dictionary<CircuitPlan, Shape> outlines = [];

    public static Shape Of(CircuitPlan circuit) =>
        outlines.TryGetValue(circuit, out Shape? outline) ? outline : outlines[circuit] = Draw(circuit.Line);

    private static Shape Draw(CentreLine line)
    {
        Vector2[] places = [.. line.Every(MetresPerPoint).Select(station => station.Position.XZ)];
        Rect extent = Rect.FromCorners(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        float scale = (Sheet - 2f * Margin) / MathF.Max(extent.Width, extent.Height);

        Vector2[] points =
            [.. places.Select(place => new Vector2(Sheet / 2f) + (place - extent.Center) * new Vector2(scale, -scale))];

        return new Shape(Sheet, Sheet)
            .Stroke($"M{string.Join('L', points.Select(point => $"{point.X:0.##} {point.Y:0.##}"))}z", 3f)
            .Cut(Paths.Circle(points[0].X, points[0].Y, 6f))
            .Fill(Paths.Circle(points[0].X, points[0].Y, 4f));
    }
}
