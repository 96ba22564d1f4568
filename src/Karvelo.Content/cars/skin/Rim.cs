namespace Karvelo.Content.CarBuilding;

/// <summary>A run of the border of some facets, which lie on its right. A closed one ends where it starts.</summary>
internal sealed record Rim(IReadOnlyList<SkinPoint> Points)
{
    private const float CentreLineMetres = 1e-3f;

    public IEnumerable<(SkinPoint From, SkinPoint To)> Edges => Points.Zip(Points.Skip(1));

    /// <summary>The borders of facets, leaving out the centre line, and corners that stray less than a tolerance.</summary>
    public static List<Rim> Around(IEnumerable<Facet> facets, float toleranceMetres)
    {
        List<(SkinPoint From, SkinPoint To)> edges = [];

        foreach (Facet facet in facets)
        {
            for (int i = 0; i < facet.Points.Length; i++)
            {
                (SkinPoint from, SkinPoint to) = (facet.Points[i], facet.Points[(i + 1) % facet.Points.Length]);
                int twin = edges.FindIndex(edge => edge.From.Meets(to) && edge.To.Meets(from));

                if (twin >= 0)
                {
                    edges.RemoveAt(twin);
                }
                else if (!from.Meets(to) && !(IsCentral(from) && IsCentral(to)))
                {
                    edges.Add((from, to));
                }
            }
        }

        List<Rim> rims = [];

        while (edges.Count > 0)
        {
            rims.Add(new Rim(Simplified(TakeRun(edges), toleranceMetres)));
        }

        return rims;
    }

    /// <summary>A band along the inside of the rim, lifted off the surface.</summary>
    public IEnumerable<SkinPoint[]> Band(float width, float lift)
    {
        SkinPoint[] inner = [.. Points.Select((point, i) => point with { Position = point.Position + Inward(i) * width })];

        return Edges.Select((edge, i) => new[] { edge.From, edge.To, inner[i + 1], inner[i] })
            .Select(corners => Array.ConvertAll(corners, corner => corner.Lifted(lift)));
    }

    private static bool IsCentral(SkinPoint point) => point.Position.X < CentreLineMetres;

    private static List<SkinPoint> TakeRun(List<(SkinPoint From, SkinPoint To)> edges)
    {
        int next = Math.Max(0, edges.FindIndex(edge => !edges.Exists(other => other.To.Meets(edge.From))));
        List<SkinPoint> run = [edges[next].From];

        while (next >= 0)
        {
            run.Add(edges[next].To);
            edges.RemoveAt(next);
            next = edges.FindIndex(edge => edge.From.Meets(run[^1]));
        }

        return run;
    }

    /// <summary>Leaves out the points that stray less than a tolerance from a straight line.</summary>
    public static List<SkinPoint> Simplified(List<SkinPoint> run, float tolerance)
    {
        (Vector3 from, Vector3 to) = (run[0].Position, run[^1].Position);
        Vector3 way = (to - from).Normalized;
        int farthest = Enumerable.Range(0, run.Count).MaxBy(Straying);

        return Straying(farthest) <= tolerance || farthest == 0 || farthest == run.Count - 1
            ? [run[0], run[^1]]
            : [.. Simplified(run[..(farthest + 1)], tolerance)[..^1], .. Simplified(run[farthest..], tolerance)];

        float Straying(int i) => Vector3.Distance(run[i].Position, from + way * Vector3.Dot(run[i].Position - from, way));
    }

    /// <summary>Longer than one at a corner, so that a band keeps its width.</summary>
    private Vector3 Inward(int i)
    {
        const float SharpestMitre = 0.45f;

        bool closed = Points[0].Meets(Points[^1]);
        SkinPoint point = Points[i];
        Vector3 before = Points[i > 0 ? i - 1 : closed ? ^2 : i].Position;
        Vector3 after = Points[i < Points.Count - 1 ? i + 1 : closed ? 1 : i].Position;

        Vector3 first = Vector3.Cross(point.Normal, point.Position - before).Normalized;
        Vector3 second = Vector3.Cross(point.Normal, after - point.Position).Normalized;
        Vector3 mitre = (first + second).Normalized;
        mitre /= MathF.Max(SharpestMitre, MathF.Max(Vector3.Dot(mitre, first), Vector3.Dot(mitre, second)));

        return IsCentral(point) ? mitre with { X = 0f } : mitre;
    }
}
