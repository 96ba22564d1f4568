namespace Karvelo.Content.CarBuilding;

/// <summary>A convex region to cut along. Each edge tells how many metres a point lies outside it.</summary>
internal sealed class Stencil(Func<Facet, bool> applies, params Func<SkinPoint, float>[] edges)
{
    /// <summary>A corner this near an edge counts as on it, so that cuts leave no slivers.</summary>
    private const float SnapMetres = 0.002f;

    /// <summary>The inside of a convex outline drawn on a sight.</summary>
    public static Stencil Of(Sight sight, IReadOnlyList<Vector2> outline, Func<Facet, bool>? applies = null)
    {
        float turn = Maths.Sign(Polygons.Area(outline));

        return new Stencil(
            applies ?? sight.Sees, [.. outline.Select((from, i) => Edge(from, outline[(i + 1) % outline.Count]))]);

        Func<SkinPoint, float> Edge(Vector2 from, Vector2 to)
        {
            Vector2 way = (to - from).Normalized * turn;
            return point => Polygons.Cross(sight.Project(point) - from, way);
        }
    }

    /// <summary>
    /// The part of a facet that lies inside, or null. The parts outside go into a list, if one is given.
    /// </summary>
    public Facet? Split(Facet facet, List<Facet>? outside = null)
    {
        if (!applies(facet))
        {
            return null;
        }

        SkinPoint[] inside = facet.Points;

        foreach (Func<SkinPoint, float> edge in edges)
        {
            if ((inside = Clip(inside, edge, keep: -1f)).Length == 0)
            {
                return null;
            }
        }

        if (outside is null)
        {
            return facet with { Points = inside };
        }

        // Only edges that bound the inside part need to cut; the others would add faces for nothing.
        SkinPoint[] rest = facet.Points;

        foreach (Func<SkinPoint, float> edge in
            edges.Where(edge => inside.Count(point => SideOf(edge(point)) == 0f) >= 2))
        {
            if (Clip(rest, edge, keep: 1f) is { Length: > 0 } cutOff)
            {
                outside.Add(facet with { Points = cutOff });
                rest = Clip(rest, edge, keep: -1f);
            }
        }

        return facet with { Points = rest };
    }

    private static float SideOf(float distance) => MathF.Abs(distance) < SnapMetres ? 0f : MathF.Sign(distance);

    private static SkinPoint[] Clip(SkinPoint[] points, Func<SkinPoint, float> edge, float keep)
    {
        Span<float> distances = stackalloc float[points.Length];
        (bool keepsAny, bool losesAny) = (false, false);

        for (int i = 0; i < points.Length; i++)
        {
            distances[i] = edge(points[i]);
            keepsAny |= SideOf(distances[i]) == keep;
            losesAny |= SideOf(distances[i]) == -keep;
        }

        if (!keepsAny || !losesAny)
        {
            return keepsAny ? points : [];
        }

        List<SkinPoint> kept = [];

        for (int i = 0; i < points.Length; i++)
        {
            int next = (i + 1) % points.Length;

            if (SideOf(distances[i]) != -keep)
            {
                kept.Add(points[i]);
            }

            if (SideOf(distances[i]) * SideOf(distances[next]) < 0f)
            {
                kept.Add(SkinPoint.Lerp(points[i], points[next], distances[i] / (distances[i] - distances[next])));
            }
        }

        return [.. kept];
    }
}
