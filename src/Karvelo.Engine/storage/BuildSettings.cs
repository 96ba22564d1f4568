using System.Text.Json;

namespace Karvelo.Engine;

/// <summary>
/// What differs from one build to the next, read from a JSON file beside the program. An empty host or link means
/// no request and no button.
/// </summary>
public sealed record BuildSettings
{
    public const string FileName = "build.json";

    private static BuildSettings? current;

    static BuildSettings() => Runtime.Stopped += () => current = null;

    public static BuildSettings Current
    {
        get => current ??= Read(Path.Combine(AppContext.BaseDirectory, FileName));
        set => current = value;
    }

    public string Identifier { get; init; } = "";

    public string Version { get; init; } = "0.0";

    public int VersionCode { get; init; }

    /// <summary>The name of the store that the build is made for.</summary>
    public string Store { get; init; } = "";

    public bool TestBuild { get; init; }

    /// <summary>
    /// The maker's web server, as "host" or "host:port". It is asked by HTTPS unless it names a scheme.
    /// </summary>
    public string WebHost { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    public string DeveloperPageUrl { get; init; } = "";

    public string SocialPageUrl { get; init; } = "";

    public string ProductPageUrl { get; init; } = "";

    /// <summary>Reads a settings file; a missing or damaged one gives the defaults.</summary>
    public static BuildSettings Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), JsonSerializerOptions.Web)
                ?? new();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The build settings could not be read: {exception.Message}");
            return new BuildSettings();
        }
    }

    /// <summary>The address of a path on the web server, or null when the build has no server.</summary>
    public Uri? WebAddress(string path)
    {
        if (string.IsNullOrWhiteSpace(WebHost))
        {
            return null;
        }

        string root = WebHost.Contains("://", StringComparison.Ordinal) ? WebHost : $"https://{WebHost}";
        return Uri.TryCreate(root.TrimEnd('/') + path, UriKind.Absolute, out Uri? address) ? address : null;
    }
}
