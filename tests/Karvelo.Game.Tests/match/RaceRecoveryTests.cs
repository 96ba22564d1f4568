namespace Karvelo.Game.Tests;

/// <summary>
/// Whole races in which a first-lap pile-up once left a rival stranded for longer than a player would wait.
/// </summary>
public sealed class RaceRecoveryTests
{
    private const double LongestStuckSeconds = 15;

    /// <summary>
    /// Each of these once had a car spun round that drove the course backwards into a wall, or one that crept along a
    /// barrier with its nose pressed to it, for 16 to 31 s; in the fourth a van, run wide out of a hairpin, scraped
    /// along the wall it was turning round towards for 22 s, as each backing out left it too little room to turn; in
    /// the fifth a six-wheeler spun on the ice, and twice had to back out in the middle of turning round, for 23 s in
    /// all; in the sixth a coupe that had overshot a corner crept twice along the barrier it was turning round towards,
    /// for 20 s; in the last a six-wheeler that had backed out of one wall and swung round to face the other way met
    /// the wall on that side, took it for a second failure and turned round the long way, for 18.5 s.
    /// </summary>
    [Theory]
    [InlineData(5, 11, 30, 4)] // Infield Sprint, the fast car
    [InlineData(5, 13, 144, 2)] // Infield Sprint, the slow car
    [InlineData(8, 11, 30, 2)] // Lakeside Loop
    [InlineData(3, 7, 60, 4)] // Delmare Grand Prix, the van
    [InlineData(8, 12, 30, 6)] // Lakeside Loop, the six-wheeler
    [InlineData(5, 4, 144, 4)] // Infield Sprint, a coupe
    [InlineData(5, 12, 144, 9)] // Infield Sprint, the six-wheeler
    public void After_a_pile_up_every_rival_turns_round_or_backs_out_and_finishes(int track, int car, int fps, int seed)
    {
        Dictionary<string, object?> report = HardestRace(track, car, fps, seed);

        Assert.Equal(report["cars"], report["finishers"]);
        Assert.InRange(Convert.ToDouble(report["longestStuckSeconds"]), 0, LongestStuckSeconds);
    }

    /// <summary>
    /// Here a rival once faced back down the course with the wall on its left, and for the rest of the race turned left
    /// into it, backed out and turned left into it again; the field finished and waited for it in vain.
    /// </summary>
    [Fact]
    public void A_rival_that_keeps_turning_round_into_a_wall_turns_the_other_way_and_finishes()
    {
        const double TwoTriesSeconds = 20;

        Dictionary<string, object?> report = HardestRace(track: 3, car: 11, fps: 60, seed: 3);

        Assert.Equal(report["cars"], report["finishers"]);
        Assert.InRange(Convert.ToDouble(report["longestStuckSeconds"]), 0, TwoTriesSeconds);
    }

    /// <summary>
    /// In each of these a rival once backed out of a crash facing down the course, then reversed round the rest of the
    /// race at the top speed of reverse gear, and the field waited for it nearly three times the fastest laps.
    /// </summary>
    [Theory]
    [InlineData(0)] // Scrap Run
    [InlineData(2)] // Harbour Sprint
    [InlineData(6)] // Storm Drain
    public void A_rival_that_has_backed_out_drives_on_forwards_and_comes_in_with_the_field(int track)
    {
        const int Laps = 3;
        const double SlowestToFastest = 1.5;

        var report = (Dictionary<string, object?>)new MatchCommand().Run(new Arguments(
            "--mode", "race", "--track", $"{track}", "--laps", $"{Laps}", "--seed", "7"));

        Assert.Equal(report["cars"], report["finishers"]);
        double bestLap = Convert.ToDouble(report["bestLapSeconds"]);
        Assert.InRange(Convert.ToDouble(report["simSeconds"]), 0, SlowestToFastest * Laps * bestLap);
    }

    /// <summary>Three laps at the hardest difficulty, with the computer at the player's wheel.</summary>
    private static Dictionary<string, object?> HardestRace(int track, int car, int fps, int seed) =>
        (Dictionary<string, object?>)new MatchCommand().Run(new Arguments(
            "--mode", "race", "--track", $"{track}", "--laps", "3", "--difficulty", "3",
            "--seed", $"{seed}", "--car", $"{car}", "--fps", $"{fps}"));
}
