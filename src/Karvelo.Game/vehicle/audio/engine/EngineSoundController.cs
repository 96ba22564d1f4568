/*
 * Drives the layered engine sound straight from the car controller at the root of the entity's
 * tree. Each OnUpdate copies the car's reverse state, engine speed and pedal into the inherited
 * fields, and UpdateLayers then turns them into volumes and pitches. OnLateUpdate brings the
 * reverse loop, the limiter and the echo in line with their settings. Released sources are
 * destroyed here, so a returning layer gets a new one.
 */
namespace Karvelo.Game;

/// <summary>
/// An engine sound that needs no hub: it reads its car by itself, and can carry an echo around with it.
/// </summary>
public sealed partial class EngineSoundController : LayeredEngineSound
{
    public float gasPedalSensity = 0.01f;
    public ReleaseGasPedal releaseGasPedalAtShifting = ReleaseGasPedal.True;

    /// <summary>The spatial blend of the loops.</summary>
    public float dopplerAmount = 0.8f;

    public float minDistance = 1;
    public float maxDistance = 100;
    public bool useRPMLimit = true;
    public bool enableReverseGear = true;

    private VKT_CarControllerV3 car = null!;

    public EngineSoundController() => masterVolume = 1;

    public enum ReleaseGasPedal
    {
        True,
        False,
    }

    protected override EngineSound Sound => car.engine.sound;

    protected override float HighestRpm => car.engine.rpmMax;

    protected override bool UsesLimiter => useRPMLimit;

    protected override bool UsesReverse => enableReverseGear;

    protected override void OnWake() => car = Entity.Root.Require<VKT_CarControllerV3>();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetReverbZone();
    }

    protected override void OnUpdate()
    {
        // Once the engine is seen without a reverse clip this stays false, even if a later sound
        // has one, until something sets it again.
        enableReverseGear &= Sound.clipReverse is not null;
        isReversing = enableReverseGear && car.direction == VKT_CarControllerV3.Reverse;
        engineCurrentRPM = car.engineRPM;
        gasPedalPressing = ReadPedal();
        UpdateLayers();
    }

    protected override void OnLateUpdate()
    {
        if (!enableReverseGear)
        {
            // UpdateLayers skips the reverse step entirely when reverse is disabled, so a loop
            // that is still playing has to be ended here.
            Release(Layer.Reversing);
        }

        if (useRPMLimit)
        {
            CreateOrResume(Layer.MaxRpm);
        }
        else
        {
            // UpdateLayers drops an unwanted limiter only when it is too quiet to hear; this also
            // ends an audible one.
            Release(Layer.MaxRpm);
        }

        if (reverbZoneSetting != reverbZoneControll)
        {
            SetReverbZone();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Entity.Get<AudioReverb>()?.DestroyNow();
    }

    protected override void CreateAudibleLayers()
    {
        base.CreateAudibleLayers();
        SetReverbZone();
    }

    /// <summary>
    /// A layer without a clip still counts as playing, so its band is updated and the opposite loop
    /// can fade out. NewSource returns null for it, and no source is made.
    /// </summary>
    protected override bool Plays(Layer layer) => true;

    protected override AudioSource? NewSource(AudioClip? clip) => clip is null
        ? null
        : new AudioSource
        {
            Clip = clip,
            SpatialBlend = dopplerAmount,
            MinDistance = minDistance,
            MaxDistance = maxDistance,
        };

    protected override void Release(Layer layer) => DestroySource(layer);

    /// <summary>
    /// Braking in a forward gear keeps the last pedal state: an input of -0.5 changes nothing
    /// there, but in reverse it counts as pressed, since 0.5 is over the threshold of 0.01, unless
    /// a shift lifts the pedal.
    /// </summary>
    private bool ReadPedal()
    {
        bool lifts = releaseGasPedalAtShifting == ReleaseGasPedal.True && car.changingGear;
        bool pushesBackward = car.gasInput <= -gasPedalSensity;
        return pushesBackward && car.direction != VKT_CarControllerV3.Reverse
            ? gasPedalPressing
            : MathF.Abs(car.gasInput) >= gasPedalSensity && !lifts;
    }
}
