namespace Karvelo.Content;

/// <summary>Something that cars touch: a box, or triangles within that box.</summary>
/// <param name="Surface">What it is like to drive on; nothing for a wall.</param>
public sealed record Solid(Bounds Box, Mesh? Triangles = null, Surface? Surface = null)
{
    public static Solid Of(Mesh triangles, Surface? surface = null) => new(triangles.Bounds, triangles, surface);

    public static Solid Of(MeshBuilder triangles, Surface? surface = null) => Of(triangles.ToMesh(), surface);
}
