namespace Karvelo.Content.CarBuilding;

/// <summary>Lays the decal and sponsor sheets over a body, and turns its facets into triangles.</summary>
internal sealed class DecalLayout(CarSurface surface)
{
    /// <summary>A spot that is clear in every decal.</summary>
    public static readonly Vector2 Blank = new(0.5f, 0.99f);

    /// <summary>
    /// The decal's regions. The tail is at the left of side and top; the centre line at the foot of top.
    /// </summary>
    public static readonly Rect SideRegion = new(0.01f, 0.02f, 0.98f, 0.4f);
    public static readonly Rect TopRegion = new(0.01f, 0.46f, 0.98f, 0.26f);
    public static readonly Rect NoseRegion = new(0.02f, 0.76f, 0.44f, 0.19f);
    public static readonly Rect TailRegion = new(0.54f, 0.76f, 0.44f, 0.19f);

    /// <summary>The share of the side region that the body takes; the cabin has the rest.</summary>
    public const float BeltShare = 0.7f;

    private readonly float nose = surface.Design.Body.Nose.At;
    private readonly float tail = surface.Design.Body.Tail.At;
    private readonly float halfWidth = surface.HalfWidth(0f);
    private readonly SponsorLayout sponsors = new(surface);

    /// <param name="side">-1 while the mesh is mirroring what it is given.</param>
    public void Add(MeshBuilder mesh, IEnumerable<Facet> facets, float side)
    {
        Dictionary<MeshVertex, int> made = [];

        foreach (Facet facet in facets)
        {
            int[] corners = Array.ConvertAll(facet.Points, point =>
            {
                MeshVertex vertex = ToVertex(facet, point, side);
                return made.TryGetValue(vertex, out int index) ? index : made[vertex] = mesh.Vertex(vertex);
            });

            for (int i = 2; i < corners.Length; i++)
            {
                mesh.Join(corners[0], corners[i - 1], corners[i]);
            }
        }
    }

    private MeshVertex ToVertex(Facet facet, SkinPoint point, float side)
    {
        const float ShadeAtSill = 0.72f;

        Swatch swatch = facet.Swatch;
        var vertex = new MeshVertex(point.Position, point.Normal, Blank, swatch.Color, swatch.Finish);

        if (swatch.Picture is { } cell)
        {
            return vertex with { Uv = LampAtlas.Uv(cell, facet.Mapping?.Invoke(point, side) ?? new Vector2(0.5f)) };
        }

        bool isRoof = facet is { IsCabin: true, Row: >= CabinShape.RoofRow };

        if ((swatch.Finish.Tint == 0f && !isRoof) || facet.Zone == Zone.Lining)
        {
            return vertex;
        }

        float shade = facet.IsCabin ? 1f : Maths.Lerp(ShadeAtSill, 1f, point.Level * 2.2f);
        return vertex with
        {
            Color = swatch.Color.Shaded(shade),
            Uv = DecalUv(facet, point),
            Uv2 = sponsors.Uv(facet, point, side),
        };
    }

    private Vector2 DecalUv(Facet facet, SkinPoint point)
    {
        float along = (point.Position.Z - tail) / (nose - tail);
        float across = MathF.Min(1f, point.Position.X / halfWidth);

        (Rect region, Vector2 share) = facet switch
        {
            { Zone: Zone.Side, IsCabin: true } =>
                (SideRegion, new Vector2(along, float.Lerp(BeltShare, 1f, point.Level))),
            { Zone: Zone.Side } => (SideRegion, new Vector2(along, point.Level * BeltShare)),
            { Zone: Zone.Nose, IsCabin: false } => (NoseRegion, new Vector2(across, point.Level)),
            { Zone: Zone.Tail, IsCabin: false } => (TailRegion, new Vector2(across, point.Level)),
            _ => (TopRegion, new Vector2(along, across)),
        };

        return region.Min + region.Size * share;
    }
}
