namespace Karvelo.Engine;

/// <summary>Lines for the developers, on standard error and in the data folder. Safe on any thread.</summary>
public static class Log
{
    private const string FileName = "log.txt";

    private static readonly Lock writing = new();
    private static string? path;

    public static event Action<string>? Written;

    public static void Info(string text) => Write(text);

    public static void Warning(string text) => Write($"Warning: {text}");

    public static void Error(string text) => Write($"Error: {text}");

    /// <summary>Begins a run's log in a folder, or on standard error alone.</summary>
    internal static void Open(string? folder)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        WithFile(file =>
        {
            Directory.CreateDirectory(folder!);
            File.Delete(file);
        });
    }

    private static void Write(string line)
    {
        Console.Error.WriteLine(line);
        WithFile(file => File.AppendAllText(file, line + Environment.NewLine));
        Written?.Invoke(line);
    }

    private static void WithFile(Action<string> use)
    {
        lock (writing)
        {
            try
            {
                if (path is not null)
                {
                    use(path);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk costs the log, not the game.
                path = null;
            }
        }
    }
}
