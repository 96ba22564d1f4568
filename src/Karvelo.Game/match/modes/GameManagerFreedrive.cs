namespace Karvelo.Game;

/// <summary>Free drive: the player alone on a map, collecting coins.</summary>
public sealed class GameManagerFreedrive : GameManagerRoaming
{
    /// <summary>Null outside free drive.</summary>
    public static GameManagerFreedrive? I => Instance as GameManagerFreedrive;

    public void CollectedCoin(int a)
    {
        Utility.MoneyAdd(a);
        ui.CollectedCoin(a);
    }

    // Free drive neither reads nor sets the match state, and has no track and no result.
    protected override void OnWake()
    {
    }

    protected override void StartPre()
    {
    }

    protected override void StartMid()
    {
        int car = UtilityData.freeDriveCar != 0 ? UtilityData.freeDriveCar : PlayerData.SelectedCar;
        SetupPlayer(SpawnPlayer(spawnpoint.Position, spawnpoint.Rotation, car));
        DriveAlone();
    }

    protected override void StartPost()
    {
    }
}
