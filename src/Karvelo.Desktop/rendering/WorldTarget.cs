namespace Karvelo.Desktop;

/// <summary>Where the world is drawn: straight into the window, or aside when it is scaled or multisampled.</summary>
internal sealed class WorldTarget
{
    private (int Width, int Height, int Samples) form;
    private RenderTarget? multisampled;
    private RenderTarget? plain;

    /// <summary>Multisampling doubles a software frame, so there only the highest quality gets it.</summary>
    private static int SamplesFor(Quality quality) =>
        IsSoftware && quality != Quality.High ? 1 : Math.Min(quality.Samples, MostSamples);

    public void Begin(Quality quality)
    {
        int samples = SamplesFor(quality);
        int width = Math.Max(1, (int)(Display.Width * Display.RenderScale));
        int height = Math.Max(1, (int)(Display.Height * Display.RenderScale));
        bool goesAside = samples > 1 || width != Display.Width;

        if (form != (width, height, samples) || goesAside != plain is not null)
        {
            form = (width, height, samples);
            multisampled?.Dispose();
            plain?.Dispose();
            multisampled = samples > 1 ? RenderTarget.Multisampled(width, height, samples) : null;
            plain = goesAside ? RenderTarget.Picture(width, height, withDepth: samples == 1) : null;
        }

        RenderTarget.BindWindow();
        (multisampled ?? plain)?.Bind();
    }

    /// <summary>Samples can be resolved only into the same format, which the window's need not be.</summary>
    public void ShowInWindow()
    {
        multisampled?.CopyTo(plain);
        plain?.CopyTo(null);
    }
}
