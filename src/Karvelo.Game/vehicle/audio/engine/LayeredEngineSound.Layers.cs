namespace Karvelo.Game;

// One layer at a time: its clip and curves, and the life of its source.
public abstract partial class LayeredEngineSound
{
    /// <summary>The loop that no longer matches the pedal is stopped below this volume.</summary>
    private const float FadedVolume = 0.1f;

    /// <summary>From this volume of the limiter, the high on-load loop makes room for it.</summary>
    private const float DuckingLimiterVolume = 0.95f;

    private const float Ducking = 3.3f;

    private readonly AudioSource?[] sources = new AudioSource?[(int)Layer.Reversing + 1];

    public enum Layer
    {
        Idle,
        LowOff,
        LowOn,
        MedOff,
        MedOn,
        HighOff,
        HighOn,
        MaxRpm,
        Reversing,
    }

    /// <summary>A layer's source, playing or released; null while it has none.</summary>
    public AudioSource? SourceOf(Layer layer) => sources[(int)layer].OrNull();

    public bool IsLive(Layer layer) => SourceOf(layer) is { Enabled: true };

    /// <summary>A source that is routed and placed but not yet attached; null when the clip gets none.</summary>
    protected abstract AudioSource? NewSource(AudioClip? clip);

    protected abstract void Release(Layer layer);

    /// <summary>Whether the idle layer, or a band that this layer leads, is updated at all.</summary>
    protected virtual bool Plays(Layer layer) => DataOf(layer).Clip is not null;

    protected void CreateOrResume(Layer layer)
    {
        if (SourceOf(layer) is null && NewSource(DataOf(layer).Clip) is { } created)
        {
            created.Loop = true;
            created.Volume = VolumeOf(layer, masterVolume);
            created.Pitch = PitchOf(layer);
            sources[(int)layer] = Entity.Add(created);
            created.Play();
        }
        else if (SourceOf(layer) is { Enabled: false } released)
        {
            released.Enabled = true;
            released.Play();
        }
    }

    protected void DestroySource(Layer layer) => SourceOf(layer)?.DestroyNow();

    private (AudioClip? Clip, Curve Volume, Curve Pitch) DataOf(Layer layer) => layer switch
    {
        Layer.Idle => (Sound.clipIdle, Sound.idleVolCurve, Sound.idlePitchCurve),
        Layer.LowOff => (Sound.clipLowOff, Sound.lowVolCurve, Sound.lowPitchCurve),
        Layer.LowOn => (Sound.clipLowOn, Sound.lowVolCurve, Sound.lowPitchCurve),
        Layer.MedOff => (Sound.clipMedOff, Sound.medVolCurve, Sound.medPitchCurve),
        Layer.MedOn => (Sound.clipMedOn, Sound.medVolCurve, Sound.medPitchCurve),
        Layer.HighOff => (Sound.clipHighOff, Sound.highVolCurve, Sound.highPitchCurve),
        Layer.HighOn => (Sound.clipHighOn, Sound.highVolCurve, Sound.highPitchCurve),
        Layer.MaxRpm => (Sound.clipMax, Sound.maxVolCurve, Sound.highPitchCurve),
        _ => (Sound.clipReverse, Sound.reverseVolCurve, Sound.reversePitchCurve),
    };

    private bool IsAudible(Layer layer) => DataOf(layer).Volume.Evaluate(clipsValue) * masterVolume > optimisationLevel;

    private float PitchOf(Layer layer) => DataOf(layer).Pitch.Evaluate(clipsValue) * pitchMultiplier;

    private float VolumeOf(Layer layer, float master) =>
        DataOf(layer).Volume.Evaluate(clipsValue) * master * PedalShareOf(layer);

    private float PedalShareOf(Layer layer) => layer switch
    {
        Layer.LowOn or Layer.MedOn or Layer.HighOn => gasPedalValue,
        Layer.LowOff or Layer.MedOff or Layer.HighOff => 1 - gasPedalValue,
        _ => 1,
    };

    private void Sustain(Layer layer, bool refresh = true, bool inReverseStep = false)
    {
        if (!IsLive(layer))
        {
            CreateOrResume(layer);
        }
        else if (refresh)
        {
            Refresh(layer, inReverseStep);
        }
    }

    private void FadeOut(Layer layer, bool inReverseStep = false)
    {
        if (SourceOf(layer) is { } source)
        {
            Refresh(layer, inReverseStep);
            if (source.Volume < FadedVolume)
            {
                Release(layer);
            }
        }
    }

    private void Refresh(Layer layer, bool inReverseStep)
    {
        float master = inReverseStep && layer == Layer.HighOff ? 1 : masterVolume;
        bool ducks = layer == Layer.HighOn
            && SourceOf(Layer.MaxRpm) is { Enabled: true, Volume: >= DuckingLimiterVolume };

        AudioSource source = SourceOf(layer)!;
        source.Volume = VolumeOf(layer, master) / (ducks ? Ducking : 1);
        source.Pitch = PitchOf(layer);
    }
}
