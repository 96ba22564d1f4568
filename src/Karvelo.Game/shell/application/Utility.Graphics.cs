/*
 * Turns the saved graphics level into engine settings: quality profile, frame rate, render scale
 * and the main menu's reflection. OnStart and each LoadLevel call ApplyGraphicsQuality, which
 * compares the level it reads with graphicsQuality, so an unchanged level only refreshes the
 * controls.
 */
namespace Karvelo.Game;

// The saved graphics quality, and what follows from it.
public sealed partial class Utility
{
    public const string GraphicsKey = "Graphics";

    private const int FullFrameRate = 60;
    private const int ReducedFrameRate = 30;
    private const float LowRenderScale = 0.75f;
    private const float UltraLowRenderScale = 0.5f;

    /// <summary>The level last applied. Cars and effects read it to scale their work down.</summary>
    public GraphicsQuality graphicsQuality = GraphicsQuality.None;

    /// <summary>
    /// The saved choice is read back as one of these numbers, so reordering them changes what an
    /// existing save means. None must stay last: its value, 4, is passed to ReadIndex as the number
    /// of real levels.
    /// </summary>
    public enum GraphicsQuality
    {
        Low,
        Medium,
        High,
        UltraLow,

        /// <summary>Nothing has been applied yet. Never saved.</summary>
        None,
    }

    public bool IsQualityReduced => graphicsQuality is GraphicsQuality.Low or GraphicsQuality.UltraLow;

    public void ApplyGraphicsQuality()
    {
        GraphicsQuality previous = graphicsQuality;
        graphicsQuality =
            (GraphicsQuality)Save.ReadIndex(GraphicsKey, (int)GraphicsQuality.None, (int)GraphicsQuality.Medium);

        // OnStart resets the field to None, so the first call gets past this check even when the
        // saved level is Medium, the default.
        if (graphicsQuality != previous)
        {
            Quality.Select(graphicsQuality.ToString());
            ApplyFrameRate();
            Display.RenderScale = graphicsQuality switch
            {
                GraphicsQuality.UltraLow => UltraLowRenderScale,
                GraphicsQuality.Low => LowRenderScale,
                _ => 1,
            };
            if (IsInMainMenu() && PlanarReflection.I is { } reflection)
            {
                reflection.Enabled = !IsQualityReduced;
            }
        }

        MobileControls.RefreshControls();
    }

    private void ApplyFrameRate() => Application.TargetFrameRate = IsQualityReduced ? ReducedFrameRate : FullFrameRate;
}
