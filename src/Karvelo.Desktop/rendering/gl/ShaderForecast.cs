namespace Karvelo.Desktop;

/// <summary>
/// Has a software renderer build a scene's shaders on several processors at once. A software driver builds a
/// shader's code at its first draw in each new state, one at a time, which on a fresh driver cache is most of a
/// first match's loading. Here the scene's rehearsals are run once without drawing, which notes each draw's state;
/// hidden contexts on threads of their own then draw in those states and the driver stores what it builds on disk.
/// When the rehearsals are run in earnest, the main context finds the code there.
/// </summary>
/// <param name="windows">
/// The builders' hidden windows, which are kept from one scene to the next: a window that comes and goes as a scene
/// loads would trip up other programs that look over the display's windows as it goes.
/// </param>
internal sealed class ShaderForecast(List<SideContext> windows) : IDisposable
{
    /// <summary>
    /// Each builder at work holds some ten megabytes of the compiler's. On fifteen processors, in a quick hour, four
    /// maps' first matches loaded in 2.6 to 3.0 s with three builders, 2.9 to 3.4 s with two and 3.4 to 3.8 s with
    /// none; the most memory that they took was 379 to 397 MiB with three, 376 to 384 with two and 361 to 381 with
    /// none. Four and five loaded a tenth of a second sooner than three, and took up to 392 and 398 MiB.
    /// </summary>
    private const int MostBuilders = 3;

    private static ShaderForecast? noting;
    private static int built;
    private static int misdrawn;

    private readonly List<DrawState> seen = [];
    private Task building = Task.CompletedTask;

    /// <summary>How many states the builders have drawn in this run, and how many unlike what was noted.</summary>
    public static (int Built, int Misdrawn) Drawn => (built, misdrawn);

    /// <summary>While true, draws are noted rather than drawn.</summary>
    public static bool IsNoting => noting is not null;

    /// <summary>Only a software driver builds its code as it draws, and has processors to spare as it loads.</summary>
    public static bool IsWorthwhile => IsSoftware && Environment.ProcessorCount > 2;

    /// <summary>A state that is drawn unlike the one noted has its code built for nothing.</summary>
    public static void CountDrawn(bool isAlike)
    {
        Interlocked.Increment(ref built);
        if (!isAlike && Interlocked.Increment(ref misdrawn) == 1)
        {
            Log.Warning("A shader was built beside the loading for another state than the one that needs it.");
        }
    }

    public static void Note(bool isInstanced)
    {
        if (DrawState.OfNextDraw(isInstanced) is { } state)
        {
            noting!.seen.Add(state);
        }
    }

    /// <summary>Takes the next step of some drawing with its draws noted, not drawn.</summary>
    /// <returns>Whether there was a step to take.</returns>
    public bool Note(IEnumerator<object?> drawing)
    {
        noting = this;
        try
        {
            return drawing.MoveNext();
        }
        finally
        {
            noting = null;
        }
    }

    /// <summary>Has the builders draw in each state that was noted, and hands back their work.</summary>
    public Task Build()
    {
        // Each program's states go to one builder. The busiest programs are handed out first, each to the builder with
        // the least to do. Swept first, the main thread holds less while the builders work.
        Sweep();
        IGrouping<ProgramSource, DrawState>[] programs = [.. seen.DistinctBy(state => state.Key)
            .GroupBy(state => state.Program).OrderByDescending(program => program.Count())];
        seen.Clear();
        int wanted = Math.Min(MostBuilders, Environment.ProcessorCount / 2);
        while (windows.Count < wanted && SideContext.Open() is { } opened)
        {
            windows.Add(opened);
        }

        SideContext[] builders = [.. windows.Take(programs.Length)];
        List<DrawState[]>[] shares = [.. builders.Select(_ => new List<DrawState[]>())];
        foreach (IGrouping<ProgramSource, DrawState> program in programs)
        {
            shares.MinBy(share => share.Sum(states => states.Length))?.Add([.. program]);
        }

        return building = Task.WhenAll(builders.Select((builder, index) => Task.Factory.StartNew(
            () => Build(builder, shares[index]),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default)));
    }

    /// <summary>Waits for the builders, so that none draws on after its window is closed.</summary>
    public void Dispose() => building.Wait();

