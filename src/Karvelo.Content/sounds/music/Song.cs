namespace Karvelo.Content.Sounds;

/// <summary>A piece of music in four-four time.</summary>
internal sealed record Song(string Name, float BeatsPerMinute, params Section[] Sections)
{
    /// <summary>The last chord rings out for this long.</summary>
    private const float TailSeconds = 2.5f;

    /// <summary>Every second sixteenth comes this share of one late.</summary>
    public float Swing { get; init; }

    public float StepSeconds => 60 / BeatsPerMinute / 4;

    public AudioClip ToClip() => new(
        Name,
        Sections.Sum(section => section.Steps) * StepSeconds + TailSeconds,
        stereo => new Studio(this).Record(stereo),
        Audio.Channels);
}

/// <summary>A verse, a chorus or the like: a chord for each bar, and the lines that play over them.</summary>
internal sealed record Section(string Chords, params Line[] Lines)
{
    public const int StepsPerBar = 16;

    public Chord[] Bars { get; } = [.. Chords.Split(' ').Select(Chord.Parse)];

    public int Steps => Bars.Length * StepsPerBar;
}
