namespace Karvelo.Engine;

/// <summary>How a kind of particle is born, moves and looks. A range is the least and the most, as x and y.</summary>
public sealed record ParticleStyle
{
    public required Material Material { get; init; }

    /// <summary>Into how many pictures the texture is cut along each side. Each particle shows one at random.</summary>
    public int FramesPerSide { get; init; } = 1;

    public int MaxParticles { get; init; } = 256;

    /// <summary>Particles a second, for whoever feeds the system.</summary>
    public float Rate { get; init; }

    /// <summary>In seconds.</summary>
    public float Lifetime { get; init; } = 1f;

    /// <summary>The share by which a life may be shorter.</summary>
    public float LifetimeVariation { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplied into the start colour, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>The range of the side at birth, in metres.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The size at death as a multiple of that at birth. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>In m/s, for whoever feeds the system.</summary>
    public float Speed { get; init; }

    /// <summary>The sides of the box around the place of emission in which particles appear, in metres.</summary>
    public Vector3 ShapeScale { get; init; }

    /// <summary>The largest random speed along each axis that is added at birth, in m/s.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Added to the velocity at birth, in m/s.</summary>
    public Vector3 Kick { get; init; }

    /// <summary>Gravity, lift and wind together, in m/s².</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its velocity that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed that a particle keeps when it meets the system's floor.</summary>
    public float Bounce { get; init; }

    /// <summary>The largest start angle either way, in degrees.</summary>
    public float Tilt { get; init; } = 180f;

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle out along the way that it covers in so many seconds, as a spark.</summary>
    public float StreakSeconds { get; init; }

    internal Color ColorAt(float age)
    {
        float place = age * (ColorOverLife.Length - 1);
        int before = (int)place;
        int after = Math.Min(before + 1, ColorOverLife.Length - 1);
        return Color.Lerp(ColorOverLife[before], ColorOverLife[after], place - before);
    }
}
