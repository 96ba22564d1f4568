/*
 * Register gives the asset system one builder for the whole catalogue and a template builder for
 * each arena and circuit, under a path taken from its index. Build turns the same MapLibrary lists
 * into catalogue entries in list order, and Entry does the part that arenas and circuits share.
 * Pictures, tiles and minimap sprites are passed as functions, so they are fetched when asked for
 * and not while the catalogue is being built.
 */
namespace Karvelo.Content;

/// <summary>
/// Makes the game's catalogue of arenas, circuits and maps, and their templates, from the maps' plans.
/// </summary>
public static class TrackCatalogue
{
    public static void Register()
    {
        Assets.Register(Tracks.Path, Build, AssetLifetime.Run);

        foreach ((int index, ArenaPlan arena) in MapLibrary.Arenas.Index())
        {
            // The index is the arena's place in MapLibrary.Arenas and so also its place in
            // tracksDemo. Entry and template stay paired only while both follow that list's order.
            var resource = new Tracks.TrackContainerDemo.TrackR { index = index };
            Assets.RegisterTemplate(resource.Path, root => TrackTemplates.BuildArena(root, arena));
        }

        foreach ((int index, CircuitPlan circuit) in MapLibrary.Circuits.Index())
        {
            var resource = new Tracks.TrackContainerRace.TrackR { index = index };
            Assets.RegisterTemplate(resource.Path, root => TrackTemplates.BuildCircuit(root, circuit));
        }
    }

    private static Tracks Build() => new()
    {
        tracksDemo = [.. MapLibrary.Arenas.Select(Entry<Tracks.TrackContainerDemo>)],
        tracksRace = [.. MapLibrary.Circuits.Select(Entry<Tracks.TrackContainerRace>)],
        mapsFreedrive =
        [
            .. MapLibrary.Plans.Select(map => new Tracks.MapFreedrive(
                map.Name, map.SceneName, map.Price, saveID: map.SceneName, () => TrackPictures.Of(map.Name))
            {
                TileSource = () => TrackPictures.TileOf(map.Name),
            }),
        ],
    };

    private static T Entry<T>(TrackPlan plan) where T : Tracks.TrackContainer, new()
    {
        // Scale and offset are read now, while MinimapSource asks for the radar map again when the
        // sprite is wanted.
        RadarMap radar = RadarMap.Of(plan);
        return new T
        {
            name = plan.Name,
            sceneName = plan.Map.SceneName,
            costUnlock = plan.Price,
            ImageSource = () => TrackPictures.Of(plan.Name),
            TileSource = () => TrackPictures.TileOf(plan.Name),
            MinimapSource = () => RadarMap.Of(plan).Sprite,
            minimapScale = radar.Scale,
            minimapOffset = radar.Offset,
        };
    }
}
