namespace Karvelo.Desktop;

/// <summary>
/// Where the world is drawn before it is shown in the window. When nothing is left to do to the finished picture, the
/// world is drawn straight into the window, which spares a copy of every pixel; then the window is where shaders are
/// first used, for software OpenGL compiles each shader anew for each kind of target.
/// </summary>
internal sealed class WorldTarget(GpuStore store)
{
    private readonly ShaderFamily shader = new("square", "show");
    private (int Width, int Height, int Samples) form;
    private RenderTarget? multisampled;
    private RenderTarget? plain;
    private bool isDirect;

    /// <summary>
    /// Whether the world is drawn straight into the window. A room, where smoothing may be wanted, never is: there the
    /// garage kept some 20 MiB more of a software renderer's memory, all through the matches after it.
    /// </summary>
    public static bool IsDirect(Quality quality) =>
        SamplesFor(quality) == 1
        && PictureSize() == (Display.Width, Display.Height)
        && !Lighting.Current.Sky.IsIndoors;

    public void Begin(Quality quality)
    {
        int samples = SamplesFor(quality);
        (int width, int height) = PictureSize();
        isDirect = IsDirect(quality);
        if (isDirect)
        {
            // The garage's picture and depth would otherwise be held through every match after it.
            LetGo();
            RenderTarget.BindWindow();
            return;
        }

        if (form != (width, height, samples))
        {
            LetGo();
            form = (width, height, samples);
            multisampled = samples > 1 ? RenderTarget.Multisampled(width, height, samples) : null;
            plain = RenderTarget.Picture(width, height, withDepth: samples == 1);
        }

        (multisampled ?? plain!).Bind();
    }

    public void ShowInWindow(Quality quality)
    {
        if (isDirect)
        {
            return;
        }

        multisampled?.CopyTo(plain!);
        RenderTarget.BindWindow();
        SetFlat(blended: false);
        shader.Use(ShaderFamily.When(Smooths(quality, form.Samples), ShaderFeatures.Smoothed)
            | ShaderFamily.When(form.Width != Display.Width, ShaderFeatures.Stretched));
        plain!.Texture.Bind(TextureSlot.Main);
        store.DrawSquare();
    }

    private static (int Width, int Height) PictureSize() => (
        Math.Max(1, (int)(Display.Width * Display.RenderScale)),
        Math.Max(1, (int)(Display.Height * Display.RenderScale)));

    private void LetGo()
    {
        multisampled?.Dispose();
        plain?.Dispose();
        (multisampled, plain, form) = (null, null, default);
    }

    /// <summary>A room has time to spare for smoothing the edges that multisampling would have.</summary>
    private static bool Smooths(Quality quality, int samples) =>
        quality.Samples > 1 && samples == 1 && Lighting.Current.Sky.IsIndoors;

    /// <summary>Multisampling doubles a software frame, so there only the highest quality gets it.</summary>
    private static int SamplesFor(Quality quality) =>
        IsSoftware && quality != Quality.High ? 1 : Math.Min(quality.Samples, MostSamples);
}
