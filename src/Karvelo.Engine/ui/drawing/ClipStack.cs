namespace Karvelo.Engine;

/// <summary>
/// The straight cuts that masks and fills make in what is drawn. Cutting here keeps a screen in one batch.
/// </summary>
internal sealed class ClipStack
{
    private const int MostCuts = 128;
    private const int MostPoints = 256;

    private readonly (Vector2 Point, Vector2 Inward)[] cuts = new (Vector2, Vector2)[MostCuts];
    private PaintedPoint[] result = new PaintedPoint[MostPoints];
    private PaintedPoint[] spare = new PaintedPoint[MostPoints];

    /// <summary>Lowering it takes back the latest cuts.</summary>
    public int Count { get; set; }

    /// <summary>Keeps only what lies on the inward side of the line through a point.</summary>
    public void Push(Vector2 point, Vector2 inward, in Matrix3x2 toScreen) =>
        cuts[Count++] = (Vector2.Transform(point, toScreen), Vector2.TransformNormal(inward, toScreen));

    /// <summary>What is left of a convex polygon; good until the next call.</summary>
    public ReadOnlySpan<PaintedPoint> Cut(ReadOnlySpan<PaintedPoint> polygon)
    {
        foreach ((Vector2 point, Vector2 inward) in cuts.AsSpan(0, Count))
        {
            if (!LiesInside(polygon, point, inward))
            {
                (result, spare) = (spare, result);
                polygon = result.AsSpan(0, Cut(polygon, point, inward, result));
            }
        }

        return polygon;
    }

    private static bool LiesInside(ReadOnlySpan<PaintedPoint> polygon, Vector2 point, Vector2 inward)
    {
        foreach (ref readonly PaintedPoint corner in polygon)
        {
            if (Vector2.Dot(corner.Position - point, inward) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    private static int Cut(ReadOnlySpan<PaintedPoint> polygon, Vector2 point, Vector2 inward, Span<PaintedPoint> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            ref readonly PaintedPoint from = ref polygon[i];
            ref readonly PaintedPoint to = ref polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position - point, inward);
            float toDepth = Vector2.Dot(to.Position - point, inward);

            if (fromDepth >= 0f)
            {
                kept[count++] = from;
            }

            if (fromDepth >= 0f != toDepth >= 0f)
            {
                kept[count++] = PaintedPoint.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }
}
