using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The menu of a paused arena match or race.</summary>
public static class PauseScreen
{
    public static void Build(Entity root)
    {
        UIPause pause = root.Add<UIPause>();
        Entity settings = SettingsScreen.Proxy();

        // The match makes the panel on the first request, even one that it then turns down.
        root.AsCanvas(ScreenOrder.Dialog).Hidden().With(
            Dialog("Paused",
                Column(8f,
                    PrimaryButton("Resume", pause.Resume, Icons.Play),
                    Button("Restart", pause.Restart, Icons.Restart).StoreIn(out pause.btnRestart),
                    Button("Settings", () => settings.SetActive(true), Icons.Settings),
                    Button("Garage", pause.Garage, Icons.Garage))),
            settings.Having(new ClosesWithParent()));
    }
}
