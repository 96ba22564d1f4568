/*
 * Builds one song from lines that are made once and shared between sections, then lists those
 * sections in playing order. Verse and chorus tunes each add up to 128 steps, which gives 16 to
 * each of the eight chords beneath them. A changed note length must be balanced within its bar, or
 * the later notes slide against the chords.
 */
using static Karvelo.Content.Sounds.Band;
using static Karvelo.Content.Sounds.Drums;
using static Karvelo.Content.Sounds.Line;

namespace Karvelo.Content.Sounds;

/// <summary>Synthesisers in A minor, for a long road after dark.</summary>
internal static class NightShift
{
    private const string VerseChords = "Am F C G Am F C G";
    private const string ChorusChords = "F G Am C F G E E";

    public static Song Compose()
    {
        Line pad = Chords(Pad, "x:16");
        Line sparkle = Arpeggio(Pluck, "0 1 2 3 2 1 2 1");
        // Seven notes of two steps and two of one make 16, so the pattern starts afresh with each
        // chord.
        Line bass = Riff(SynthBass, "0:2 0:2 12:2 0:2 0:2 12:2 0:2 12 0");
        Line cymbal = Beat(Crash, "x".PadRight(128, '.'));
        // The snare is written out over 64 steps so that its extra hits come in the fourth bar
        // alone.
        Line[] groove =
        [
            Beat(Kick, "x...x...x...x..."),
            Beat(Snare, "....x.......x...|....x.......x...|....x.......x...|....x.......x.ox"),
            Beat(Hat, "o.xoo.xoo.xoo.xo"),
        ];

        Line verse = Tune(Flute, """
            E5:6 D5:2 C5:4 A4:4 | C5:6 D5:2 A4:8 | G4:4 C5:4 E5:4 G5:4 | D5:12 -:4
            E5:6 D5:2 C5:4 E5:4 | A5:6 G5:2 F5:4 E5:4 | E5:6 D5:2 C5:4 E5:4 | D5:6 C5:2 B4:8
            """);
        Line chorus = Tune(SawLead, """
            A5:3 G5:3 F5:2 C5:4 F5:4 | G5:3 F5:3 D5:2 B4:4 D5:4 | E5:3 D5:3 C5:2 E5:4 A5:4 | G5:8 E5:4 G5:4
            A5:3 G5:3 F5:2 A5:4 C6:4 | B5:3 A5:3 G5:2 D5:4 G5:4 | G#5:6 A5:2 B5:4 G#5:4 | E5:12 -:4
            """);
        var refrain = new Section(ChorusChords, [.. groove, cymbal, bass, pad, sparkle, chorus]);

        // The refrain is one section listed twice, so an edit to it changes both places.
        return new Song("Night Shift", BeatsPerMinute: 108,
            new Section("Am F C G", pad, sparkle, bass, Beat(Hat, "..x...x...x...x.")),
            new Section(VerseChords, [.. groove, cymbal, bass, pad, verse]),
            refrain,
            new Section("Dm Am Dm E", pad, sparkle, Riff(SynthBass, "0:16"), Beat(Tom, "x.....x.....x.o.")),
            refrain,
            new Section("Am", pad, cymbal, Riff(SynthBass, "0:16"), Tune(Bell, "A5:16")));
    }
}
