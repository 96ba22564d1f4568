/*
 * Turns a song into stereo samples in two stages. First it walks the sections, lines and events
 * and lists a cue for each note and echo, pointing at cached recordings; then it mixes those cues
 * block by block, once to measure the loudness and once for the final sound. MixBlock refills the
 * shared block and hallSend buffers each time, so their content must be used before the next call.
 * Cues are only ever added, so an instance serves for one recording.
 */
namespace Karvelo.Content.Sounds;

/// <summary>
/// Records a piece. Each distinct note is synthesised once and then copied, and the mix is made a block at a time, so
/// that it takes neither long nor much memory.
/// </summary>
internal sealed class Studio(Song song)
{
    private const float Loudness = 0.19f;
    private const int BlockFrames = 8192;
    private const int EchoSteps = 3;
    private const int EchoRepeats = 2;
    private const float EchoPan = 0.8f;
    /// <summary>
    /// Leaves a small gap before the next note: four steps of 0.125 s are held for 0.46 s, and then
    /// the release follows.
    /// </summary>
    private const float HeldShare = 0.92f;

    private static readonly ReverbCharacter Hall = new(DecaySeconds: 1.9f, Brightness: 0.55f, Level: 0.45f);

    /// <summary>
    /// Many cues share these arrays, so they must not be changed once stored. Steps are in the key
    /// because the length shapes the recording.
    /// </summary>
    private readonly Dictionary<(Instrument, int Key, int Steps, int Take), float[]> notes = [];
    private readonly List<Cue> cues = [];
    private readonly float[] block = new float[BlockFrames * Audio.Channels];
    private readonly float[] hallSend = new float[BlockFrames];

    public void Record(short[] stereo)
    {
        CueEverything();

        int frames = stereo.Length / Audio.Channels;
        // Measured on the dry mix, before hall and limiter, so it needs the cues but no reverb
        // state.
        float gain = Loudness / MeasureLoudness(frames);
        var hall = new Reverberator();
        var limiter = new Limiter();

        for (int first = 0; first < frames; first += BlockFrames)
        {
            MixBlock(first);
            // The hall comes before the gain, so both scale together, and the limiter sees the
            // final level. Both objects outlive the loop, so their state carries across block
            // edges.
            hall.AddEcho(hallSend, block, Hall);
            Levels.Scale(block, gain);
            limiter.Process(block);
            AudioClip.Quantise(block, stereo.AsSpan(first * Audio.Channels));
        }
    }

    private float MeasureLoudness(int frames)
    {
        // Whole blocks only: of 100,000 frames, 12 blocks or 98,304 frames are measured.
        var loudness = new float[frames / BlockFrames];
        for (int i = 0; i < loudness.Length; i++)
        {
            MixBlock(i * BlockFrames);
            loudness[i] = Levels.Loudness(block);
        }

        return Levels.Loudness(loudness);
    }

    private void CueEverything()
    {
        int firstStep = 0;
        foreach (Section section in song.Sections)
        {
            foreach (Line line in section.Lines)
            {
                CueLine(line, section, firstStep);
            }

            firstStep += section.Steps;
        }
    }

    private void CueLine(Line line, Section section, int firstStep)
    {
        // Events repeat until the section is full, and the chord is that of the bar where the
        // event starts. A last note may ring past the section's end. Event lengths must move step
        // forward, or the loop would not finish.
        for (int step = 0, i = 0; step < section.Steps; i = (i + 1) % line.Events.Length)
        {
            Line.Event next = line.Events[i];
            foreach (int key in next.Keys(section.Bars[step / Section.StepsPerBar]))
            {
                CueNote(line.Instrument, key, firstStep + step, next.Steps, next.Strength);
            }

            step += next.Steps;
        }
    }

    private void CueNote(Instrument instrument, int key, int step, int steps, float strength)
    {
        float[] left = Note(instrument, key, steps, take: 0);
        float[] right = instrument.IsDoubled ? Note(instrument, key, steps, take: 1) : left;
        Add(step, instrument.Pan);

        // The repeats bounce from side to side.
        for (int repeat = 1; repeat <= EchoRepeats && instrument.Echo > 0; repeat++)
        {
            // Add reads strength when it is called, so the dry note had to be added first. An echo
            // of 0.4 gives repeats at 0.4 and 0.16.
            strength *= instrument.Echo;
            Add(step + repeat * EchoSteps, repeat % 2 == 0 ? -EchoPan : EchoPan);
        }

        // Odd steps are delayed by the swing: at 0.2, step 5 lands at 5.2. The squares of the two
        // pan gains sum to 2, which keeps the power even across the stage.
        void Add(int at, float pan) => cues.Add(new Cue(
            Tape.FramesIn((at + at % 2 * song.Swing) * song.StepSeconds),
            left,
            right,
            strength * new Vector3(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan), instrument.Reverb)));
    }

    private float[] Note(Instrument instrument, int key, int steps, int take)
    {
        if (!notes.TryGetValue((instrument, key, steps, take), out float[]? samples))
        {
            samples = instrument.Record(key, steps * song.StepSeconds * HeldShare, take);
            notes.Add((instrument, key, steps, take), samples);
        }

        return samples;
    }

    private void MixBlock(int firstFrame)
    {
        Array.Clear(block);
        Array.Clear(hallSend);

        foreach ((int frame, float[] left, float[] right, Vector3 gains) in cues)
        {
            // Negative when the note began in an earlier block. A cue at frame 8000 starts at -192
            // in the block from 8192, so mixing resumes at its sample 192.
            int start = frame - firstFrame;
            int end = Math.Min(start + left.Length, BlockFrames);
            for (int i = Math.Max(start, 0); i < end; i++)
            {
                block[i * 2] += left[i - start] * gains.X;
                block[i * 2 + 1] += right[i - start] * gains.Y;
                hallSend[i] += left[i - start] * gains.Z;
            }
        }
    }

    /// <summary>
    /// A note at its place in the piece, with its levels to the left, to the right and into the hall.
    /// </summary>
    private readonly record struct Cue(int Frame, float[] Left, float[] Right, Vector3 Gains);
}
