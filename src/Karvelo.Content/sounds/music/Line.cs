namespace Karvelo.Content.Sounds;

/// <summary>
/// What one instrument plays, over and over until its section ends. Lengths count sixteenths; "|" marks a bar, for the
/// reader only. Most lines are words of the form "what:length", where "-" is a rest.
/// </summary>
internal sealed record Line(Instrument Instrument, Line.Event[] Events)
{
    private const float GhostStrength = 0.4f;

    /// <summary>A drum pattern with a letter for each sixteenth: "x" is a hit, "o" a soft one and "." none.</summary>
    public static Line Beat(Instrument drum, string pattern) => new(drum,
    [
        .. pattern.Where(step => step is not ('|' or ' '))
            .Select(step => new Event(1, _ => step == '.' ? [] : [0], step == 'o' ? GhostStrength : 1)),
    ]);

    /// <summary>Named notes, such as "E5:3 D5:1 -:4".</summary>
    public static Line Tune(Instrument instrument, string notes) =>
        Read(instrument, notes, (note, _) => [Chord.KeyOf(note)]);

    /// <summary>Semitones above the root of each chord, so many octaves above the bass.</summary>
    public static Line Riff(Instrument instrument, string intervals, int octave = 0) =>
        Read(instrument, intervals, (interval, chord) => [chord.BassKey + int.Parse(interval) + octave * Chord.Octave]);

    /// <summary>Each "x" is the whole chord.</summary>
    public static Line Chords(Instrument instrument, string rhythm) =>
        Read(instrument, rhythm, (_, chord) => chord.Voicing);

    /// <summary>The notes of each chord by number, from 0, going on into the octave above.</summary>
    public static Line Arpeggio(Instrument instrument, string places) => Read(instrument, places, (place, chord) =>
    {
        (int octave, int index) = Math.DivRem(int.Parse(place), chord.Voicing.Length);
        return [chord.Voicing[index] + (octave + 1) * Chord.Octave];
    });

    private static Line Read(Instrument instrument, string words, Func<string, Chord, int[]> keysOf) => new(instrument,
    [
        .. words.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Split(':'))
            .Select(word => new Event(
                word.Length > 1 ? int.Parse(word[1]) : 1,
                chord => word[0] == "-" ? [] : keysOf(word[0], chord))),
    ]);

    /// <summary>A note, a chord or a rest, whose keys may depend on the chord of its bar.</summary>
    internal sealed record Event(int Steps, Func<Chord, int[]> Keys, float Strength = 1);
}
