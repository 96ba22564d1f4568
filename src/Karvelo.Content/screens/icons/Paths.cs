namespace Karvelo.Content;

/// <summary>SVG path data for the figures that icons are made of. Angles are degrees clockwise from the top.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";

    public static string Box(float x, float y, float width, float height, float radius = 0f)
    {
        string bend = $"a{radius} {radius} 0 0 1";
        return $"M{x + radius} {y}H{x + width - radius}{bend} {radius} {radius}"
            + $"V{y + height - radius}{bend} {-radius} {radius}"
            + $"H{x + radius}{bend} {-radius} {-radius}"
            + $"V{y + radius}{bend} {radius} {-radius}z";
    }

    public static string Arc(float x, float y, float radius, float from, float to) =>
        $"M{Point(x, y, radius, from)}A{radius} {radius} 0 {(to - from > 180f ? 1 : 0)} 1 {Point(x, y, radius, to)}";

    /// <summary>An outline round a centre that passes through the same radii, evenly spaced, so many times.</summary>
    public static string Rosette(float x, float y, int repeats, params float[] radii)
    {
        int count = repeats * radii.Length;
        IEnumerable<string> points = Enumerable.Range(0, count)
            .Select(i => Point(x, y, radii[i % radii.Length], 360f * i / count));

        return $"M{string.Join('L', points)}z";
    }

    /// <summary>Lines that point away from a centre.</summary>
    public static string Spokes(float x, float y, int count, float inner, float outer) => string.Concat(
        Enumerable.Range(0, count).Select(i => Spoke(x, y, 360f * i / count, inner, outer)));

    public static string Spoke(float x, float y, float angle, float inner, float outer) =>
        $"M{Point(x, y, inner, angle)}L{Point(x, y, outer, angle)}";

    private static string Point(float x, float y, float radius, float angle)
    {
        (float sine, float cosine) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return $"{x + radius * sine:0.###} {y - radius * cosine:0.###}";
    }
}
