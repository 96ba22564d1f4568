/*
 * Enters a match on each chosen track, and a free drive on each map, and saves pictures of it as
 * PNG files or as the menus' posters. Each place gets its own game, which is closed before the
 * next one opens. Follow and Survey hand over pictures one at a time while they play or look
 * around, and Run saves each before asking for the next. The names returned at the end come from
 * the plans, not from what was played.
 */
using Karvelo.Content;
using static Karvelo.Game.UtilityData;

namespace Karvelo.Playtest;

/// <summary>Plays on every arena, circuit and map, and saves views of each.</summary>
public sealed class TracksCommand : ICommand
{
    private const int ChaseViews = 3;
    private const float SecondsInArena = 3.5f;
    private const float SecondsInRace = 11;

    public string Name => "tracks";

    /// <summary>
    /// With <c>--pictures</c> it saves the menus' pictures instead, which live in the maps' pictures folder; with
    /// <c>--list</c> it only names the places.
    /// </summary>
    public string Usage => "DIR [--map SCENE] [--pictures] [--list] [--quality UltraLow|Low|Medium|High]";

    public object Run(Arguments arguments)
    {
        string folder = arguments.Folder();
        bool forMenus = arguments.Flag("pictures");
        Utility.GraphicsQuality quality = arguments.Quality("Medium");
        // Without --map each scene name is compared with itself, so the filter keeps them all.
        MapPlan[] maps = [.. MapLibrary.Plans.Where(map => map.SceneName == (arguments.Text("map") ?? map.SceneName))];

        foreach (MapPlan map in arguments.Flag("list") ? [] : maps)
        {
            // The null at the end stands for the map itself, played as a free drive. A map with
            // three tracks thus takes four turns.
            foreach (TrackPlan? track in map.Tracks.Append(null))
            {
                string name = track?.Name ?? map.Name;
                Console.Error.WriteLine(name);

                using var game = new PlayedGame(new PlayOptions { Window = true });
                game.Step();
                // Must be stored before the match is entered, so that its scene loads with this
                // quality. A poster still switches to high quality afterwards.
                Save.Write(Utility.GraphicsKey, (int)quality);
                game.EnterMatch(ChoiceOf(map, track, forMenus));

                if (forMenus)
                {
                    new Photographer(game).Poster(map, track).Save(Path.Combine(folder, TrackPictures.FileOf(name)));
                    continue;
                }

                foreach ((string view, Texture picture) in track is null ? Survey(game, map) : Follow(game, track))
                {
                    picture.Save(Path.Combine(folder, $"{map.SceneName}-{name.Replace(" ", "")}-{view}.png"));
                }
            }
        }

        // Built from the maps and not in the loop, so --list returns it too. Each map listed must
        // have an arena.
        return new
        {
            arenas = maps.Select(map => map.Arena!.Name),
            circuits = maps.SelectMany(map => map.Circuits)
                .Select(at => new { name = at.Name, metres = (int)at.Line.Length }),
            maps = maps.Select(map => map.Name),
        };
    }

    private static MatchChoice ChoiceOf(MapPlan map, TrackPlan? track, bool varyCar)
    {
        // The index counts through the whole library, not through the maps that --map left, so a
        // filtered run still enters the right track.
        MatchChoice choice = track switch
        {
            ArenaPlan arena => new(SceneMode.Demolition, MapLibrary.Arenas.ToList().IndexOf(arena)),
            CircuitPlan circuit => new(SceneMode.Racing, MapLibrary.Circuits.ToList().IndexOf(circuit)),
            _ => new(SceneMode.FreeDrive, MapLibrary.Plans.ToList().IndexOf(map)),
        };

        return varyCar ? choice with { Car = Photographer.CarFor(choice) } : choice;
    }

    private static IEnumerable<(string, Texture)> Follow(PlayedGame game, TrackPlan track)
    {
        // Taken before the computer drives, while the cars still stand at their starting places.
        yield return ("above", Photographer.FromAbove(track));

        game.LetComputerDrive();
        game.WaitForGo();
        for (int view = 1; view <= ChaseViews; view++)
        {
            // The waits add up: a race is pictured about 11, 22 and 33 seconds after the go, an
            // arena after 3.5, 7 and 10.5.
            game.Wait(track is ArenaPlan ? SecondsInArena : SecondsInRace);
            yield return ($"chase{view}", game.Picture());
        }
    }

    private static IEnumerable<(string, Texture)> Survey(PlayedGame game, MapPlan map)
    {
        const float EyeHeight = 55;
        const float EyeShare = 0.45f;

        Rect extent = map.Boundary.Extent;
        yield return ("start", game.Picture());
        yield return ("above", Photographer.FromAbove(extent));

        // The headings are a quarter turn apart, each 20 degrees off its compass point, so the map
        // is seen slightly askew.
        foreach ((string side, float heading) in
            new[] { ("north", 20f), ("east", 110f), ("south", 200f), ("west", 290f) })
        {
            // Multiplying by the size stretches the reach with the map's shape. Along a side of
            // 400 m, a share of 0.45 puts the eye at most 180 m from the middle.
            Vector3 eye = ClearEye(extent.Center, Compass.Direction(heading) * extent.Size, EyeShare, EyeHeight);
            yield return (side, Photographer.View(eye, extent.Center.AtHeight(0), fieldOfView: 50));
        }
    }

    /// <summary>The furthest eye along a bearing that sees the middle of the map past the towers in its way.</summary>
    private static Vector3 ClearEye(Vector2 middle, Vector2 reach, float share, float height)
    {
        const float Closer = 0.04f;
        const float LeastShare = 0.15f;
        // Cars are not on this list of layers by name, only what belongs to the place: scenery,
        // ground, barriers and props.
        var solids = new LayerMask(1 << Layers.Scenery | 1 << Layers.Ground | 1 << Layers.Barrier | 1 << Layers.Prop);

        Vector3 target = middle.AtHeight(0);
        Vector3 eye = (middle + reach * share).AtHeight(height);
        // Steps inward from 0.45 by 0.04 and stops at the first clear view. The eighth and last
        // try is at 0.17, since 0.13 falls below the least share; if that is blocked as well, its
        // eye is the one returned.
        for (; share > LeastShare; share -= Closer)
        {
            eye = (middle + reach * share).AtHeight(height);
            Vector3 sight = target - eye;

            // Ground under the middle is what it looks at: only what stands in the first half blocks the view.
            if (!Physics.RayCast(eye, sight.Normalized, out _, sight.Length() / 2, solids))
            {
                break;
            }
        }

        return eye;
    }
}
