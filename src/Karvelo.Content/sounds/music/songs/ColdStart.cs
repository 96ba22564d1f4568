/*
 * Builds one song from lines of chords, bass, drums and tunes, stacks them into sections, and
 * hands the sections to the song in playing order. Lengths are in steps, with a note's length
 * after its colon. Each tune adds up to 128 steps, 16 for each of the eight chords under it, so an
 * edit must keep that sum.
 */
using static Karvelo.Content.Sounds.Band;
using static Karvelo.Content.Sounds.Drums;
using static Karvelo.Content.Sounds.Line;

namespace Karvelo.Content.Sounds;

/// <summary>Quick broken drums under slow bells, in F sharp minor, for the snow.</summary>
internal static class ColdStart
{
    private const string VerseChords = "F#m7 F#m7 Dmaj7 Dmaj7 A A E E";
    private const string ChorusChords = "Dmaj7 Dmaj7 E E C#m7 C#m7 F#m7 F#m7";

    public static Song Compose()
    {
        Line pad = Chords(Pad, "x:32");
        // The lengths are 10 + 6, then 6 + 4 + 6, so the riff spans 32 steps, as long as a pair of
        // equal chords.
        Line bass = Riff(SynthBass, "0:10 0:6 | 0:6 12:4 7:6");
        Line sparkle = Arpeggio(Pluck, "0:2 2:2 1:2 3:2 2:2 4:2 3:2 1:2");
        Line cymbal = Beat(Crash, "x".PadRight(128, '.'));
        // Order matters here, because the opening section takes the hat by its index, 2.
        Line[] groove =
        [
            Beat(Kick, "x.........x.....|x.x.......x....."),
            Beat(Snare, "....x..o.o..x...|....x..o....x..o"),
            Beat(Hat, "x.xox.x.x.xox.xo"),
        ];

        Line verse = Tune(Bell, """
            C#6:6 A5:6 F#5:4 | E5:8 F#5:8 | A5:6 F#5:6 D5:4 | C#5:8 D5:4 F#5:4
            E5:6 A5:6 B5:4 | C#6:12 A5:4 | B5:6 G#5:6 E5:4 | G#5:16
            """);
        Line chorus = Tune(SawLead, """
            F#5:6 A5:6 C#6:4 | B5:8 A5:8 | G#5:6 B5:6 E5:4 | F#5:8 G#5:8
            E5:6 G#5:6 B5:4 | C#6:8 B5:4 G#5:4 | A5:6 G#5:6 E5:4 | F#5:12 -:4
            """);
        var stanza = new Section(VerseChords, [.. groove, cymbal, bass, pad, verse]);
        var refrain = new Section(ChorusChords, [.. groove, cymbal, bass, pad, sparkle, chorus]);

        // The last section has two chords, 32 steps, so its bass and bell notes are held for 32.
        return new Song("Cold Start", BeatsPerMinute: 168,
            new Section(VerseChords, pad, verse, groove[2], Riff(SynthBass, "0:32")),
            stanza,
            refrain,
            new Section(VerseChords, pad, sparkle, bass, Beat(Kick, "x".PadRight(16, '.'))),
            stanza,
            refrain,
            new Section("F#m7 F#m7", pad, cymbal, Riff(SynthBass, "0:32"), Tune(Bell, "F#5:32")));
    }
}
