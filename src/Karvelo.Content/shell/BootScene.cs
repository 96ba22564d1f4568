namespace Karvelo.Content;

/// <summary>The first scene, which only readies the game and hands over to the main menu.</summary>
public static class BootScene
{
    /// <summary>
    /// The loading screen that follows holds the picture for a second anyway, so the boot lingers no longer.
    /// </summary>
    private const float LingerSeconds = 0;

    private const int IconPixels = 128;

    public static SceneDefinition Definition { get; } = new("Boot", Build);

    private static void Build()
    {
        new Entity("Starter").Add(new LoadMainMenu { loadAfter = LingerSeconds, initUtilityPrefab = true });
        LoadingScreen.Backdrop().AsCanvas();
        Application.Icon = Logo.Emblem(IconPixels);
    }
}
