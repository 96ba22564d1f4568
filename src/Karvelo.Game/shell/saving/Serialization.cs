/*
 * Reads and writes the player's money, level, driving aids, sound levels and race choices through
 * Save. Most setters store what they are given, so the getters are where a damaged or outdated
 * value is replaced or brought into range. Only money and the sound levels are also limited on
 * writing. ParseThree serves both the race number here and the daily counters of free money.
 */
using System.Globalization;

namespace Karvelo.Game;

/// <summary>Gives each lasting value its key in the save store, its type and its default.</summary>
public static partial class Serialization
{
    public const int StartingMoney = 50000;
    public const int MaxSoundLevel = 100;

    /// <summary>Each driving aid is off, mild or strong.</summary>
    public const int DrivingAidLevels = 3;

    /// <summary>
    /// ParseThree sets no upper limit, so GetCarDigits checks this one: "12_0_3" is refused as a
    /// whole and reads as 1, 0, 0.
    /// </summary>
    private const int MaxDigit = 9;

    /// <summary>
    /// A stored 0 is a real balance and stays 0; only a negative number falls back to the starting
    /// sum.
    /// </summary>
    public static int GetMoney() => Save.Read("Money", StartingMoney) is >= 0 and var money ? money : StartingMoney;

    public static void SetMoney(int money)
    {
        // Read before the write, or the two amounts would always match and no change would be
        // announced. Spending below zero stores 0; if the balance was 0 already, nobody is told.
        int before = GetMoney();
        int after = Math.Max(money, 0);
        Save.Write("Money", after);

        if (after != before)
        {
            Utility.MoneyChanged();
        }
    }

    public static int GetSelectedCamera(int def) => Save.Read("SelCam", def);

    public static void SetSelectedCamera(int i) => Save.Write("SelCam", i);

    public static int GetPlayerLevel() => Save.Read("PlayerLevel", 1);

    public static int GetPlayerLevelCurLvlXP() => Save.Read("PlayerLevelCurLvlXP", 0);

    /// <summary>
    /// The cast precedes the division, so that 250 of 1000 gives 0.25 and not a whole-number 0.
    /// </summary>
    public static float GetPlayerLevelProgress() =>
        (float)GetPlayerLevelCurLvlXP() / GameSettings.I.GetPlayerLevelNextLevelXP(GetPlayerLevel());

    /// <summary>
    /// Levels run from 0 to 2, and a stored 5 reads as the default. That default is 2 here but 0
    /// for the other two aids.
    /// </summary>
    public static int GetTCS() => Save.ReadIndex("TCS", DrivingAidLevels, 2);

    public static void SetTCS(int i) => Save.Write("TCS", i);

    public static int GetABS() => Save.ReadIndex("ABS", DrivingAidLevels, 0);

    public static void SetABS(int i) => Save.Write("ABS", i);

    public static int GetESP() => Save.ReadIndex("ESP", DrivingAidLevels, 0);

    public static void SetESP(int i) => Save.Write("ESP", i);

    /// <summary>The three digits of the player's race number.</summary>
    public static int[] GetCarDigits() =>
        ParseThree(Save.Read("Player_Digits", "")) is { } digits && digits.Max() <= MaxDigit ? digits : [1, 0, 0];

    /// <param name="i">Three digits joined by "_".</param>
    public static void SetCarDigits(string i) => Save.Write("Player_Digits", i);

    public static int GetSoundLevelMusic() => ClampLevel(Save.Read("MusicLevel", MaxSoundLevel));

    public static void SetSoundLevelMusic(int level) => Save.Write("MusicLevel", ClampLevel(level));

    public static int GetSoundLevelEffects() => ClampLevel(Save.Read("EffectsLevel", MaxSoundLevel));

    public static void SetSoundLevelEffects(int level) => Save.Write("EffectsLevel", ClampLevel(level));

    public static int GetTrackIndex() => Save.Read("TrackIndex", 0);

    public static void SetTrackIndex(int i) => Save.Write("TrackIndex", i);

    public static int GetLaps(int max) => ReadCount("Laps", max);

    public static void SetLaps(int i) => Save.Write("Laps", i);

    public static int GetOpponents(int max) => ReadCount("Opponents", max);

    public static void SetOpponents(int i) => Save.Write("Opponents", i);

    public static int GetRaceType() => Save.Read("RaceType", 0);

    public static void SetRaceType(int i) => Save.Write("RaceType", i);

    public static int GetControls() => Save.Read("Controls", 0);

    public static void SetControls(int i) => Save.Write("Controls", i);

    private static int ClampLevel(int level) => Math.Clamp(level, 0, MaxSoundLevel);

    /// <summary>
    /// The lower limit is applied last, so the result is at least 1 even when max is 0. A stored 8
    /// with a max of 5 gives 5.
    /// </summary>
    private static int ReadCount(string key, int max) => Math.Max(Math.Min(Save.Read(key, 1), max), 1);

    /// <summary>The first three numbers of a text such as "7_0_3", or null when it is not in that form.</summary>
    private static int[]? ParseThree(string text)
    {
        string[] parts = text.Split('_');
        var numbers = new int[3];
        for (int i = 0; i < numbers.Length; i++)
        {
            // The length is tested first, so "7_0" gives null instead of an index error.
            // NumberStyles.None also refuses signs and spaces, so no number is negative.
            if (i >= parts.Length
                || !int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }

        return numbers;
    }
}
