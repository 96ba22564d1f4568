namespace Karvelo.Game;

// The continuous emitters that cars register.
public sealed partial class ParticleManager : Component
{
    public const int IDEXHAUST = 0;
    public const int IDEXHAUSTFLAME = 1;
    public const int IDSKID = 2;
    public const int IDSMOKE = 3;
    public const int IDFIRE = 4;

    public readonly List<ParticleSystemCustom> customParticleSystems = [];

    private static ParticleManager? instance;

    // TODO(CarEffects): make it from CarEffects.I.particleManagerPrefab
    public static ParticleManager? I =>
        Scene.Find(ref instance) ?? (Utility.quitting ? null : instance = new Entity("Particles").Add<ParticleManager>());

    /// <summary>Points an emitter at another shared system, and switches it off.</summary>
    public static ParticleSystemCustom ChangeTo(ParticleSystemCustom ps, int id)
    {
        // TODO(ParticleSystem): copy rate, lifetime, colour, size and speed from the shared system
        ps.psId = id;
        ps.enabled = false;
        return ps;
    }

    /// <summary>Unregisters an emitter, without making a manager in a scene that is being taken down.</summary>
    public static void Release(ParticleSystemCustom? ps)
    {
        if (ps is not null)
        {
            instance.OrNull()?.RemoveCustomPS(ps);
        }
    }

    public void GetCustomById(out ParticleSystemCustom ps, int id, bool active)
    {
        ps = ChangeTo(new ParticleSystemCustom(), id);
        ps.enabled = active;
        customParticleSystems.Add(ps);
    }

    public void RemoveCustomPS(ParticleSystemCustom ps) => customParticleSystems.Remove(ps);

    /// <summary>A stream of particles from one of the shared systems. Its owner moves it and switches it.</summary>
    public sealed class ParticleSystemCustom
    {
        public int psId;
        public bool enabled;
        public Vector3 pos;
        public Vector3 vel;
        public float lifetime = 1f;
        public float particlesPS;
        public float lastSpawn;
        public Color startColor;
        public Vector2 startSize;
        public float startSpeed;
    }
}
