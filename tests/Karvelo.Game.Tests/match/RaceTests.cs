/*
 * Checks lap counting, finishing order, pay and repeatability in races played through without a
 * screen. Each test owns its game and disposes it at the end, since they need different options. A
 * Steward created at the start follows the full race to its end, while the shuttle test moves the
 * car by hand and the seed test compares final positions.
 */
namespace Karvelo.Game.Tests;

public sealed class RaceTests
{
    [Fact]
    public void Every_car_finishes_a_race_in_the_order_of_its_time_and_the_player_is_paid_for_the_place()
    {
        using var game = new PlayedGame(new PlayOptions { Fps = 30 });
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Racing) { Difficulty = 0, Laps = 2 });
        game.LetComputerDrive();
        game.WaitForGo();
        var steward = new Steward(game);
        GameManagerRacing race = GameManagerRacing.I!;

        game.WaitUntil(() => race.playerRaceCar.lap == 2, seconds: 90);
        // Gives the screen two steps to show the new lap.
        game.Step(2);
        Assert.True(game.Shows("Final Lap") && game.Shows("2/2"));
        Assert.True(game.Shows(Utility.FormatTime(race.playerRaceCar.lastLapTime)));

        game.WaitUntil(() => steward.IsOver, seconds: 90);
        game.Wait(2);

        float[] times = [.. race.raceCars.Select(entry => entry.totalRaceTime)];
        // The times are taken in the order of raceCars, so matching their sorted copy shows that
        // the list itself is in finishing order.
        Assert.Equal(times.Order(), times);
        Assert.Equal(
            times.Select(Utility.FormatTime), Scene.Find<UIRanking>()!.ranks.Select(row => row.txtStatus.Text));
        Assert.Equal(0, steward.Report()["uncountedLaps"]);
        Assert.Equal(
            Serialization.StartingMoney + GameSettings.I.GetRewardRace(race.playerRaceCar.position, laps: 2),
            Utility.GetCurrentMoney());
    }

    [Fact]
    public void Shuttling_across_the_finish_line_counts_no_lap()
    {
        using var game = new PlayedGame();
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Racing) { Difficulty = 0, Laps = 1 });
        game.WaitForGo();

        // The car goes over the line, back behind it to -20 and forwards again. The last crossing
        // is in the right direction but follows no trip round the circuit, so the lap must stay at
        // 1.
        foreach (float distance in (float[])[0, 20, 0, -20, 0, 20])
        {
            game.Car.Entity.Position = TrackLoader.CurrentRoute.GetRoutePosition(distance) + Vector3.Up * 0.2f;
            game.Wait(0.2f);
        }

        Assert.Equal(1, GameManagerRacing.I!.playerRaceCar.lap);
    }

    [Fact]
    public void The_same_seed_gives_the_same_race()
    {
        // Positions are compared exactly, without tolerance. The first game is disposed before the
        // second begins.
        Assert.Equal(Play(), Play());

        static Vector3[] Play()
        {
            using var game = new PlayedGame(new PlayOptions { Seed = 7 });
            game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Racing));
            game.LetComputerDrive();
            game.Wait(20);
            return [.. game.Match.activeCars.Select(car => car.Position)];
        }
    }
}
