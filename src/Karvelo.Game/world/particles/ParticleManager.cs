namespace Karvelo.Game;

/// <summary>Emits the streaming particles of all cars from one shared system for each kind of effect.</summary>
public sealed partial class ParticleManager : Component
{
    public const int IDEXHAUST = 0;
    public const int IDEXHAUSTFLAME = 1;
    public const int IDSKID = 2;
    public const int IDSMOKE = 3;
    public const int IDFIRE = 4;

    private const int SeedCount = 9999;

    /// <summary>By emitter id. Those after the fixed ids are the sprays of the different grounds.</summary>
    public ParticleSystem[] particleSystems = [];

    /// <summary>The systems that carry long-lived particles which their owners move.</summary>
    public ParticleSystem[] particleSystemsManual = [];

    public bool disableAllParticles;

    private static ParticleManager? instance;

    /// <summary>Made when first needed; null only while the game quits.</summary>
    public static ParticleManager? I => Scene.Find(ref instance)
        ?? (Utility.quitting ? null : instance = CarEffects.I.particleManagerPrefab.Instantiate().Get<ParticleManager>());

    private static bool IsQualityTooLow => Utility.I.graphicsQuality == Utility.GraphicsQuality.UltraLow;

    protected override void OnWake() =>
        manualParticleSystems.AddRange(particleSystemsManual.Select(system => new ParticleSystemManual(system)));

    protected override void OnStart() => disableAllParticles = IsQualityTooLow || Utility.IsInMainMenu();

    protected override void OnLateUpdate()
    {
        disableAllParticles |= IsQualityTooLow;
        if (!disableAllParticles)
        {
            RunEmitters();
            RewriteManualParticles();
        }
    }

    private static void Emit(ParticleSystem system, Vector3 position, Vector3 velocity, float lifetime, Color color) =>
        system.Emit((uint)Rng.Range(0, SeedCount), position, velocity, lifetime, Color.FromPacked(color.Packed));
}
