/*
 * Defines the pitched voices of the music as recipes, each pairing a level and a release time with
 * a delegate that lays one note onto a tape. Instrument.Record runs the delegate and then scales
 * the result to the level, so a recipe settles only tone and shape. The private helpers that
 * return closures keep filter state or random phases in them; they are called inside the delegate,
 * so that each note starts afresh, and the filtering ones must be fed samples in time order.
 */
namespace Karvelo.Content.Sounds;

/// <summary>The instruments that play notes.</summary>
internal static class Band
{
    /// <summary>
    /// Seven equal-tempered semitones, or 2^(7/12): a root of 110 Hz gets a fifth of about 164.8
    /// Hz.
    /// </summary>
    private const float FifthRatio = 1.4983f;

    public static Instrument SynthBass { get; } = new(0.14f, 0.03f, (tape, hz) =>
    {
        Func<float, float, float> filter = Sweep(fromHz: 1900, toHz: 330, seconds: 0.09f, resonance: 1.3f);
        tape.Strike(0, 1.2f, 1, attack: 0.003f,
            signal: time => filter(Waves.Saw(hz * time, hz), time) - 0.4f * Waves.Sine(hz * time));
    });

    /// <summary>
    /// The sine shifts its own phase. The depth falls from 0.59 towards 0.14 of a cycle with a time
    /// constant of 60 ms, so the attack is bright and the rest rounder.
    /// </summary>
    public static Instrument FingerBass { get; } = new(0.15f, 0.04f, (tape, hz) =>
        tape.Strike(0, 0.6f, 1, attack: 0.003f, signal: time =>
            Waves.Overdrive(
                1.4f * Waves.Sine(hz * time + (0.14f + 0.45f * Fall(time, 0.06f)) * Waves.Sine(hz * time)))));

    public static Instrument Pad { get; } = new(0.036f, 0.5f, (tape, hz) =>
    {
        Func<float, float> saws = Unison(tape, hz, detune: 0.006f);
        var warmth = new Filter(1700);
        tape.Strike(0, 8, 1, time => warmth.LowPass(saws(time)), attack: 0.15f);
    }) { IsDoubled = true, Reverb = 0.5f };

    public static Instrument Pluck { get; } = new(0.04f, 0.12f, (tape, hz) =>
    {
        Func<float, float, float> filter = Sweep(fromHz: 5200, toHz: 700, seconds: 0.05f, resonance: 1.2f);
        tape.Strike(0, 0.12f, 1, time => filter(Waves.Pulse(hz * time, hz, 0.35f), time), attack: 0.002f);
    }) { Pan = -0.35f, Reverb = 0.3f, Echo = 0.4f };

    public static Instrument SawLead { get; } = new(0.085f, 0.12f, (tape, hz) =>
    {
        Func<float, float> saws = Unison(tape, hz, detune: 0.003f);
        Func<float, float, float> filter = Sweep(fromHz: 4800, toHz: 2300, seconds: 0.2f, resonance: 0.9f);
        tape.Strike(0, 2.5f, 1, time => filter(saws(Vibrato(time)), time), attack: 0.012f);
    }) { Pan = 0.1f, Reverb = 0.35f, Echo = 0.3f };

    public static Instrument Flute { get; } = new(0.085f, 0.08f, (tape, hz) =>
    {
        // The cutoff follows the pitch, 1408 Hz for a 440 Hz note, so that low and high notes keep
        // a similar tone.
        var soft = new Filter(hz * 3.2f);
        tape.Strike(0, 1.5f, 1, time => soft.LowPass(Waves.Pulse(hz * Vibrato(time), hz, 0.42f)), attack: 0.015f);
    }) { Pan = 0.15f, Reverb = 0.3f, Echo = 0.25f };

    public static Instrument ElectricPiano { get; } = new(0.048f, 0.12f, (tape, hz) =>
    {
        // Drawn once per note, so the pitch holds steady while the two takes of a doubled note end
        // up slightly apart.
        hz *= 1 + 0.0015f * tape.Noise();
        tape.Strike(0, 0.9f, 1, attack: 0.002f, signal: time =>
            Waves.Sine(hz * time + (0.08f + 0.22f * Fall(time, 0.25f)) * Waves.Sine(hz * time)));
        tape.Ring(0, hz * 7, 0.03f, 0.12f);
    }) { IsDoubled = true, Reverb = 0.25f };

