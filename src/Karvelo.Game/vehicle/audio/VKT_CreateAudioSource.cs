/*
 * Builds child entities that each carry one configured AudioSource, and adds high-pass filters to
 * existing sources. NewAudioSource parks the entities in a shared container that it makes on first
 * use.
 */
namespace Karvelo.Game;

/// <summary>Makes sound objects under an entity, gathered in one container.</summary>
public static class VKT_CreateAudioSource
{
    private const string ContainerName = "All Audio Sources";
    private const float DopplerLevel = 0.5f;

    /// <summary>With both distances zero, the sound is flat.</summary>
    public static AudioSource NewAudioSource(
        Entity go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? audioClip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished)
    {
        Entity speaker = go.Child(audioName);
        // The container is looked up by name among the direct children, so later calls for the
        // same entity reuse it.
        speaker.SetParent(go.Children.Find(child => child.Name == ContainerName) ?? go.Child(ContainerName));

        if (destroyAfterFinished)
        {
            // Without a clip the delay is zero. The delay ignores looping, so a looping sound also
            // ends after one clip length.
            speaker.DestroyAfter(audioClip?.Length ?? 0);
        }

        return speaker.Add(new AudioSource
        {
            MinDistance = minDistance,
            MaxDistance = maxDistance,
            Volume = volume,
            Clip = audioClip,
            Loop = loop,
            DopplerLevel = DopplerLevel,
            SpatialBlend = minDistance == 0 && maxDistance == 0 ? 0 : 1,
            PlayOnEnable = playNow,
        });
    }

    /// <summary>
    /// Does nothing when the source is null.
    /// </summary>
    public static void NewHighPassFilter(AudioSource? source, float freq, float level) =>
        source.OrNull()?.Entity.Add(new AudioHighPass { CutoffHz = freq, Resonance = level });
}
