namespace Karvelo.Game;

/// <summary>A turbocharger: it whistles while the pedal is down, and blows off once when the pedal comes up.</summary>
public sealed class CarSoundControllerTurbo : Component
{
    /// <summary>From this volume of the engine's rev limiter, the turbo flutters with it.</summary>
    private const float AtLimiterVolume = 0.5f;

    private const float LowestBlowOffPitch = 0.85f;
    private const float HighestBlowOffPitch = 1.2f;

    public CarSoundControllerEngine res = null!;
    public float masterVolume = 1;
    public AudioClip? turboLoopClip;
    public AudioClip? maxRpmLoopClip;
    public Curve chargerVolCurve = new();
    public Curve chargerPitchCurve = new();

    /// <summary>Above this share of the engine's highest speed, the blow-off is a long one.</summary>
    public float longShotTreshold = 0.8f;

    public AudioClip[] longShotClips = [];
    public AudioClip[] shortShotClips = [];
    public Curve oneShotVolCurve = new();
    public Curve oneShotPitchCurve = new();

    public AudioSource? turboLoop;
    public AudioSource? maxTurboLoop;
    public AudioSource? oneShot;

    private float clipsValue;

    /// <summary>Set while the pedal is down, so that each release blows off once.</summary>
    private bool oneShotController;

    /// <summary>After the engine sound, from which it takes its group and its reach.</summary>
    public override int Order => 101;

    public void UpdateManual()
    {
        clipsValue = res.engineCurrentRPM / res.maxRPMLimit;
        if (!res.gasPedalPressing)
        {
            Remove(ref turboLoop);
            Remove(ref maxTurboLoop);
            if (oneShotController)
            {
                BlowOff();
            }
        }
        else if (res.sound.maxVolCurve.Evaluate(clipsValue) < AtLimiterVolume)
        {
            Sustain(ref turboLoop, turboLoopClip, res.gasPedalValue);
            Remove(ref maxTurboLoop);
        }
        else
        {
            Sustain(ref maxTurboLoop, maxRpmLoopClip, 1);
            Remove(ref turboLoop);
        }

        oneShotController = res.gasPedalPressing;
    }

    protected override void OnStart() => CreateOneShotSource();

    protected override void OnEnable() => StartRoutine(CreateOneShotSourceLate());

    protected override void OnDisable()
    {
        Remove(ref turboLoop);
        Remove(ref maxTurboLoop);
        Remove(ref oneShot);
    }

    private static void Remove(ref AudioSource? source)
    {
        source?.DestroyNow();
        source = null;
    }

    private IEnumerator<Wait> CreateOneShotSourceLate()
    {
        yield return Wait.Seconds(LayeredEngineSound.SecondChanceSeconds);
        CreateOneShotSource();
    }

    private void CreateOneShotSource()
    {
        if (IsRunning && res.Group is { } group)
        {
            oneShot ??= Entity.Add(res.sound.NewSource(clip: null, group, spatialBlend: 1));
        }
    }

    private void Sustain(ref AudioSource? loop, AudioClip? clip, float pedal)
    {
        if (clip is null)
        {
            return;
        }

        if (loop is null)
        {
            loop = Entity.Add(res.sound.NewSource(clip, res.Group, res.sound.dopplerAmount));
            loop.Loop = true;
            loop.Play();
        }

        loop.Volume = chargerVolCurve.Evaluate(clipsValue) * masterVolume * pedal;
        loop.Pitch = chargerPitchCurve.Evaluate(clipsValue);
    }

    private void BlowOff()
    {
        if (oneShot.Exists())
        {
            AudioClip[] clips = clipsValue > longShotTreshold ? longShotClips : shortShotClips;
            oneShot.Volume = oneShotVolCurve.Evaluate(clipsValue) * masterVolume;
            oneShot.Pitch = oneShotPitchCurve.Evaluate(clipsValue) * Rng.Range(LowestBlowOffPitch, HighestBlowOffPitch);
            oneShot.Clip = clips[Rng.Range(0, clips.Length)];
            oneShot.Play();
        }
    }
}
