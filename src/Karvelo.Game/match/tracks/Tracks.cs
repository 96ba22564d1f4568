/*
 * Loads the catalogue on first use, works out what results pay, and saves which tracks have been
 * bought. Init numbers both track lists by array position; a container's template path is built
 * from that number, so Init must run before templates are asked for. A circuit's lap length,
 * rounded to tenths of a kilometre, feeds the pay for races.
 */
using System.Globalization;

namespace Karvelo.Game;

/// <summary>The catalogue of places to play in: arenas, circuits and free-drive maps.</summary>
public sealed partial class Tracks
{
    public const string Path = "Catalogues/Tracks";

    public TrackContainerDemo[] tracksDemo = [];
    public TrackContainerRace[] tracksRace = [];
    public MapFreedrive[] mapsFreedrive = [];

    private static Tracks? instance;

    /// <summary>
    /// Dropping the instance when the run stops makes the next access load the catalogue again.
    /// </summary>
    static Tracks() => Runtime.Stopped += () => instance = null;

    public static Tracks I => instance ??= Assets.Load<Tracks>(Path);

    private IEnumerable<TrackContainer> All => [.. tracksDemo, .. tracksRace];

    public static void InitializeFromDefault() => I.Init();

    /// <param name="mode">0 for an arena, 1 for a circuit.</param>
    public static bool TrackLocked(int mode, TrackContainer track) =>
        track.costUnlock != 0 && Save.Read(UnlockKey(mode, track), 0) == 0;

    /// <inheritdoc cref="TrackLocked"/>
    public static void TrackUnlock(int mode, TrackContainer track) => Save.Write(UnlockKey(mode, track), 1);

    public static float GetTrackLenghtInMetres(int i) => I.tracksRace[i].LapLength;

    /// <summary>The distance of a race over the chosen number of laps.</summary>
    public static string GetTrackLenghtInKilometres(int i) =>
        MetresToKilometreString(GetTrackLenghtInMetres(i) * UtilityData.laps);

    public static string MetresToKilometreString(float m) => $"{Kilometres(m).ToString(CultureInfo.CurrentCulture)}km";

    /// <summary>Races pay by the kilometre.</summary>
    public static float GetTrackRewardFactor(int i) => Kilometres(GetTrackLenghtInMetres(i));

    public static int GetCampaignGetRewardRace(int rank, int laps, int track)
    {
        int reward = rank switch { 1 => 1250, 2 => 1000, 3 => 750, _ => 0 };
        // Each lap after the first adds 40% of the base: first place over 3 laps of a 2 km circuit
        // gives (1250 + 1000) * 2 = 4500.
        return Maths.RoundToInt((reward + (laps - 1) / 5f * 2 * reward) * GetTrackRewardFactor(track));
    }

    /// <summary>
    /// Gives 2500, 2000 and 1500 for the first three places.
    /// </summary>
    public static int GetCampaignGetRewardDemo(int rank) => rank is >= 1 and <= 3 ? 3000 - 500 * rank : 0;

    public void Init()
    {
        foreach (TrackContainer[] list in (TrackContainer[][])[tracksDemo, tracksRace])
        {
            for (int i = 0; i < list.Length; i++)
            {
                list[i].track.index = i;
            }
        }
    }

    public void ClearLoads()
    {
        foreach (TrackContainer container in All)
        {
            container.track.Clear();
        }
    }

    /// <summary>
    /// Renaming a track changes its key, so an earlier purchase is no longer found.
    /// </summary>
    private static string UnlockKey(int mode, TrackContainer track) => $"{mode}_{track.name}";

    /// <summary>To one decimal.</summary>
    private static float Kilometres(float metres) => Maths.RoundToInt(metres / 100) / 10f;
}
