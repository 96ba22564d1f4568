namespace Karvelo.Content;

/// <summary>The panels that a match makes when it needs them.</summary>
public static class ScreenContent
{
    public static void Register()
    {
        Assets.RegisterTemplate("Screens/Pause", PauseScreen.Build);
        Assets.RegisterTemplate("Screens/Result", ResultScreen.Build);
    }
}
