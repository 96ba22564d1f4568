namespace Karvelo.Playtest;

/// <summary>What a player would choose in the menus before a match.</summary>
/// <param name="Track">An index into the mode's list of arenas, circuits or maps.</param>
public sealed record MatchChoice(UtilityData.SceneMode Mode, int Track = 0)
{
    public const int Hardest = 3;

    public int Difficulty { get; init; } = Hardest;

    public int Laps { get; init; } = 3;

    public int Car { get; init; }

    public bool IsRace => Mode == UtilityData.SceneMode.Racing;

    /// <summary>Reads <c>--mode</c>, <c>--track</c>, <c>--difficulty</c>, <c>--laps</c> and <c>--car</c>.</summary>
    public static MatchChoice From(Arguments arguments, string defaultMode)
    {
        UtilityData.SceneMode mode = (arguments.Text("mode") ?? defaultMode) switch
        {
            "arena" => UtilityData.SceneMode.Demolition,
            "race" => UtilityData.SceneMode.Racing,
            _ => throw new UsageException("The modes are arena and race."),
        };

        return new MatchChoice(mode, arguments.Number("track", 0))
        {
            Difficulty = arguments.Number("difficulty", Hardest),
            Laps = arguments.Number("laps", 3),
            Car = arguments.Number("car", 0),
        };
    }
}
