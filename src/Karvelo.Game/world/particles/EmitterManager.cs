namespace Karvelo.Game;

/// <summary>Feeds shared particle systems from any number of emitters, each a single particle at a time.</summary>
public abstract class EmitterManager : Component
{
    /// <summary>
    /// Up to so many seconds are added to each wait, so that emitters of one rate don't fire together.
    /// </summary>
    private const float SpawnJitter = 0.02f;

    private const int SeedCount = 9999;

    /// <summary>By emitter id.</summary>
    public ParticleSystem[] particleSystems = [];

    public readonly List<ParticleSystemCustom> customParticleSystems = [];

    /// <summary>Registers an emitter with the values of a shared system.</summary>
    public void GetCustomById(out ParticleSystemCustom ps, int id, bool active)
    {
        ps = new ParticleSystemCustom();
        Configure(ps, id, active);
        customParticleSystems.Add(ps);
    }

    /// <summary>Registers an emitter with values of its own.</summary>
    public ParticleSystemCustom AddCustomPS(
        int id, bool active, float pps, float lifetime, Color startColor, Vector2 size, float speed)
    {
        GetCustomById(out ParticleSystemCustom ps, id, active);
        ps.Set(pps, lifetime, startColor, size, speed);
        return ps;
    }

    public void RemoveCustomPS(ParticleSystemCustom ps) => customParticleSystems.Remove(ps);

    protected static void Emit(
        ParticleSystem system, Vector3 position, Vector3 velocity, float lifetime, Color color) =>
        system.Emit((uint)Rng.Range(0, SeedCount), position, velocity, lifetime, Color.FromPacked(color.Packed));

    protected void Configure(ParticleSystemCustom ps, int id, bool active)
    {
        ParticleStyle style = particleSystems[id].Style;
        ps.psId = id;
        ps.enabled = active;
        ps.Set(style.Rate, style.Lifetime, style.Color, style.Size, style.Speed);
    }

    protected void RunEmitters()
    {
        foreach (ParticleSystemCustom ps in customParticleSystems)
        {
            if (ps.enabled && Clock.Time - ps.lastSpawn > 1f / ps.particlesPS)
            {
                Emit(particleSystems[ps.psId], ps.pos, ps.vel, ps.lifetime, ps.startColor);
                ps.lastSpawn = Clock.Time + Rng.Value * SpawnJitter;
            }
        }
    }

    /// <summary>A stream of particles from one of the shared systems. Its owner moves it and switches it.</summary>
    public sealed class ParticleSystemCustom
    {
        public int psId;
        public bool enabled;
        public Vector3 pos;
        public Vector3 vel;
        public float lifetime = 1f;

        /// <summary>Particles a second, though never more than one a frame.</summary>
        public float particlesPS;

        public float lastSpawn;
        public Color startColor;

        // For the owner's use: emission applies neither.
        public Vector2 startSize;
        public float startSpeed;

        internal void Set(float rate, float seconds, Color color, Vector2 size, float speed) =>
            (particlesPS, lifetime, startColor, startSize, startSpeed) = (rate, seconds, color, size, speed);
    }
}
