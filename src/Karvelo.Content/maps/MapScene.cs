namespace Karvelo.Content;

/// <summary>The scene of one map. It is built for the match that has been set up: only that track gets its barriers.</summary>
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

    private void Prepare(Action<float> report)
    {
        const float BuiltShare = 0.6f;

        prepared = Scenery.Of(plan, TrackInPlay(), share => report(share * BuiltShare));

        // Painted now and on all cores, the textures don't hold up the first frame.
        Texture[] textures = Graphics.Device is null ? [] : [.. prepared.Textures];
        int painted = 0;
        Parallel.ForEach(textures, texture =>
        {
            _ = texture.Pixels;
            report(float.Lerp(BuiltShare, 1, (float)Interlocked.Increment(ref painted) / textures.Length));
        });
    }

    private void Build()
    {
        prepared!.Instantiate();
        prepared = null;

        SceneAudio.Add();
        MatchObjects.Add(plan);
    }
}
