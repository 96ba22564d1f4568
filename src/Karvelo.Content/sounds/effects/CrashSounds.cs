/*
 * Describes the sounds of breakage as layers of short bursts, thumps and rings on a tape. The six
 * crashes share one recipe and differ in pitch, crunch length and number of loose parts, while the
 * wreck uses the same layers at greater length and the glass has its own. Panels, Crunch and
 * Rattle each add to the tape they are given. Saturation follows once the layers of a crash or
 * wreck are down.
 */
namespace Karvelo.Content.Sounds;

/// <summary>
/// Things breaking. A crash is a thump, then a crunch of folding metal, then a rattle of small parts.
/// </summary>
internal static class CrashSounds
{
    private const float Peak = 0.92f;

    public static AudioClip[] All { get; } =
    [
        Crash("Crash1", thumpHz: 58, crunchSeconds: 0.28f, looseParts: 8),
        Crash("Crash2", thumpHz: 48, crunchSeconds: 0.45f, looseParts: 16),
        Crash("Crash3", thumpHz: 72, crunchSeconds: 0.2f, looseParts: 5),
        Crash("Crash4", thumpHz: 52, crunchSeconds: 0.55f, looseParts: 12),
        Crash("Crash5", thumpHz: 64, crunchSeconds: 0.35f, looseParts: 20),
        Crash("Crash6", thumpHz: 44, crunchSeconds: 0.4f, looseParts: 10),
        Clips.Once("Glass", 1.3f, 0.6f, Glass),
        Clips.Once("Wreck", 2.8f, Peak, Wreck),
    ];

    /// <summary>
    /// All pitches follow thumpHz: at 58 the thump gets 150.8 and 58, and the panels start from
    /// 174.
    /// </summary>
    private static AudioClip Crash(string name, float thumpHz, float crunchSeconds, int looseParts) =>
        Clips.Once(name, 1.3f, Peak, tape =>
        {
            tape.Thump(0, thumpHz * 2.6f, thumpHz, 0.11f, 1.8f);
            tape.Burst(0, 260, 1, 0.1f, 1.2f);
            tape.Burst(0, 2200, 0.6f, 0.025f, 0.8f);
            Panels(tape, thumpHz * 3, 0.3f);
            Crunch(tape, crunchSeconds);
            // Begins before the crunch is over, so the two overlap: with a crunch of 0.28 s the
            // rattle may start from 0.168 s.
            Rattle(tape, crunchSeconds * 0.6f, 1, looseParts);
            // Must stay last, as it works on the samples already on the tape, and a layer added
            // later would escape it.
            Levels.Saturate(tape.Samples, 1.1f);
        });

    /// <summary>Sheet metal rings at many unrelated pitches, the high ones briefly.</summary>
    private static void Panels(Tape tape, float lowestHz, float level)
    {
        const int Modes = 14;

        float hz = lowestHz;
        // Each pitch is 1.12 to 1.36 times the one before, so the modes never form a regular
        // series. The decay shrinks from 0.22 s for the first to about 0.075 s for the fourteenth.
        for (int mode = 0; mode < Modes; mode++, hz *= tape.Between(1.12f, 1.36f))
        {
            tape.Burst(0, hz, 35, 0.22f / (1 + 0.15f * mode), level * tape.Between(0.4f, 1));
        }
    }

    private static void Crunch(Tape tape, float seconds)
    {
        const float FoldsPerSecond = 170;

        // A crunch of 0.28 s gives 47.6, and so 48 folds.
        for (int fold = 0; fold < FoldsPerSecond * seconds; fold++)
        {
            // The power crowds the folds towards the start: a draw of 0.25 lands at 0.125 of the
            // length. Later folds are also softer, down to 0.3 of their level at the end.
            float share = MathF.Pow(tape.Between(0, 1), 1.5f);
            // Spreads the folds evenly by ratio over one decade, from 380 to 3800 Hz.
            float hz = 380 * MathF.Pow(10, tape.Between(0, 1));
            float level = tape.Between(0.35f, 1.4f) * (1 - 0.7f * share);
            tape.Burst(share * seconds, hz, tape.Between(2, 7), tape.Between(0.004f, 0.016f), level);
        }
    }

    /// <summary>Each loose part bounces a few times, sooner and softer each time.</summary>
    private static void Rattle(Tape tape, float from, float to, int parts)
    {
        for (int part = 0; part < parts; part++)
        {
            // Squaring favours early starts, and the 0.6 leaves the last part of the span for the
            // bounces. From 0.168 to 1, a draw of 0.5 gives about 0.29 s and the latest start is
            // about 0.67 s.
            float time = float.Lerp(from, to, 0.6f * MathF.Pow(tape.Between(0, 1), 2));
            float hz = tape.Between(900, 4200);
            float level = tape.Between(0.08f, 0.28f);

            // The time moves on by the present gap before that gap shrinks. A first gap of 0.1
            // goes to 0.065, 0.042 and then 0.027, which ends the loop after three bounces; the
            // range allows two to four.
            for (float gap = tape.Between(0.06f, 0.15f); gap > 0.03f; time += gap, gap *= 0.65f, level *= 0.6f)
            {
                tape.Burst(time, hz, 14, 0.012f, level);
                tape.Ring(time, hz * 1.71f, 0.008f, level / 2);
            }
        }
    }

    private static void Glass(Tape tape)
    {
        const int Shards = 110;

        tape.Burst(0, 1300, 1.5f, 0.015f, 1);
        tape.Burst(0, 5200, 0.9f, 0.08f, 0.8f);
        for (int shard = 0; shard < Shards; shard++)
        {
            // The share serves directly as seconds, so all shards start within the first second of
            // the 1.3 s tape. A draw of 0.5 gives about 0.22, and late shards fall to 0.15 of
            // their level.
            float share = MathF.Pow(tape.Between(0, 1), 2.2f);
            float level = tape.Between(0.1f, 0.5f) * (1 - 0.85f * share);
            tape.Ring(share, tape.Between(2600, 9500), tape.Between(0.006f, 0.035f), level);
        }
    }

    private static void Wreck(Tape tape)
    {
        tape.Thump(0, 130, 36, 0.3f, 3);
        tape.Burst(0, 90, 0.8f, 0.5f, 1.6f, attack: 0.02f);
        tape.Burst(0, 420, 0.7f, 0.24f, 1.3f);
        tape.Burst(0, 1800, 0.6f, 0.09f, 0.9f);
        Panels(tape, 120, 0.35f);
        Crunch(tape, 0.5f);
        // The latest first knock comes at 0.5 + 0.6 × 2.3 = 1.88 s, well inside the 2.8 s tape.
        Rattle(tape, 0.5f, 2.8f, 26);
        Levels.Saturate(tape.Samples, 1.3f);
    }
}
