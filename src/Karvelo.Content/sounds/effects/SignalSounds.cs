/*
 * Describes the interface click, the money sounds and the countdown as short recipes on a tape.
 * Pitches are given as keys plus intervals, which Waves.Hz turns into frequencies. Chime makes the
 * struck notes of the purchase and the coin, and Beep the held tones of the countdown.
 */
namespace Karvelo.Content.Sounds;

/// <summary>The sounds that tell the player something: clicks, the countdown and money.</summary>
internal static class SignalSounds
{
    // Piano keys, where 60 is middle C.
    private const int CountKey = 76;
    private const int CoinKey = 83;
    private const int TillKey = 84;
    /// <summary>
    /// Intervals count semitones and are added to a key: the coin goes from 83 up to 88.
    /// </summary>
    private const int Fourth = 5;
    private const int Fifth = 7;
    private const int Octave = 12;

    public static AudioClip[] All { get; } =
    [
        Clips.Once("Click", 0.09f, 0.45f, tape =>
        {
            tape.Burst(0, 2600, 2, 0.002f, 0.5f);
            tape.Thump(0, 1150, 720, 0.012f, 1);
        }),
        Clips.Once("Purchase", 1.1f, 0.5f, tape =>
        {
            tape.Thump(0, 320, 170, 0.025f, 0.9f);
            tape.Burst(0, 3200, 2, 0.015f, 0.5f);
            // The three notes climb through keys 84, 91 and 96, each ringing longer than the last.
            Chime(tape, 0.06f, TillKey, 0.1f);
            Chime(tape, 0.13f, TillKey + Fifth, 0.12f);
            Chime(tape, 0.2f, TillKey + Octave, 0.17f);
        }),
        Clips.Once("Coin", 0.7f, 0.4f, tape =>
        {
            Chime(tape, 0, CoinKey, 0.05f);
            Chime(tape, 0.07f, CoinKey + Fourth, 0.12f);
        }),
        Clips.Once("CountdownBeep", 0.32f, 0.55f, tape => Beep(tape, CountKey, 1)),
        Clips.Once("CountdownStart", 0.9f, 0.65f, tape =>
        {
            // The beep's own key returns beneath the same note an octave higher, with the fifth
            // between them, so the start sounds related to the count.
            Beep(tape, CountKey + Octave, 1);
            Beep(tape, CountKey + Fifth, 0.35f);
            Beep(tape, CountKey, 0.4f);
        }),
    ];

    private static void Chime(Tape tape, float start, int key, float decay)
    {
        float hz = Waves.Hz(key);
        tape.Ring(start, hz, decay, 1);
        tape.Ring(start, hz * 2, decay * 0.6f, 0.35f);
        // The 4.2 is not a whole multiple, which gives the note a metallic edge; it dies in a
        // quarter of the main note's time.
        tape.Ring(start, hz * 4.2f, decay * 0.25f, 0.15f);
    }

    /// <summary>A held tone that lets go over the second half of the tape.</summary>
    private static void Beep(Tape tape, int key, float level)
    {
        const float AttackSeconds = 0.005f;

        float hz = Waves.Hz(key);
        tape.Add(time =>
        {
            float tone = Waves.Sine(hz * time) + 0.2f * Waves.Sine(2 * hz * time) + 0.14f * Waves.Sine(3 * hz * time);
            // The edges are given in reverse, so the result is 1 up to the middle and falls to 0
            // at the end. A beep of 0.32 s lets go from 0.16 s.
            float release = Maths.SmoothStep(tape.Seconds, tape.Seconds / 2, time);
            // The short rise from zero avoids a click: after 1 ms the tone is at a fifth of its
            // level.
            return tone * level * MathF.Min(time / AttackSeconds, 1) * release;
        });
    }
}
