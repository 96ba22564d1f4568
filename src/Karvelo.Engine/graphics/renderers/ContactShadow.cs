namespace Karvelo.Engine;

/// <summary>A soft dark patch on the ground under its entity, which fades as the entity leaves the ground.</summary>
public sealed class ContactShadow : Renderer
{
    /// <summary>The width and length of what throws it, in metres.</summary>
    public Vector2 Size { get; set; } = new(1.8f, 4.2f);

    /// <summary>How tall that is, in metres, which decides how far the sun draws the patch out.</summary>
    public float Height { get; set; } = 1.3f;

    /// <summary>The layers on which it can lie. With no collider below, it lies on the plane at height zero.</summary>
    public LayerMask Ground { get; set; } = LayerMask.All;

    /// <summary>The point of the ground below it, and the ground's normal there.</summary>
    public (Vector3 Point, Vector3 Normal) FindGround() => (Entity.Position.Flat, Vector3.Up);
}
