/*
 * Describes the gear shifts, the brake and turbo loops, the blow-off valves and the siren as
 * functions that write to a tape. Variants of one sound share a method and differ only in its
 * arguments. Where a loop is modulated at a steady rate, the rate fits a whole number of cycles
 * into its length, so that the end meets the start.
 */
namespace Karvelo.Content.Sounds;

/// <summary>The small voices of a car: gearbox, brakes, turbo and siren.</summary>
internal static class MechanicalSounds
{
    private const float TurbineHz = 3100;
    private const float WailSeconds = 4;
    private const float WailCentreHz = 960;
    private const float WailSwingHz = 330;

    public static AudioClip[] All { get; } =
    [
        Shift("Shift1", lever: 0.05f),
        Shift("Shift2", lever: 0.07f),
        Shift("Shift3", lever: 0.09f),
        Clips.Loop("Brake", 1.5f, 0.22f, Brake),
        Clips.Loop("TurboSpool", 1.5f, 0.05f, tape => Turbine(tape, flutter: 0)),
        Clips.Loop("TurboLimiter", 1.5f, 0.05f, tape => Turbine(tape, flutter: 0.8f)),
        BlowOff("BlowOffShort1", 0.4f, flutterHz: 0),
        BlowOff("BlowOffShort2", 0.45f, flutterHz: 30),
        BlowOff("BlowOffLong1", 0.75f, flutterHz: 0),
        BlowOff("BlowOffLong2", 0.85f, flutterHz: 21),
        Clips.Cycle("Siren", WailSeconds, 0.16f, Siren),
    ];

    /// <param name="lever">The seconds between leaving one gear and the knock of the next.</param>
    private static AudioClip Shift(string name, float lever) => Clips.Once(name, 0.3f, 0.4f, tape =>
    {
        // The light click at 0 is the lever leaving its gear; the three sounds at lever are the
        // knock of the next.
        tape.Burst(0, 1500, 2, 0.008f, 0.3f);
        tape.Thump(lever, 190, 95, 0.03f, 1);
        tape.Burst(lever, 700, 3, 0.018f, 0.5f);
        tape.Ring(lever, tape.Between(1700, 2300), 0.014f, 0.15f);
    });

    private static void Brake(Tape tape)
    {
        // Waves.Sine counts in whole turns, so 14 per second over 1.5 s makes 21, and the loop
        // closes without a step.
        tape.Rush(1300, 1, 0.7f, time => 1 + 0.3f * Waves.Sine(14 * time));
        tape.Rush(2900, 70, 0.6f);
    }

    private static void Turbine(Tape tape, float flutter)
    {
        tape.Rush(TurbineHz, 160, 1, Chop);
        tape.Rush(2 * TurbineHz, 120, 0.2f, Chop);
        tape.Rush(2200, 0.8f, 0.5f, Chop);

        // With a flutter of 0 this is a constant 1; with 0.8 it swings between 0.2 and 1.8. It too
        // makes 21 turns in the loop.
        float Chop(float time) => 1 + flutter * Waves.Sine(14 * time);
    }

    /// <summary>Boost escaping: a hiss that falls as the pressure does, and may chatter in the valve.</summary>
    private static AudioClip BlowOff(string name, float seconds, float flutterHz) =>
        Clips.Once(name, seconds, 0.4f, tape =>
        {
            // Declared outside the signal, because the filter must carry its state from one sample
            // to the next.
            Filter valve = default;
            tape.Strike(0, seconds / 4.5f, 1, attack: 0.015f, signal: time =>
            {
                valve.Tune(float.Lerp(4200, 1500, time / seconds), 2.5f);
                // The quarter turn starts the chatter at its peak of 1, and keeps it there when
                // flutterHz is 0. Otherwise it swings between 0.1 and 1 and slows to half its rate
                // by the end, 21 Hz falling to 10.5.
                float chatter = 0.55f + 0.45f * Waves.Sine(flutterHz * time * (1 - 0.25f * time / seconds) + 0.25f);
                return valve.BandPass(tape.Noise()) * chatter;
            });
        });

    /// <summary>One rise and fall, which holds a whole number of cycles.</summary>
    private static void Siren(Tape tape) => tape.Add(time =>
    {
        // This is the integral of a pitch that swings 330 Hz either side of 960, from 630 to 1290.
        // Multiplying a moving pitch by time would bend it wrongly. Over 4 s it makes 960 × 4 =
        // 3840 whole turns, and the swing is back at zero.
        float phase = WailCentreHz * time + WailSwingHz * WailSeconds / MathF.Tau * Waves.Sine(time / WailSeconds);
        return Waves.Sine(phase) + 0.2f * Waves.Sine(2 * phase) + 0.25f * Waves.Sine(3 * phase);
    });
}
