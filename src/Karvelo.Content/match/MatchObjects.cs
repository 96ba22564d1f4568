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
        Assets.Load<Template>(PlayerCameraManager.TemplatePath).Instantiate();

        if (map == MapLibrary.TestGround)
        {
            // TODO(GameManagerTestDrive): match.Add(new GameManagerTestDrive { spawnpoint = match.Mark("Spawn", map.Spawn), cars = [CarOnTrial()] });
            return;
        }

        // TODO(GameManagerRacing): the scene loader
    }
}
