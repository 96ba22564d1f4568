namespace Karvelo.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own entity.</summary>
    public Entity Entity => Collider.Entity;
}
