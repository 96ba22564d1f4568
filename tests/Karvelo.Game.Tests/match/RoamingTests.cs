/*
 * Covers driving without a contest: collecting a coin, being rescued from a fall, and trying out a
 * car from the garage. The first two enter free drive directly and move the car by setting its
 * position, while the test drive goes through the menu's own buttons.
 */
namespace Karvelo.Game.Tests;

public sealed class RoamingTests
{
    [Fact]
    public void A_coin_pays_once_and_is_gone()
    {
        using var game = new PlayedGame();
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.FreeDrive));
        Entity coin = Scene.Find<Coin>()!.Entity;

        game.Car.Entity.Position = coin.Position - Vector3.Up * 0.5f;
        game.Wait(1);

        int gain = Utility.GetCurrentMoney() - Serialization.StartingMoney;
        // The amount is not known beforehand, so the gain is worked out from the money and must be
        // one of the listed amounts.
        Assert.Contains(gain, GamePrefabs.I.coinAmounts);
        Assert.True(game.Shows($"+{gain}") && !coin.IsActive);
    }

    [Fact]
    public void A_car_that_falls_off_the_world_is_put_back_on_its_wheels()
    {
        using var game = new PlayedGame();
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.FreeDrive));
        Vector3 start = game.Car.Entity.Position;

        // One metre below the reset height is enough to count as fallen; the car must then return
        // to within 2 m of its start.
        game.Car.Entity.Position = start with { Y = game.Match.resetHeight - 1 };
        game.Wait(8);

        Assert.InRange(Vector3.Distance(start, game.Car.Entity.Position), 0, 2);
    }

    [Fact]
    public void The_test_drive_tries_the_shown_car_at_once_and_can_be_paused_and_left()
    {
        using var game = new PlayedGame();
        game.Click("Let's go", "Next car", "Test drive");
        game.WaitUntil(() => GameManagerBase.Instance is not null);

        game.HoldFor(2, Key.W);
        Assert.Equal(1, game.Car.carInfo.data.saveID);
        Assert.InRange(game.Car.speed, 15, 200);

        game.Click("Pause");
        Assert.Equal(0, Clock.Scale);
        game.Press(Key.Escape);
        Assert.Equal(1, Clock.Scale);

        game.Click("Pause", "Garage");
        game.WaitUntil(Utility.IsInMainMenu);
        // The car tried had save ID 1, yet the selection stays at 0: a test drive does not choose
        // the car.
        Assert.Equal(0, PlayerData.SelectedCar);
    }
}
