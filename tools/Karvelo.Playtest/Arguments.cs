using System.Globalization;

namespace Karvelo.Playtest;

/// <summary>The words after a command's name.</summary>
public sealed class Arguments(params string[] words)
{
    /// <summary>The folder that the first word names, made if it is missing.</summary>
    public string Folder() => words is [var first, ..] && !first.StartsWith("--")
        ? Directory.CreateDirectory(first).FullName
        : throw new UsageException("A folder is needed.");

    public bool Flag(string name) => words.Contains($"--{name}");

    public string? Text(string name)
    {
        int index = Array.IndexOf(words, $"--{name}");
        return index < 0 ? null : words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"--{name} what?");
    }

    public int Number(string name, int fallback) => Text(name) is { } text ? Parse(text) : fallback;

    /// <summary>The window's size from <c>--size WxH</c>.</summary>
    public (int Width, int Height) Size() => Text("size")?.Split('x') switch
    {
        null => (Display.DefaultWidth, Display.DefaultHeight),
        [var width, var height] => (Parse(width), Parse(height)),
        _ => throw new UsageException("A size reads like 1280x720."),
    };

    /// <summary>The graphics quality from <c>--quality Q</c>.</summary>
    public Utility.GraphicsQuality Quality(string fallback) =>
        Enum.TryParse(Text("quality") ?? fallback, ignoreCase: true, out Utility.GraphicsQuality quality)
        && quality < Utility.GraphicsQuality.None
            ? quality
            : throw new UsageException($"There is no quality \"{Text("quality")}\".");

    private static int Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new UsageException($"\"{text}\" is not a whole number.");
}

/// <summary>A command was given arguments that it cannot use.</summary>
public sealed class UsageException(string message) : Exception(message);
