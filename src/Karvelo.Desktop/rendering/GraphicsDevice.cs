namespace Karvelo.Desktop;

/// <summary>Draws the engine's frames, render textures and snapshots with OpenGL.</summary>
internal sealed class GraphicsDevice : IGraphicsDevice, IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly GpuStore store = new();
    private readonly WorldTarget worldTarget = new();
    private readonly ViewRenderer views;
    private readonly InterfacePass screens;
    private Stage? scene;

    public GraphicsDevice()
    {
        views = new ViewRenderer(store);
        screens = new InterfacePass(store);
        Scene.Unloaded += ForgetScene;
    }

    public int ObjectCount => store.Count;

    public static uint[] ReadWindow()
    {
        RenderTarget.BindWindow();
        uint[] pixels = RenderTarget.ReadPixels(Display.Width, Display.Height);
        Alpha.MakeOpaque(pixels);
        return pixels;
    }

    /// <summary>Draws what the main camera sees and the screens over it, into the window's back buffer.</summary>
    public DrawCount DrawFrame()
    {
        TakeDrawCount();
        screens.Prepare();

        if (Camera.Main is { } camera)
        {
            DrawWorld(camera.View);
        }
        else
        {
            RenderTarget.BindWindow();
            ViewRenderer.Clear(Color.Black);
        }

        screens.Draw();
        if (Clock.Frame % FramesBetweenSweeps == 0)
        {
            store.ReleaseOrphans();
        }

        return TakeDrawCount();
    }

    public void Render(in View view, RenderTexture target)
    {
        Stage stage = RunningScene(view);
        store.TargetOf(target).Bind();
        views.Draw(stage, view);
    }

    public uint[] Photograph(in View view, List<Renderer> subject, Lighting lighting, int width, int height)
    {
        // One who pictures the running scene takes many pictures of it, and its light is worked out only once.
        bool isScene = subject == Graphics.Renderers;
        using Stage? own = isScene ? null : views.Prepare(subject, lighting, Quality.High);
        Stage stage = own ?? RunningScene(view);
        views.CastMovingShadows(stage, view);

        using var samples = RenderTarget.Multisampled(width, height, Math.Min(Quality.High.Samples, MostSamples));
        views.Draw(stage, view);

        using var picture = RenderTarget.Picture(width, height, withDepth: false);
        samples.CopyTo(picture);
        uint[] pixels = RenderTarget.ReadPixels(width, height);
        Alpha.Straighten(pixels);
        return pixels;
    }

    public void Release(RenderTexture target) => store.Release(target);

    public void Dispose() => Scene.Unloaded -= ForgetScene;

    /// <summary>From where the scenery that paint mirrors is seen: the middle of a room, and outdoors the camera.</summary>
    private static Vector3 MirrorSpot(in View view) =>
        Lighting.Current.Sky.IsIndoors ? Vector3.Up : view.ViewToWorld.Translation;

    private void DrawWorld(in View view)
    {
        Stage stage = RunningScene(view);
        views.CastMovingShadows(stage, view);
        if (!stage.Lighting.Sky.IsIndoors && stage.Quality.MovingReflections)
        {
            views.LookAround(stage, MirrorSpot(view), firstSide: Clock.Frame % SurroundingsPass.Sides, sides: 1);
        }

        Graphics.AnnounceDrawing(view);

        worldTarget.Begin(stage.Quality);
        views.Draw(stage, view);
        worldTarget.ShowInWindow();
    }

    private Stage RunningScene(in View view)
    {
        if (scene is null || !ReferenceEquals(scene.Lighting, Lighting.Current) || scene.Quality != Quality.Current)
        {
            scene?.Dispose();
            scene = views.Prepare(Graphics.Renderers, Lighting.Current, Quality.Current);

            views.LookAround(scene, MirrorSpot(view));
            worldTarget.Begin(scene.Quality);
            views.Rehearse(scene, view);
            TakeDrawCount();
        }

        return scene;
    }

    private void ForgetScene()
    {
        scene?.Dispose();
        scene = null;
        views.Forget();
        store.ReleaseAll();
    }
}
