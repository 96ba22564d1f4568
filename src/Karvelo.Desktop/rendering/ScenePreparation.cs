using System.Diagnostics;

namespace Karvelo.Desktop;

/// <summary>
/// Gets the running scene ready to be drawn without a hitch: textures, baked light, reflections and shaders. It works
/// in small steps, so that the window goes on answering behind a loading screen.
/// </summary>
internal sealed class ScenePreparation : IDisposable
{
    /// <summary>
    /// Painted pixels are freed batch by batch, so that they are never all held twice; a smaller batch keeps less of
    /// the painters' litter alive at once. Batches half as large kept the painters waiting on the slowest texture of
    /// each, and took a fifth of a second longer over a map.
    /// </summary>
    private const int TexturesAtATime = 16;

    /// <summary>
    /// The workers that make plainer meshes leave litter behind, which would otherwise pile up until the scene is
    /// ready. While the driver compiles a shader for one rehearsal they may leave a dozen megabytes of it, so the
    /// rehearsals stop to sweep by the bytes made since the last sweep, not by their own count.
    /// </summary>
    private const long LitterBetweenSweeps = 4 << 20;

    /// <summary>
    /// A step that lasts longer has had the driver compile, whose working memory goes back to the allocator only. Given
    /// back at once, it is not split up by what comes after, which would keep it from the system all through the scene.
    /// </summary>
    private static readonly TimeSpan CompilingStep = TimeSpan.FromMilliseconds(25);

    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(60);

    private readonly GpuStore store;
    private readonly ViewRenderer views;
    private readonly WorldTarget target;
    private readonly ShaderForecast forecast;
    private readonly IEnumerator<Task?> steps;
    private bool hasSwept;

    public ScenePreparation(GpuStore store, ViewRenderer views, WorldTarget target, ShaderForecast forecast)
    {
        (this.store, this.views, this.target, this.forecast) = (store, views, target, forecast);
        steps = Steps().GetEnumerator();
    }

    public Stage Stage { get; } = new(Graphics.Renderers, Lighting.Current, Quality.Current);

    public bool IsReady { get; private set; }

    public bool IsOutdated => !ReferenceEquals(Stage.Lighting, Lighting.Current) || Stage.Quality != Quality.Current;

    private static View MainView => Camera.Main?.View ?? new View(Matrix4x4.Identity, Matrix4x4.Identity);

    /// <summary>
    /// From where the scenery that paint mirrors is seen: the middle of a room, and outdoors the camera.
    /// </summary>
    public static Vector3 MirrorSpot => Lighting.Current.Sky.IsIndoors ? Vector3.Up : MainView.ViewToWorld.Translation;

    /// <summary>
    /// Takes steps for a slice of the frame. One as long as the longest so far would overrun it, and waits for the next
    /// frame: steps come in runs of a kind, and two long ones in a frame held the window up for a seventh of a second.
    /// </summary>
    public void WorkALittle()
    {
        long start = Stopwatch.GetTimestamp();
        TimeSpan longest = TimeSpan.Zero;
        while (!IsReady && steps.Current?.IsCompleted != false && Stopwatch.GetElapsedTime(start) + longest < Slice)
        {
            long stepStart = Stopwatch.GetTimestamp();
            TakeStep();
            TimeSpan taken = Stopwatch.GetElapsedTime(stepStart);
            longest = taken > longest ? taken : longest;
        }
    }

    /// <summary>The first time, also sweeps away what the match's start left behind the loading screen.</summary>
    public void Finish()
    {
        while (!IsReady)
        {
            TakeStep();
        }

        if (!hasSwept)
        {
            hasSwept = true;
            Sweep();
        }
    }

    public void Dispose()
    {
        // A scene left before it was ready lets go of what its steps hold.
        steps.Dispose();
        forecast.Dispose();
        Stage.Dispose();
    }

    private void TakeStep()
    {
        steps.Current?.GetAwaiter().GetResult();
        long start = Stopwatch.GetTimestamp();
        IsReady = !steps.MoveNext();

        // Work that the driver has only queued takes time later, and memory that it never gives back.
        Gl.Finish();
        if (Stopwatch.GetElapsedTime(start) > CompilingStep)
        {
            Housekeeping.ReturnFreedNativeMemory();
        }
    }

    /// <summary>Each step may hand back a worker's task, which the next one waits for.</summary>
    private IEnumerable<Task?> Steps()
    {
        Sweep();

        // The ground needs none of the textures, so it is painted beside them.
        Task groundPainting = Task.Run(() => { _ = Stage.Lighting.GroundPaint?.Pixels; });
        foreach (Texture[] batch in TexturesInUse().Distinct().Chunk(TexturesAtATime).ToArray())
        {
            yield return Task.Run(() => Texture.PaintSideBySide(batch));

            Array.ForEach(batch, texture => store.Of(texture));
            Sweep();
        }

        // The task hands back nothing: had it handed back the pixels, it would keep them alive after the baking
        // forgets them, for as long as it is the step in hand.
        yield return groundPainting;

        // Painting the ground leaves its workers' litter, which would otherwise lie under all the baking of light.
        Sweep();
        foreach (object? _ in views.LightInSteps(Stage))
        {
            yield return null;
        }

        Sweep();
        yield return null;

        // Rehearsed once with nothing drawn, the scene's draws are noted for the builders, whose work the rehearsals
        // in earnest then find in the driver's cache.
        if (ShaderForecast.IsWorthwhile)
        {
            using IEnumerator<object?> noting = Rehearsals().GetEnumerator();
            while (forecast.Note(noting))
            {
                yield return null;
            }

            yield return forecast.Build();
        }

        foreach (object? _ in Rehearsals())
        {
            yield return null;
        }

        if (!Stage.MirrorsMovingScenery)
        {
            Stage.SettleSurroundings();
        }
    }

    /// <summary>
    /// Draws each part of the scene into one pixel, a step at a time, so that nothing is left to do in play.
    /// </summary>
    private IEnumerable<object?> Rehearsals()
    {
        target.Begin(Stage.Quality);
        views.RehearseSky(Stage, MainView);
        yield return null;

        long sweptAt = GC.GetTotalAllocatedBytes();
        foreach (Renderer renderer in Stage.Renderers.ToArray().Where(renderer => renderer.IsRunning))
        {
            for (int part = 0, parts = 1; part < parts; part++)
            {
                target.Begin(Stage.Quality);
                parts = views.Rehearse(Stage, MainView, renderer, part);
                if (GC.GetTotalAllocatedBytes() - sweptAt > LitterBetweenSweeps)
                {
                    Sweep();
                    sweptAt = GC.GetTotalAllocatedBytes();
                }

                yield return null;
            }
        }

        // The finished picture is shown in the window with a shader of its own.
        target.Begin(Stage.Quality);
        KeepToOnePixel(true);
        target.ShowInWindow(Stage.Quality);
        KeepToOnePixel(false);
        Sweep();
        yield return null;

        // The sides of what paint mirrors come last: the rehearsals have had the driver compile the scenery's shaders
        // one renderer at a time, where the first side would have compiled them all in one long step.
        for (int side = 0; side < SurroundingsPass.Sides; side++)
        {
            views.LookAround(Stage, MirrorSpot, side);
            yield return null;
        }
    }

    private IEnumerable<Texture> TexturesInUse() => Stage.Renderers
        .SelectMany(renderer => renderer.Materials.OfType<Material>().SelectMany(material => material.Textures))
        .Concat(Graphics.Preloads)
        .Where(texture => texture is not RenderTexture);
}
