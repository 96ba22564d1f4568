/*
 * Runs an arena match from line-up to last car. Each wreck comes through DestroyedCar, which takes
 * the car off the active list, gives it the lowest open result row and ends the game when the
 * player is out or one car remains. The places list, ordered from best to worst, and
 * playerSurvived carry the result from one wreck to the next.
 */
namespace Karvelo.Game;

/// <summary>The arena: cars ram each other until one is left, and each wreck takes the lowest open place.</summary>
public sealed class GameManagerDemolition : GameManagerBase
{
    public bool playerSurvived = true;

    /// <summary>
    /// Handed to LineUp; a race uses the first three without the bumpers and sidebars.
    /// </summary>
    private static readonly int[] upgradeSlots =
    [
        CarInfo.IndexTyre, CarInfo.IndexBrake, CarInfo.IndexRollcage,
        CarInfo.IndexBumperFront, CarInfo.IndexBumperRear, CarInfo.IndexSidebars,
    ];

    /// <summary>Null while no arena match is running.</summary>
    public static GameManagerDemolition? I => Instance as GameManagerDemolition;

    public new UIIngameDemolition ui => UIIngameDemolition.I!;

    public override int GetTrackId() => UtilityData.demoTrack;

    public override int GetOpponentCount() => GameSettings.I.difficulties[UtilityData.difficultyDemo].opponents;

    public override int GetBaseReward(int rank) => GameSettings.I.GetRewardDemo(rank);

    public override void SetupOpponent(CarInfo c, Cars.AIRacer ai)
    {
        base.SetupOpponent(c, ai);
        c.Entity.Add<AIDemolition>();
    }

    public override void AddActiveCar(Entity car)
    {
        base.AddActiveCar(car);
        ShowCarsLeft();
    }

    public override void DestroyedCar(Entity car, bool player)
    {
        // Once false it stays false, whichever cars are wrecked later.
        playerSurvived &= !player;
        // Must come before the count of active cars below, or the wreck itself would be counted
        // and no survivor found.
        RemoveActiveCar(car);
        UIIngamePlayerIconsBase.I?.RemoveCar(car);

        Announce(player ? "You have been destroyed!" : $"{car.Name} has been destroyed!");
        // With three cars, the first wreck takes row 2 and the second row 1, which leaves row 0
        // for the survivor. The wreck has to be entered before the survivor, who would otherwise
        // get the lower row.
        AddPlayerToRanking(player ? PlayerData.PlayerName : car.Name, player, lastCar: false, car.Require<CarInfo>());

        CarInfo? survivor = activeCars is [var last] ? last.Require<CarInfo>() : null;
        if (survivor is not null)
        {
            // The last car is the player's exactly when no earlier wreck was, so playerSurvived
            // serves as the isPlayer flag.
            AddPlayerToRanking(survivor.Entity.Name, playerSurvived, lastCar: true, survivor);
        }

        if (player || activeCars.Count == 1)
        {
            GameOver(GetPlayerRank());
        }

        // A result screen that comes up only now finds the survivor's row filled, and would show it as wrecked too.
        if (survivor is not null && places.FindIndex(row => row.car == survivor) is >= 0 and var row)
        {
            ShowPlace(row, StatusRunning, playerSurvived);
        }

        ShowCarsLeft();
    }

    /// <summary>Gives a car the lowest place that is still open.</summary>
    public void AddPlayerToRanking(string name, bool isPlayer, bool lastCar, CarInfo car)
    {
        // Searches from the bottom for a row without a car. If every row is taken, nothing is
        // changed.
        if (places.FindLastIndex(row => row.car is null) is >= 0 and var open)
        {
            places[open].Award(name, car);
            ShowPlace(open, lastCar ? StatusRunning : StatusWrecked, isPlayer);
        }
    }

    protected override void StartMid()
    {
        waypoints = TrackLoader.I!.currentTrack.pathContainer.Require<Waypoints>().GetWaypoints();
        // Passes the method itself, not one id, so that LineUp can draw a random car whenever it
        // needs one.
        LineUp(UtilityData.difficultyDemo, upgradeSlots, Cars.I.GetRandomCarID);
        ShowCarsLeft();
    }

    protected override void OnEscapeButton() => PauseGame(true);

    private void ShowCarsLeft() => ui.txtCarsLeft.Text = $"Cars: {activeCars.Count}";
}
