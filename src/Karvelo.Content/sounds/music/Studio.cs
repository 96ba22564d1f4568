namespace Karvelo.Content.Sounds;

/// <summary>Records a piece. Each distinct note is synthesised once and then copied, which makes it quick.</summary>
internal sealed class Studio(Piece piece, float[] stereo)
{
    private const float Loudness = 0.2f;
    private const int EchoSteps = 3;
    private const int EchoRepeats = 2;
    private const float HeldShare = 0.92f;

    private static readonly ReverbCharacter Hall = new(DecaySeconds: 1.9f, Brightness: 0.55f, Level: 0.45f);

    private readonly Dictionary<(Instrument, int Key, int Steps, int Take), float[]> notes = [];
    private readonly float[] hallSend = new float[stereo.Length / Audio.Channels];

    public void Record()
    {
        int firstStep = 0;
        foreach (Section section in piece.Sections)
        {
            foreach (Line line in section.Lines)
            {
                Play(line, section, firstStep);
            }

            firstStep += section.Steps;
        }

        new Reverberator().AddEcho(hallSend, stereo, Hall);
        Levels.SetLoudness(stereo, Loudness);
        Levels.FadeOut(stereo, Audio.SampleRate);
        new Limiter().Process(stereo);
    }

    private void Play(Line line, Section section, int firstStep)
    {
        for (int step = 0, i = 0; step < section.Steps; i = (i + 1) % line.Events.Length)
        {
            Line.Event next = line.Events[i];
            foreach (int key in next.Keys(section.Bars[step / Section.StepsPerBar]))
            {
                PlayNote(line.Instrument, key, firstStep + step, next.Steps, next.Strength);
            }

            step += next.Steps;
        }
    }

    private void PlayNote(Instrument instrument, int key, int step, int steps, float strength)
    {
        float[] left = Note(instrument, key, steps, take: 0);
        float[] right = instrument.IsDoubled ? Note(instrument, key, steps, take: 1) : left;
        Lay(left, right, step, strength, instrument.Pan, instrument.Reverb);

        // The repeats bounce from side to side.
        for (int repeat = 1; repeat <= EchoRepeats && instrument.Echo > 0; repeat++)
        {
            strength *= instrument.Echo;
            Lay(left, right, step + repeat * EchoSteps, strength, repeat % 2 == 0 ? -0.8f : 0.8f, instrument.Reverb);
        }
    }

    private float[] Note(Instrument instrument, int key, int steps, int take)
    {
        if (!notes.TryGetValue((instrument, key, steps, take), out float[]? samples))
        {
            samples = instrument.Record(key, steps * piece.StepSeconds * HeldShare, take);
            notes.Add((instrument, key, steps, take), samples);
        }

        return samples;
    }

    private void Lay(float[] left, float[] right, int step, float strength, float pan, float reverb)
    {
        int first = Tape.FramesIn((step + step % 2 * piece.Swing) * piece.StepSeconds);
        int count = Math.Min(left.Length, hallSend.Length - first);
        float leftGain = strength * MathF.Sqrt(1 - pan);
        float rightGain = strength * MathF.Sqrt(1 + pan);

        for (int i = 0; i < count; i++)
        {
            stereo[(first + i) * 2] += left[i] * leftGain;
            stereo[(first + i) * 2 + 1] += right[i] * rightGain;
            hallSend[first + i] += left[i] * strength * reverb;
        }
    }
}
