namespace Karvelo.Content.Sounds;

/// <summary>One voice of the band, and its place in the mix.</summary>
/// <param name="Level">The loudness of the start of one note.</param>
/// <param name="ReleaseSeconds">How long a note sounds on after its written length.</param>
/// <param name="Play">Lays one note of a frequency onto a tape.</param>
internal sealed record Instrument(float Level, float ReleaseSeconds, Action<Tape, float> Play)
{
    private const float MeasuredSeconds = 0.3f;

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public float Pan { get; init; }

    /// <summary>Played twice, once for each ear, which spreads it across the stage.</summary>
    public bool IsDoubled { get; init; }

    /// <summary>The share that goes to the hall.</summary>
    public float Reverb { get; init; }

    /// <summary>The share that is repeated three sixteenths later.</summary>
    public float Echo { get; init; }

    /// <param name="take">Different takes differ in their noise and their phases.</param>
    public float[] Record(int key, float seconds, int take)
    {
        var tape = new Tape(new float[Tape.FramesIn(seconds + ReleaseSeconds)], key * 2 + take);
        Play(tape, Waves.Hz(key));

        Span<float> start = tape.Samples.AsSpan(0, Math.Min(tape.Samples.Length, Tape.FramesIn(MeasuredSeconds)));
        Levels.Scale(tape.Samples, Level / Levels.Loudness(start));
        Levels.FadeOut(tape.Samples, Tape.FramesIn(ReleaseSeconds));
        return tape.Samples;
    }
}
