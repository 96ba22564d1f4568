namespace Karvelo.Engine;

/// <summary>
/// What a collider's surface is made of. Two touching surfaces use the mean of their values. Unless told otherwise, a
/// surface grips as painted metal does sliding on concrete: a car that drives on into a wall or a pillar scrapes along
/// it, where a grippier one would be held fast until it backed away.
/// </summary>
public sealed class PhysicsMaterial(string name, float friction = 0.35f, float bounciness = 0f) : IAsset
{
    internal static PhysicsMaterial Default { get; } = new("Default");

    public string Name { get; } = name;

    public float Friction { get; } = friction;

    /// <summary>The share of the closing speed that a hit gives back, from 0 to 1.</summary>
    public float Bounciness { get; } = bounciness;

    public override string ToString() => Name;
}
