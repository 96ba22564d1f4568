/*
 * Works through the menu with clicks and key presses, and checks both what it shows and what it
 * stores. The constructor passes the title screen, so each test begins in the menu behind it.
 * Purchases are tested by setting the money just below a price and then raising it, and lasting
 * effects by restarting the game and reading the screens again.
 */
using Karvelo.Content;

namespace Karvelo.Game.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly PlayedGame game = new();

    public MenuTests() => game.Click("Let's go");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_setting_takes_effect_by_mouse_and_is_there_after_a_restart()
    {
        game.Click("Settings", "Graphics previous", "Graphics previous", "Speed unit next", "Tilt", "TCS/Off",
            "ABS/High", "ESP/Low");
        game.Slide("Music", 50);
        game.Slide("Effects", 0);

        AudioManager sound = AudioManager.I!;
        Assert.Equal((Utility.GraphicsQuality.UltraLow, "UltraLow"), (Utility.I.graphicsQuality, Quality.Current.Name));
        Assert.Equal(0.5f, Display.RenderScale);
        Assert.Equal(UnitsSpeed.MPH, GameSettings.speedUnit);
        Assert.Equal(AudioGroup.SilenceDecibels, sound.mixer[AudioManager.SoundsParameter].Decibels);
        // The slider's 50 becomes 0.5, the curve bends it, and the result is a share of the way
        // from silence to 0 decibels.
        Assert.Equal(
            float.Lerp(AudioGroup.SilenceDecibels, 0, sound.curveMusic.Evaluate(0.5f)),
            sound.mixer[AudioManager.MusicParameter].Decibels,
            tolerance: 0.01f);

        game.Restart();
        game.Click("Settings");
        // Looked up after the restart, so that the values come from the newly built screen.
        UISettings shown = Scene.Find<UISettings>()!;

        Assert.True(game.Shows("Ultra low") && game.Shows("mph"));
        Assert.Equal([false, true, false], shown.controlSelectionBorders.Select(border => border.Enabled));
        // The levels stand in the order Off, Low, High, so TCS/Off, ABS/High and ESP/Low give 0, 2
        // and 1.
        Assert.Equal([0, 2, 1], new[] { shown.tcsTexts, shown.absTexts, shown.espTexts }.Select(Marked));
        Assert.Equal((50, 0), (shown.sldrSoundLevelMusic.Value, shown.sldrSoundLevelEffects.Value));

        // The chosen level is the orange one; -1 means that none is marked.
        static int Marked(Label[] levels) =>
            Array.FindIndex(levels, level => level.Color == GameSettings.I.colorOrange);
    }

    [Fact]
    public void Escape_asks_before_quitting_unless_the_settings_are_open_and_exit_saves()
    {
        game.Click("Settings", "Speed unit next");
        game.Press(Key.Escape);
        // With the settings open, Escape must not bring up the question that holds the Exit
        // button.
        Assert.False(game.CanClick("Exit"));

        game.Click("Done");
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Click("Exit");

        Assert.True(Application.QuitRequested);
        // Read from the file itself, which shows that exit wrote the changed unit and not just
        // that memory holds it.
        Assert.Equal("1", Save.LoadFile(Save.FileName)![GameSettings.SpeedUnitKey]);
    }

    [Fact]
    public void The_race_panel_wraps_its_laps_and_shows_the_opponents_and_pay_of_the_difficulty()
    {
        game.Click("Racing", "Laps previous", "Laps previous");
        game.Slide("Difficulty", 3);

        // Two steps back from the starting lap count end at 10, which is only possible by wrapping
        // past the lowest.
        Assert.Equal((UtilityData.SceneMode.Racing, 10, 3),
            (UtilityData.sceneMode, UtilityData.laps, UtilityData.difficultyRace));
        Assert.True(game.Shows("Opponents: 7"));
        Assert.Contains(PlayedGame.Texts, text => text.Contains($"1st - {GameSettings.I.GetRewardRace(1, 10)}\n"));

        game.Click("Back", "Demolition");
        Assert.Equal(UtilityData.SceneMode.Demolition, UtilityData.sceneMode);
        // The count follows the mode: the seven opponents of the race at difficulty 3 do not carry
        // over.
        Assert.True(game.Shows("Opponents: 5"));
    }

    [Fact]
    public void A_circuit_is_bought_only_when_affordable_and_confirmed_and_is_then_selected()
    {
        Tracks.TrackContainer circuit = Tracks.I.tracksRace.Last(track => track.costUnlock > 0);
        // The locked circuit is preselected, so the 0 expected below shows that the menu turned it
        // down and went back to the first.
        UtilityData.raceTrack = Array.IndexOf(Tracks.I.tracksRace, circuit);
        Serialization.SetMoney(circuit.costUnlock - 1);

        game.Click("Racing", circuit.name);
        Assert.Equal(0, UtilityData.raceTrack);
        Assert.False(game.CanClick("Unlock"));

        Utility.AddMoney(8);
        // The money is now the price plus 7. Cancelling must cost nothing, unlocking takes the
        // price once, and the last click selects the bought circuit without paying again, which
        // leaves the 7 checked below.
        game.Click(circuit.name, "Cancel", circuit.name, "Unlock", circuit.name);

        Assert.Equal(7, Utility.GetCurrentMoney());
        Assert.Equal(circuit.name, UtilityData.raceTrackName);
        Assert.False(Tracks.TrackLocked(1, circuit));
    }

    [Fact]
    public void A_map_is_bought_once_and_stays_bought()
    {
        Tracks.MapFreedrive map = Tracks.I.mapsFreedrive.First(map => map.costUnlock > 0);
        Serialization.SetMoney(map.costUnlock - 1);

        game.Click("Free drive", map.name);
        Assert.False(game.CanClick("Unlock"));

        // Brings the money to exactly the price, which must be enough and leaves 0.
        Utility.AddMoney(1);
        game.Click("Cancel", map.name, "Unlock");
        game.Restart();
        // Opens the map without a second purchase, for which there would be no money left.
        game.Click("Free drive", map.name);

        Assert.Equal(0, Utility.GetCurrentMoney());
        Assert.Equal(map.name, UIFreedrive.I!.maps[UIFreedrive.I.selectedMap].Entry.name);
    }

    [Fact]
    public void The_free_drive_panel_draws_the_chosen_map_from_above()
    {
        Tracks.MapFreedrive last = Tracks.I.mapsFreedrive[^1];
        Serialization.SetMoney(last.costUnlock);

        game.Click("Free drive");
        // Searches root by root, as Find gives null for the roots that do not hold the image.
        Image layout = Scene.Roots.Select(root => root.Find("Map layout")).First(found => found is not null)!
            .Require<Image>();
        // Same compares references, so MapOutline.Of has to return one and the same sprite for a
        // plan at each call.
        Assert.Same(MapOutline.Of(MapLibrary.Plans[0]), layout.Sprite);

        game.Click(last.name, "Unlock");
        Assert.Equal(last.name, UIFreedrive.I!.maps[UIFreedrive.I.selectedMap].Entry.name);
        // The last free-drive map must correspond to the last plan, so the two lists have to end
        // alike.
        Assert.Same(MapOutline.Of(MapLibrary.Plans[^1]), layout.Sprite);
    }
}
