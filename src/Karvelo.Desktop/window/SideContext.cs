namespace Karvelo.Desktop;

/// <summary>
/// A hidden window for a thread other than the main one to draw with, in an OpenGL context that shares nothing with
/// the window's. The window is opened and closed on the main thread; the context is made and let go of on the thread
/// that draws.
/// </summary>
internal sealed unsafe class SideContext : IDisposable
{
    private readonly SDL_Window* window;
    private SDL_GLContextState* context;

    private SideContext(SDL_Window* window) => this.window = window;

    public static SideContext? Open()
    {
        SDL_Window* window = SDL_CreateWindow(
            "", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        return window is null ? null : new SideContext(window);
    }

    /// <summary>Makes a fresh context current on this thread, and tells whether the driver gave one.</summary>
    public bool Begin()
    {
        context = SDL_GL_CreateContext(window);
        return context is not null;
    }

    /// <summary>Lets go of the context, and of all that was made in it.</summary>
    public void End()
    {
        if (context is not null)
        {
            _ = SDL_GL_MakeCurrent(window, null);
            SDL_GL_DestroyContext(context);
            context = null;
        }
    }

    public void Dispose() => SDL_DestroyWindow(window);
}
