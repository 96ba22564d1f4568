/*
 * Builds one song around a guitar hook, with a verse and a chorus that have tunes of their own,
 * and lists the sections in playing order. The riff sections have four chords, or 64 steps at 16
 * to a chord, while verse and chorus have eight chords and tunes of 128 steps. Patterns have
 * lengths that divide these totals, which keeps the parts in step with the chords.
 */
using static Karvelo.Content.Sounds.Band;
using static Karvelo.Content.Sounds.Drums;
using static Karvelo.Content.Sounds.Line;

namespace Karvelo.Content.Sounds;

/// <summary>Guitars in E minor, for bending bodywork.</summary>
internal static class ScrapMetal
{
    private const string RiffChords = "Em Em Em Em";
    private const string VerseChords = "Em Em G A Em Em C D";
    private const string ChorusChords = "C G D Em C G D D";
    /// <summary>
    /// Each half adds up to 16 steps, for example 2 + 1 + 1 + 2 + 2 + 3 + 3 + 2, so the hook fits
    /// twice into the four riff chords.
    /// </summary>
    private const string Hook = "0:2 0 0 3:2 0:2 5:3 3:3 0:2 | 0:2 0 0 7:2 6:2 5:3 3:3 5:2";

    public static Song Compose()
    {
        // The 64 steps match the four-chord riff, and the eight-chord refrain is twice as long.
        Line cymbal = Beat(Crash, "x".PadRight(64, '.'));
        Line eighths = Riff(FingerBass, "0:2");
        // Guitar and bass read the same text and so move together; the bass must stay second,
        // because a later section plays hook[1] without the guitar.
        Line[] hook = [Riff(PowerChord, Hook, octave: 1), Riff(FingerBass, Hook)];
        Line[] groove =
        [
            Beat(Kick, "x.....x.x.......|x.....x.x.x....."),
            Beat(Snare, "....x.......x...|....x.......x...|....x.......x...|....x.....x.xoxx"),
        ];

        Line verse = Tune(LeadGuitar, """
            -:4 B4:2 D5:2 E5:6 D5:2 | B4:4 A4:2 G4:2 E4:8 | -:4 G4:2 A4:2 B4:4 D5:4 | E5:6 D5:2 A4:8
            -:4 B4:2 D5:2 E5:6 G5:2 | E5:4 D5:2 B4:2 E5:8 | G5:6 E5:6 C5:4 | D5:6 E5:2 F#5:8
            """);
        Line chorus = Tune(LeadGuitar, """
            G5:6 E5:6 G5:4 | D5:6 B4:6 D5:4 | F#5:6 G5:2 A5:4 F#5:4 | E5:12 D5:2 E5:2
            G5:6 E5:6 G5:4 | B5:6 A5:6 G5:4 | A5:6 G5:2 F#5:4 D5:4 | A5:12 -:4
            """);
        var riff = new Section(RiffChords, [.. hook, .. groove, cymbal, Beat(Hat, "x.o.")]);
        var refrain = new Section(ChorusChords,
            [.. groove, cymbal, eighths, chorus, Beat(OpenHat, "x..."), Riff(PowerChord, "0:6 0:6 0:4", octave: 1)]);
        var stanza = new Section(VerseChords,
            [.. groove, eighths, verse, Beat(Hat, "x.o."),
                Riff(PowerChord, "0:2 0 - 0 - 0:2 0 - 0 - 0:2 0 0", octave: 1)]);

        return new Song("Scrap Metal", BeatsPerMinute: 140,
            new Section(RiffChords, [.. hook, Beat(Hat, "x...")]),
            riff,
            stanza,
            refrain,
            new Section(RiffChords, hook[1], Beat(Kick, "x..."), Beat(Tom, "..x...xo..x.xoxo")),
            riff,
            refrain,
            riff,
            new Section("Em", cymbal, Riff(PowerChord, "0:16", octave: 1), Riff(FingerBass, "0:16")));
    }
}
