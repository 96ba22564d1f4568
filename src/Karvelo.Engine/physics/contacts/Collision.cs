namespace Karvelo.Engine;

/// <summary>One side's report that two colliders have begun to touch. A plain value, which may be kept.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="RelativeVelocity">The other's velocity minus one's own, from before the hit, in m/s.</param>
public readonly record struct Collision(Collider Collider, Vector3 RelativeVelocity, ContactSet Contacts)
{
    /// <summary>The entity of the other side's collider.</summary>
    public Entity Entity => Collider.Entity;
}
