using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Karvelo.Engine;

/// <summary>What is special about a convex shape against one triangle of a mesh.</summary>
internal static class TriangleContacts
{
    /// <summary>How far behind a triangle the middle of a thin shape can get within one slice, in metres.</summary>
    private const float DeepestSinking = 0.3f;

    /// <summary>
    /// A car hangs over many ground triangles all the time: one look at its lowest corner settles those.
    /// </summary>
    public static bool IsClear(IDynamicTreeProxy convex, IDynamicTreeProxy other)
    {
        if (other is not MeshCollider.Triangle triangle || convex is not ColliderShape shape)
        {
            return false;
        }

        Plane plane = PlaneOf(triangle);
        return Plane.DotCoordinate(plane, Lowest(shape, plane)) > 0f;
    }

    /// <summary>
    /// A thin, fast shape that is more than half through a triangle would be pushed out at the back. This gives the
    /// contact that brings it up again.
    /// </summary>
    public static bool CatchSinking(
        IDynamicTreeProxy convex, IDynamicTreeProxy other, ref JVector onShape, ref JVector onTriangle, out Vector3 up)
    {
        up = default;
        if (other is not MeshCollider.Triangle triangle || convex is not ColliderShape shape)
        {
            return false;
        }

        Plane plane = PlaneOf(triangle);
        float height = Plane.DotCoordinate(plane, shape.RigidBody.Position);
        if (height is > 0f or < -DeepestSinking
            || Vector3.Dot(shape.RigidBody.Velocity, plane.Normal) > 0f
            || !Covers(triangle, plane, shape.RigidBody.Position))
        {
            return false;
        }

        Vector3 lowest = Lowest(shape, plane);
        up = plane.Normal;
        onShape = lowest;
        onTriangle = lowest - up * Plane.DotCoordinate(plane, lowest);
        return true;
    }

    /// <summary>Tells a shape that sinks into a face from one that has run into the side of a ledge.</summary>
    private static bool Covers(MeshCollider.Triangle triangle, Plane plane, Vector3 point)
    {
        triangle.GetWorldVertices(out JVector a, out JVector b, out JVector c);
        return IsInside(a, b) && IsInside(b, c) && IsInside(c, a);

        bool IsInside(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), plane.Normal) >= 0f;
    }

    private static Plane PlaneOf(MeshCollider.Triangle triangle)
    {
        triangle.GetWorldVertices(out JVector a, out JVector b, out JVector c);
        return Plane.CreateFromVertices(a, b, c);
    }

    private static Vector3 Lowest(ColliderShape shape, Plane plane)
    {
        Quaternion rotation = shape.RigidBody.Orientation;
        shape.SupportMap(rotation.Inverted * -plane.Normal, out JVector lowest);
        return (Vector3)shape.RigidBody.Position + rotation * (Vector3)lowest;
    }
}
