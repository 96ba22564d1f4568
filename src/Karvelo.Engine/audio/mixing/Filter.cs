namespace Karvelo.Engine;

/// <summary>A two-pole state-variable filter that can be retuned while it runs.</summary>
public struct Filter
{
    private const float HighestShareOfRate = 0.45f;

    private float tangent;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    /// <param name="cutoffHz">The corner or centre frequency.</param>
    /// <param name="resonance">The Q: 0.7 is flat, and more is narrower.</param>
    public Filter(float cutoffHz, float resonance = 0.707f) => Tune(cutoffHz, resonance);

    public void Tune(float cutoffHz, float resonance = 0.707f)
    {
        tangent = MathF.Tan(MathF.PI * Math.Clamp(cutoffHz / Audio.SampleRate, 0, HighestShareOfRate));
        damping = 1 / MathF.Max(resonance, 0.1f);
        scale = 1 / (1 + tangent * (tangent + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    /// <summary>Passes the centre frequency at its own level, whatever the resonance.</summary>
    public float BandPass(float input) => Step(input).Band * damping;

    public float HighPass(float input) => Step(input).High;

    private (float Low, float Band, float High) Step(float input)
    {
        float high = (input + Denormals.Guard - (tangent + damping) * bandState - lowState) * scale;
        float band = tangent * high + bandState;
        float low = tangent * band + lowState;

        bandState = tangent * high + band;
        lowState = tangent * band + low;
        return (low, band, high);
    }
}
