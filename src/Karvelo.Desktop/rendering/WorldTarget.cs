namespace Karvelo.Desktop;

/// <summary>
/// Where the world is drawn before it is shown in the window. It has the format of every other target, for software
/// OpenGL compiles each shader anew for each format.
/// </summary>
internal sealed class WorldTarget(GpuStore store)
{
    private readonly ShaderFamily shader = new("square", "show");
    private (int Width, int Height, int Samples) form;
    private RenderTarget? multisampled;
    private RenderTarget? plain;

    public void Begin(Quality quality)
    {
        int samples = SamplesFor(quality);
        int width = Math.Max(1, (int)(Display.Width * Display.RenderScale));
        int height = Math.Max(1, (int)(Display.Height * Display.RenderScale));

        if (form != (width, height, samples))
        {
            form = (width, height, samples);
            multisampled?.Dispose();
            plain?.Dispose();
            multisampled = samples > 1 ? RenderTarget.Multisampled(width, height, samples) : null;
            plain = RenderTarget.Picture(width, height, withDepth: samples == 1);
        }

        (multisampled ?? plain!).Bind();
    }

    public void ShowInWindow(Quality quality)
    {
        multisampled?.CopyTo(plain!);
        RenderTarget.BindWindow();
        SetBlending(false);
        SetDepth(tested: false, written: false);
        Gl.Disable(EnableCap.CullFace);

        // A room has time to spare for smoothing the edges that multisampling would have.
        bool smooths = quality.Samples > 1 && multisampled is null && Lighting.Current.Sky.IsIndoors;
        shader.Use(ShaderFamily.When(smooths, ShaderFeatures.Smoothed)
            | ShaderFamily.When(form.Width != Display.Width, ShaderFeatures.Stretched));
        plain!.Texture.Bind(TextureSlot.Main);
        store.DrawSquare();
    }

    /// <summary>Multisampling doubles a software frame, so there only the highest quality gets it.</summary>
    private static int SamplesFor(Quality quality) =>
        IsSoftware && quality != Quality.High ? 1 : Math.Min(quality.Samples, MostSamples);
}
