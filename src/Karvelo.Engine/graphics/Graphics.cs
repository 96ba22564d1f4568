namespace Karvelo.Engine;

/// <summary>Where the engine meets whatever draws for it.</summary>
public static class Graphics
{
    /// <summary>Null when the game runs with no window.</summary>
    public static IGraphicsDevice? Device => Runtime.Platform.Graphics;

    /// <summary>Everything that cameras draw just now. The list is the engine's own: don't change it.</summary>
    public static List<Renderer> Renderers => Renderer.Running;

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
    /// <summary>Draws the running scene into a texture.</summary>
    void Render(in View view, RenderTexture target);

    /// <summary>Draws some renderers at the best quality, and returns the pixels.</summary>
    uint[] Photograph(in View view, List<Renderer> subject, Lighting lighting, int width, int height);

    void Release(RenderTexture target);
}
