using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The in-match canvas of free drive and the test ground.</summary>
internal static class DriveDisplay
{
    public static void Build(Entity root)
    {
        UIIngameFreedrive display = new();
        root.AsCanvas().Having(display).With(
            PlayerDisplay.Build(Theme.Margin),
            Notices.Feed(),
            Dialog("Paused", Button("Garage", Utility.LoadMainMenu)).Hidden().StoreIn(out display.pnlMenu),
            Group("Unlock").Hidden().StoreIn(out display.pnlUnlock));
    }
}
