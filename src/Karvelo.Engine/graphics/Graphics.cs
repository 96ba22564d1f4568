namespace Karvelo.Engine;

/// <summary>Where the engine meets whatever draws for it.</summary>
public static class Graphics
{
    private static readonly HashSet<Texture> preloads = [];

    static Graphics() => Scene.Unloaded += preloads.Clear;

    /// <summary>Null when the game runs with no window.</summary>
    public static IGraphicsDevice? Device => Runtime.Platform.Graphics;

    /// <summary>
    /// Whether the running scene can be drawn without a hitch. It gets ready behind a <see cref="Curtain"/>; with no
    /// window there is nothing to get ready.
    /// </summary>
    public static bool IsSceneReady => Device?.IsSceneReady ?? true;

    /// <summary>Everything that cameras draw just now. The list is the engine's own: don't change it.</summary>
    public static List<Renderer> Renderers => Renderer.Running;

    /// <summary>
    /// Textures that the scene will swap in during play: they are made ready with it, and cause no hitch.
    /// </summary>
    public static IReadOnlyCollection<Texture> Preloads => preloads;

    /// <summary>Adds to the <see cref="Preloads"/>, while the scene is being built or starts.</summary>
    public static void Preload(params ReadOnlySpan<Texture> textures)
    {
        foreach (Texture texture in textures)
        {
            preloads.Add(texture);
        }
    }

    /// <summary>For the device: the window is about to draw this view.</summary>
    public static void AnnounceDrawing(in View view)
    {
        var frustum = new Frustum(view.WorldToClip);
        for (int i = 0; i < Renderers.Count; i++)
        {
            (Renderers[i] as MeshRenderer)?.AnnounceIfSeen(frustum);
        }
    }
}

/// <summary>Draws pictures on request, besides the frames of the window. Main thread only.</summary>
public interface IGraphicsDevice
{
    /// <summary>Whether what the running scene's camera sees has all been made ready to draw.</summary>
    bool IsSceneReady { get; }

    /// <summary>Draws the running scene into a texture.</summary>
    void Render(in View view, RenderTexture target);

    /// <summary>Draws some renderers at the best quality, and returns the pixels.</summary>
    uint[] Photograph(in View view, List<Renderer> subject, Lighting lighting, int width, int height);

    void Release(Texture texture);
}
