namespace Karvelo.Content.Sounds;

/// <summary>Wave shapes between -1 and 1. A phase counts whole cycles.</summary>
internal static class Waves
{
    private const float ConcertPitchHz = 440;
    private const int ConcertPitchKey = 69;

    public static float Sine(float phase) => MathF.Sin(MathF.Tau * (phase - MathF.Floor(phase)));

    /// <summary>A sawtooth whose edge is rounded over one sample either way, which keeps it from aliasing.</summary>
    public static float Saw(float phase, float hz)
    {
        phase -= MathF.Floor(phase);
        float step = hz * Tape.SampleSeconds;
        float afterEdge = MathF.Max(1 - phase / step, 0);
        float beforeEdge = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }

    /// <summary>A pulse that is high for a share of its cycle: one half is a square wave.</summary>
    public static float Pulse(float phase, float hz, float share) => Saw(phase, hz) - Saw(phase + share, hz);

    /// <summary>Rounds off the peaks of a signal, as an overdriven valve does.</summary>
    public static float Overdrive(float sample) => sample / MathF.Sqrt(1 + sample * sample);

    /// <summary>The frequency of a piano key, where 60 is middle C.</summary>
    public static float Hz(float key) => ConcertPitchHz * MathF.Pow(2, (key - ConcertPitchKey) / 12);
}
