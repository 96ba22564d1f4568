namespace Karvelo.Engine;

/// <summary>
/// For a screen that covers the whole window. While it is enabled the world is not drawn, and the renderer uses the
/// time to get the scene ready, a little in each frame.
/// </summary>
public sealed class Curtain : Component
{
    private static int enabledCount;

    public static bool IsDown => enabledCount > 0;

    protected override void OnEnable() => enabledCount++;

    protected override void OnDisable() => enabledCount--;
}
