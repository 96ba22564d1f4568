/*
 * Changes samples in place, either by one gain for the whole span or sample by sample. The setters
 * measure first, then pass target over measurement to the shared scaling method. Order matters to
 * callers: a fade comes before the peak is set, so that the peak is measured on what remains.
 */
namespace Karvelo.Content.Sounds;

/// <summary>Measures and sets the level of finished samples.</summary>
internal static class Levels
{
    /// <summary>The root of the mean square.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        // A double keeps small squares from being rounded away as the sum grows over a long clip.
        double energy = 0;
        foreach (float sample in samples)
        {
            energy += sample * sample;
        }

        return (float)Math.Sqrt(energy / samples.Length);
    }

    public static void SetLoudness(Span<float> samples, float loudness) => Scale(samples, loudness / Loudness(samples));

    /// <summary>
    /// The sign is ignored: if the furthest sample is -0.8 and the peak is 0.4, the factor is 0.5.
    /// </summary>
    public static void SetPeak(Span<float> samples, float peak)
    {
        float highest = float.Epsilon;
        foreach (float sample in samples)
        {
            highest = MathF.Max(highest, MathF.Abs(sample));
        }

        Scale(samples, peak / highest);
    }

    /// <summary>Presses the peaks softly under a ceiling, which also thickens the sound.</summary>
    public static void Saturate(Span<float> samples, float ceiling)
    {
        foreach (ref float sample in samples)
        {
            // Dividing by the ceiling first makes the curve level off there: a sample equal to the
            // ceiling comes out at about 0.71 of it, while quiet ones barely change.
            sample = Waves.Overdrive(sample / ceiling) * ceiling;
        }
    }

    public static void FadeOut(Span<float> samples, int count)
    {
        // Counts back from the end, so a count of 4 multiplies the last four samples by 0.75, 0.5,
        // 0.25 and 0.
        for (int i = 0; i < Math.Min(count, samples.Length); i++)
        {
            samples[^(i + 1)] *= (float)i / count;
        }
    }

    public static void Scale(Span<float> samples, float factor)
    {
        foreach (ref float sample in samples)
        {
            sample *= factor;
        }
    }
}
