namespace Karvelo.Content.Sounds;

/// <summary>A chord, written as on a lead sheet: "Am", "F#m7", "Bbmaj7".</summary>
/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    /// <summary>Chords are played within the octave above this key, so that one leads smoothly into the next.</summary>
    private const int LowestVoicedKey = 55;

    /// <summary>The open E string of a bass.</summary>
    private const int LowestBassKey = 28;

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public int BassKey => Above(LowestBassKey, Root);

    /// <summary>The keys under the right hand, from the lowest.</summary>
    public int[] Voicing => [.. Intervals.Select(interval => Above(LowestVoicedKey, Root + interval)).Order()];

    public static Chord Parse(string text) => new(ReadName(ref text), Kinds[text]);

    /// <summary>The key of a note such as "C4", which is 60.</summary>
    public static int KeyOf(string note) => ReadName(ref note) + (int.Parse(note) + 1) * Octave;

    /// <summary>Takes a letter and its accidental off the front of a text.</summary>
    private static int ReadName(ref string text)
    {
        int accidental = text.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };

        int semitones = Letters.IndexOf(text[0]) + accidental;
        text = text[(1 + Math.Abs(accidental))..];
        return semitones;
    }

    private static int Above(int lowestKey, int semitones) =>
        lowestKey + (semitones - lowestKey + 10 * Octave) % Octave;
}
