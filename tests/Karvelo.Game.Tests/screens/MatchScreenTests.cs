/*
 * Exercises the screens that lie over a match: the pause with its settings, the result, and
 * whatever random input reaches. StartArena goes through the menu with clicks, so the tests take
 * the player's own path into a four-car match. They then compare what the screens show with the
 * state of the car, clock, sound and money.
 */
namespace Karvelo.Game.Tests;

public sealed class MatchScreenTests : IDisposable
{
    private readonly PlayedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Settings_changed_in_a_pause_reach_the_car_at_once_and_the_effects_on_resuming()
    {
        StartArena();
        game.Press(Key.Escape);
        game.Click("Settings", "ABS/High");
        game.Slide("Effects", 50);

        AudioGroup effects = AudioManager.I!.mixer[AudioManager.SoundsParameter];
        Assert.True(game.Car.ABS);
        // The effects stay silent while the clock stands, whatever the slider says; the new level
        // is heard only after Resume.
        Assert.Equal((0, AudioGroup.SilenceDecibels), (Clock.Scale, effects.Decibels));

        game.Click("Done", "Resume");
        Assert.Equal(1, Clock.Scale);
        Assert.InRange(effects.Decibels, -20, -1);
    }

    [Fact]
    public void The_result_shows_after_a_second_with_the_place_and_the_pay_and_restarts_the_match()
    {
        StartArena();
        game.Match.AddPlayerDealtDamage(10);
        // One rival is wrecked before the player, which makes the player third of four.
        game.Match.activeCars.First(car => car != game.Car.Entity).Require<CarHealth>().Die();
        game.Car.Entity.Require<CarHealth>().Die();

        game.Wait(0.8f);
        // The result must still be hidden after 0.8 s, so its button cannot be clicked yet.
        Assert.False(game.CanClick("Restart"));
        game.Wait(3);

        // The 10 points of damage dealt above bring 150 on top of the pay for third place.
        int earned = GameSettings.I.GetRewardDemo(3) + 150;
        Assert.All(["3rd Place", $"{earned}", $"{Serialization.StartingMoney + earned}"], text =>
            Assert.True(game.Shows(text), text));
        Assert.Equal([false, false, true, false], UIRanking.I!.ranks.Select(row => row.highlight.IsActive));

        game.Click("Restart");
        game.WaitForGo();
        Assert.Equal(4, game.Match.activeCars.Count);
    }

    [Fact]
    public void Two_minutes_of_random_input_break_nothing()
    {
        var monkey = new Monkey(game);
        monkey.Play(seconds: 120);

        Assert.True(monkey.Faults.Count == 0, string.Join('\n', monkey.Faults));
        Assert.Contains(Utility.MainMenuScene, monkey.Scenes);
    }

    /// <summary>
    /// Expects the title screen, where a new game begins, and returns once the cars may drive.
    /// </summary>
    private void StartArena()
    {
        game.Click("Let's go", "Demolition");
        game.Slide("Difficulty", 0);
        game.Click("Start");
        game.WaitForGo();
    }
}
