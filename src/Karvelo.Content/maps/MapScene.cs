namespace Karvelo.Content;

/// <summary>
/// The scene of one map. It is built for the match that has been set up: only that track gets its barriers.
/// </summary>
public sealed class MapScene(MapPlan plan)
{
    private Scenery? prepared;

    public static void RegisterAll()
    {
        foreach (MapPlan plan in MapLibrary.Plans.Append(MapLibrary.TestGround))
        {
            var scene = new MapScene(plan);
            Scene.Register(new SceneDefinition(plan.SceneName, scene.Build, scene.Prepare));
        }
    }

    private TrackPlan? TrackInPlay()
    {
        TrackPlan? chosen = UtilityData.sceneMode switch
        {
            UtilityData.SceneMode.Racing => MapLibrary.Circuits.ElementAtOrDefault(UtilityData.raceTrack),
            UtilityData.SceneMode.Demolition => MapLibrary.Arenas.ElementAtOrDefault(UtilityData.demoTrack),
            _ => null,
        };

        return plan.Tracks.Contains(chosen) ? chosen : null;
    }

    private void Prepare(Action<float> report) => prepared = Scenery.Of(plan, TrackInPlay(), report);

    private void Build()
    {
        prepared!.Instantiate();
        prepared = null;

        SceneAudio.Add();
        MatchObjects.Add(plan);
    }
}
