namespace Karvelo.Game.Tests;

/// <summary>
/// A match played again from the same seed goes the same way, crash for crash: the whole-match tests replay seeds
/// that once went wrong, and count on it.
/// </summary>
public sealed class RepeatTests
{
    [Fact]
    public void An_arena_match_played_twice_from_one_seed_dents_and_damages_alike()
    {
        List<string> first = Play();

        Assert.Equal(first, Play());
        Assert.Contains(first, moment => moment.Contains("hurt"));
    }

    /// <summary>Where every car stands and how hurt it and each of its parts are, once a second.</summary>
    private static List<string> Play()
    {
        const int Seconds = 60;

        using var game = new PlayedGame(new PlayOptions { Seed = 6 });
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Demolition, Track: 2) { Car = 7 });
        game.LetComputerDrive();
        game.WaitForGo();

        List<string> moments = [];
        for (int second = 0; second < Seconds; second++)
        {
            game.Wait(1);
            moments.Add(string.Join(" / ", game.Match.activeCars.Select(Describe)));
        }

        return moments;

        static string Describe(Entity car)
        {
            float health = car.Require<CarHealth>().curHealth;
            float parts = car.GetAllInChildren<CarPart>(includeInactive: true).Sum(part => part.currentHealth);
            return $"{car.Position:R} {health:R} {parts:R}{(health < CarHealth.maxHealth ? " hurt" : "")}";
        }
    }
}
