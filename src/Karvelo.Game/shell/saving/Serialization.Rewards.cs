/*
 * Keeps the daily reward streak and the record of free money already taken. The streak and the
 * share flag go through Save, while the free and ad counters share one preference text, which
 * ReadToday unpacks and WriteToday replaces whole. Changing one counter therefore means reading
 * the other and writing it back.
 */
namespace Karvelo.Game;

// The counters behind free money. Those of the day stay on this device, outside the save file.
public static partial class Serialization
{
    public const string KeyFreeMoneyShare = "FreeMoneyShare";

    private const string KeyFreeMoney = "FreeMoney";

    public static int GetCurrentDailyRewardStreak() => Save.Read("DailyRewardStreak", 0);

    public static void SetCurrentDailyRewardStreak(int i) => Save.Write("DailyRewardStreak", i);

    public static int GetLastDayDailyRewardStreak() => Save.Read("DailyRewardStreakLastDay", 0);

    public static void SetLastDayDailyRewardStreak(int i) => Save.Write("DailyRewardStreakLastDay", i);

    public static bool DidUseFreeMoneyShare() => IsSet(KeyFreeMoneyShare);

    public static void UsedFreeMoneyShare() => Set(KeyFreeMoneyShare);

    public static bool DidUseFreeMoneyToday() => ReadToday().Free != 0;

    public static void UsedFreeMoneyToday() => WriteToday(free: 1, ReadToday().Ads);

    public static int UsedAmountAdMoneyToday() => ReadToday().Ads;

    public static void UsedAdMoneyToday()
    {
        (int free, int ads) = ReadToday();
        WriteToday(free, ads + 1);
    }

    /// <summary>
    /// On the 14th, "14_1_2" gives free 1 and ads 2. On a different day of the month, or if the
    /// text does not parse, both read as 0, so no reset is needed.
    /// </summary>
    private static (int Free, int Ads) ReadToday() =>
        ParseThree(Preferences.GetString(KeyFreeMoney)) is [int day, int free, int ads] && day == DateTime.Now.Day
            ? (free, ads)
            : (0, 0);

    private static void WriteToday(int free, int ads) =>
        Preferences.Set(KeyFreeMoney, $"{DateTime.Now.Day}_{free}_{ads}");
}
