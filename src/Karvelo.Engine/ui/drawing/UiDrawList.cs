using System.Runtime.InteropServices;

namespace Karvelo.Engine;

/// <summary>
/// The screens' triangles, back to front: texture times colour, times how much of each pixel a rounded box covers,
/// blended by straight alpha, without depth.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    internal void AddConvex(Texture texture, ReadOnlySpan<PaintedPoint> polygon, in UiBox box)
    {
        if (polygon.Length < 3)
        {
            return;
        }

        if (batches.Count == 0 || batches[^1].Texture != texture)
        {
            batches.Add(new UiBatch(texture, indices.Count, 0));
        }

        int first = vertices.Count;
        foreach (PaintedPoint point in polygon)
        {
            vertices.Add(new UiVertex(point.Position, point.Uv, point.Color.Packed, point.InBox, box));
        }

        for (int i = 2; i < polygon.Length; i++)
        {
            indices.AddRange(first, first + i - 1, first + i);
        }

        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }
}

/// <summary>
/// A corner of a screen's triangle, in pixels from the bottom left; red is the colour's lowest byte. Where the triangle
/// belongs to a rounded box, the corner's place from the box's middle, in the units of the box.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, Vector2 InBox, UiBox Box);

/// <summary>
/// A rounded box, whose edge is smoothed by each pixel's distance from it rather than by triangles along it: half its
/// size, the radius of its corners, the half width of its smoothed edge, and the width of its outline, 0 for a solid
/// box. A <see cref="Fade"/> of 0 is no box, and leaves the triangles as they are.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiBox(Vector2 Half, float Radius, float Fade, float Outline);

/// <summary>A run of indices that share a texture.</summary>
public readonly record struct UiBatch(Texture Texture, int FirstIndex, int IndexCount);
