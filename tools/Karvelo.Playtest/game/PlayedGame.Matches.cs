namespace Karvelo.Playtest;

public sealed partial class PlayedGame
{
    public GameManagerBase Match => GameManagerBase.Instance ?? throw new InvalidOperationException("No match is running.");

    /// <summary>The player's car.</summary>
    public VKT_CarControllerV3 Car => Match.playerCarTransform.Require<VKT_CarControllerV3>();

    /// <summary>Gives the player the car and the track, starts the match, and plays until the loading screen has gone.</summary>
    public void EnterMatch(MatchChoice choice)
    {
        Step();
        Serialization.CarUnlock(choice.Car);
        PlayerData.SelectedCar = UtilityData.freeDriveCar = choice.Car;
        Save.Write("PopupControls", 1);
        // TODO(MainMenu): click through the menu

        UtilityData.sceneMode = choice.Mode;
        UtilityData.difficultyDemo = UtilityData.difficultyRace = choice.Difficulty;
        UtilityData.laps = choice.Laps;

        // The line-up is drawn from the time of day, so each seed lingers in the menu for a time of its own.
        Wait(1 + Options.Seed % 100 * 0.1f);
        Utility.I.LoadLevel(Choose(choice), UtilityData.MatchType.Default, true);
        WaitUntil(() => !Utility.I.loadingScreen.IsActive);
    }

    /// <summary>Plays through the countdown.</summary>
    public void WaitForGo() => WaitUntil(() => GameManagerBase.state == GameManagerBase.State.Playing);

    /// <summary>Puts the mode's computer driver at the player's wheel.</summary>
    public void LetComputerDrive()
    {
        Car.Entity.Require<PlayerLocal>().isDrivenByComputer = true;
        Car.Entity.Add<AIBase>(Match is GameManagerRacing ? new AIRacing() : new AIDemolition());
    }

    private static string Choose(MatchChoice choice)
    {
        switch (choice.Mode)
        {
            case UtilityData.SceneMode.Demolition:
                UtilityData.demoTrack = choice.Track;
                UtilityData.demoTrackName = Tracks.I.tracksDemo[choice.Track].name;
                return Tracks.I.tracksDemo[choice.Track].sceneName;
            case UtilityData.SceneMode.Racing:
                UtilityData.raceTrack = choice.Track;
                UtilityData.raceTrackName = Tracks.I.tracksRace[choice.Track].name;
                return Tracks.I.tracksRace[choice.Track].sceneName;
            default:
                return Tracks.I.mapsFreedrive[choice.Track].sceneName;
        }
    }
}
