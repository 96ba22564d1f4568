/*
 * Turns a world-to-clip matrix into six inward-facing planes, then tests boxes against them until
 * one rules the box out.
 */
using System.Runtime.CompilerServices;

namespace Karvelo.Engine;

/// <summary>The six planes around what a view can see.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            // A point in view has -w <= x <= w, so both sums are at least 0 there.
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only when the box is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1f);
        var extents = new Vector4(box.Extents, 0f);
        foreach (Vector4 plane in planes)
        {
            // The second term is the box's reach towards the inside; only the sign counts, so
            // planes need no normalising.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
