namespace Karvelo.Content;

// Skins stretched over rings of points, and the round shapes that are made of them.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Faces that meet at a wider angle than this keep a sharp edge, unless a shape is told otherwise.
    /// </summary>
    public const float UsualCreaseDegrees = 50f;

    /// <summary>
    /// A skin over rings with equally many points, which run clockwise for one who looks from the first ring
    /// towards the last. The texture runs round the rings in u and along them in v.
    /// </summary>
    /// <param name="closed">Joins the last point of each ring to its first.</param>
    /// <param name="capped">Closes both ends with flat faces.</param>
    public MeshBuilder Loft(
        IReadOnlyList<Vector3[]> rings,
        bool closed = true,
        bool capped = false,
        float creaseDegrees = UsualCreaseDegrees)
    {
        var skin = new LoftSkin(rings, closed, creaseDegrees);
        var made = new Dictionary<(int Ring, int Point, Vector3 Normal), int>();

        for (int ring = 0; ring < rings.Count - 1; ring++)
        {
            for (int point = 0; point < skin.FacesAround; point++)
            {
                int a = Corner(0, 0);
                int b = Corner(1, 0);
                int c = Corner(1, 1);
                int d = Corner(0, 1);
                JoinUnlessFlat(a, b, c);
                JoinUnlessFlat(a, c, d);

                int Corner(int along, int around)
                {
                    (int r, int p) = (ring + along, point + around);
                    Vector3 normal = skin.NormalAt(r, p, ring, point);

                    return made.TryGetValue((r, p, normal), out int index)
                        ? index
                        : made[(r, p, normal)] = Vertex(skin.Point(r, p), normal, skin.Metres(r, p) / TextureMetres);
                }
            }
        }

        return capped ? Face([.. rings[0].Distinct()]).Face([.. rings[^1].Distinct().Reverse()]) : this;
    }

    /// <summary>Turns a profile of (radius, height) about the y axis. Going up, its outside faces outward.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides, float creaseDegrees = UsualCreaseDegrees)
    {
        Vector2[] circle = Outlines.Circle(1f, sides);

        return Loft(
            [.. profile.Select(at => circle.Select(way => new Vector3(way.X * at.X, at.Y, -way.Y * at.X)).ToArray())],
            creaseDegrees: creaseDegrees);
    }

    /// <summary>A cylinder between two points, or a cone when its far end has another radius.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null, bool capped = true)
    {
        Vector2[] circle = Outlines.Circle(1f, sides);
        Quaternion facing = Rotations.Look(to - from);

        return Loft([Ring(from, radius), Ring(to, endRadius ?? radius)], capped: capped, creaseDegrees: RoundDegrees);

        Vector3[] Ring(Vector3 center, float size) =>
            [.. circle.Select(way => center + facing * new Vector3(way * size, 0f))];
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8) =>
        Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 8)
    {
        using Scope scope = At(center, scale: radii);
        return Lathe(Outlines.Arc(Vector2.Zero, 1f, -90f, 90f, Math.Max(2, sides / 2)), sides, RoundDegrees);
    }

    /// <summary>A round pipe through points; <see cref="Outlines.Rounded"/> gives a path its bends.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, bool capped = false) =>
        Sweep(Outlines.Circle(radius, sides), path, capped, RoundDegrees);

    /// <summary>Pulls a clockwise outline along a path. It starts upright and twists no more than it must.</summary>
    public MeshBuilder Sweep(
        IReadOnlyList<Vector2> outline, IReadOnlyList<Vector3> path, bool capped = true,
        float creaseDegrees = UsualCreaseDegrees)
    {
        var rings = new Vector3[path.Count][];
        Quaternion facing = Rotations.Look(path[1] - path[0]);

        for (int i = 0; i < path.Count; i++)
        {
            Vector3 center = path[i];
            Vector3 arriving = (center - path[Math.Max(i - 1, 0)]).Normalized;
            Vector3 leaving = (path[Math.Min(i + 1, path.Count - 1)] - center).Normalized;

            facing = Rotations.FromTo(facing * Vector3.Forward, arriving + leaving) * facing;
            rings[i] = [.. outline.Select(point => center + facing * new Vector3(point, 0f))];
        }

        return Loft(rings, capped: capped, creaseDegrees: creaseDegrees);
    }

    /// <summary>Smooths even a pipe of three sides.</summary>
    private const float RoundDegrees = 125f;

    private void JoinUnlessFlat(int a, int b, int c)
    {
        const float SmallestArea = 1e-14f;
        Vector3 corner = vertices[a].Position;

        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() > SmallestArea)
        {
            Join(a, b, c);
        }
    }
}