    public static Instrument Bell { get; } = new(0.075f, 0.7f, (tape, hz) =>
    {
        tape.Ring(0, hz, 0.55f, 1);
        tape.Ring(0, hz * 2, 0.3f, 0.4f);
        tape.Ring(0, hz * 3, 0.14f, 0.2f);
        tape.Ring(0, hz * 5.4f, 0.04f, 0.12f);
    }) { Pan = 0.15f, Reverb = 0.5f, Echo = 0.35f };

    /// <summary>Root, fifth and octave through an overdriven amplifier.</summary>
    public static Instrument PowerChord { get; } = new(0.115f, 0.05f, (tape, hz) =>
    {
        Func<float, float> root = Unison(tape, hz, detune: 0.002f);
        Func<float, float> fifth = Unison(tape, hz * FifthRatio, detune: 0.002f);
        Func<float, float> amplifier = Amplifier(gain: 5);
        // Both strings are summed before the overdrive, so they distort together. The fall is
        // applied before it too, so the tone cleans up as the note dies.
        tape.Strike(0, 3, 1, time => amplifier((root(time) + fifth(time)) * Fall(time, 0.8f)), attack: 0.004f);
    }) { IsDoubled = true, Reverb = 0.08f };

    public static Instrument LeadGuitar { get; } = new(0.105f, 0.07f, (tape, hz) =>
    {
        Func<float, float> amplifier = Amplifier(gain: 4);
        tape.Strike(0, 3, 1, attack: 0.005f, signal: time =>
        {
            // The string is bent up to the note from a little below it.
            float bent = Vibrato(time) + 0.0012f * Fall(time, 0.03f);
            // The shrinking offset makes bent time run at 1 - 0.0012 / 0.03 = 0.96 of full speed
            // at first, so the note starts about 4% flat and then settles.
            return amplifier(Waves.Pulse(hz * bent, hz, 0.3f) * Fall(time, 0.7f));
        });
    }) { Pan = 0.1f, Reverb = 0.3f, Echo = 0.25f };

    private static float Fall(float time, float decay) => MathF.Exp(-time / decay);

    /// <summary>Bends time itself to and fro, more as the note goes on.</summary>
    private static float Vibrato(float time) => time + 0.00022f * Maths.Clamp01(time / 0.4f) * Waves.Sine(5.5f * time);

    /// <summary>Three sawtooths, slightly out of tune with each other.</summary>
    private static Func<float, float> Unison(Tape tape, float hz, float detune)
    {
        (float flat, float sharp) = (hz * (1 - detune), hz * (1 + detune * tape.Between(0.7f, 1)));
        (float flatPhase, float sharpPhase) = (tape.Between(0, 1), tape.Between(0, 1));
        return time => Waves.Saw(hz * time, hz)
            + 0.5f * (Waves.Saw(flat * time + flatPhase, hz) + Waves.Saw(sharp * time + sharpPhase, hz));
    }

    /// <summary>A low-pass filter, of a sample and its time, that closes as the note goes on.</summary>
    private static Func<float, float, float> Sweep(float fromHz, float toHz, float seconds, float resonance)
    {
        // The closure keeps this one filter from sample to sample. It has no settings until Tune
        // runs, so Tune must come before LowPass.
        Filter filter = default;
        return (sample, time) =>
        {
            // Fall starts at 1, which picks fromHz, and sinks towards 0, which picks toHz.
            // SynthBass goes from 1900 Hz to about 908 Hz after 0.09 s.
            filter.Tune(float.Lerp(toHz, fromHz, Fall(time, seconds)), resonance);
            return filter.LowPass(sample);
        };
    }

    private static Func<float, float> Amplifier(float gain)
    {
        // Highs are dulled before the gain, so less of them is distorted; the low-pass filters
        // after it tame the harmonics that the overdrive adds.
        var pickup = new Filter(1800);
        var cone = new Filter(3200, 1.2f);
        var cloth = new Filter(4500);
        var cabinet = new Filter(210, 0.55f);
        return sample => cabinet.HighPass(cloth.LowPass(cone.LowPass(Waves.Overdrive(gain * pickup.LowPass(sample)))));
    }
}
