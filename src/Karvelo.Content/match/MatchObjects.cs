namespace Karvelo.Content;

/// <summary>What turns a map's scenery into a match: the manager of each mode, the camera, and the coins.</summary>
public static class MatchObjects
{
    /// <summary>Lower than the floor of any map.</summary>
    private const float ResetHeight = -30; // metres

    /// <summary>Call it while the map's scene is being built.</summary>
    public static void Add(MapPlan map)
    {
        var match = new Entity("Match");
        match.Add(new SceneData { resetHeight = ResetHeight });
        CrashRules.AddTo(match);
        Assets.Load<Template>(PlayerCameraManager.TemplatePath).Instantiate();

        if (map == MapLibrary.TestGround)
        {
            // The car that the garage was showing, bought or not.
            int carOnTrial = Cars.currentCarInfo?.data?.saveID ?? PlayerData.SelectedCar;
            match.Add(new GameManagerTestDrive { spawnpoint = match.Mark("Spawn", map.Spawn), cars = [carOnTrial] });
            return;
        }

        match.Add<TrackLoader>();
        match.Add(new SceneLoader
        {
            objectsDemolition = new Template("Arena match", root => root.Add<GameManagerDemolition>()),
            objectsRacing = new Template("Race", root => root.Add<GameManagerRacing>()),
            objectsFreeDrive = new Template("Free drive", root =>
            {
                root.Add(new GameManagerFreedrive { spawnpoint = root.Mark("Spawn", map.Spawn) });
                Coins.Scatter(root, map.Coins);
            }),
        });
    }
}
