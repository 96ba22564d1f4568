namespace Karvelo.Content.CarBuilding;

/// <summary>Details that lie flat on the bodywork: lamps, grilles, plates and trim.</summary>
internal static class Inlays
{
    /// <summary>The step between layers, so that they don't flicker in the distance.</summary>
    private const float LayerMetres = 0.005f;

    /// <param name="layer">Higher layers cover lower ones.</param>
    public static Detail Inlay(Sight sight, Swatch swatch, Area area, int layer = 1) =>
        car => LayOver(car, sight, swatch, area, layer);

    /// <summary>The maker's mark: a small chrome diamond in the middle of an end.</summary>
    public static Detail Badge(Sight end, float height) =>
        Inlay(end, Swatch.Chrome,
            new(Across: (0f, 0.055f), Up: (height - 0.032f, height + 0.032f), Taper: 0.05f), layer: 3);

    /// <summary>An inlay in a frame of another material.</summary>
    public static Detail Framed(
        Sight sight, Swatch swatch, Swatch frame, Area area, float width = 0.016f, int layer = 1) =>
        car => car.Border(LayOver(car, sight, swatch, area.Grown(width), layer), frame, width);

    /// <summary>The seam of a panel that doesn't open.</summary>
    public static Detail Outline(Sight sight, Area area) => car =>
    {
        foreach (var shell in car.Skin.Trace(Stencil.Of(sight, area.Outline)).GroupBy(facet => facet.IsCabin))
        {
            car.DrawSeam([.. shell]);
        }
    };

    /// <summary>Metal straps down the windscreen and the rear window, as racing rules ask.</summary>
    public static Detail Straps(float across) => car =>
    {
        const float HalfWidth = 0.012f;

        var strip = new Stencil(
            facet => facet.Swatch == Swatch.Window,
            point => point.Position.X - across - HalfWidth,
            point => across - HalfWidth - point.Position.X);
        car.Lay(car.Skin.Trace(strip)
            .Select(facet => facet.Moved(point => point.Lifted(LayerMetres)) with { Swatch = Swatch.Steel }));
    };

    /// <summary>Gives a part of the skin itself another material, at the cost of no new faces beneath it.</summary>
    public static Detail Recolour(Sight sight, Swatch swatch, Area area) => car =>
        car.Skin.Cut(Opaque(sight, area)).ForEach(facet => facet.Swatch = swatch);

    /// <summary>Gives the lowest bands of the body another material, all round.</summary>
    public static Detail Cladding(Swatch swatch, int rows = 1) => car =>
        car.Skin.Facets
            .FindAll(facet => Sight.Nose.Sees(facet) && facet.Row < rows)
            .ForEach(facet => facet.Swatch = swatch);

    /// <summary>An opening sunk into the body, with something at the back of it.</summary>
    public static Detail Intake(Sight sight, Swatch back, Area area, float depth = 0.045f) => car =>
    {
        List<Facet> hole = car.Skin.Remove(Stencil.Of(sight, area.Outline));
        Vector3 inward = -sight.Outward * depth;

        car.Lay(hole
            .Select(facet => facet.Moved(point => point with { Position = point.Position + inward }))
            .Select(facet => Showing(facet, back, sight, area)));

        foreach ((SkinPoint from, SkinPoint to) in
            Rim.Around(hole, toleranceMetres: 0.002f).SelectMany(rim => rim.Edges))
        {
            car.Half(hole[0].Panel).Paint(Swatch.Black)
                .Face(from.Position, to.Position, to.Position + inward * 1.1f, from.Position + inward * 1.1f);
        }
    };

    /// <summary>A number plate in the middle of an end.</summary>
    public static Detail Plate(Sight end, float height, float standOff = 0.012f) => car =>
    {
        var half = new Vector2(0.21f, 0.055f);
        (SkinPoint low, SkinPoint high) =
            (car.Surface.Skin.At(end, 0f, height - half.Y), car.Surface.Skin.At(end, 0f, height + half.Y));
        (SkinPoint middle, Facet under) = car.Skin.Find(end, new Vector2(0f, height));

        Vector3 normal = end.Outward;
        float z = new[] { low, middle, high }.Max(point => point.Position.Z * normal.Z) * normal.Z
            + normal.Z * standOff;
        Vector3[] corners =
        [
            new(0f, height - half.Y, z),
            new(0f, height + half.Y, z),
            new(half.X, height + half.Y, z),
            new(half.X, height - half.Y, z),
        ];

        car.Half(under.Panel).Paint(Swatch.Black)
            .Box(
                new Vector3(half.X / 2f, height, z - normal.Z * 0.034f),
                new Vector3(half.X + 0.016f, half.Y * 2f + 0.016f, 0.06f));

        car.Lay([
            new Facet(
                [.. (normal.Z > 0f ? corners.Reverse() : corners).Select(corner => new SkinPoint(corner, normal))],
                Zone.Lining)
            {
                Panel = under.Panel,
                Swatch = Swatch.Plate,
                Mapping = (point, side) => new Vector2(0.5f)
                    + new Vector2(-normal.Z * side * point.Position.X, point.Position.Y - height) / half / 2f,
            },
        ]);
    };

    private static List<Facet> LayOver(CarBuilder car, Sight sight, Swatch swatch, Area area, int layer)
    {
        List<Facet> under = car.Skin.Trace(Opaque(sight, area));
        SkinPoint[] corners = [.. under.SelectMany(facet => facet.Points)];
        List<Facet> inlay = under.ConvertAll(facet => Showing(facet.Moved(Lifted), swatch, sight, area));

        car.Lay(inlay);
        return inlay;

        // Both sides of a crease must rise the same way, or the inlay would split along it.
        SkinPoint Lifted(SkinPoint point)
        {
            Vector3 way = corners.Where(point.Meets).Aggregate(Vector3.Zero, (sum, twin) => sum + twin.Normal);
            return point with { Position = point.Position + way.Normalized * LayerMetres * layer };
        }
    }

    private static Stencil Opaque(Sight sight, Area area) =>
        Stencil.Of(sight, area.Outline, facet => sight.Sees(facet) && facet.Swatch != Swatch.Window);

    private static Facet Showing(Facet facet, Swatch swatch, Sight sight, Area area) =>
        facet with { Swatch = swatch, Mapping = (point, _) => area.Locate(sight.Project(point)) };
}
