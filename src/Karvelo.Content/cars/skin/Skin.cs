namespace Karvelo.Content.CarBuilding;

/// <summary>The right half of a body as a sheet of facets, to cut, to trace over and to measure.</summary>
internal sealed class Skin(IEnumerable<Facet> facets)
{
    public List<Facet> Facets { get; private set; } = [.. facets];

    public Skin Copy() => new(Facets.Select(facet => facet with { }));

    /// <summary>Splits the facets along a stencil, and returns those inside. They stay part of the skin.</summary>
    public List<Facet> Cut(Stencil stencil)
    {
        List<Facet> all = [];
        List<Facet> inside = [];
        List<SkinPoint> newCorners = [];

        foreach (Facet facet in Facets)
        {
            if (stencil.Split(facet, all) is { Points.Length: > 0 } part && part.Points is var points)
            {
                if (points != facet.Points)
                {
                    newCorners.AddRange(points.Except(facet.Points));
                    newCorners.AddRange(all.TakeLast(MostPiecesOfOneFacet).SelectMany(piece => piece.Points));
                }

                facet.Points = points;
                inside.Add(facet);
            }

            all.Add(facet);
        }

        Facets = all;
        Stitch([.. newCorners.Select(point => point.Position).Distinct()]);
        return inside;
    }

    /// <summary>Cuts a hole, and returns what was there.</summary>
    public List<Facet> Remove(Stencil stencil)
    {
        List<Facet> inside = Cut(stencil);
        var gone = new HashSet<Facet>(inside, ReferenceEqualityComparer.Instance);
        Facets.RemoveAll(gone.Contains);
        return inside;
    }

    /// <summary>Copies of what lies inside a stencil.</summary>
    public List<Facet> Trace(Stencil stencil) => [.. Facets.Select(facet => stencil.Split(facet)).OfType<Facet>()];

    /// <summary>The point at a place on a sight, or the nearest one when the place lies beside the body.</summary>
    public SkinPoint At(Sight sight, float across, float up) => Find(sight, new Vector2(across, up)).Point;

    public (SkinPoint Point, Facet Facet) Find(Sight sight, Vector2 place)
    {
        const float MissWeight = 1000f;
        (SkinPoint Point, Facet Facet) best = default;
        float bestScore = float.MinValue;

        foreach (Facet facet in Facets)
        {
            for (int i = 2; i < facet.Points.Length && sight.Sees(facet); i++)
            {
                SkinPoint point = Nearest(sight, place, facet.Points[0], facet.Points[i - 1], facet.Points[i]);
                float score = Vector3.Dot(point.Position, sight.Outward)
                    - Vector2.Distance(sight.Project(point), place) * MissWeight;

                if (score > bestScore)
                {
                    (best, bestScore) = ((point, facet), score);
                }
            }
        }

        return best;
    }

    private const int MostPiecesOfOneFacet = 4;

    /// <summary>The point of a triangle at a place, held within the triangle.</summary>
    private static SkinPoint Nearest(Sight sight, Vector2 place, SkinPoint a, SkinPoint b, SkinPoint c)
    {
        Vector2 origin = sight.Project(a);
        (Vector2 toB, Vector2 toC, Vector2 toPlace) =
            (sight.Project(b) - origin, sight.Project(c) - origin, place - origin);
        float area = Polygons.Cross(toB, toC);

        if (MathF.Abs(area) < 1e-7f)
        {
            return a;
        }

        (float shareB, float shareC) = (Polygons.Cross(toPlace, toC) / area, Polygons.Cross(toB, toPlace) / area);

        return shareB < 0f ? OnEdge(a, c, toPlace, toC)
            : shareC < 0f ? OnEdge(a, b, toPlace, toB)
            : shareB + shareC > 1f ? OnEdge(b, c, toPlace - toB, toC - toB)
            : SkinPoint.Lerp(a, SkinPoint.Lerp(b, c, shareC / MathF.Max(shareB + shareC, 1e-6f)), shareB + shareC);

        static SkinPoint OnEdge(SkinPoint from, SkinPoint to, Vector2 offset, Vector2 edge) =>
            SkinPoint.Lerp(from, to, Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared()));
    }

    /// <summary>Puts new corners into the edges that they lie on, or the body would crack there when dented.</summary>
    private void Stitch(Vector3[] corners)
    {
        const float OnEdgeMetres = 1e-4f;
        const float ApartMetres = 3e-4f;

        foreach (Facet facet in Facets)
        {
            for (int i = 0; i < facet.Points.Length; i++)
            {
                (SkinPoint from, SkinPoint to) = (facet.Points[i], facet.Points[(i + 1) % facet.Points.Length]);
                float length = Vector3.Distance(from.Position, to.Position);
                Vector3 way = (to.Position - from.Position) / length;

                foreach (Vector3 corner in corners)
                {
                    float along = Vector3.Dot(corner - from.Position, way);

                    if (along > ApartMetres && along < length - ApartMetres
                        && Vector3.DistanceSquared(from.Position + way * along, corner) < OnEdgeMetres * OnEdgeMetres)
                    {
                        SkinPoint added = SkinPoint.Lerp(from, to, along / length) with { Position = corner };
                        facet.Points = [.. facet.Points[..(i + 1)], added, .. facet.Points[(i + 1)..]];
                        i--;
                        break;
                    }
                }
            }
        }
    }
}
