using System.Globalization;

namespace Karvelo.Game;

/// <summary>
/// The player's whole progress as one table of texts. Every write is mirrored into the preferences, which stand in
/// for whatever the file lacks; the file is rewritten at fixed moments, and only after a change.
/// </summary>
public sealed partial class Save : Component
{
    public const string FileName = "strings";
    public const string TimeStampKey = "TS";

    private static OrderedDictionary<string, string>? dcString;
    private static bool currentStateSaved = true;

    static Save() => Runtime.Stopped += Close;

    private static OrderedDictionary<string, string> Table => dcString ??= LoadFile(FileName) ?? [];

    /// <summary>
    /// Whether the disk refused the last write of the file, so that progress since lives only in memory.
    /// </summary>
    public static bool LastWriteFailed { get; private set; }

    public static void InitManual() => _ = Table;

    public static string Read(string key, string defaultValue) =>
        Table.TryGetValue(key, out string? value) ? value : Preferences.GetString(key, defaultValue);

    /// <summary>A text that is not a whole number counts as missing.</summary>
    public static int Read(string key, int defaultValue) =>
        Table.TryGetValue(key, out string? text) && int.TryParse(text, CultureInfo.InvariantCulture, out int value)
            ? value
            : Preferences.GetInt(key, defaultValue);

    /// <summary>Reads a position in a list of the given length. One outside the list reads as the default.</summary>
    public static int ReadIndex(string key, int count, int defaultValue)
    {
        int index = Read(key, defaultValue);
        return index >= 0 && index < count ? index : defaultValue;
    }

    public static void Write(string key, string value)
    {
        Table[key] = value;
        Preferences.Set(key, value);
        currentStateSaved = false;
    }

    public static void Write(string key, int value) => Write(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The backslash is part of the name on every system: existing saves are found only there.</summary>
    /// <returns>Null when this run keeps nothing.</returns>
    public static string? PathOf(string fileName) =>
        Application.DataFolder is { } folder ? $"{folder}\\{fileName}" : null;

    public static OrderedDictionary<string, string>? LoadFile(string fileName)
    {
        if (PathOf(fileName) is not { } path)
        {
            return null;
        }

        try
        {
            using FileStream file = File.OpenRead(path);
            return SaveFileFormat.Read(file);
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsFileFailure(exception))
        {
            Utility.CustomDebugLogError(
                $"SaveLoad.LoadFile(): Failed to deserialize a file {path} (Reason: {exception.Message})");
            return null;
        }
    }

    /// <returns>Whether the file now holds the table.</returns>
    public static bool SaveFile(string fileName, OrderedDictionary<string, string> table)
    {
        if (PathOf(fileName) is not { } path)
        {
            return false;
        }

        try
        {
            AtomicFile.Replace(path, SaveFileFormat.Write(table));
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Utility.CustomDebugLogError(
                $"Save.SaveFile(): Failed to serialize object to a file {path} (Reason: {exception.Message})");
            return false;
        }
    }

    /// <summary>Writes the file if anything changed. After a failure the next trigger tries again.</summary>
    public void Serialize()
    {
        if (!currentStateSaved)
        {
            StampTime();
            currentStateSaved = SaveFile(FileName, Table);
            LastWriteFailed = !currentStateSaved;
        }

        Preferences.Flush();
    }

    public void OnLevelLoaded() => Serialize();

    protected override void OnWake() => InitManual();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            Serialize();
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            Serialize();
        }
    }

    protected override void OnQuit() => Serialize();

    protected override void OnDestroy() => Serialize();

    private static void StampTime() =>
        Table[TimeStampKey] = DateTimeOffset.UtcNow.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    private static void Close()
    {
        dcString = null;
        currentStateSaved = true;
        LastWriteFailed = false;
    }
}
