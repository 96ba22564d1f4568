/*
 * Builds the drum sounds by layering thumps, bursts and filtered metal on a tape. The recipes
 * ignore the frequency they are given, so a key does not tune a drum, and Instrument.Record sets
 * the final level afterwards.
 */
namespace Karvelo.Content.Sounds;

/// <summary>The drum kit.</summary>
internal static class Drums
{
    /// <summary>Unrelated pitches, which together sound like a plate of metal.</summary>
    private static readonly float[] CymbalModesHz = [205, 304, 370, 523, 540, 800];

    public static Instrument Kick { get; } = new(0.2f, 0.2f, (tape, _) =>
    {
        tape.Thump(0, 170, 50, 0.085f, 1.6f);
        tape.Burst(0, 2600, 0.8f, 0.004f, 0.5f);
        // Saturating after both layers are down squeezes them into one sound. The level is set
        // later, so this changes the tone more than the volume.
        Levels.Saturate(tape.Samples, 1.2f);
    });

    public static Instrument Snare { get; } = new(0.105f, 0.2f, (tape, _) =>
    {
        tape.Thump(0, 260, 180, 0.045f, 1.1f);
        tape.Burst(0, 1700, 0.7f, 0.06f, 0.75f);
        tape.Burst(0, 5500, 0.7f, 0.07f, 0.55f);
        Levels.Saturate(tape.Samples, 1.2f);
    }) { Reverb = 0.3f };

    public static Instrument Clap { get; } = new(0.07f, 0.2f, (tape, _) =>
    {
        // Three bursts at 0, 11 and 23 ms, the last with the longest decay, pass for several
        // hands.
        tape.Burst(0, 1300, 1.6f, 0.005f, 1);
        tape.Burst(0.011f, 1500, 1.6f, 0.005f, 1);
        tape.Burst(0.023f, 1400, 1.2f, 0.05f, 1);
    }) { Reverb = 0.35f, IsDoubled = true };

    public static Instrument Tom { get; } = new(0.12f, 0.3f, (tape, _) =>
    {
        tape.Thump(0, 190, 105, 0.1f, 1);
        tape.Burst(0, 1200, 0.8f, 0.015f, 0.3f);
    }) { Reverb = 0.3f, Pan = -0.3f };

    public static Instrument Hat { get; } = new(0.019f, 0.04f, (tape, _) => Cymbal(tape, 8000, 0.022f)) { Pan = 0.3f };

    public static Instrument OpenHat { get; } =
        new(0.026f, 0.2f, (tape, _) => Cymbal(tape, 7000, 0.11f)) { Pan = 0.3f, Reverb = 0.1f };

    /// <summary>
    /// Line.Beat writes hits one sixteenth long, so nearly all of the ring has to fit in the
    /// release.
    /// </summary>
    public static Instrument Crash { get; } =
        new(0.05f, 2.4f, (tape, _) => Cymbal(tape, 4200, 0.65f)) { IsDoubled = true, Reverb = 0.2f };

    private static void Cymbal(Tape tape, float lowestHz, float decay)
    {
        var shimmer = new Filter(lowestHz);
        var air = new Filter(12000);
        tape.Strike(0, decay, 1, time =>
        {
            float metal = 0;
            foreach (float hz in CymbalModesHz)
            {
                metal += Waves.Pulse(hz * time, hz, 0.5f);
            }

            // The high-pass lies far above the modes' own pitches of 205 to 800 Hz, so mainly
            // their upper harmonics are left.
            return air.LowPass(shimmer.HighPass(metal * 0.6f + tape.Noise()));
        });
    }
}
