using System.Diagnostics.CodeAnalysis;

namespace Karvelo.Desktop;

/// <summary>Draws the engine's frames, render textures and snapshots with OpenGL.</summary>
internal sealed class GraphicsDevice : IGraphicsDevice, IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly GameWindow window;
    private readonly List<SideContext> sideWindows = [];
    private GpuStore store;
    private WorldTarget worldTarget;
    private ViewRenderer views;
    private InterfacePass screens;
    private ScenePreparation? scene;

    /// <summary>
    /// Whether the curtain has been up on the running scene. If it falls again, that is for the next one.
    /// </summary>
    private bool hasShownScene;

    private int curtainMoves;

    /// <summary>The frame in which the running scene arrived.</summary>
    private int arrival = -1;

    public GraphicsDevice(GameWindow window)
    {
        this.window = window;
        Equip();
        Scene.Unloaded += LeaveScene;
        Scene.Loaded += NoteArrival;
    }

    public int ObjectCount => store.Count;

    /// <summary>Off, the frames are drawn only for pictures, and the scene is got ready for the first of them.</summary>
    public bool DrawsFrames { get; set; } = true;

    /// <summary>Whether the last frame showed the world, not a curtain.</summary>
    public bool ShowedWorld { get; private set; }

    public bool IsSceneReady =>
        !DrawsFrames || Camera.Main is null || scene is { IsOutdated: false, IsReady: true };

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
        if (Camera.Main is { } camera && !Curtain.IsDown)
        {
            ShowedWorld = true;
            DrawWorld(camera);
        }
        else
        {
            ShowedWorld = false;
            WorkBehindCurtain();
        }

        // The screens are laid out while the renderer's workers finish the world. A picture that is first shown now
        // may be a snapshot, drawn elsewhere, so the window is bound again after.
        Gl.Flush();
        screens.Prepare();
        RenderTarget.BindWindow();
        screens.Draw();
        if (Clock.Frame % FramesBetweenSweeps == 0)
        {
            store.ReleaseOrphans();
        }

        // Handed over now, the frame is drawn while the game plays the next one.
        Gl.Flush();
        return TakeDrawCount();
    }

    public void Render(in View view, RenderTexture target)
    {
        Stage stage = ReadyScene();
        store.TargetOf(target).Bind();
        views.Draw(stage, view);
    }

    public uint[] Photograph(in View view, List<Renderer> subject, Lighting lighting, int width, int height)
    {
        // One who pictures the running scene takes many pictures of it, and its light is worked out only once.
        using Stage? own =
            subject == Graphics.Renderers ? null : views.Light(new Stage(subject, lighting, Quality.High));
        Stage stage = own ?? ReadyScene();
        views.CastMovingShadows(stage, view);

        using var samples = RenderTarget.Multisampled(width, height, Math.Min(Quality.High.Samples, MostSamples));
        views.Draw(stage, view);

        using var picture = RenderTarget.Picture(width, height, withDepth: false);
        samples.CopyTo(picture);
        uint[] pixels = RenderTarget.ReadPixels(width, height);
        Alpha.Straighten(pixels);
        return pixels;
    }

    public void Release(Texture texture) => store.Release(texture);

    public void Dispose()
    {
        Scene.Unloaded -= LeaveScene;
        Scene.Loaded -= NoteArrival;
        scene?.Dispose();
        sideWindows.ForEach(side => side.Dispose());
    }

    private void DrawWorld(Camera camera)
    {
        Stage stage = ReadyScene();
        View view = camera.View;
        hasShownScene = true;
        TakeDrawCount();

        views.CastMovingShadows(stage, view);
        if (stage.MirrorsMovingScenery)
        {
            views.LookAround(stage, ScenePreparation.MirrorSpot, Clock.Frame % SurroundingsPass.Sides);
        }

        Graphics.AnnounceDrawing(view);
        worldTarget.Begin(stage.Quality);
        views.Draw(stage, view);
        worldTarget.ShowInWindow(stage.Quality);
    }

    private void WorkBehindCurtain()
    {
        // A frame in which a curtain went up or came down shows it at once, with no work before it; so does the frame
        // in which a scene arrived, which its building and waking has made long enough.
        bool curtainMoved = curtainMoves != Curtain.Moves;
        curtainMoves = Curtain.Moves;
        if (Camera.Main is not null && !Scene.IsLoading && !curtainMoved && Clock.Frame != arrival)
        {
            RunningScene().WorkALittle();
        }
        else if (hasShownScene && Scene.IsLoading)
        {
            ForgetScene();
        }

        TakeDrawCount();
        RenderTarget.BindWindow();
        ViewRenderer.Clear(Color.Black);
    }

    private Stage ReadyScene()
    {
        RunningScene().Finish();
        return scene!.Stage;
    }

    private ScenePreparation RunningScene()
    {
        if (scene is not { IsOutdated: false })
        {
            scene?.Dispose();
            scene = new ScenePreparation(store, views, worldTarget, new ShaderForecast(sideWindows));
        }

        return scene;
    }

    private void NoteArrival() => arrival = Clock.Frame;

    /// <summary>
    /// The next scene's preparation sweeps first, a frame later: the frame in which it arrives is long enough.
    /// </summary>
    private void LeaveScene() => ForgetScene(sweeps: false);

    /// <summary>Makes room for the next scene.</summary>
    private void ForgetScene(bool sweeps = true)
    {
        bool hadScene = scene is not null;
        scene?.Dispose();
        (scene, hasShownScene) = (null, false);
        views.Forget();

        // A scene that arrives behind the loading screen leaves on the card what that showed, as it shows it again.
        store.ReleaseAll(keptTextures: !hadScene && Curtain.IsDown ? screens.Shown : null);
        if (hadScene && IsSoftware && window.RenewContext())
        {
            Equip();
        }

        if (sweeps)
        {
            Housekeeping.ReturnUnusedMemory();
        }
    }

    /// <summary>
    /// Gives the device passes of its own in the current context. A software renderer keeps some of what it learns in
    /// compiling every shader for as long as the context lives, and a fresh context holds some 10 to 20 MiB less
    /// through the next scene. Between scenes the old one holds only what every scene uses, the sky's and the screens'
    /// shaders among them; linking those again costs a new one a tenth of a second at the most.
    /// </summary>
    [MemberNotNull(nameof(store), nameof(worldTarget), nameof(views), nameof(screens))]
    private void Equip()
    {
        store = new GpuStore();
        worldTarget = new WorldTarget(store);
        views = new ViewRenderer(store);
        screens = new InterfacePass(store);
    }
}
