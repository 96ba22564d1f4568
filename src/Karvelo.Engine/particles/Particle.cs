namespace Karvelo.Engine;

/// <summary>One live particle of a <see cref="ParticleSystem"/>, in the world's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>In seconds. It dies when this has run out.</summary>
    public float RemainingLifetime;

    public float StartLifetime;
    public Color StartColor;

    /// <summary>Decides all that is random about it, such as its size and spin.</summary>
    public uint Seed;
}
