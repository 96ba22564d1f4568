namespace Karvelo.Engine;

/// <summary>A soft dark patch on the ground under its entity, which fades as the entity leaves the ground.</summary>
public sealed class ContactShadow : Renderer
{
    private const float DeepestMetres = 12f;

    /// <summary>The width and length of what throws it, in metres.</summary>
    public Vector2 Size { get; set; } = new(1.8f, 4.2f);

    /// <summary>How tall that is, in metres, which decides how far the sun draws the patch out.</summary>
    public float Height { get; set; } = 1.3f;

    public override Bounds Bounds => new(Entity.Position, new Vector3(DeepestMetres));

    /// <summary>The point of the ground below it, and the normal there. In a snapshot that is height zero.</summary>
    public (Vector3 Point, Vector3 Normal) FindGround() => IsRunning
        ? GroundBelow.Find(Entity.Position + Entity.Up * Height / 2f, DeepestMetres)
        : (Entity.Position.Flat, Vector3.Up);
}
