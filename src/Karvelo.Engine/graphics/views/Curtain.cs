namespace Karvelo.Engine;

/// <summary>
/// For a screen that covers the whole window. While it is enabled the world is not drawn, and the renderer uses the
/// time to get the scene ready, a little in each frame; while a scene loads, the screens under it are not drawn either.
/// </summary>
public sealed class Curtain : Component
{
    private static int enabledCount;
    private static int backdropCount;

    public static bool IsDown => enabledCount > 0;

    /// <summary>Counts each time that a curtain goes up or comes down.</summary>
    public static int Moves { get; private set; }

    /// <summary>Whether the running scene hides its world behind a backdrop of its own, under its screens.</summary>
    public static bool HasBackdrop => backdropCount > 0;

    /// <summary>
    /// Lies under the scene's screens, which are shown and answer while the world behind it is got ready.
    /// </summary>
    public bool IsBackdrop { get; init; }

    protected override void OnEnable()
    {
        enabledCount++;
        Moves++;
        backdropCount += IsBackdrop ? 1 : 0;
    }

    protected override void OnDisable()
    {
        enabledCount--;
        Moves++;
        backdropCount -= IsBackdrop ? 1 : 0;
    }
}
