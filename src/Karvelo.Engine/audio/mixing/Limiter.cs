namespace Karvelo.Engine;

/// <summary>Turns the mix down while it is too loud, and rounds off what is too quick for that.</summary>
public struct Limiter
{
    /// <summary>No sample leaves louder than this.</summary>
    public const float Ceiling = 0.95f;

    private const float Threshold = 0.7f;
    private const float Attack = 1 / (0.0005f * Audio.SampleRate);
    private const float Release = 1 / (0.2f * Audio.SampleRate);

    private float envelope;

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Audio.Channels)
        {
            float peak = MathF.Max(MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])), Denormals.Guard);
            envelope += (peak - envelope) * (peak > envelope ? Attack : Release);

            float gain = envelope > Threshold ? Threshold / envelope : 1;
            stereo[i] = RoundOff(stereo[i] * gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * gain);
        }
    }

    private static float RoundOff(float sample)
    {
        const float Headroom = Ceiling - Threshold;

        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
