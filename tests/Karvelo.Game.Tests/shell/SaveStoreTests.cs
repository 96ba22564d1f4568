/*
 * Checks when the store writes progress to disk and how it recovers it. Progress is kept twice, in
 * the binary save file and in a JSON preferences file, and the tests damage, block or delete these
 * files and then look at the money that remains. A change stays in memory until a trigger writes
 * it, so most tests set a value, call for a save and read the file back from disk. Restart stands
 * for a new start of the game on the same user folder.
 */
namespace Karvelo.Game.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly PlayedGame game = new();

    public SaveStoreTests() => _ = Utility.I;

    public static TheoryData<string, Action> Triggers => new()
    {
        { "losing focus", () => Application.SetFocus(false) },
        { "minimising", () => Application.SetPaused(true) },
        { "a request", Utility.SerializeSaveFile },
        { "quitting", Runtime.Stop },
    };

    /// <summary>
    /// The backslash is added by hand: on Windows it separates folder and file, while on Linux it
    /// is part of a single file name, data\strings, beside the data folder.
    /// </summary>
    private string SavePath => Path.Combine(game.UserFolder, "data") + "\\strings";

    private string PreferencesPath => Path.Combine(game.UserFolder, "data", "preferences.json");

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Triggers))]
    public void A_change_reaches_the_file_with_a_time_stamp(string moment, Action trigger)
    {
        Utility.AddMoney(7);
        Assert.False(File.Exists(SavePath));

        trigger();

        Assert.True(File.Exists(SavePath), moment);
        Assert.Equal(["Money", "TS"], InFile().Keys);
        // The starting money of 50000 plus the 7 added above.
        Assert.Equal("50007", InFile()["Money"]);
        Assert.DoesNotContain("TS", File.ReadAllText(PreferencesPath));
    }

    [Fact]
    public void An_unchanged_store_is_not_written_again()
    {
        SaveMoney(1);
        // With the file gone, a needless write would show, because it would create the file again.
        File.Delete(SavePath);

        Utility.SerializeSaveFile();

        Assert.False(File.Exists(SavePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Progress_survives_damage_to_either_file(bool toSave)
    {
        SaveMoney(777);
        string path = toSave ? SavePath : PreferencesPath;
        // Cutting five bytes off the end makes one file unreadable, so after the restart the money
        // has to come from the other.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^5]);

        game.Restart();

        Assert.Equal(777, Utility.GetCurrentMoney());
    }

    [Theory]
    [InlineData("full")]
    [InlineData("unwritable")]
    public void A_failed_write_leaves_the_old_files_whole_and_is_tried_again(string disk)
    {
        SaveMoney(100);
        string[] drafts = [SavePath + AtomicFile.TemporarySuffix, PreferencesPath + AtomicFile.TemporarySuffix];
        // Blocks the temporary files that a save writes first. On Linux a link to /dev/full makes
        // each write fail for lack of space; otherwise a folder of the same name keeps the file
        // from being created.
        FileSystemInfo[] obstacles =
        [
            .. drafts.Select(draft => disk == "full" && OperatingSystem.IsLinux()
                ? File.CreateSymbolicLink(draft, "/dev/full")
                : Directory.CreateDirectory(draft)),
        ];

        SaveMoney(200);
        Assert.True(Save.LastWriteFailed);
        Assert.Equal("100", InFile()["Money"]);
        Assert.Contains("\"100\"", File.ReadAllText(PreferencesPath));
        Assert.Equal(200, Utility.GetCurrentMoney());

        Array.ForEach(obstacles, obstacle => obstacle.Delete());
        // Nothing has changed since the failed attempt, so the store must have remembered that its
        // data was still unsaved.
        Utility.SerializeSaveFile();
        Assert.False(Save.LastWriteFailed);
        Assert.Equal("200", InFile()["Money"]);
        Assert.Contains("\"200\"", File.ReadAllText(PreferencesPath));
    }

    [Theory]
    [InlineData("banana")]
    [InlineData("-7")]
    [InlineData("99999999999")]
    public void Nonsense_under_every_key_reads_as_the_default_and_the_game_starts(string nonsense)
    {
        // The values tried are a word, a negative number and one beyond the int range. Each key
        // must fall back on its own default, which for TCS is 2 rather than 0.
        string[] keys =
        [
            "Money", "S_CAR", "Graphics", "SpeedUnit", "Steering", "TCS", "ABS", "ESP", "Player_Digits", "SelCam",
            "MusicLevel", "EffectsLevel", "PlayerLevel", "PlayerLevelCurLvlXP", "Car_0_Roof",
        ];

        Array.ForEach(keys, key => Save.Write(key, nonsense));
        game.Restart();
        game.WaitUntil(() => Utility.IsInMainMenu() && !Utility.I.loadingScreen.IsActiveSelf);

        Assert.Equal((50000, 0, 2), (Utility.GetCurrentMoney(), PlayerData.SelectedCar, Serialization.GetTCS()));
        Assert.Equal([1, 0, 0], Serialization.GetCarDigits());
        Assert.Equal(Utility.GraphicsQuality.Medium, Utility.I.graphicsQuality);
        Assert.Equal(MobileControls.SteerType.Wheel, MobileControls.SavedScheme);
    }

    [Fact]
    public void Money_stays_within_its_range_and_tells_only_of_real_changes()
    {
        List<int> told = [];
        Utility.I.onMoneyChanged += () => told.Add(Utility.GetCurrentMoney());

        Utility.AddMoney(int.MaxValue);
        Utility.AddMoney(1);
        Utility.SubtractMoney(int.MaxValue - 5);
        Utility.SubtractMoney(6);
        Serialization.SetMoney(-5);

        // Adding to 50000 stops at the largest int, and one more changes nothing, so it is not
        // told. Taking away all but 5 tells 5, taking 6 from that stops at 0, and setting -5
        // leaves 0 without another call.
        Assert.Equal([int.MaxValue, 5, 0], told);
    }

    [Fact]
    public void A_cloud_copy_carries_unlocks_known_only_to_the_mirror_and_merges_over_local_progress()
    {
        // Written to the preferences only, so the cloud copy has to collect it from there.
        Preferences.Set("ColorLocked3", 1);
        SaveMoney(900);
        byte[] copy = Save.GetSaveFileBlob();

        SaveMoney(5);
        PlayerData.PlayerName = "Local";
        // A copy cut short is refused as a whole, so the local 5 stays.
        Save.LoadSaveFromCloud(copy[..^9]);
        Assert.Equal(5, Utility.GetCurrentMoney());

        Save.LoadSaveFromCloud(copy);
        // The copy wins where both have a key, so the money is 900, while the name, set only after
        // the copy was made, is kept.
        Assert.Equal(("900", "Local", "1"), (InFile()["Money"], InFile()["S_NAME"], InFile()["ColorLocked3"]));
        Assert.DoesNotContain("ColorLocked4", InFile().Keys);
        // The preferences still hold the local sum: loading from the cloud has updated the save
        // file but not this entry.
        Assert.Equal(5, Preferences.GetInt("Money"));
    }

    private static void SaveMoney(int money)
    {
        Serialization.SetMoney(money);
        Utility.SerializeSaveFile();
    }

    /// <summary>
    /// Reads the file afresh each time, so the checks see what is on disk and not what the store
    /// holds in memory.
    /// </summary>
    private OrderedDictionary<string, string> InFile() =>
        SaveFileFormat.Read(new MemoryStream(File.ReadAllBytes(SavePath)));
}
