namespace Karvelo.Game.Tests;

/// <summary>
/// Whole races in which a first-lap pile-up once left a rival stranded for longer than a player would wait.
/// </summary>
public sealed class RaceRecoveryTests
{
    private const double LongestStuckSeconds = 15;

    /// <summary>
    /// Each of these once had a car spun round that drove the course backwards into a wall, or one that crept along a
    /// barrier with its nose pressed to it, for 16 to 31 s.
    /// </summary>
    [Theory]
    [InlineData(5, 11, 30, 4)] // Infield Sprint, the fast car
    [InlineData(5, 13, 144, 2)] // Infield Sprint, the slow car
    [InlineData(8, 11, 30, 2)] // Lakeside Loop
    public void After_a_pile_up_every_rival_turns_round_or_backs_out_and_finishes(int track, int car, int fps, int seed)
    {
        var report = (Dictionary<string, object?>)new MatchCommand().Run(new Arguments(
            "--mode", "race", "--track", $"{track}", "--laps", "3", "--difficulty", "3",
            "--seed", $"{seed}", "--car", $"{car}", "--fps", $"{fps}"));

        Assert.Equal(report["cars"], report["finishers"]);
        Assert.InRange(Convert.ToDouble(report["longestStuckSeconds"]), 0, LongestStuckSeconds);
    }
}
