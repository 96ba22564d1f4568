namespace Karvelo.Engine;

/// <summary>A component that hears of collisions, on a collider's entity or on that of its body.</summary>
public interface ICollisionListener
{
    /// <summary>Called after the step in which the colliders met.</summary>
    void OnCollisionBegan(in Collision collision);
}
