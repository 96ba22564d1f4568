namespace Karvelo.Engine;

/// <summary>
/// Turns the scene's sources into one stereo signal. Until an output is started nothing is synthesised or mixed.
/// Only <see cref="Mix"/> may be called off the main thread.
/// </summary>
public static class Audio
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private static readonly List<AudioSource> sources = [];
    private static volatile VoiceMixer? output;

    static Audio() => Runtime.Stopped += Reset;

    /// <summary>Whether a sound card or a recording takes the mix.</summary>
    public static bool IsHeard => output is not null;

    /// <summary>The number of enabled sources, playing or not.</summary>
    public static int SourceCount => sources.Count;

    /// <summary>Begins to mix. Loops that are already playing are picked up.</summary>
    /// <param name="waitForClips">
    /// A recording waits for a clip that is not ready; a sound card cannot, and hears that clip a little late.
    /// </param>
    public static void StartOutput(bool waitForClips = false)
    {
        output = new VoiceMixer(waitForClips);
        foreach (AudioSource source in sources)
        {
            if (source.IsPlaying && source.Loop)
            {
                source.Play();
            }
        }
    }

    /// <summary>Fills a buffer with the next interleaved left and right samples, each between -1 and 1.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        output?.Mix(stereo);
    }

    /// <summary>Hands this frame's volumes, pitches and places to the mixer.</summary>
    internal static void Update() => output?.Follow(AudioListener.Ears, Clock.RealDelta);

    internal static void Add(AudioSource source) => sources.Add(source);

    internal static void Remove(AudioSource source) => sources.Remove(source);

    internal static void StartVoice(AudioSource source, AudioClip clip, float? oneShotVolume) =>
        output?.Start(source, clip, oneShotVolume);

    internal static void ReleaseVoices(AudioSource source, bool oneShotsToo) => output?.Release(source, oneShotsToo);

    private static void Reset()
    {
        output = null;
        sources.Clear();
    }
}
