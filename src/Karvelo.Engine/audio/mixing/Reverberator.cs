namespace Karvelo.Engine;

/// <summary>A stereo echo from one signal: eight delay lines that feed one another and lose their highs.</summary>
public sealed class Reverberator
{
    /// <summary>In samples. Primes, so that the echoes never fall into step.</summary>
    private static readonly int[] Delays = [1031, 1327, 1523, 1871, 2053, 2311, 2687, 3001];

    private readonly float[][] lines = [.. Delays.Select(length => new float[length])];
    private readonly int[] cursors = new int[Delays.Length];
    private readonly float[] damped = new float[Delays.Length];
    private readonly float[] feedback = new float[Delays.Length];

    /// <summary>Adds the echo of a mono signal to a stereo buffer of the same duration.</summary>
    public void AddEcho(ReadOnlySpan<float> input, Span<float> stereo, ReverbCharacter character)
    {
        for (int line = 0; line < Delays.Length; line++)
        {
            feedback[line] = MathF.Pow(0.001f, Delays[line] / (character.DecaySeconds * Audio.SampleRate));
        }

        float openness = float.Lerp(0.15f, 0.85f, character.Brightness);
        float level = character.Level / 2;
        for (int frame = 0; frame < input.Length; frame++)
        {
            Circulate(input[frame] + Denormals.Guard, openness);
            stereo[frame * 2] += (damped[0] - damped[2] + damped[4] - damped[6]) * level;
            stereo[frame * 2 + 1] += (damped[1] - damped[3] + damped[5] - damped[7]) * level;
        }
    }

    private void Circulate(float input, float openness)
    {
        float sum = 0;
        for (int line = 0; line < lines.Length; line++)
        {
            damped[line] += (lines[line][cursors[line]] - damped[line]) * openness;
            sum += damped[line];
        }

        // Taking this share of the sum from every line scatters the echoes without adding or losing energy.
        float shared = sum * 2 / lines.Length;
        for (int line = 0; line < lines.Length; line++)
        {
            lines[line][cursors[line]] = input + (damped[line] - shared) * feedback[line];
            if (++cursors[line] == lines[line].Length)
            {
                cursors[line] = 0;
            }
        }
    }
}
