namespace Karvelo.Content;

// Flat faces, and the solids that are made of them.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Face(a, b, c);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Face(a, b, c, d);

    /// <summary>A quad that shows a part of the texture. Its corners run clockwise from the bottom left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv)
    {
        Vector3 normal = Polygons.Normal([a, b, c, d]);
        int first = Vertex(a, normal, uv.Min);
        Vertex(b, normal, new Vector2(uv.Min.X, uv.Max.Y));
        Vertex(c, normal, uv.Max);
        Vertex(d, normal, new Vector2(uv.Max.X, uv.Min.Y));

        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A flat face with any number of corners, convex or not.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Polygons.Normal(corners);
        int first = vertices.Count;

        foreach (Vector3 corner in corners)
        {
            Vertex(corner, normal, FlatUv(corner, normal));
        }

        foreach ((int a, int b, int c) in Polygons.Triangulate(corners, normal))
        {
            Join(first + a, first + b, first + c);
        }

        return this;
    }

    /// <summary>A box of 12 triangles, or of 44 when its edges are cut off by a bevel.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0f)
    {
        Vector3 half = size / 2f;

        using Scope scope = At(center);

        if (bevel <= 0f)
        {
            return Extrude(Outlines.Rectangle(size.X, size.Y), -half.Z, half.Z, creaseDegrees: 0f);
        }

        Vector2[] rim = Outlines.Rectangle(size.X - bevel * 2f, size.Y - bevel * 2f);
        Vector2[] waist = Outlines.Rectangle(size.X, size.Y, bevel);
        Vector2[] end = [.. waist.Select((_, i) => rim[i / 2])];

        return Loft(
            [
                AtDepth(end, -half.Z),
                AtDepth(waist, bevel - half.Z),
                AtDepth(waist, half.Z - bevel),
                AtDepth(end, half.Z),
            ],
            capped: true,
            creaseDegrees: 0f);
    }

    /// <summary>A box that runs from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0f)
    {
        using Scope scope = At((from + to) / 2f, Rotations.Look(to - from));
        return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), bevel);
    }

    /// <summary>An outline in x and y, drawn in either direction, pulled along z into a solid.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float fromZ, float toZ, float creaseDegrees = 30f)
    {
        IReadOnlyList<Vector2> clockwise = Polygons.Area(outline) > 0f ? [.. outline.Reverse()] : outline;

        return Loft(
            [AtDepth(clockwise, MathF.Min(fromZ, toZ)), AtDepth(clockwise, MathF.Max(fromZ, toZ))],
            capped: true,
            creaseDegrees: creaseDegrees);
    }

    /// <summary>A side view, given as (z, y), pulled along x into a solid.</summary>
    public MeshBuilder ExtrudeAcross(IReadOnlyList<Vector2> sideView, float fromX, float toX, float creaseDegrees = 30f)
    {
        using Scope scope = At(Vector3.Zero, Rotations.Euler(0f, -90f, 0f));
        return Extrude(sideView, -fromX, -toX, creaseDegrees);
    }

    private static Vector3[] AtDepth(IReadOnlyList<Vector2> outline, float z) =>
        [.. outline.Select(point => new Vector3(point, z))];

    /// <summary>Lays the texture along the two axes that a face is most nearly parallel to.</summary>
    private Vector2 FlatUv(Vector3 point, Vector3 normal)
    {
        Vector3 facing = Vector3.Abs(normal);
        Vector2 flat = facing.Y >= facing.X && facing.Y >= facing.Z ? point.XZ
            : facing.X > facing.Z ? new Vector2(point.Z * Maths.Sign(normal.X), point.Y)
            : new Vector2(-point.X * Maths.Sign(normal.Z), point.Y);

        return flat / TextureMetres;
    }
}