    /// <summary>
    /// Draws one program's states after another, and lets go of each program once its states are drawn: the driver
    /// keeps the code that it built for as long as the program lives.
    /// </summary>
    private static void Build(SideContext builder, List<DrawState[]> programs)
    {
        if (!builder.Begin())
        {
            return;
        }

        // What fails here only leaves the main context to build the code itself, as it would have without.
        try
        {
            var drawing = new SideDrawing();
            foreach (DrawState[] states in programs)
            {
                drawing.DrawIn(states);

                // Handed back at once, what the compiler freed is not kept from the others while they work.
                Housekeeping.ReturnFreedNativeMemory();
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"Shaders could not be built beside the loading: {exception.Message}");
        }
        finally
        {
            builder.End();
        }
    }
}

/// <summary>Draws a triangle in each state, on a side context, with objects of its own of the same kinds.</summary>
internal sealed unsafe class SideDrawing
{
    private readonly Dictionary<TargetForm, uint> targets = [];
    private readonly Dictionary<string, uint> layouts = [];
    private readonly Dictionary<TextureKind, uint> textures = [];

    /// <summary>In the context current on this thread.</summary>
    public SideDrawing()
    {
        SetDefaults();

        // The frame's values are read from a block, which is given one of zeros.
        uint frame = Gl.GenBuffer();
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, frame);
        Gl.BufferData(BufferTargetARB.UniformBuffer, 1 << 16, null, BufferUsageARB.StaticDraw);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameBlock.Binding, frame);
    }

    /// <param name="states">The states of one program.</param>
    public void DrawIn(DrawState[] states)
    {
        uint program = ShaderProgram.Link(states[0].Program).Program;
        Array.ForEach(states, Draw);
        Gl.Finish();
        Gl.DeleteProgram(program);
    }

    private void Draw(DrawState state)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, TargetOf(state.Target));
        Gl.Viewport(0, 0, 1, 1);
        foreach (TextureKind kind in state.Textures)
        {
            if (!textures.TryGetValue(kind, out uint texture))
            {
                textures[kind] = texture = kind.Make();
            }

            BindTexture(kind.Slot, texture);
        }

        Gl.BindVertexArray(LayoutOf(state.Vertices));
        state.Switches.Apply();
        ShaderForecast.CountDrawn(state.IsMatchedHere());
        if (state.IsInstanced)
        {
            Gl.DrawElementsInstanced(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null, 1);
        }
        else
        {
            Gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
        }
    }

    private uint TargetOf(TargetForm form)
    {
        if (form.IsWindow)
        {
            return 0;
        }

        if (targets.TryGetValue(form, out uint target))
        {
            return target;
        }

        target = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Attach(FramebufferAttachment.ColorAttachment0, form.Color, form.Samples);
        Attach(FramebufferAttachment.DepthAttachment, form.Depth, form.Samples);
        if (form.Color is null)
        {
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
        }

        return targets[form] = target;
    }

    private static void Attach(FramebufferAttachment attachment, Attachment? kind, int samples)
    {
        const int Side = 8;
        if (kind is not { } made)
        {
            return;
        }

        if (made.IsTexture)
        {
            var texture = new GpuTexture(Side, Side, made.Format);
            Gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
            return;
        }

        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, made.Format, (uint)Side, (uint)Side);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    /// <summary>A vertex array that reads its attributes as the noted one did, from buffers of zeros.</summary>
    private uint LayoutOf(VertexRead[] reads)
    {
        string key = string.Join(',', reads);
        if (layouts.TryGetValue(key, out uint array))
        {
            return array;
        }

        array = Gl.GenVertexArray();
        Gl.BindVertexArray(array);
        uint[] buffers = new uint[reads.Length == 0 ? 0 : reads.Max(read => read.Buffer) + 1];
        foreach (VertexRead read in reads)
        {
            if (buffers[read.Buffer] == 0)
            {
                buffers[read.Buffer] = Gl.GenBuffer();
                Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[read.Buffer]);
                Gl.BufferData(
                    BufferTargetARB.ArrayBuffer, (nuint)(3 * Math.Max(read.Stride, 64) + 256), null,
                    BufferUsageARB.StaticDraw);
            }

            Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[read.Buffer]);
            Gl.EnableVertexAttribArray(read.Location);
            Gl.VertexAttribPointer(
                read.Location, read.Count, read.Type, read.IsShare, (uint)read.Stride, (void*)read.Offset);
            Gl.VertexAttribDivisor(read.Location, (uint)read.Divisor);
        }

        ReadOnlySpan<int> triangle = [0, 1, 2];
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangle, BufferUsageARB.StaticDraw);
        return layouts[key] = array;
    }
}
