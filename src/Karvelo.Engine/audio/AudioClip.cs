namespace Karvelo.Engine;

/// <summary>A sound of known length whose samples are made only when somebody is about to hear it.</summary>
public sealed class AudioClip : IAsset
{
    private const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples;
    private int warming;

    /// <param name="name">For logs and tools.</param>
    /// <param name="seconds">The length.</param>
    /// <param name="synthesise">Fills a silent buffer of interleaved samples. May run on any thread.</param>
    /// <param name="channels">One, or two for stereo.</param>
    public AudioClip(string name, float seconds, Action<short[]> synthesise, int channels = 1)
    {
        Name = name;
        Channels = channels;
        Frames = Math.Max(1, (int)MathF.Round(seconds * Audio.SampleRate));
        samples = new Lazy<short[]>(() =>
        {
            var made = new short[Frames * Channels];
            synthesise(made);
            return made;
        });
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The number of samples in one channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Audio.SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Interleaved 16-bit samples. Waits for them when the clip is not ready.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Rounds samples between -1 and 1 to sixteen bits, for as far as both buffers go.</summary>
    public static void Quantise(ReadOnlySpan<float> exact, Span<short> rounded)
    {
        for (int i = 0; i < Math.Min(exact.Length, rounded.Length); i++)
        {
            rounded[i] = (short)MathF.Round(Math.Clamp(exact[i], -1, 1) * FullScale);
        }
    }

    /// <summary>Starts making the samples on a worker.</summary>
    public void Warm()
    {
        if (!IsReady && Interlocked.Exchange(ref warming, 1) == 0)
        {
            Task.Run(() => samples.Value);
        }
    }

    /// <summary>Makes the samples on this thread, unless they are there already.</summary>
    public void Prepare() => _ = samples.Value;
}
