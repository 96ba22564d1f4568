/*
 * Builds one song by writing each part as a pattern of steps, combining parts over a row of
 * chords, and listing the sections in playing order. A token without a colon lasts one step, and a
 * dash is a rest. Both tunes come to 128 steps, 16 to a chord, and the other patterns have lengths
 * that divide 128, so they stay aligned with the chords.
 */
using static Karvelo.Content.Sounds.Band;
using static Karvelo.Content.Sounds.Drums;
using static Karvelo.Content.Sounds.Line;

namespace Karvelo.Content.Sounds;

/// <summary>A sunny groove in D minor, for the quayside.</summary>
internal static class HarbourRun
{
    private const string VerseChords = "Dm7 G7 Dm7 G7 Dm7 G7 Bbmaj7 A7";
    private const string ChorusChords = "Bbmaj7 C Am7 Dm7 Gm7 C Fmaj7 A7";

    public static Song Compose()
    {
        // The lengths 3 + 2 + 1 + 2 + 2 + 1 + 1 + 3 + 1 make 16 steps, one chord's worth.
        Line piano = Chords(ElectricPiano, "x:3 x:2 - x:2 -:2 x - x:3 -");
        Line bass = Riff(FingerBass, "0:3 0 -:2 12 - 0:2 - 7 12:2 7 0");
        Line cymbal = Beat(Crash, "x".PadRight(128, '.'));
        // Later sections pick from this array by position: groove[2] is the hat, and groove[..3]
        // leaves out the open hat at the end.
        Line[] groove =
        [
            Beat(Kick, "x...x...x...x..."),
            Beat(Clap, "....x.......x...|....x.......x..o"),
            Beat(Hat, "xo.oxo.oxo.oxo.o"),
            Beat(OpenHat, "..x."),
        ];

        Line verse = Tune(Flute, """
            -:2 A4:2 C5:2 D5:3 F5:3 D5:2 C5:2 | D5:3 B4:3 G4:6 -:4
            -:2 A4:2 C5:2 D5:3 F5:3 G5:2 A5:2 | G5:3 F5:3 D5:6 -:4
            -:2 A5:2 G5:2 F5:3 D5:3 F5:2 A5:2 | B5:3 A5:3 G5:6 -:4 | A5:3 F5:3 D5:4 F5:2 A5:4 | G5:3 E5:3 C#5:6 -:4
            """);
        Line chorus = Tune(SawLead, """
            F5:3 F5:3 D5:2 F5:2 A5:6 | G5:3 G5:3 E5:2 C5:8 | E5:3 E5:3 C5:2 E5:2 G5:6 | F5:3 E5:3 D5:8 -:2
            D5:3 F5:3 G5:2 Bb5:4 A5:2 G5:2 | G5:3 E5:3 G5:2 C6:8 | A5:3 G5:3 F5:2 E5:4 F5:4 | E5:6 C#5:2 A4:4 -:4
            """);
        // The refrain swaps the verse's bass line for an eight-step one that fits twice into each
        // chord.
        var refrain = new Section(ChorusChords,
            [.. groove, cymbal, piano, chorus, Chords(Pad, "x:16"), Riff(FingerBass, "0:2 12 - 0:2 12 12")]);

        return new Song("Harbour Run", BeatsPerMinute: 116,
            new Section("Dm7 G7 Dm7 G7", piano, bass, groove[2]),
            new Section(VerseChords, [.. groove, cymbal, piano, bass, verse]),
            refrain,
            new Section(VerseChords,
                [.. groove[..3], bass, Chords(ElectricPiano, "x:16"), Arpeggio(Pluck, "0 - 2 1 - 3 - 2")]),
            refrain,
            new Section("Dm7", cymbal, Chords(ElectricPiano, "x:16"), Riff(FingerBass, "0:16")))
        {
            Swing = 0.14f,
        };
    }
}
