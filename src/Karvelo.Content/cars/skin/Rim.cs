namespace Karvelo.Content.CarBuilding;

/// <summary>A run of the border of some facets, which lie on its right. A closed one ends where it starts.</summary>
internal sealed record Rim(IReadOnlyList<SkinPoint> Points)
{
    private const float CentreLineMetres = 1e-3f;

    public IEnumerable<(SkinPoint From, SkinPoint To)> Edges => Points.Zip(Points.Skip(1));

    private bool IsClosed => Points[0].Meets(Points[^1]);

    /// <summary>
    /// The borders of facets, leaving out the centre line, and corners that stray less than a tolerance.
    /// </summary>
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
        SkinPoint[] inner =
            [.. Points.Select((point, i) => point with { Position = point.Position + Inward(i) * width })];

        return Edges.Select((edge, i) => new[] { edge.From, edge.To, inner[i + 1], inner[i] })
            .Select(corners => Array.ConvertAll(corners, corner => corner.Lifted(lift)));
    }

    /// <summary>Triangles that fill the sharp corners inside a band, so that what it frames looks rounded.</summary>
    public IEnumerable<SkinPoint[]> Fillets(float width, float size, float lift)
    {
        const float SharpDegrees = 40f;

        for (int i = IsClosed ? 0 : 1; i < Points.Count - 1; i++)
        {
            SkinPoint corner = Points[i] with { Position = Points[i].Position + Inward(i) * width };
            Vector3 back = (Points[i > 0 ? i - 1 : ^2].Position - Points[i].Position).Normalized;
            Vector3 on = (Points[i + 1].Position - Points[i].Position).Normalized;

            if (back.AngleTo(on) < 180f - SharpDegrees && Vector3.Dot(back + on, Inward(i)) > 0f)
            {
                yield return [Along(default), Along(on), Along((on + back) * 0.28f), Along(back)];
            }

            SkinPoint Along(Vector3 way) => (corner with { Position = corner.Position + way * size }).Lifted(lift);
        }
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

        float Straying(int i) =>
            Vector3.Distance(run[i].Position, from + way * Vector3.Dot(run[i].Position - from, way));
    }

    /// <summary>Longer than one at a corner, so that a band keeps its width.</summary>
    private Vector3 Inward(int i)
    {
        const float SharpestMitre = 0.45f;

        SkinPoint point = Points[i];
        Vector3 before = Points[i > 0 ? i - 1 : IsClosed ? ^2 : i].Position;
        Vector3 after = Points[i < Points.Count - 1 ? i + 1 : IsClosed ? 1 : i].Position;

        Vector3 first = Vector3.Cross(point.Normal, point.Position - before).Normalized;
        Vector3 second = Vector3.Cross(point.Normal, after - point.Position).Normalized;
        Vector3 mitre = (first + second).Normalized;
        mitre /= MathF.Max(SharpestMitre, MathF.Max(Vector3.Dot(mitre, first), Vector3.Dot(mitre, second)));

        return IsCentral(point) ? mitre with { X = 0f } : mitre;
    }
}
