/*
 * Passes each property and call straight on to one AudioSource and keeps no copy of its settings,
 * so a change made directly on that source shows here at once.
 */
namespace Karvelo.Game;

/// <summary>One of the audio service's fixed sources.</summary>
public sealed class AudioSourceX : Component
{
    /// <summary>
    /// Must be set before anything else here is used, since every other member goes through it.
    /// </summary>
    public AudioSource audioSource = null!;

    public float volume => audioSource.Volume;

    public bool isPlaying => audioSource.IsPlaying;

    public AudioClip? clip
    {
        get => audioSource.Clip;
        set => audioSource.Clip = value;
    }

    public float pitch
    {
        get => audioSource.Pitch;
        set => audioSource.Pitch = value;
    }

    public float minDistance
    {
        get => audioSource.MinDistance;
        set => audioSource.MinDistance = value;
    }

    public float maxDistance
    {
        get => audioSource.MaxDistance;
        set => audioSource.MaxDistance = value;
    }

    public float dopplerLevel
    {
        get => audioSource.DopplerLevel;
        set => audioSource.DopplerLevel = value;
    }

    public float spatialBlend
    {
        get => audioSource.SpatialBlend;
        set => audioSource.SpatialBlend = value;
    }

    public bool loop
    {
        get => audioSource.Loop;
        set => audioSource.Loop = value;
    }

    /// <summary>
    /// Held in the source's PlayOnEnable, the one property here whose name differs from its
    /// counterpart.
    /// </summary>
    public bool playOnAwake
    {
        get => audioSource.PlayOnEnable;
        set => audioSource.PlayOnEnable = value;
    }

    public void Play() => audioSource.Play();

    public void Stop() => audioSource.Stop();

    /// <summary>
    /// AudioManager sends its 2D and interface sounds through here, giving the volume with each
    /// call instead of setting it on the source.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float vol) => audioSource.PlayOneShot(clip, vol);
}
