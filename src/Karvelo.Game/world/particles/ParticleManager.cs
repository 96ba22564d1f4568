namespace Karvelo.Game;

/// <summary>Emits the streaming particles of all cars from one shared system for each kind of effect.</summary>
public sealed partial class ParticleManager : EmitterManager
{
    // After these fixed emitter ids come the sprays of the different grounds.
    public const int IDEXHAUST = 0;
    public const int IDEXHAUSTFLAME = 1;
    public const int IDSKID = 2;
    public const int IDSMOKE = 3;
    public const int IDFIRE = 4;

    /// <summary>The systems that carry long-lived particles which their owners move.</summary>
    public ParticleSystem[] particleSystemsManual = [];

    public bool disableAllParticles;

    private static ParticleManager? instance;

    /// <summary>Made when first needed; null only while the game quits.</summary>
    public static ParticleManager? I => Scene.Find(ref instance)
        ?? (Utility.quitting ? null : CarEffects.I.particleManagerPrefab.Instantiate().Get<ParticleManager>());

    private static bool IsQualityTooLow => Utility.I.graphicsQuality == Utility.GraphicsQuality.UltraLow;

    /// <summary>Points an emitter at another shared system, and switches it off.</summary>
    public static ParticleSystemCustom ChangeTo(ParticleSystemCustom ps, int id)
    {
        I?.Configure(ps, id, active: false);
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
}
