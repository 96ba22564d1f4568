namespace Karvelo.Content.Sounds;

/// <summary>A stretch of mono sound onto which tones and noises are laid. Times are in seconds.</summary>
internal sealed class Tape(float[] samples, int seed)
{
    public const float SampleSeconds = 1f / Audio.SampleRate;

    /// <summary>After this many of its decay times a sound is 60 dB down, and is left off.</summary>
    private const float AudibleDecays = 7;

    /// <summary>Even the sharpest sound takes this long to begin, or it would click.</summary>
    private const float ShortestAttack = 0.0004f;

    private readonly Random dice = new(seed);

    public float[] Samples => samples;

    public float Seconds => samples.Length * SampleSeconds;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * Audio.SampleRate);

    /// <summary>The next sample of white noise.</summary>
    public float Noise() => dice.NextSingle() * 2 - 1;

    public float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    /// <summary>Adds a signal, given as a function of the time, over the whole tape.</summary>
    public void Add(Func<float, float> signal)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += signal(i * SampleSeconds);
        }
    }

    /// <summary>Adds a signal that swells and dies away. It is given the time since its own start.</summary>
    public void Strike(float start, float decay, float level, Func<float, float> signal, float attack = ShortestAttack)
    {
        int first = FramesIn(start);
        int count = Math.Min(FramesIn(attack + decay * AudibleDecays), samples.Length - first);
        float fall = MathF.Exp(-SampleSeconds / decay);

        for (int i = 0; i < count; i++, level *= fall)
        {
            float time = i * SampleSeconds;
            samples[first + i] += signal(time) * level * MathF.Min(time / attack, 1);
        }
    }

    /// <summary>A pure tone that dies away, like one mode of a struck thing.</summary>
    public void Ring(float start, float hz, float decay, float level) =>
        Strike(start, decay, level, time => Waves.Sine(hz * time));

    /// <summary>A tone that drops in pitch as it dies: the body of a blow.</summary>
    public void Thump(float start, float fromHz, float toHz, float decay, float level)
    {
        float drop = decay / 3;
        Strike(start, decay, level,
            time => Waves.Sine(toHz * time + (fromHz - toHz) * drop * (1 - MathF.Exp(-time / drop))));
    }

    /// <summary>A burst of noise around a frequency. A higher resonance is narrower.</summary>
    public void Burst(float start, float hz, float resonance, float decay, float level, float attack = ShortestAttack)
    {
        var band = new Filter(hz, resonance);
        Strike(start, decay, level * BandMakeUp(hz, resonance), _ => band.BandPass(Noise()), attack);
    }

    /// <summary>Steady noise around a frequency, its level shaped by an optional function of the time.</summary>
    public void Rush(float hz, float resonance, float level, Func<float, float>? swell = null)
    {
        var band = new Filter(hz, resonance);
        level *= BandMakeUp(hz, resonance);
        Add(time => band.BandPass(Noise()) * level * (swell?.Invoke(time) ?? 1));
    }

    /// <summary>A function of the time that wanders smoothly between -1 and 1, turning so often a second.</summary>
    public Func<float, float> Wander(float turnsPerSecond)
    {
        float[] turns = [.. Enumerable.Range(0, (int)(Seconds * turnsPerSecond) + 2).Select(_ => Noise())];
        return time =>
        {
            float place = time * turnsPerSecond;
            return float.Lerp(turns[(int)place], turns[(int)place + 1], Maths.SmoothStep(0, 1, place % 1));
        };
    }

    /// <summary>Brings a band of noise to the strength of a tone, however narrow the band.</summary>
    private static float BandMakeUp(float hz, float resonance) =>
        MathF.Sqrt(1.5f * Audio.SampleRate * resonance / (MathF.PI * hz));
}
