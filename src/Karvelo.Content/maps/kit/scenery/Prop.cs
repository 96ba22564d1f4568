namespace Karvelo.Content;

/// <summary>A small thing that stands still until a car sends it flying. Its model has one skin.</summary>
public sealed class Prop(string name, Piece model, float kilograms)
{
    /// <summary>Low, so that even a rolling car pushes it away instead of being stopped by a cone.</summary>
    private const float BreakSpeed = 1.5f;

    private const float SeenMetres = 70;

    private readonly Piece.Shape shape = model.Shapes.Single();

    public void Instantiate(Entity parent, Spot spot)
    {
        Bounds box = shape.Mesh.Bounds;
        Entity entity = parent.Child(name);
        entity.SetPose(spot.Position, spot.Rotation);
        entity.Add(new MeshRenderer(shape.Mesh, shape.Skin.Material) { DrawDistance = SeenMetres });
        entity.Add(new BoxCollider { Center = box.Center, Size = box.Size });

        RigidBody body = entity.Add(
            new RigidBody { Mass = kilograms, CenterOfMass = box.Center, Drag = 0.2f, AngularDrag = 0.4f });
        entity.Add(new WorldPropsDynamicProp { rigid = body, breakForce = BreakSpeed });
    }
}
