/*
 * Setup adds one audio source, and each gear change replays it with a random clip and pitch.
 */
namespace Karvelo.Game;

/// <summary>The knock of a gear change, a little different each time.</summary>
public sealed class CarSoundControllerShifting : Component
{
    private const float LowestPitch = 0.69f;
    private const float HighestPitch = 1.69f;

    public float masterVolume = 0.6f;

    private AudioSource? aS;

    /// <summary>
    /// The group is read only here, so the hub must have chosen it before this call. Until then
    /// Play does nothing.
    /// </summary>
    public void Setup(CarAudio a) => aS = Entity.Add(new AudioSource { Group = a.audioMixerGroup, SpatialBlend = 1 });

    public void Play()
    {
        if (aS.Exists())
        {
            AudioClip[] clips = CarEffects.I.gearShiftingClips;
            aS.Volume = masterVolume;
            aS.Pitch = Rng.Range(LowestPitch, HighestPitch);
            aS.Clip = clips[Rng.Range(0, clips.Length)];
            aS.Play();
        }
    }
}
