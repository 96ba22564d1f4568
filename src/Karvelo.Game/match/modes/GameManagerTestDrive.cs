namespace Karvelo.Game;

/// <summary>The test ground: cars side by side with their best engines, all answering the player's controls.</summary>
public sealed class GameManagerTestDrive : GameManagerRoaming
{
    private const float CarSpacing = 3; // metres
    private const int TyreLevel = 2;

    /// <summary>The ids of the cars, from left to right. The camera follows the last.</summary>
    public List<int> cars = [];

    public override void SetupPlayer(Entity t)
    {
        var setup = new int[CarInfo.CustomizationSettingsCount];
        setup[CarInfo.IndexEngine] = t.Require<CarInfo>().data.engineOptions[^1].engineIndex;
        setup[CarInfo.IndexTyre] = TyreLevel;
        HandToPlayer(t, setup);
    }

    protected override void OnStart()
    {
        GamePrefabs.I.uiCanvasFreedrive.Instantiate();

        for (int i = 0; i < cars.Count; i++)
        {
            Vector3 position = spawnpoint.Position + spawnpoint.Right * (CarSpacing * i);
            SetupPlayer(SpawnPlayer(position, spawnpoint.Rotation, cars[i]));
        }

        DriveAlone();
    }
}
