namespace Karvelo.Engine;

/// <summary>The running program as the game sees it: its folder, focus, clipboard, links and quitting.</summary>
public static class Application
{
    private static volatile bool quitRequested;

    /// <summary>Where progress, preferences and the log are kept; null when this run keeps nothing.</summary>
    public static string? DataFolder => Runtime.Options.UserFolder is { } folder ? Path.Combine(folder, "data") : null;

    /// <summary>Frames a second that the window aims for; 0 for as many as it can draw.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>The window's picture in the task bar.</summary>
    public static Texture? Icon { get; set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested => quitRequested;

    public static string Clipboard
    {
        get => Runtime.Platform.Clipboard;
        set => Runtime.Platform.Clipboard = value;
    }

    /// <summary>Whether the clipboard holds some text; cheap enough to ask every frame.</summary>
    public static bool HasClipboardText => Runtime.Platform.HasClipboardText;

    public static void OpenLink(string url) => Runtime.Platform.OpenLink(url);

    /// <summary>Ends the run after this frame. Safe on any thread.</summary>
    public static void Quit() => quitRequested = true;

    /// <summary>For the platform: the window has gained or lost the keyboard.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Input.ReleaseEverything();
        }

        Lifecycle.Broadcast(Callback.FocusChanged, hasFocus);
    }

    /// <summary>For the platform: the window was minimised, or has come back.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Lifecycle.Broadcast(Callback.PauseChanged, paused);
        }
    }

    internal static void Reset()
    {
        quitRequested = IsPaused = KeepsScreenAwake = false;
        HasFocus = true;
        TargetFrameRate = 0;
    }
}
