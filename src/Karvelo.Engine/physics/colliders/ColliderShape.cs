using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Karvelo.Engine;

/// <summary>A convex shape in the solver, which knows the collider that it stands for.</summary>
/// <param name="bounds">The box around the shape, in its body's frame.</param>
/// <param name="center">A point well inside it.</param>
internal abstract class ColliderShape(Collider collider, Bounds bounds, Vector3 center) : RigidBodyShape
{
    public Collider Collider => collider;

    protected Vector3 Center => center;

    /// <summary>The collider behind any shape of the simulation.</summary>
    public static Collider OwnerOf(object shape) =>
        shape is MeshCollider.Triangle triangle ? triangle.Collider : ((ColliderShape)shape).Collider;

    public override void GetCenter(out JVector point) => point = center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(orientation);
        pose.Translation = position;
        Bounds placed = bounds.Transformed(pose);
        box = new JBoundingBox(placed.Min, placed.Max);
    }
}
