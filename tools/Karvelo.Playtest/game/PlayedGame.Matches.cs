namespace Karvelo.Playtest;

public sealed partial class PlayedGame
{
    public GameManagerBase Match =>
        GameManagerBase.Instance ?? throw new InvalidOperationException("No match is running.");

    /// <summary>The player's car.</summary>
    public VKT_CarControllerV3 Car => Match.playerCarTransform.Require<VKT_CarControllerV3>();

    /// <summary>
    /// Makes the player a present of the car and the track, clicks through the menu, and plays until the loading
    /// screen has gone. Call it on a game that has just been launched, or that is on its way back to the menu.
    /// </summary>
    public void EnterMatch(MatchChoice choice)
    {
        WaitUntil(() => Scene.Index >= 0);
        Serialization.CarUnlock(choice.Car);
        PlayerData.SelectedCar = choice.Car;
        Save.Write(UIPopupNameControls.SeenKey, 1);
        (string mode, string track) = Unlock(choice);

        WaitForMenu();
        Click(mode, track);
        if (choice.Mode != UtilityData.SceneMode.FreeDrive)
        {
            Slide("Difficulty", choice.Difficulty);
        }

        for (int i = 0; i < GameSettings.I.lapsMax && choice.IsRace && UtilityData.laps != choice.Laps; i++)
        {
            Click("Laps next");
        }

        // The line-up is drawn from the time since launch, so each seed lingers in the menu for a time of its own.
        Wait(Options.Seed % 100 * 0.1f);
        Click("Start");
        WaitForScene();
    }

    /// <summary>Gives the player the car, and plays until it stands on the test ground. The menu is skipped.</summary>
    public void EnterTestDrive(int car)
    {
        Step();
        Scene.Find<LoadMainMenu>()?.DestroyNow();
        Serialization.CarUnlock(car);
        PlayerData.SelectedCar = car;

        Utility.I.LoadLevel(Content.MapLibrary.TestGround.SceneName, UtilityData.MatchType.Default, true);
        WaitUntil(() => GameManagerBase.Instance is not null && !Curtain.IsDown && Car.engineRunning);
        Wait(1);
    }

    /// <summary>Plays through the countdown.</summary>
    public void WaitForGo() => WaitUntil(() => GameManagerBase.state == GameManagerBase.State.Playing);

    /// <summary>Puts the mode's computer driver at the player's wheel.</summary>
    public void LetComputerDrive()
    {
        Car.Entity.Require<PlayerLocal>().isDrivenByComputer = true;
        Car.Entity.Add<AIBase>(Match is GameManagerRacing ? new AIRacing() : new AIDemolition());
    }

    /// <summary>Returns the names under which the menu offers the mode and the track.</summary>
    private static (string Mode, string Track) Unlock(MatchChoice choice)
    {
        if (choice.Mode == UtilityData.SceneMode.FreeDrive)
        {
            Tracks.MapFreedrive map = Tracks.I.mapsFreedrive[choice.Track];
            Serialization.LevelUnlock(map.saveID);
            return ("Free drive", map.name);
        }

        Tracks.TrackContainer[] tracks = choice.IsRace ? Tracks.I.tracksRace : Tracks.I.tracksDemo;
        Tracks.TrackUnlock(choice.IsRace ? 1 : 0, tracks[choice.Track]);
        return (choice.IsRace ? "Racing" : "Demolition", tracks[choice.Track].name);
    }
}
