/*
 * Describes one skid and one roll for each of five surfaces, as loops of equal length. Each mixes
 * a few layers: Squeal for rubber on tarmac, Scrape for a broad noise with uneven strength, Grains
 * for loose particles, and Roll for a low rumble under a hiss. The layers draw their random
 * movement from the tape they write to.
 */
namespace Karvelo.Content.Sounds;

/// <summary>Tyres sliding and rolling. On loose ground they slide most of the time, and so are kept quiet.</summary>
internal static class TyreSounds
{
    private const float Seconds = 2.5f;

    public static AudioClip[] All { get; } =
    [
        Clips.Loop("SkidTarmac", Seconds, 0.36f, tape =>
        {
            // Each squeal draws its own wandering curves, so the two notes drift apart and
            // together rather than moving as one.
            Squeal(tape, 930, 1);
            Squeal(tape, 1140, 0.55f);
            tape.Rush(800, 0.8f, 0.4f);
        }),
        Clips.Loop("SkidDirt", Seconds, 0.17f, tape =>
        {
            Scrape(tape, 260, 1);
            Scrape(tape, 1200, 0.55f);
            // At 420 a second the 2.5 s tape gets 1050 grains.
            Grains(tape, perSecond: 420, hz: 2300, level: 2);
        }),
        Clips.Loop("SkidGrass", Seconds, 0.14f, tape =>
        {
            Scrape(tape, 190, 1);
            Scrape(tape, 2400, 0.35f);
        }),
        Clips.Loop("SkidSnow", Seconds, 0.14f, tape =>
        {
            Scrape(tape, 420, 1);
            Grains(tape, perSecond: 800, hz: 1200, level: 1.5f);
        }),
        Clips.Loop("SkidIce", Seconds, 0.08f, tape =>
        {
            Scrape(tape, 3400, 0.8f);
            Scrape(tape, 500, 0.5f);
            tape.Rush(1900, 25, 0.4f);
        }),
        Clips.Loop("RollTarmac", Seconds, 0.13f, tape => Roll(tape, hissHz: 750, hiss: 0.4f)),
        Clips.Loop("RollDirt", Seconds, 0.19f, tape =>
        {
            Roll(tape, hissHz: 520, hiss: 0.4f);
            Grains(tape, perSecond: 130, hz: 1900, level: 1.4f);
        }),
        Clips.Loop("RollGrass", Seconds, 0.15f, tape => Roll(tape, hissHz: 2000, hiss: 0.2f)),
        Clips.Loop("RollSnow", Seconds, 0.17f, tape =>
        {
            Roll(tape, hissHz: 380, hiss: 0.5f);
            Grains(tape, perSecond: 320, hz: 950, level: 1.3f);
        }),
        Clips.Loop("RollIce", Seconds, 0.09f, tape => Roll(tape, hissHz: 2800, hiss: 0.35f)),
    ];

    /// <summary>Rubber that sticks and slips: a note that never holds still.</summary>
    private static void Squeal(Tape tape, float hz, float level)
    {
        // The three curves differ in rate: a slow drift and a fast judder bend the pitch, and grip
        // moves the loudness.
        Func<float, float> drift = tape.Wander(5);
        Func<float, float> judder = tape.Wander(170);
        Func<float, float> grip = tape.Wander(24);
        float phase = 0;

        tape.Add(time =>
        {
            // The pitch changes at every sample, so the phase is summed step by step; hz times
            // time would jump with each change. This relies on samples being asked for once each
            // and in order. With drift and judder both at 1, 930 Hz becomes 1023. Wrapping at 1
            // keeps the number small and precise, and cannot be heard because the overtones are
            // whole multiples.
            phase = (phase + hz * (1 + 0.04f * drift(time) + 0.06f * judder(time)) * Tape.SampleSeconds) % 1;
            float note = Waves.Sine(phase) + 0.35f * Waves.Sine(2 * phase) + 0.12f * Waves.Sine(3 * phase);
            return note * level * (1 + 0.45f * grip(time));
        });
    }

    private static void Scrape(Tape tape, float hz, float level)
    {
        Func<float, float> bumps = tape.Wander(28);
        // A wandering strength, where a steady one would sound like plain hiss.
        tape.Rush(hz, 0.9f, level, time => 1 + 0.4f * bumps(time));
    }

    private static void Roll(Tape tape, float hissHz, float hiss)
    {
        // The low rumble is the same on every surface; only the hiss above it tells them apart.
        Scrape(tape, 110, 1);
        tape.Rush(hissHz, 1.1f, hiss);
    }

    /// <summary>Stones or crystals, most of them faint.</summary>
    private static void Grains(Tape tape, float perSecond, float hz, float level)
    {
        for (int i = 0; i < perSecond * tape.Seconds; i++)
        {
            // Cubing makes most grains faint and a few loud: a draw of 0.5 gives only 0.125 of the
            // level.
            float size = MathF.Pow(tape.Between(0, 1), 3);
            // Starts are spread evenly over the tape. Pitches range from 0.5 to 1.6 times hz, so
            // 2300 gives 1150 to 3680.
            tape.Burst(tape.Between(0, tape.Seconds), hz * tape.Between(0.5f, 1.6f), 3, 0.002f, level * size);
        }
    }
}
