namespace Karvelo.Engine;

/// <summary>What a collider's surface is made of. Two touching surfaces use the mean of their values.</summary>
public sealed class PhysicsMaterial(string name, float friction = 0.6f, float bounciness = 0f) : IAsset
{
    internal static PhysicsMaterial Default { get; } = new("Default");

    public string Name { get; } = name;

    public float Friction { get; } = friction;

    /// <summary>The share of the closing speed that a hit gives back, from 0 to 1.</summary>
    public float Bounciness { get; } = bounciness;

    public override string ToString() => Name;
}
