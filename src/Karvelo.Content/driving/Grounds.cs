namespace Karvelo.Content;

/// <summary>The surfaces that cars drive on. How each grips, sounds and sprays is in the settings' catalogue.</summary>
public static class Grounds
{
    public static readonly PhysicsMaterial Tarmac = new("Tarmac", friction: 0.6f);
    public static readonly PhysicsMaterial Concrete = new("Concrete", friction: 0.55f);
    public static readonly PhysicsMaterial Metal = new("Metal", friction: 0.4f);
    public static readonly PhysicsMaterial Dirt = new("Dirt", friction: 0.6f);
    public static readonly PhysicsMaterial Grass = new("Grass", friction: 0.5f);
    public static readonly PhysicsMaterial Sand = new("Sand", friction: 0.7f);
    public static readonly PhysicsMaterial Snow = new("Snow", friction: 0.35f);
    public static readonly PhysicsMaterial Ice = new("Ice", friction: 0.1f);

    /// <summary>Snow that has been rolled hard, as on the floor of a winter arena.</summary>
    public static readonly PhysicsMaterial PackedSnow = new("PackedSnow", friction: 0.4f);

    public static void Register()
    {
        foreach (PhysicsMaterial ground in new[] { Tarmac, Concrete, Metal, Dirt, Grass, Sand, Snow, Ice, PackedSnow })
        {
            Assets.Register($"Ground/{ground.Name}", () => ground);
        }
    }
}
