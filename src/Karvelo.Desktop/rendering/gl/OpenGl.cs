namespace Karvelo.Desktop;

/// <summary>
/// The window's OpenGL context, and the switches that every pass sets. The switches act on the current context,
/// whichever thread's; all else is the main thread's.
/// </summary>
internal static unsafe class OpenGl
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    private static DrawCount drawn;

    public static GL Gl { get; private set; } = null!;

    /// <summary>When the processor draws, costly texture filters are left off.</summary>
    public static bool IsSoftware { get; private set; }

    public static bool HasAnisotropicFilter { get; private set; }

    public static int MostSamples { get; private set; }

    public static void Load(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        IsSoftware = SoftwareRenderers.Any(Gl.GetStringS(StringName.Renderer).Contains);
        HasAnisotropicFilter = !IsSoftware && SDL_GL_ExtensionSupported("GL_EXT_texture_filter_anisotropic");
        MostSamples = Gl.GetInteger(GLEnum.MaxSamples);
        SetDefaults();
    }

    /// <summary>What every context starts with.</summary>
    public static void SetDefaults() => Gl.DepthFunc(DepthFunction.Lequal);

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    /// <summary>Shaders put out premultiplied colours, so one rule serves both covering and adding light.</summary>
    public static void SetBlending(bool on)
    {
        Switch(EnableCap.Blend, on);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>For a patch on the ground, which changes the colour that is there and covers by its alpha.</summary>
    public static void SetPatchBlending(BlendingFactor patch, BlendingFactor ground)
    {
        SetDepth(tested: true, written: false);
        SetOverlay(0f);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFuncSeparate(patch, ground, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// For squares and screens, laid over what is there, with no depth and no offset. A pass before may have left an
    /// offset on, for which a software renderer would build its triangle setup anew.
    /// </summary>
    public static void SetFlat(bool blended)
    {
        SetBlending(blended);
        SetDepth(tested: false, written: false);
        SetOverlay(0f);
        Gl.Disable(EnableCap.CullFace);
    }

    public static void SetDepth(bool tested, bool written)
    {
        Switch(EnableCap.DepthTest, tested);
        Gl.DepthMask(written);
    }

    /// <summary>Pulls what is drawn toward the eye by so many steps, or pushes it away when negative.</summary>
    public static void SetOverlay(float steps)
    {
        Switch(EnableCap.PolygonOffsetFill, steps != 0f);
        Gl.PolygonOffset(-0.5f * steps, -4f * steps);
    }

    /// <summary>While on, draws reach one pixel only, so a rehearsal readies a shader and leaves no picture.</summary>
    public static void KeepToOnePixel(bool on)
    {
        Switch(EnableCap.ScissorTest, on);
        Gl.Scissor(0, 0, 1, 1);
    }

    public static void BindTexture(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public static void DrawIndexed(int firstIndex, int indexCount)
    {
        if (ShaderForecast.IsNoting)
        {
            ShaderForecast.Note(isInstanced: false);
            return;
        }

        Gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        drawn = new DrawCount(drawn.DrawCalls + 1, drawn.Triangles + indexCount / 3);
    }

    /// <summary>Draws the same triangles so many times in one call, which the shader tells apart by instance.</summary>
    public static void DrawIndexedInstanced(int firstIndex, int indexCount, int instances)
    {
        if (ShaderForecast.IsNoting)
        {
            ShaderForecast.Note(isInstanced: true);
            return;
        }

        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)instances);
        drawn = new DrawCount(drawn.DrawCalls + 1, drawn.Triangles + indexCount / 3 * instances);
    }

    /// <summary>What has been drawn since this was last called.</summary>
    public static DrawCount TakeDrawCount()
    {
        (DrawCount count, drawn) = (drawn, default);
        return count;
    }

    /// <summary>
    /// Hands all unused memory back. What the driver drew with is freed only once the drawing is done, so it finishes
    /// first.
    /// </summary>
    public static void Sweep()
    {
        Gl.Finish();
        Housekeeping.ReturnUnusedMemory();
    }

    /// <summary>
    /// A software renderer starts on what it has been handed only when told to, and holds all of it until then. Told
    /// after every so many draws, its workers draw one part while the next is prepared, and it reuses its memory.
    /// </summary>
    public static void HandOverEvery(int draws, ref int drawn)
    {
        if (IsSoftware && ++drawn % draws == 0)
        {
            Gl.Flush();
        }
    }
}
