namespace Karvelo.Game;

/// <summary>An engine's loops, with the volume and pitch of each over the share of the engine's top speed.</summary>
public sealed class EngineSound : IAsset
{
    /// <summary>The spatial blend of the turbo's loops.</summary>
    public float dopplerAmount;

    public float distanceMin;
    public float distanceMax;
    public AudioClip? startup;

    public AudioClip? clipIdle;
    public Curve idleVolCurve = new();
    public Curve idlePitchCurve = new();

    public AudioClip? clipLowOff;
    public AudioClip? clipLowOn;
    public Curve lowVolCurve = new();
    public Curve lowPitchCurve = new();

    public AudioClip? clipMedOff;
    public AudioClip? clipMedOn;
    public Curve medVolCurve = new();
    public Curve medPitchCurve = new();

    public AudioClip? clipHighOff;
    public AudioClip? clipHighOn;
    public Curve highVolCurve = new();
    public Curve highPitchCurve = new();

    /// <summary>The rev limiter, which takes its pitch from the high band.</summary>
    public AudioClip? clipMax;

    public Curve maxVolCurve = new();

    public AudioClip? clipReverse;
    public Curve reverseVolCurve = new();
    public Curve reversePitchCurve = new();

    public IEnumerable<AudioClip> Loops =>
        new[] { clipIdle, clipLowOff, clipLowOn, clipMedOff, clipMedOn, clipHighOff, clipHighOn, clipMax, clipReverse }
            .OfType<AudioClip>();

    /// <summary>A source that carries as far as this engine does. It is not yet attached to anything.</summary>
    public AudioSource NewSource(AudioClip? clip, AudioGroup? group, float spatialBlend) => new()
    {
        Clip = clip,
        Group = group,
        SpatialBlend = spatialBlend,
        MinDistance = distanceMin,
        MaxDistance = distanceMax,
    };
}
