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
        var starter = new LoadMainMenu { loadAfter = LingerSeconds, initUtilityPrefab = true };
        new Entity("Starter").Add(starter);
        starter.StartRoutine(MakeApplicationObject());

        // The boot is a loading screen: its waits run on the real clock, however long a frame takes.
        LoadingScreen.Backdrop().AsCanvas().Having(new Curtain());
        Application.Icon = Logo.Emblem(IconPixels);
    }

    /// <summary>
    /// The application object takes a quarter of a second to ready the catalogues. Made as soon as the first picture
    /// is up, it does so while the starter waits, rather than after.
    /// </summary>
    private static IEnumerator<Wait> MakeApplicationObject()
    {
        yield return Wait.EndOfFrame;
        _ = Utility.I;
    }
}
