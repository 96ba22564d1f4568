namespace Karvelo.Content.Sounds;

/// <summary>
/// An engine at one steady speed and load: firing pulses, sent down echoing pipes and through a silencer.
/// The loop holds whole cycles, and every filter runs round it twice, so that it has no seam.
/// </summary>
/// <param name="load">From 0 on the overrun to 1 at full throttle.</param>
/// <param name="stutters">Whether the rev limiter keeps cutting the ignition.</param>
internal sealed class EngineLoop(EngineVoice voice, float rpm, float load, bool stutters = false)
{
    private const float RoughSeconds = 1.2f;
    private const float CycleDegrees = 720;
    private const float HotGasMetresPerSecond = 460;
    private const float PipeReflection = -0.42f;
    private const float PipeLossHz = 1400;
    private const float ChamberResonance = 2.2f;
    private const float RumbleCutHz = 45;
    private const float MouthHz = 650;
    private const float MouthBassLoss = 0.85f;
    private const float MouthBassLossOffLoad = 0.55f;
    private const float RaspHz = 1500;
    private const float ClatterHz = 2600;
    private const float ClatterSeconds = 0.0018f;
    private const float CutsPerLoop = 15;
    private const float StrengthWhileCut = 0.2f;
    private const int PulseLengths = 8;

    private int Cycles => (int)MathF.Round(RoughSeconds * rpm / 120);

    public AudioClip ToClip(string name, float loudness) => Clips.Cycle(name, Cycles * 120 / rpm, loudness, Record);

    /// <summary>Runs a filter round a loop once to settle it, and once more for good.</summary>
    private static void FilterLoop(float[] loop, Func<float, float> filter)
    {
        foreach (float sample in loop)
        {
            filter(sample);
        }

        foreach (ref float sample in loop.AsSpan())
        {
            sample = filter(sample);
        }
    }

    private static void AddPulse(float[] loop, float start, float riseFrames, float strength)
    {
        for (int frame = (int)start + 1; frame < start + riseFrames * PulseLengths; frame++)
        {
            float age = (frame - start) / riseFrames;
            loop[frame % loop.Length] += strength * age * MathF.Exp(1 - age);
        }
    }

    /// <summary>Each pulse comes back from the pipe's open end, turned over and duller.</summary>
    private static Func<float, float> Pipe(float metres)
    {
        var inFlight = new float[Tape.FramesIn(2 * metres / HotGasMetresPerSecond)];
        var loss = new Filter(PipeLossHz);
        int cursor = 0;
        return sample =>
        {
            cursor = (cursor + 1) % inFlight.Length;
            return inFlight[cursor] = sample + PipeReflection * loss.LowPass(inFlight[cursor]);
        };
    }

    /// <summary>A narrow tailpipe sends out its highs better than its lows, which turns a hum into a bark.</summary>
    private Func<float, float> Mouth()
    {
        float follow = MathF.Tau * MouthHz * Tape.SampleSeconds;
        float loss = float.Lerp(MouthBassLossOffLoad, MouthBassLoss, load);
        float bass = 0;
        return sample => sample - loss * (bass += (sample - bass) * follow);
    }

    private void Record(Tape tape)
    {
        float[] exhaust = tape.Samples;
        var knocks = new float[exhaust.Length];
        var gas = new float[exhaust.Length];
        float rasp = voice.Rasp * float.Lerp(1.6f, 3, load);

        for (int pipe = 0; pipe < voice.PipeMetres.Length; pipe++)
        {
            Fire(tape, pipe, gas, knocks);
            var hiss = new Filter(RaspHz, 0.5f);
            FilterLoop(gas, pressure => pressure * (1 + rasp * hiss.BandPass(tape.Noise())));
            FilterLoop(gas, Pipe(voice.PipeMetres[pipe]));

            // A longer pipe is heard later, which is what sets one bank's beat against the other's.
            int lag = Tape.FramesIn(voice.PipeMetres[pipe] / HotGasMetresPerSecond);
            for (int i = 0; i < gas.Length; i++)
            {
                exhaust[(i + lag) % gas.Length] += gas[i] / (1 + 0.35f * pipe);
            }
        }

        FilterLoop(exhaust, Silencer());
        FilterLoop(exhaust, Mouth());
        Levels.SetLoudness(exhaust, float.Lerp(0.25f, voice.Growl, load));

        var rumble = new Filter(RumbleCutHz);
        FilterLoop(exhaust, sample => rumble.HighPass(Waves.Overdrive(sample)));
        AddClatter(tape, knocks);
    }

    /// <summary>The pressure at the head of one pipe. No two firings are quite alike, least of all off load.</summary>
    private void Fire(Tape tape, int pipe, float[] gas, float[] knocks)
    {
        Array.Clear(gas);
        int cylinders = voice.FiringPipes.Length;
        int firings = Cycles * cylinders;
        float firingFrames = (float)gas.Length / firings;
        float riseFrames = firingFrames * cylinders * voice.PulseDegrees / CycleDegrees * float.Lerp(1.3f, 1, load);
        float roughness = float.Lerp(0.3f, 0.14f, load);

        for (int firing = 0; firing < firings; firing++)
        {
            int cylinder = firing % cylinders;
            if (voice.FiringPipes[cylinder] != pipe)
            {
                continue;
            }

            float quirk = Waves.Sine(cylinder * cylinder * 0.29f + 0.2f) * voice.Imbalance;
            float start = (firing + 1 + 0.12f * quirk + 0.1f * roughness * tape.Noise()) * firingFrames;
            bool isCut = stutters && CutsPerLoop * firing / firings % 1 > 0.55f;
            float strength = (1 + quirk) * (1 + roughness * tape.Noise()) * (isCut ? StrengthWhileCut : 1);

            AddPulse(gas, start, riseFrames, strength);
            AddPulse(knocks, start, Tape.FramesIn(ClatterSeconds / 3), strength);
        }
    }

    private Func<float, float> Silencer()
    {
        Filter[] chambers = [.. voice.Chambers.Select(chamber => new Filter(chamber.Hz, ChamberResonance))];
        var rumble = new Filter(RumbleCutHz);
        var wadding = new Filter(voice.SilencerHz * float.Lerp(0.45f, 1, load));

        return sample =>
        {
            float coloured = sample;
            for (int i = 0; i < chambers.Length; i++)
            {
                coloured += chambers[i].BandPass(sample) * voice.Chambers[i].Level * float.Lerp(0.6f, 1, load);
            }

            return wadding.LowPass(rumble.HighPass(coloured));
        };
    }

    private void AddClatter(Tape tape, float[] knocks)
    {
        var block = new Filter(ClatterHz, 1.5f);
        FilterLoop(knocks, knock => knock * tape.Noise());
        FilterLoop(knocks, knock => block.BandPass(knock));
        Levels.SetLoudness(knocks, Levels.Loudness(tape.Samples) * voice.Clatter * float.Lerp(1, 0.6f, load));

        for (int i = 0; i < knocks.Length; i++)
        {
            tape.Samples[i] += knocks[i];
        }
    }
}
