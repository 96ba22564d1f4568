/*
 * Adds a ball to the solver's body, its centre and radius worked out from the frame at that
 * moment, so later changes to either need a Refresh.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Karvelo.Engine;

/// <summary>A collider shaped as a ball. It grows with the largest of its entity's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public override Bounds LocalBounds => new(Center, new Vector3(Radius));

    internal override void AddShapesTo(SolverBody body, in ShapeFrame frame)
    {
        // A mirrored axis counts by its size: scale (1, -3, 2) turns a radius of 0.5 into 1.5.
        Vector3 scale = Vector3.Abs(frame.Scale);
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        body.AddShape(new Shape(this, frame.Of(Center), radius), MassInertiaUpdateMode.Preserve);
    }

    private sealed class Shape(Collider collider, Vector3 middle, float radius)
        : ColliderShape(collider, new Bounds(middle, new Vector3(radius)), middle)
    {
        /// <summary>
        /// The direction need not have length one, so it is normalised to reach just the radius
        /// from the centre.
        /// </summary>
        public override void SupportMap(in JVector direction, out JVector result) =>
            result = Center + Vector3.Normalize(direction) * radius;
    }
}
