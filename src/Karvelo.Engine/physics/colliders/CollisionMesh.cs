using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Karvelo.Engine;

/// <summary>
/// Triangles made ready for a <see cref="MeshCollider"/>. May be made on a worker. A triangle is solid from the side
/// that the cross product of its first two edges points to, which is the side that is drawn.
/// </summary>
public sealed class CollisionMesh(Vector3[] vertices, int[] indices)
{
    public Bounds Bounds { get; } = Bounds.Around(vertices);

    internal TriangleMesh Triangles { get; } = new(MemoryMarshal.Cast<Vector3, JVector>(vertices), indices, true);

    internal CollisionMesh Placed(in ShapeFrame frame) =>
        frame.Matrix.IsIdentity ? this : new CollisionMesh(frame.Of(vertices), indices);
}
