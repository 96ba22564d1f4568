namespace Karvelo.Content.CarBuilding;

/// <summary>
/// The right half of a rounded shell without a floor: rings stacked into a wall, and a deck over the top ring.
/// The body is one and the cabin another.
/// </summary>
internal sealed class Hull
{
    private SkinPoint[][]? rings;

    /// <summary>From the bottom up.</summary>
    public required IReadOnlyList<HullRing> Rings { get; init; }

    /// <summary>By z.</summary>
    public required Func<float, float> HalfWidth { get; init; }

    /// <summary>The height of the wall's foot, by x and z.</summary>
    public required Func<float, float, float> Foot { get; init; }

    /// <summary>The deck's height, by the share of the way from the middle to its edge, and z.</summary>
    public required Func<float, float, float> Deck { get; init; }

    public required PlanEnd Front { get; init; }

    public required PlanEnd Rear { get; init; }

    /// <summary>Faces in each half of a corner.</summary>
    public required int CornerSteps { get; init; }

    /// <summary>Faces from the middle to where the corners begin.</summary>
    public required int StepsAcross { get; init; }

    /// <summary>Faces between the front and the rear corners.</summary>
    public required int StepsAlong { get; init; }

    public bool IsCabin { get; init; }

    private int Columns => StepsAcross + CornerSteps;

    private int Stations => StepsAlong + CornerSteps * 2;

    /// <summary>A ring's points, from the middle of the nose round to the middle of the tail.</summary>
    public SkinPoint[] Ring(Index ring) => (rings ??= [.. Enumerable.Range(0, Rings.Count).Select(MakeRing)])[ring];

    public List<Facet> Facets()
    {
        List<(Facet Facet, int Band)> faces = [];
        int band = 0;

        for (int row = 0; row < Rings.Count - 1; row++)
        {
            (SkinPoint[] low, SkinPoint[] high) = (Ring(row), Ring(row + 1));

            for (int i = 0; i < low.Length - 1; i++)
            {
                Zone zone = i < Columns ? Zone.Nose : i < Columns + Stations ? Zone.Side : Zone.Tail;
                int fromCorner =
                    (int)MathF.Min(MathF.Abs(i + 0.5f - Columns), MathF.Abs(i + 0.5f - Columns - Stations));
                var facet = new Facet([low[i], low[i + 1], high[i + 1], high[i]], zone);
                faces.Add((facet with { Row = row, IsCabin = IsCabin, IsCorner = fromCorner < CornerSteps }, band));
            }

            band += Rings[row + 1].IsCrease ? 1 : 0;
        }

        for (int station = 0; station < Stations; station++)
        {
            for (int column = 0; column < Columns; column++)
            {
                SkinPoint[] corners =
                [
                    OnDeck(column, station), OnDeck(column, station + 1),
                    OnDeck(column + 1, station + 1), OnDeck(column + 1, station),
                ];

                faces.Add((new Facet(corners, Zone.Top) { Row = Rings.Count, IsCabin = IsCabin }, band));
            }
        }

        return Smoothed(faces);

        SkinPoint OnDeck(int column, int station) => new(Point(column, station, Rings.Count - 1), default, Level: 1f);
    }

    /// <summary>
    /// Shares normals within each band between creases. Large faces count for more, and so stay calm.
    /// </summary>
    private static List<Facet> Smoothed(List<(Facet Facet, int Band)> faces)
    {
        Dictionary<(Vector3, int), Vector3> sums = [];

        foreach ((Facet facet, int band) in faces)
        {
            SkinPoint[] p = facet.Points;
            Vector3 area = Vector3.Cross(p[2].Position - p[0].Position, p[3].Position - p[1].Position);
            Vector3 weighted = area.Normalized * MathF.Sqrt(area.Length());

            foreach (SkinPoint point in p)
            {
                sums[(point.Position, band)] = sums.GetValueOrDefault((point.Position, band))
                    + (point.Position.X == 0f ? weighted with { X = 0f } : weighted);
            }
        }

        return faces.ConvertAll(face =>
            face.Facet.Moved(point => point with { Normal = sums[(point.Position, face.Band)].Normalized }));
    }

    private SkinPoint[] MakeRing(int ring)
    {
        Vector3[] path =
        [
            .. Enumerable.Range(0, Columns).Select(column => Point(column, Stations, ring)),
            .. Enumerable.Range(0, Stations).Select(back => Point(Columns, Stations - back, ring)),
            .. Enumerable.Range(0, Columns + 1).Select(inward => Point(Columns - inward, 0, ring)),
        ];

        float[] round = new float[path.Length];

        for (int i = 1; i < path.Length; i++)
        {
            round[i] = round[i - 1] + (path[i] - path[i - 1]).Flat.Length();
        }

        return
        [
            .. path.Select((at, i) => new SkinPoint(at, default, Rings[ring].Level, round[i], round[^1] - round[i])),
        ];
    }

    private Vector3 Point(int column, int station, int ring)
    {
        (Vector2 place, _) = Plan(column, station, Rings[ring]);
        (Vector2 top, float share) = Plan(column, station, Rings[^1]);

        if (Rings[ring].Level >= 1f)
        {
            return place.AtHeight(Deck(share, top.Y));
        }

        (Vector2 foot, _) = Plan(column, station, Rings[0]);
        return place.AtHeight(float.Lerp(Foot(foot.X, foot.Y), Deck(share, top.Y), Rings[ring].Level));
    }

    /// <summary>A grid point seen from above, and its share of the way from the middle to the side.</summary>
    private (Vector2 Place, float Share) Plan(int column, int station, HullRing ring)
    {
        float along = Maths.Clamp01((station - CornerSteps) / (float)StepsAlong);
        float radius = float.Lerp(Rear.CornerRadius, Front.CornerRadius, along);
        int pastEnd = station - Math.Clamp(station, CornerSteps, CornerSteps + StepsAlong);

        // The square at each corner of the grid is squeezed into a quarter circle.
        var square = new Vector2(IntoCorner(Math.Max(0, column - StepsAcross)), IntoCorner(pastEnd));
        Vector2 corner = square.Normalized * MathF.Max(square.X, MathF.Abs(square.Y)) * radius;

        float z = float.Lerp(ring.Rear + Rear.CornerRadius, ring.Front - Front.CornerRadius, along) + corner.Y;
        float halfWidth = HalfWidth(z) - ring.Inset;
        float x = (halfWidth - radius) * MathF.Min(1f, column / (float)StepsAcross) + corner.X;
        float share = x / halfWidth;

        return (new Vector2(x, z + share * share * float.Lerp(Rear.Sweep, -Front.Sweep, along)), share);

        float IntoCorner(int steps) => float.TanPi(steps / (4f * CornerSteps));
    }
}

/// <summary>
/// One level of a hull's wall: its share of the height, where its ends are, and how far it is drawn in.
/// </summary>
internal readonly record struct HullRing(float Level, float Front, float Rear, float Inset, bool IsCrease = false);

/// <summary>An end of a hull as seen from above, in metres.</summary>
/// <param name="Sweep">How far the corners lie behind the middle.</param>
internal readonly record struct PlanEnd(float CornerRadius, float Sweep);
