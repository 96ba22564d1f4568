namespace Karvelo.Content.Sounds;

/// <summary>Makes clips from recipes. A clip's name seeds its noise, so that it sounds the same on every run.</summary>
internal static class Clips
{
    /// <summary>No clip is louder than this at any moment.</summary>
    public const float Ceiling = 0.95f;

    private const float FadeSeconds = 0.03f;
    private const float LoopOverlapSeconds = 0.2f;

    /// <summary>A sound that plays once, brought to a peak level.</summary>
    public static AudioClip Once(string name, float seconds, float peak, Action<Tape> recipe) =>
        Taped(name, seconds, tape =>
        {
            recipe(tape);
            Levels.FadeOut(tape.Samples, Tape.FramesIn(FadeSeconds));
            Levels.SetPeak(tape.Samples, peak);
        });

    /// <summary>A noisy sound that goes on. A little too much is made, and blended over the start.</summary>
    public static AudioClip Loop(string name, float seconds, float loudness, Action<Tape> recipe) =>
        Cycle(name, seconds, loudness, loop =>
        {
            int overlap = Tape.FramesIn(LoopOverlapSeconds);
            var longer = new Tape(new float[loop.Samples.Length + overlap], SeedOf(name));
            recipe(longer);

            longer.Samples.AsSpan(overlap).CopyTo(loop.Samples);
            for (int i = 0; i < overlap; i++)
            {
                (float rising, float falling) = MathF.SinCos(MathF.PI / 2 * (i + 1) / overlap);
                ref float sample = ref loop.Samples[^(overlap - i)];
                sample = sample * falling + longer.Samples[i] * rising;
            }
        });

    /// <summary>A loop whose recipe itself makes the end meet the start.</summary>
    public static AudioClip Cycle(string name, float seconds, float loudness, Action<Tape> recipe) =>
        Taped(name, seconds, tape =>
        {
            recipe(tape);
            Levels.SetLoudness(tape.Samples, loudness);
            Levels.Saturate(tape.Samples, Ceiling);
        });

    private static AudioClip Taped(string name, float seconds, Action<Tape> recipe) => new(name, seconds, samples =>
    {
        var tape = new Tape(new float[samples.Length], SeedOf(name));
        recipe(tape);
        AudioClip.Quantise(tape.Samples, samples);
    });

    private static int SeedOf(string name) => name.Aggregate(0, (seed, letter) => seed * 31 + letter);
}
