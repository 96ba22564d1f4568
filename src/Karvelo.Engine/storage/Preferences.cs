/*
 * Holds the values as strings in a dictionary, which is loaded from the file on first use. Numbers
 * pass through it as culture-neutral text, and the getters give the fallback when a value is
 * missing or doesn't parse. Setters only mark the dictionary as changed; Flush does the writing,
 * and runs once more when Runtime.Stopped is raised, after which the values are forgotten.
 */
using System.Globalization;
using System.Text.Json;

namespace Karvelo.Engine;

/// <summary>Small values that belong to this device, kept as one JSON file in the data folder.</summary>
public static class Preferences
{
    /// <summary>Far more than a device's values take, so that only a damaged file is refused for it.</summary>
    private const long MostBytes = 16 << 20;

    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true };

    /// <summary>
    /// Null until first use and again after Close, so that the next access loads the file anew.
    /// </summary>
    private static Dictionary<string, string?>? values;
    private static bool changed;

    static Preferences() => Runtime.Stopped += Close;

    /// <summary>Null when this run keeps nothing.</summary>
    public static string? FilePath =>
        Application.DataFolder is { } folder ? Path.Combine(folder, "preferences.json") : null;

    private static Dictionary<string, string?> Values => values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// NaN and infinity do parse as floats, so they are turned away separately.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void Set(string key, string value)
    {
        Values[key] = value;
        changed = true;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The |= keeps an earlier unsaved change marked when the key to remove isn't there.
    /// </summary>
    public static void Remove(string key) => changed |= Values.Remove(key);

    /// <summary>Writes the file if anything changed. After a failure the next call tries again.</summary>
    public static void Flush()
    {
        if (!changed || FilePath is null)
        {
            return;
        }

        try
        {
            AtomicFile.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, Layout));
            // Reached only once the file has been replaced; an exception leaves the mark standing.
            changed = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }

    private static Dictionary<string, string?> Load()
    {
        // File.Exists is false for a null path too, so a run without a data folder starts empty
        // here.
        if (!File.Exists(FilePath))
        {
            return [];
        }

        try
        {
            // The length is checked first, so that an oversized file is never read into memory.
            if (new FileInfo(FilePath!).Length > MostBytes)
            {
                Log.Warning("The preferences could not be read: the file is larger than any that the game writes.");
                return [];
            }

            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(FilePath!)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
            return [];
        }
    }

    private static void Close()
    {
        // Must come before the values are dropped, or Flush would load the old file and write that
        // back.
        Flush();
        values = null;
        changed = false;
    }
}
