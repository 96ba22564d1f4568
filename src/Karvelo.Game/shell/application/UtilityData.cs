namespace Karvelo.Game;

/// <summary>What the menus tell the next match to play. It lasts for the run and is never saved.</summary>
public sealed class UtilityData : Component
{
    public static int raceTrack;
    public static int demoTrack;
    public static int difficultyRace;
    public static int difficultyDemo;
    public static int laps;
    public static int raceType;
    public static int freeDriveCar;
    public static string? raceTrackName;
    public static string? raceTrackNameScene;
    public static string? demoTrackName;
    public static string? demoTrackNameScene;
    public static SceneMode sceneMode;
    public static bool freeDriveSceneTransition;

    /// <summary>The player's car. After a match it refers to a destroyed object.</summary>
    public static Entity? playerTransform;

    public static bool playedMultiplayer;
    public static MatchType matchType;
    public static int campaignTournament;
    public static int campaignSeries;
    public static int campaignEvent;
    public static int campaignCar;

    static UtilityData()
    {
        SetDefaults();
        Runtime.Stopped += SetDefaults;
    }

    public enum SceneMode
    {
        FreeDrive,
        Demolition,
        Racing,
    }

    public enum MatchType
    {
        Default,

        /// <summary>A campaign event that has not been finished before.</summary>
        Campaign,

        /// <summary>A finished campaign event, played again.</summary>
        CampaignNoRewards,
    }

    public void OnLevelLoaded() => freeDriveSceneTransition = false;

    private static void SetDefaults()
    {
        raceTrack = demoTrack = raceType = freeDriveCar = 0;
        difficultyRace = difficultyDemo = 1;
        laps = 2;
        raceTrackName = raceTrackNameScene = demoTrackName = demoTrackNameScene = null;
        sceneMode = SceneMode.FreeDrive;
        freeDriveSceneTransition = playedMultiplayer = false;
        playerTransform = null;
        matchType = MatchType.Default;
        campaignTournament = campaignSeries = campaignEvent = campaignCar = 0;
    }
}
