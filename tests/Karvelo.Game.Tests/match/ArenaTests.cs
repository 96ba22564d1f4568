/*
 * Plays demolition matches of four cars, the player and three rivals, from the countdown to the
 * result. The constructor enters the match, which is still counting down when a test begins, so a
 * test that needs running cars first calls WaitForGo. Cars are wrecked directly through
 * CarHealth.Die, which lets each test choose the finishing order, and results are read from the
 * ranking rows, the texts on screen and the saved money.
 */
namespace Karvelo.Game.Tests;

public sealed class ArenaTests : IDisposable
{
    private readonly PlayedGame game = new();

    public ArenaTests() => game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Demolition) { Difficulty = 0 });

    /// <summary>
    /// Built from activeCars at each read, so a test that follows one rival keeps it in a local
    /// before wrecking others.
    /// </summary>
    private Entity[] Rivals => [.. game.Match.activeCars.Where(car => car != game.Car.Entity)];

    private static string[] Statuses => [.. Scene.Find<UIRanking>()!.ranks.Select(row => row.txtStatus.Text)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cars_wait_on_their_marks_until_go_and_escape_does_not_stop_the_count()
    {
        Vector2[] marks = [.. game.Match.activeCars.Select(car => car.Position.XZ)];
        List<string> calls = [];
        // Except drops what has been noted before, so each call is kept once, in the order in
        // which it first showed.
        game.FramePlayed += () => calls.AddRange(PlayedGame.Texts.Intersect(["3", "2", "GO!"]).Except(calls));

        // The throttle is held through the whole count; without it, standing still would prove
        // nothing about the player's car.
        game.Hold(Key.W);
        game.Press(Key.Escape);
        game.WaitForGo();

        Assert.Equal(["3", "2", "GO!"], calls);
        Assert.All(Travelled(), metres => Assert.InRange(metres, 0, 0.1f));

        game.Wait(3);
        Assert.All(Travelled(), metres => Assert.InRange(metres, 3, 100));

        // Pairs cars with marks by index, so it relies on activeCars keeping its order. It is
        // evaluated anew at each use, which is why the same call serves before and after the
        // drive.
        IEnumerable<float> Travelled() =>
            game.Match.activeCars.Zip(marks, (car, mark) => Vector2.Distance(car.Position.XZ, mark));
    }

    [Fact]
    public void A_pause_right_after_go_holds_until_it_is_resumed_and_a_restart_begins_afresh()
    {
        game.WaitForGo();
        game.Press(Key.Escape);
        float pausedAt = game.Match.time;
        game.Wait(2);
        // Exact equality is meant: the match clock may not advance at all during the two seconds.
        Assert.Equal(pausedAt, game.Match.time);

        game.Click("Resume");
        Rivals[0].Require<CarHealth>().Die();
        game.Wait(1);
        Assert.True(game.Shows("Cars: 3") && game.Match.time > pausedAt);

        game.Click("Pause", "Restart");
        game.WaitUntil(() => GameManagerBase.state == GameManagerBase.State.Countdown);
        Assert.True(game.Shows("Cars: 4"));
    }

    [Fact]
    public void The_last_car_running_is_paid_once_on_a_clear_result_and_the_money_is_there_after_a_restart()
    {
        game.WaitForGo();
        game.Match.AddPlayerDealtDamage(12.4f);
        Array.ForEach(Rivals, rival => rival.Require<CarHealth>().Die());
        game.Wait(2);
        Assert.Equal(["Running", "Wrecked", "Wrecked", "Wrecked"], Statuses);
        Assert.DoesNotContain(PlayedGame.Texts, text => text.EndsWith("has been destroyed!"));

        // The winner is wrecked after being paid, so a second payment or a changed place would
        // show in the money below.
        game.Car.Entity.Require<CarHealth>().Die();
        game.Restart();
        game.Step();

        float reward = GameSettings.I.difficulties[0].RewardFor(1);
        // The 186 is the pay for the 12.4 of damage dealt, 15 for each point.
        Assert.Equal(Serialization.StartingMoney + reward + 186, Utility.GetCurrentMoney());
    }

    [Fact]
    public void A_player_who_is_wrecked_first_comes_last_and_sees_the_open_places_fill()
    {
        game.WaitForGo();
        game.Car.Entity.Require<CarHealth>().Die();
        game.Wait(2);
        Assert.True(game.Shows("4th Place"));
        // With three rivals still running only the last place is settled, and the places above it
        // stay open.
        Assert.Equal(["-", "-", "-", "Wrecked"], Statuses);

        Entity survivor = Rivals[0];
        Array.ForEach(Rivals[1..], rival => rival.Require<CarHealth>().Die());
        game.Step();

        // Wrecking two rivals leaves one, which settles the remaining places within a single step.
        Assert.Equal(["Running", "Wrecked", "Wrecked", "Wrecked"], Statuses);
        Assert.Equal(survivor.Name, game.Match.places[0].name);
        Assert.Equal(Serialization.StartingMoney, Utility.GetCurrentMoney());
    }

    [Fact]
    public void A_player_wrecked_when_one_rival_is_left_sees_that_rival_first_and_still_running()
    {
        game.WaitForGo();
        Entity survivor = Rivals[0];
        Array.ForEach(Rivals[1..], rival => rival.Require<CarHealth>().Die());
        game.Step();
        // One rival is left by now, so the player's wreck decides second place and ends the
        // contest at once.
        game.Car.Entity.Require<CarHealth>().Die();
        game.Wait(2);

        Assert.True(game.Shows("2nd Place"));
        Assert.Equal(["Running", "Wrecked", "Wrecked", "Wrecked"], Statuses);
        Assert.Equal(survivor.Name, game.Match.places[0].name);
    }
}
