namespace Karvelo.Engine;

/// <summary>Moves and draws the particles of one style. It emits none by itself.</summary>
public sealed class ParticleSystem : BillboardRenderer
{
    private readonly Particle[] particles;

    public ParticleSystem(ParticleStyle style)
    {
        Style = style;
        Material = style.Material;
        FramesPerSide = style.FramesPerSide;
        particles = new Particle[style.MaxParticles];
    }

    /// <summary>What a particle's seed is asked about. A vector takes three draws.</summary>
    private enum Draw : uint
    {
        Place = 0,
        Scatter = 3,
        Lifetime = 6,
        Size,
        Tilt,
        Spin,
        Frame,
    }

    public ParticleStyle Style { get; }

    /// <summary>The height in the world below which no particle falls.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    public int Count { get; private set; }

    /// <summary>The particles that are alive, oldest first, to read or to change in place.</summary>
    public Span<Particle> Live => particles.AsSpan(0, Count);

    /// <summary>Adds one particle, varied by the style and the seed. A full system drops it.</summary>
    public void Emit(uint seed, Vector3 position, Vector3 velocity, float lifetime, Color color)
    {
        if (Count == particles.Length)
        {
            return;
        }

        lifetime *= 1f - Style.LifetimeVariation * Share(seed, Draw.Lifetime);
        particles[Count++] = new Particle
        {
            Position = position + Either3(seed, Draw.Place) * Style.ShapeScale / 2f,
            Velocity = velocity + Style.Kick + Either3(seed, Draw.Scatter).LimitedTo(1f) * Style.Scatter,
            RemainingLifetime = lifetime,
            StartLifetime = lifetime,
            StartColor = color,
            Seed = seed,
        };
    }

    /// <summary>Copies the live particles out, and returns how many there are.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        Live.CopyTo(buffer);
        return Count;
    }

    /// <summary>Replaces all the particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> replacements)
    {
        replacements.CopyTo(particles);
        Count = replacements.Length;
    }

    public override void Collect(List<Billboard> billboards)
    {
        foreach (ref Particle particle in Live)
        {
            if (particle.RemainingLifetime > 0f)
            {
                billboards.Add(BillboardOf(particle));
            }
        }
    }

    protected override void OnUpdate()
    {
        float seconds = Clock.Delta;
        float kept = 1f / (1f + Style.Drag * seconds);
        Vector3 gain = Style.Acceleration * seconds;

        int alive = 0;
        foreach (ref Particle particle in Live)
        {
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0f)
            {
                continue;
            }

            particle.Velocity = (particle.Velocity + gain) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Position.Y < Floor)
            {
                particle.Position.Y = Floor;
                particle.Velocity *= new Vector3(1f, -1f, 1f) * Style.Bounce;
            }

            particles[alive++] = particle;
        }

        Count = alive;
    }

    /// <summary>From 0 up to 1, the same for the same seed and question.</summary>
    private static float Share(uint seed, Draw draw)
    {
        uint bits = seed * 0x9E3779B1 + ((uint)draw + 1) * 0x85EBCA77;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    private static float Either(uint seed, Draw draw) => Share(seed, draw) * 2f - 1f;

    private static Vector3 Either3(uint seed, Draw first) =>
        new(Either(seed, first), Either(seed, first + 1), Either(seed, first + 2));

    private Billboard BillboardOf(in Particle particle)
    {
        uint seed = particle.Seed;
        float left = Maths.Clamp01(particle.RemainingLifetime / particle.StartLifetime);
        float size = Maths.Lerp(Style.Size.X, Style.Size.Y, Share(seed, Draw.Size));

        // What has come to rest on the floor no longer turns.
        float turningSeconds = particle.Position.Y - Floor < size ? 0f : particle.StartLifetime * (1f - left);
        return new Billboard(
            particle.Position,
            size * Maths.Lerp(Style.Growth, 1f, left * left),
            particle.StartColor * Style.ColorAt(1f - left),
            Roll: Either(seed, Draw.Tilt) * Style.Tilt + Either(seed, Draw.Spin) * Style.Spin * turningSeconds,
            Streak: particle.Velocity * Style.StreakSeconds,
            Frame: (int)(Share(seed, Draw.Frame) * FramesPerSide * FramesPerSide));
    }
}
