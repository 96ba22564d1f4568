namespace Karvelo.Desktop;

/// <summary>Draws one view of a stage into whatever target is bound, by handing each item to its pass.</summary>
internal sealed class ViewRenderer
{
    // A software renderer's workers draw each part they are handed together, and wait for the slowest before the
    // next: parts of a few items leave most of them idle, and a whole frame in one part leaves them idle until its end.
    // The first part is handed over early, so that they start on the nearest surfaces while the rest is prepared.
    // Frames on the arenas and circuits were some 8% shorter with parts of 30 than of 10, and a first part of 10 took
    // as much again off most of them.
    private const int ItemsBetweenFlushes = 30;
    private const int ItemsInFirstPart = 10;

    private readonly DrawQueue queue = new();
    private readonly FrameUniforms frame = new();
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly BillboardPass billboards;
    private readonly ContactShadowPass contactShadows;
    private readonly LightPoolPass lightPools;
    private readonly ShadowPass shadows;
    private readonly SurroundingsPass surroundings;
    private readonly SceneryBaker baker;

    public ViewRenderer(GpuStore store)
    {
        surfaces = new SurfacePass(store, queue.Lights);
        sky = new SkyPass(store, frame);
        billboards = new BillboardPass(store);
        contactShadows = new ContactShadowPass(store);
        lightPools = new LightPoolPass(store);
        shadows = new ShadowPass(store);
        surroundings = new SurroundingsPass(store);
        baker = new SceneryBaker(store, shadows);
    }

    public static void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Works out all the light that will not change.</summary>
    public Stage Light(Stage stage)
    {
        foreach (object? _ in LightInSteps(stage))
        {
        }

        return stage;
    }

    /// <summary>
    /// The same, a step at a time, for each may have a software renderer compile its shaders for a tenth of a second
    /// or more. Something else may be drawn between the steps.
    /// </summary>
    public IEnumerable<object?> LightInSteps(Stage stage)
    {
        var block = new FrameBlock(stage.Lighting);
        frame.Upload(block);
        foreach (object? step in baker.Bake(stage))
        {
            yield return step;
            frame.Upload(block);
        }

        sky.Paint(stage.Lighting);
        sky.Bind(stage.Lighting);
        stage.Surroundings = surroundings.PaintBare();
    }

    /// <summary>
    /// Has glossy surfaces mirror the scenery as it looks from a spot, on one of the six sides. The side is drawn where
    /// the world's picture is drawn, so that both take the same shaders.
    /// </summary>
    public void LookAround(Stage stage, Vector3 spot, int side)
    {
        bool inWindow = WorldTarget.IsDirect(stage.Quality) && SurroundingsPass.FitsInWindow;
        View view = surroundings.BeginSide(spot, side, inWindow);
        queue.Fill(stage, view, onlyScenery: true);
        Clear(Color.Clear);
        if (inWindow)
        {
            // The window keeps no alpha to tell the scenery from the clear around it.
            frame.Set(stage, view);
            sky.Bind(stage.Lighting);
            surroundings.PaintBackdrop(side);
        }

        surfaces.LooksAround = true;
        DrawQueued(stage, view);
        surfaces.LooksAround = false;
        surroundings.EndSide(side, stage.Surroundings!, inWindow);
    }

    public void CastMovingShadows(Stage stage, in View view) => shadows.CastMoving(stage, view);

    /// <summary>
    /// Draws one of the renderer's parts into one pixel, so that nothing of it has to be uploaded or compiled in play,
    /// and tells how many parts it has. Each part may have a shader of its own to compile.
    /// </summary>
    public int Rehearse(Stage stage, in View view, Renderer renderer, int part)
    {
        KeepToOnePixel(true);
        queue.FillWith(renderer);
        int parts = queue.Items.Length;
        surfaces.Rehearses = true;
        DrawQueued(stage, view, part..Math.Min(part + 1, parts));
        surfaces.Rehearses = false;

        if (renderer is BillboardRenderer && part == 0)
        {
            billboards.Rehearse(renderer.Material);
        }

        KeepToOnePixel(false);
        return parts;
    }

    /// <summary>Draws the sky into one pixel, for the same reason.</summary>
    public void RehearseSky(Stage stage, in View view)
    {
        KeepToOnePixel(true);
        queue.FillWithSky();
        DrawQueued(stage, view);
        KeepToOnePixel(false);
    }

    public void Draw(Stage stage, in View view)
    {
        queue.Fill(stage, view, onlyScenery: false);
        Clear(view.Background ?? Color.Black);
        DrawQueued(stage, view);
    }

    /// <summary>Lets go of the last scene.</summary>
    public void Forget()
    {
        queue.Clear();
        sky.Forget();
    }

    private void DrawQueued(Stage stage, in View view) => DrawQueued(stage, view, ..);

    private void DrawQueued(Stage stage, in View view, Range only)
    {
        frame.Set(stage, view);
        sky.Bind(stage.Lighting);

        // Started short of a whole part, so that the first hand-over comes once the first part's items are drawn.
        int drawn = ItemsBetweenFlushes - ItemsInFirstPart - 1;
        ReadOnlySpan<DrawItem> items = queue.Items[only];
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            HandOverEvery(ItemsBetweenFlushes, ref drawn);
            switch (item.Renderer)
            {
                case MeshRenderer renderer:
                    surfaces.Draw(stage, view.IsMirrored, renderer, item);
                    break;
                case BillboardRenderer renderer:
                    billboards.Draw(view, renderer);
                    break;
                case ContactShadow:
                    i += contactShadows.Draw(stage, items[i..]) - 1;
                    break;
                case PointLight light:
                    lightPools.Draw(light);
                    break;
                default:
                    sky.Draw(stage, view);
                    break;
            }
        }
    }
}
