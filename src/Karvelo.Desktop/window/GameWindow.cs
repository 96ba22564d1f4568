namespace Karvelo.Desktop;

/// <summary>The resizable window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const int VideoAttempts = 5;
    private const double SecondsBetweenVideoAttempts = 0.1;
    private const string NoDisplay = "There is no display to open its window on.";

    private readonly SDL_Window* handle;
    private SDL_GLContextState* context;
    private Texture? icon;
    private bool? keepsScreenAwake;

    public GameWindow(string title, int width, int height)
    {
        StartVideo();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new DesktopException($"It needs OpenGL 3.3, which the graphics driver doesn't offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        OpenGl.Load(name => SDL_GL_GetProcAddress(name));
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels for each of the points in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>For players who started the game by its icon, and see no console.</summary>
    public static void ShowError(string title, string message)
    {
        if (!OperatingSystem.IsLinux())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        }
    }

    /// <summary>
    /// Puts a new OpenGL context in the place of the old one, which goes with all it holds. Where the driver offers no
    /// new one, the old one stays.
    /// </summary>
    public bool RenewContext()
    {
        SDL_GLContextState* renewed = SDL_GL_CreateContext(handle);
        if (renewed is null)
        {
            _ = SDL_GL_MakeCurrent(handle, context);
            return false;
        }

        SDL_GL_DestroyContext(context);
        context = renewed;
        _ = SDL_GL_MakeCurrent(handle, context);
        SDL_GL_SetSwapInterval(0);
        OpenGl.SetDefaults();
        return true;
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Asks for a new size, in points; the window's events tell the size it was given.</summary>
    public void Resize(int width, int height) => SDL_SetWindowSize(handle, width, height);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Takes over what the game has asked of its window since the last frame.</summary>
    public void FollowApplication()
    {
        if (keepsScreenAwake != Application.KeepsScreenAwake)
        {
            keepsScreenAwake = Application.KeepsScreenAwake;
            _ = Application.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        // Asked for only while a field is being edited, so that holding a driving key opens no accent picker.
        if (SDL_TextInputActive(handle) != Input.WantsText)
        {
            _ = Input.WantsText ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }

        if (Application.Icon is { } wanted && wanted != icon)
        {
            ShowIcon(icon = wanted);
        }
    }

    public void Dispose()
    {
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }

        SDL_Quit();
    }

    private static void StartVideo()
    {
        // The program handles signals itself, and fingers and the mouse are told apart by the game.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // A program that starts its video again just after stopping it, as tests do, may be refused by a busy display
        // for a moment.
        for (int attempt = 1; !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO); attempt++)
        {
            SDL_Quit();
            if (attempt == VideoAttempts)
            {
                throw new DesktopException(NoDisplay);
            }

            Thread.Sleep(TimeSpan.FromSeconds(SecondsBetweenVideoAttempts));
        }

        // With no display, SDL may fall back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new DesktopException(NoDisplay);
        }

        // The game is played by keyboard where gamepads cannot be had.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void ShowIcon(Texture picture)
    {
        fixed (uint* pixels = (uint[])[.. picture.Pixels])
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                picture.Width,
                picture.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                picture.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
