namespace Karvelo.Engine;

/// <summary>A soft dark patch on the ground under its entity, which fades as the entity leaves the ground.</summary>
public sealed class ContactShadow : Renderer
{
    private const float DeepestMetres = 12f;

    /// <summary>The width and length of what throws it, in metres.</summary>
    public Vector2 Size { get; set; } = new(1.8f, 4.2f);

    /// <summary>How tall that is, in metres, which decides how far the sun draws the patch out.</summary>
    public float Height { get; set; } = 1.3f;

    /// <summary>A box around wherever the patch may fall.</summary>
    public Bounds Bounds => new(Entity.Position, new Vector3(DeepestMetres));

    /// <summary>
    /// The point below it of the nearest collider that has no body, and the normal there. Where there is none, as on a
    /// stand or in a snapshot, the ground is taken to lie at height zero.
    /// </summary>
    public (Vector3 Point, Vector3 Normal) FindGround()
    {
        Vector3 middle = Entity.Position + Entity.Up * Height / 2f;
        (Vector3, Vector3) ground = (middle.Flat, Vector3.Up);
        float nearest = float.MaxValue;

        foreach (RayHit hit in IsRunning ? Physics.RayCastAll(middle, Vector3.Down, DeepestMetres, LayerMask.All) : [])
        {
            if (hit.Distance < nearest && hit.Collider is { Body: null, IsTrigger: false })
            {
                (nearest, ground) = (hit.Distance, (hit.Point, hit.Normal));
            }
        }

        return ground;
    }
}
