/*
 * Hands the solver one shape for each triangle of the mesh, each naming this collider, so that
 * ColliderShape.OwnerOf can trace a contact back to it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Karvelo.Engine;

/// <summary>A collider of any shape, for ground and scenery that stand still.</summary>
public sealed class MeshCollider : Collider
{
    public required CollisionMesh Mesh { get; set; }

    public override Bounds LocalBounds => Mesh.Bounds;

    internal override void AddShapesTo(SolverBody body, in ShapeFrame frame)
    {
        // An identity frame reuses the mesh as it is; any other builds a new one from the placed
        // vertices.
        TriangleMesh mesh = Mesh.Placed(frame).Triangles;
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            body.AddShape(new Triangle(this, mesh, i), MassInertiaUpdateMode.Preserve);
        }
    }

    internal sealed class Triangle(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index)
    {
        public Collider Collider => collider;
    }
}
