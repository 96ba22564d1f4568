namespace Karvelo.Content;

/// <summary>The shapes that scenery is mostly made of. They leave out the faces that nobody sees.</summary>
public static class SceneryShapes
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    /// <summary>A box without a bottom, standing on a point.</summary>
    public static MeshBuilder Block(this MeshBuilder builder, Vector3 foot, Vector3 size) => builder
        .Sides(foot, size, width => new Rect(0, 0, width / builder.TextureMetres, size.Y / builder.TextureMetres))
        .Lid(foot + Vector3.Up * size.Y, size.XZ);

    /// <summary>The four walls of a box, each showing the part of the texture chosen for its width.</summary>
    public static MeshBuilder Sides(this MeshBuilder builder, Vector3 foot, Vector3 size, Func<float, Rect> uv)
    {
        for (int side = 0; side < 4; side++)
        {
            (float width, float depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using (builder.Turned(side * 90, foot))
            {
                builder.Panel(new Vector3(0, 0, depth / 2), width, size.Y, uv(width));
            }
        }

        return builder;
    }

    /// <summary>A level rectangle that faces up.</summary>
    public static MeshBuilder Lid(this MeshBuilder builder, Vector3 centre, Vector2 size, Rect? uv = null)
    {
        Vector3 Corner(float x, float z) => centre + new Vector3(x * size.X, 0, z * size.Y) / 2;

        Rect shown = uv ?? Rect.FromCorners(
            Corner(-1, -1).XZ / builder.TextureMetres, Corner(1, 1).XZ / builder.TextureMetres);
        return builder.Quad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1), shown);
    }

    /// <summary>An upright rectangle that faces +z, standing on a point.</summary>
    public static MeshBuilder Panel(this MeshBuilder builder, Vector3 foot, float width, float height, Rect? uv = null)
    {
        (Vector3 half, Vector3 up) = (Vector3.Right * width / 2, Vector3.Up * height);
        return builder.Quad(foot + half, foot + half + up, foot - half + up, foot - half, uv ?? WholeTexture);
    }

    /// <summary>A bar of three sides and no ends: six triangles for a pole, a brace or a cable.</summary>
    public static MeshBuilder Strut(this MeshBuilder builder, Vector3 from, Vector3 to, float thickness) =>
        builder.Cylinder(from, to, thickness * 0.6f, sides: 3, capped: false);

    /// <summary>Two slopes under a ridge that runs along z.</summary>
    public static MeshBuilder Roof(
        this MeshBuilder builder, Vector3 eaves, Vector2 size, float rise, float thickness = 0.18f)
    {
        (float x, float z) = (size.X / 2, size.Y / 2);
        var uv = new Rect(
            0, 0, size.Y / builder.TextureMetres, MathF.Sqrt(x * x + rise * rise) / builder.TextureMetres);
        using MeshBuilder.Scope scope = builder.At(eaves);

        return builder.BothSides(() => builder
            .Quad(
                new(x, thickness, -z),
                new(0, rise + thickness, -z),
                new(0, rise + thickness, z),
                new(x, thickness, z),
                uv)
            .Quad(new(x, 0, z), new(0, rise, z), new(0, rise, -z), new(x, 0, -z), uv)
            .Quad(new(x, 0, -z), new(x, thickness, -z), new(x, thickness, z), new(x, 0, z))
            .Quad(new(x, 0, z), new(x, thickness, z), new(0, rise + thickness, z), new(0, rise, z))
            .Quad(new(0, rise, -z), new(0, rise + thickness, -z), new(x, thickness, -z), new(x, 0, -z)));
    }

    /// <summary>The two triangles of wall under a <see cref="Roof"/>.</summary>
    public static MeshBuilder Gables(this MeshBuilder builder, Vector3 eaves, Vector2 size, float rise)
    {
        (float x, float z) = (size.X / 2, size.Y / 2);
        using MeshBuilder.Scope scope = builder.At(eaves);
        return builder
            .Triangle(new(x, 0, z), new(0, rise, z), new(-x, 0, z))
            .Triangle(new(-x, 0, -z), new(0, rise, -z), new(x, 0, -z));
    }

    /// <summary>
    /// An uneven round mass from a profile of (radius, height): a rock, a heap, a hill, a tree's crown.
    /// </summary>
    /// <param name="roughness">The share by which its radius varies on the way round.</param>
    public static MeshBuilder Lump(
        this MeshBuilder builder, Vector2[] profile, int sides, float roughness, int seed, float creaseDegrees = 25)
    {
        const float OwnShare = 0.45f;

        Vector3 Point(int ring, int side)
        {
            float jut = float.Lerp(Noise.Cell(seed, side), Noise.Cell(seed * 31 + ring + 1, side), OwnShare) * 2 - 1;
            Vector2 way = Compass.Direction(-360f * side / sides);
            return (way * profile[ring].X * (1 + jut * roughness)).AtHeight(profile[ring].Y);
        }

        return builder.Loft(
            [.. profile.Select((_, ring) => Enumerable.Range(0, sides).Select(side => Point(ring, side)).ToArray())],
            creaseDegrees: creaseDegrees);
    }

    /// <summary>Shapes added inside a <c>using</c> of this are turned to a heading, about a point.</summary>
    public static MeshBuilder.Scope Turned(this MeshBuilder builder, float heading, Vector3 about = default) =>
        builder.At(about, Rotations.Euler(0, heading, 0));
}
