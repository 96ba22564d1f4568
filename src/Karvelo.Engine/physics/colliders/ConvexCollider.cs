using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Karvelo.Engine;

/// <summary>
/// A collider shaped as a skin stretched over some points. A few dozen are best; they must span a volume.
/// </summary>
public sealed class ConvexCollider : Collider
{
    /// <summary>In the entity's frame.</summary>
    public required Vector3[] Points { get; set; }

    public override Bounds LocalBounds => Bounds.Around(Points);

    internal override void AddShapesTo(SolverBody body, in ShapeFrame frame) =>
        body.AddShape(new Shape(this, frame.Of(Points)), MassInertiaUpdateMode.Preserve);

    private sealed class Shape(Collider collider, Vector3[] points)
        : ColliderShape(collider, Bounds.Around(points), points.Aggregate(Vector3.Add) / points.Length)
    {
        private readonly VertexSupportMap corners = new(Array.ConvertAll(points, point => (JVector)point).AsSpan());

        public override void SupportMap(in JVector direction, out JVector result) =>
            corners.SupportMap(direction, out result);
    }
}
