/*
 * Feeds each pipe's smoke and flame particles from the engine's state, and flickers one light for
 * all pipes. OnStart registers this exhaust with the controller and calls Setup, which takes two
 * particle systems for each pipe; psE, psF and exhaustParticleSpawns share one index from then on.
 * Each UpdateManual decides once whether flames burn, and Feed applies that to every pipe. Removal
 * goes through Silence, which releases the particle systems and darkens the light.
 */
namespace Karvelo.Game;

/// <summary>A car's exhaust smoke, its backfire and boost flames, and their light. The controller drives it.</summary>
public sealed class VKT_Exhaust : Component
{
    private const float SmokeBelowKmh = 100f;
    private const float LoadedFromGas = 0.05f;
    private const float BackfireFromRpm = 5000f;
    private const float BackfireToRpm = 5500f;
    private const float BackfireUpToGas = 0.25f;
    private const float BackfireSeconds = 0.5f;
    private const float DimmestFlicker = 0.25f;
    private const float LightIntensity = 3f;

    // How much of the car's velocity the particles keep.
    private const float SmokeCarried = 0.75f;
    private const float FlameCarried = 0.99f;

    private static readonly Puffs underLoad = new(PerSecond: 30f, Speed: 1f, Size: new Vector2(2.5f, 5f));
    private static readonly Puffs idling = new(PerSecond: 5f, Speed: 0.5f, Size: new Vector2(1.3f, 4f));

    public VKT_CarControllerV3 carController = null!;

    /// <summary>One for each pipe, facing out of it.</summary>
    public Entity[] exhaustParticleSpawns = [];

    public PointLight? flameLight;
    public Color flameColor = Color.Red;
    public Color boostFlameColor = Color.Blue;

    /// <summary>How long the flame has been burning, in seconds.</summary>
    public float flameTime;

    // Each pipe's smoke and flame.
    public ParticleManager.ParticleSystemCustom[] psE = [];
    public ParticleManager.ParticleSystemCustom[] psF = [];

    /// <summary>
    /// Needs revs from 5000 to 5500 with the gas at a quarter or less, as when the driver lifts
    /// off. The time limit reads flameTime, which boost flames lengthen too, so a long boost isn't
    /// followed directly by a backfire.
    /// </summary>
    private bool Backfires => carController.engineRPM is >= BackfireFromRpm and <= BackfireToRpm
        && carController._gasInput <= BackfireUpToGas
        && flameTime <= BackfireSeconds;

    public void Setup()
    {
        psE = new ParticleManager.ParticleSystemCustom[exhaustParticleSpawns.Length];
        psF = new ParticleManager.ParticleSystemCustom[exhaustParticleSpawns.Length];
        for (int pipe = 0; pipe < exhaustParticleSpawns.Length; pipe++)
        {
            ParticleManager.I!.GetCustomById(out psE[pipe], ParticleManager.IDEXHAUST, active: false);
            ParticleManager.I!.GetCustomById(out psF[pipe], ParticleManager.IDEXHAUSTFLAME, active: false);
        }

        flameLight.OrNull()?.Intensity = 0f;
        if (Utility.I.graphicsQuality == Utility.GraphicsQuality.Low)
        {
            flameLight.OrNull()?.Destroy();
        }
    }

    public void UpdateManual()
    {
        if (!carController.Exists())
        {
            return;
        }

        // Boost has no time limit here; only a backfire is cut short by flameTime.
        bool burns = carController.engineRunning && (Backfires || carController.IsBoosting);
        Color colour = carController.IsBoosting ? boostFlameColor : flameColor;
        for (int pipe = 0; pipe < psE.Length; pipe++)
        {
            Feed(psE[pipe], psF[pipe], exhaustParticleSpawns[pipe], burns, colour);
        }

        // Any call without flames resets the clock, which lets the next backfire start.
        flameTime = burns ? flameTime + Clock.Delta : 0f;
        if (flameLight.Exists())
        {
            // Drawn anew on each call, between 0.25 × 3 = 0.75 and 3, which makes the light
            // flicker.
            flameLight.Intensity = burns ? Rng.Range(DimmestFlicker, 1f) * LightIntensity : 0f;
            flameLight.Color = colour;
        }
    }

    /// <summary>Stops the exhaust for good.</summary>
    public void Wreck() => DestroyNow();

    protected override void OnStart()
    {
        carController = Entity.GetInParents<VKT_CarControllerV3>()!;
        // The controller holds one exhaust, so the one being replaced must be silenced before its
        // reference is overwritten.
        carController.exhaust.OrNull()?.Silence();
        carController.exhaust = this;
        Setup();
    }

    /// <summary>
    /// Wreck ends here as well. Before Setup both arrays are empty, so there is nothing to release.
    /// </summary>
    protected override void OnDestroy() => Silence();

    private void Silence()
    {
        flameLight.OrNull()?.Intensity = 0f;
        Array.ForEach(psE, ParticleManager.Release);
        Array.ForEach(psF, ParticleManager.Release);
    }

    private void Feed(
        ParticleManager.ParticleSystemCustom smoke,
        ParticleManager.ParticleSystemCustom flame,
        Entity outlet,
        bool burns,
        Color colour)
    {
        bool smokes = carController.engineRunning && carController.speed < SmokeBelowKmh;
        if (smokes)
        {
            Puffs puffs = carController._gasInput > LoadedFromGas ? underLoad : idling;
            smoke.particlesPS = puffs.PerSecond;
            smoke.startSize = puffs.Size;
            // The flame's speed is set only while the car smokes. From 100 km/h up it keeps the
            // last value, for example 1 if the engine was under load.
            smoke.startSpeed = flame.startSpeed = puffs.Speed;
        }

        // Flame takes the place of smoke, so a pipe never emits both.
        smoke.enabled = smokes && !burns;
        flame.enabled = burns;
        flame.startColor = colour;

        smoke.pos = flame.pos = outlet.Position;
        // With a pipe facing backwards at 20 m/s and a start speed of 1, smoke moves forward at 15
        // - 1 = 14 m/s and trails behind, while flame at 19.8 - 1 = 18.8 m/s stays near the pipe.
        smoke.vel = outlet.Forward * smoke.startSpeed + carController.vel * SmokeCarried;
        flame.vel = outlet.Forward * flame.startSpeed + carController.vel * FlameCarried;
    }

    private readonly record struct Puffs(float PerSecond, float Speed, Vector2 Size);
}
