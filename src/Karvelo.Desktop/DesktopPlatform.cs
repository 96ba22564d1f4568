using System.Diagnostics;

namespace Karvelo.Desktop;

/// <summary>A window with its renderer, keyboard, mouse, touch screen and gamepads.</summary>
public sealed class DesktopPlatform : IPlatform, IDisposable
{
    private static readonly TimeSpan ClipboardKept = TimeSpan.FromSeconds(1);

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly GraphicsDevice device;
    private bool hasClipboardText;
    private bool isDrawn;
    private long? clipboardAsked;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopPlatform(string title, int width, int height)
    {
        Housekeeping.KeepFreedMemory();
        window = new GameWindow(title, width, height);
        events = new WindowEvents(window);
        events.ClipboardChanged += () => clipboardAsked = null;
        device = new GraphicsDevice(window);
    }

    /// <summary>A script turns this off to hurry through frames that nobody looks at.</summary>
    public bool DrawsFrames
    {
        get => device.DrawsFrames;
        set => device.DrawsFrames = value;
    }

    /// <summary>A script turns this off, so that only its own input reaches the game.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>What the last frame cost.</summary>
    public DrawCount LastFrame { get; private set; }

    /// <summary>The meshes, textures and targets that the graphics card holds just now.</summary>
    public int GraphicsObjects => device.ObjectCount;

    /// <summary>How many shader programs have been made in this run. A new one in play means a hitch.</summary>
    public static int ShadersMade => ShaderProgram.Linked;

    /// <summary>
    /// How many draws the shader builders made beside the loading, and how many unlike the draws foreseen.
    /// </summary>
    public static (int Built, int Misdrawn) ShadersForeseen => ShaderForecast.Drawn;

    public IGraphicsDevice Graphics => device;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            SDL_SetClipboardText(value);
            clipboardAsked = null;
        }
    }

    /// <summary>
    /// Asking the system means a round trip to whichever program owns the clipboard, and copying all it holds; so
    /// the answer is kept until the system says the clipboard changed, or for a second where it never says.
    /// </summary>
    public bool HasClipboardText
    {
        get
        {
            if (clipboardAsked is not { } asked || Stopwatch.GetElapsedTime(asked) > ClipboardKept)
            {
                hasClipboardText = SDL_HasClipboardText();
                clipboardAsked = Stopwatch.GetTimestamp();
            }

            return hasClipboardText;
        }
    }

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
        {
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
        }
    }

    /// <summary>As a player would drag its edges; the next frame takes the size that the system allows.</summary>
    public void ResizeWindow(int width, int height) => window.Resize(width, height);

    public void PollEvents()
    {
        // First, so that keys typed just after a field was clicked are read as the text they type.
        window.FollowApplication();
        events.Poll(TakesInput);

        (int width, int height) = window.PixelSize;
        Display.Resize(width, height);
    }

    /// <summary>
    /// Draws a frame of the world, which is shown when the next one is drawn or when the game waits before it,
    /// whichever comes first: a software renderer's workers finish the picture while the game plays the next frame,
    /// where showing it at once would have the game wait for them. A curtain is shown at once, for the work behind it
    /// may be long.
    /// </summary>
    public void Draw()
    {
        ShowDrawnFrame();
        if (DrawsFrames && !Application.IsPaused)
        {
            LastFrame = device.DrawFrame();
            isDrawn = true;
            if (!device.ShowedWorld)
            {
                ShowDrawnFrame();
            }
        }
    }

    /// <summary>Shows the frame that was drawn last, unless it has been shown.</summary>
    public void ShowDrawnFrame()
    {
        if (isDrawn)
        {
            isDrawn = false;
            window.Present();
        }
    }

    /// <summary>Draws the game as it is now, and returns the picture.</summary>
    public Texture Screenshot()
    {
        ShowDrawnFrame();
        LastFrame = device.DrawFrame();
        var picture = new Texture(Display.Width, Display.Height, GraphicsDevice.ReadWindow());
        window.Present();
        return picture;
    }

    public void Dispose()
    {
        device.Dispose();
        window.Dispose();
    }
}
