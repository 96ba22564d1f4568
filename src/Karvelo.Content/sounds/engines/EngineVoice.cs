namespace Karvelo.Content.Sounds;

/// <summary>
/// What gives one family of engines its voice: when the cylinders fire, and what the gas runs through.
/// </summary>
internal sealed record EngineVoice
{
    public required string Name { get; init; }

    /// <summary>The speed that is heard at the top of the rev counter.</summary>
    public required float TopRpm { get; init; }

    /// <summary>For each firing of a cycle, the pipe that it goes down. Uneven shares make an engine burble.</summary>
    public required int[] FiringPipes { get; init; }

    /// <summary>The length of each exhaust pipe in metres.</summary>
    public required float[] PipeMetres { get; init; }

    /// <summary>The silencer's chambers, which colour the note like a vowel.</summary>
    public required (float Hz, float Level)[] Chambers { get; init; }

    /// <summary>Under full load, the silencer takes what lies above this.</summary>
    public required float SilencerHz { get; init; }

    /// <summary>The degrees of crank in which a pulse reaches its peak: fewer is harder.</summary>
    public float PulseDegrees { get; init; } = 10;

    /// <summary>How far the cylinders differ from each other in strength, from 0 to 1.</summary>
    public float Imbalance { get; init; } = 0.2f;

    /// <summary>The hiss of gas that rides on each pulse.</summary>
    public float Rasp { get; init; } = 0.3f;

    /// <summary>The tick of valves, or a diesel's knock.</summary>
    public float Clatter { get; init; } = 0.1f;

    /// <summary>How hard full load overdrives the note.</summary>
    public float Growl { get; init; } = 0.7f;
}
