using System.Runtime.InteropServices;

namespace Karvelo.Desktop;

/// <summary>Runs a game in a window, on the real clock, until it quits.</summary>
public static class DesktopGame
{
    private const string FolderVariable = "KARVELO_DATA";

    /// <param name="title">Names the window, and the game's folder among the user's application data.</param>
    /// <param name="boot">Starts the first scene.</param>
    /// <returns>The program's exit code.</returns>
    public static int Run(string title, Action boot)
    {
        try
        {
            using var platform = new DesktopPlatform(title, Display.DefaultWidth, Display.DefaultHeight);
            Play(platform, title, boot);
            return 0;
        }
        catch (DesktopException exception)
        {
            Console.Error.WriteLine($"{title} cannot start: {exception.Message}");
            GameWindow.ShowError(title, exception.Message);
            return 1;
        }
    }

    private static void Play(DesktopPlatform platform, string title, Action boot)
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);

        Runtime.Start(platform, new RuntimeOptions { UserFolder = UserFolder(title) });
        try
        {
            using SoundCard? sound = SoundCard.Open();
            boot();

            // A frame held to the game's rate is shown before the wait, and so no later than it is ready.
            var pacer = new FramePacer();
            Action showDrawnFrame = platform.ShowDrawnFrame;
            while (!Application.QuitRequested)
            {
                Runtime.Frame(pacer.WaitForNextFrame(showDrawnFrame));
            }
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Application.Quit();
    }

    private static string UserFolder(string title) =>
        Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                title);
}
