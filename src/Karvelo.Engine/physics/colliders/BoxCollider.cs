/*
 * Gives the solver a box that may lie turned within its body. AddShapesTo builds a Shape that
 * keeps the scaled half size and rotation of that moment, so later changes to Center or Size need
 * a Refresh. Queries are turned into the box's axes, answered there and turned back.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Karvelo.Engine;

/// <summary>A collider shaped as a box along its entity's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => new(Center, Size / 2f);

    internal override void AddShapesTo(SolverBody body, in ShapeFrame frame) =>
        body.AddShape(new Shape(this, frame), MassInertiaUpdateMode.Preserve);

    private sealed class Shape(BoxCollider box, ShapeFrame frame)
        : ColliderShape(box, box.LocalBounds.Transformed(frame.Matrix), frame.Of(box.Center))
    {
        private readonly Vector3 half = Vector3.Abs(box.Size * frame.Scale) / 2f;
        private readonly Matrix4x4 toBody = Matrix4x4.CreateFromQuaternion(frame.Rotation);
        private readonly Matrix4x4 toBox = Matrix4x4.CreateFromQuaternion(frame.Rotation.Inverted);

        public override void SupportMap(in JVector direction, out JVector result)
        {
            // Each half side takes the sign of the direction on its axis, which gives the farthest
            // corner: half (1, 2, 3) towards (-1, 0, 5) gives (-1, 2, 3).
            Vector3 corner = Vector3.CopySign(half, Vector3.TransformNormal(direction, toBox));
            result = Center + Vector3.TransformNormal(corner, toBody);
        }

        public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            Vector3 from = Vector3.TransformNormal((Vector3)origin - Center, toBox);
            Vector3 along = Vector3.TransformNormal(direction, toBox);
            Vector3 farCorner = Vector3.CopySign(half, along);
            Vector3 entries = (-farCorner - from) / along;
            Vector3 exits = (farCorner - from) / along;

            // The ray is inside only after the last of its three entries, so the largest counts.
            // With half 1, from -3 along 1, an axis is entered at 2 and left at 4.
            int axis = entries.X > entries.Y ? 0 : 1;
            axis = entries.Z > entries[axis] ? 2 : axis;
            lambda = entries[axis];

            Vector3 face = default;
            face[axis] = -Maths.Sign(along[axis]);
            normal = Vector3.TransformNormal(face, toBody);
            // A start inside the box has a negative entry and counts as a miss, as does leaving
            // one axis before entering another.
            return lambda >= 0f && lambda <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        }
    }
}
