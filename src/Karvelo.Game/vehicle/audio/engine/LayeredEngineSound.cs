namespace Karvelo.Game;

/// <summary>
/// Plays an <see cref="EngineSound"/> as up to nine loops, blended by the engine's speed and the pedal. Only the loops
/// that can be heard are kept playing.
/// </summary>
public abstract partial class LayeredEngineSound : Component
{
    /// <summary>How long after being enabled a sound controller makes its sources, if it has none by then.</summary>
    public const float SecondChanceSeconds = 0.15f;

    public float masterVolume;
    public float engineCurrentRPM;
    public bool gasPedalPressing;

    /// <summary>The smoothed pedal, from 0 to 1, which blends the off-load loops into the on-load ones.</summary>
    public float gasPedalValue = 1;

    public GasPedalValue gasPedalValueSetting = GasPedalValue.Simulated;
    public float gasPedalSimSpeed = 5.5f; // a second
    public float pitchMultiplier = 1;

    /// <summary>A layer at or below this volume is not played.</summary>
    public float optimisationLevel = 0.01f;

    public bool isReversing;

    /// <summary>The engine's speed as a share of its highest.</summary>
    public float clipsValue;

    public enum GasPedalValue
    {
        /// <summary>The smoothed value follows the pedal.</summary>
        Simulated,

        /// <summary>The smoothed value stays as it was set.</summary>
        NotSimulated,
    }

    /// <summary>After the car's controller, whose first frame sets the sound up.</summary>
    public override int Order => 100;

    protected abstract EngineSound Sound { get; }

    protected abstract float HighestRpm { get; }

    protected virtual bool IsSetUp => true;

    protected virtual bool UsesLimiter => true;

    protected virtual bool UsesReverse => true;

    protected override void OnStart() => CreateAudibleLayers();

    protected override void OnEnable() => StartRoutine(CreateLayersLate());

    protected override void OnDisable()
    {
        for (Layer layer = 0; layer <= Layer.Reversing; layer++)
        {
            DestroySource(layer);
        }
    }

    protected void UpdateLayers()
    {
        clipsValue = engineCurrentRPM / HighestRpm;
        if (gasPedalValueSetting == GasPedalValue.Simulated)
        {
            gasPedalValue = Maths.Lerp(gasPedalValue, gasPedalPressing ? 1 : 0, Clock.Delta * gasPedalSimSpeed);
        }

        UpdateSingle(Layer.Idle, wanted: Plays(Layer.Idle));
        UpdateBand(Layer.LowOn, Layer.LowOff);
        UpdateBand(Layer.MedOn, Layer.MedOff);
        UpdateBand(Layer.HighOn, Layer.HighOff);
        UpdateSingle(Layer.MaxRpm, wanted: UsesLimiter);
        if (UsesReverse)
        {
            UpdateReverse();
        }
    }

    protected virtual void CreateAudibleLayers()
    {
        if (!IsSetUp)
        {
            return;
        }

        clipsValue = engineCurrentRPM / HighestRpm;
        CreateIfAudible(Layer.Idle);
        CreateIfAudible(gasPedalPressing ? Layer.LowOn : Layer.LowOff);
        CreateIfAudible(gasPedalPressing ? Layer.MedOn : Layer.MedOff);
        CreateIfAudible(gasPedalPressing ? Layer.HighOn : Layer.HighOff);
        CreateIfAudible(Layer.MaxRpm, UsesLimiter);
        CreateIfAudible(Layer.Reversing, UsesReverse && isReversing);
        if (UsesReverse && !isReversing)
        {
            Release(Layer.Reversing);
        }
    }

    private IEnumerator<Wait> CreateLayersLate()
    {
        yield return Wait.Seconds(SecondChanceSeconds);
        if (IsRunning && SourceOf(Layer.Idle) is null)
        {
            CreateAudibleLayers();
        }
    }

    private void CreateIfAudible(Layer layer, bool wanted = true)
    {
        if (wanted && IsAudible(layer))
        {
            CreateOrResume(layer);
        }
    }

    private void UpdateSingle(Layer layer, bool wanted)
    {
        if (!IsAudible(layer))
        {
            Release(layer);
        }
        else if (wanted)
        {
            Sustain(layer);
        }
    }

    /// <summary>
    /// The loop that matches the pedal leads, and the other fades. In reverse, the high band has a step of its own.
    /// </summary>
    private void UpdateBand(Layer on, Layer off)
    {
        (Layer leading, Layer fading) = gasPedalPressing ? (on, off) : (off, on);
        if (!IsAudible(on))
        {
            Release(on);
            Release(off);
        }
        else if (Plays(leading))
        {
            bool isLeftToReverse = isReversing && on == Layer.HighOn;
            bool isJustPullingAway = leading == Layer.LowOn && !IsLive(leading);

            Sustain(leading, refresh: !isLeftToReverse && !(isReversing && leading == off));
            if (!isLeftToReverse && !isJustPullingAway)
            {
                FadeOut(fading);
            }
        }
    }

    private void UpdateReverse()
    {
        if (!isReversing || !IsAudible(Layer.Reversing))
        {
            Release(Layer.Reversing);
            return;
        }

        if (IsLive(Layer.Reversing))
        {
            Sustain(gasPedalPressing ? Layer.HighOn : Layer.HighOff, inReverseStep: true);
            FadeOut(gasPedalPressing ? Layer.HighOff : Layer.HighOn, inReverseStep: true);
        }

        Sustain(Layer.Reversing);
    }
}
