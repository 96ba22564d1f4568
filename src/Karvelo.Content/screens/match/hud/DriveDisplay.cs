/*
 * Fills the given root with the free-drive canvas and binds it to one UIIngameFreedrive. That
 * component is created first because the buttons call its methods and the builders store their
 * labels and panels in it. The pause menu starts hidden and holds two further layers, the map
 * choice and the settings, which its own buttons open.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The in-match canvas of free drive and the test ground.</summary>
internal static class DriveDisplay
{
    private const float MapsWidth = 1120f;

    public static void Build(Entity root)
    {
        UIIngameFreedrive display = new();
        root.AsCanvas().Having(display).With(
            PlayerDisplay.Build(Theme.Margin),
            HudStyle.RoundButton("Pause", Icons.Pause, "Esc", display.Pause)
                .At(Anchor.TopRight, Theme.Margin, Theme.Margin),
            Notices.Feed(),
            Menu(display).Hidden().StoreIn(out display.pnlMenu),
            Purse(display).At(Anchor.TopLeft, Theme.Margin, Theme.Margin),
            MapList.UnlockDialog(display));
    }

    /// <summary>It lies over the menu, so that the player sees what they can spend on a map.</summary>
    private static Entity Purse(UIIngameFreedrive display)
    {
        // The padding and the fixed height shape the plate around whatever Money lays out.
        Entity purse = Money(size: 26f).Padded(new Insets(14f, 0f, 20f, 0f)).High(48f)
            .Backed(HudStyle.Glass, Theme.Rounded);
        // The counter goes on the label's own entity, not on the plate, so Money must contain a
        // Label.
        display.txtMoney = purse.GetInChildren<Label>()!.Entity.Add<UITextCounter>();
        return purse;
    }

    private static Entity Menu(UIIngameFreedrive display)
    {
        // Both layers sit inside the menu and carry ClosesWithParent, so that neither is still
        // open when the menu is next shown.
        Entity settings = SettingsScreen.Proxy().Having(new ClosesWithParent());
        Entity maps = Maps(display).Hidden().Having(new ClosesWithParent());

        return Group("Drive menu",
            Dialog("Paused",
                Column(8f,
                    PrimaryButton("Resume", display.Continue, Icons.Play),
                    Button("Change map", () => maps.SetActive(true), Icons.Road).StoreIn(out display.btnChangeMap),
                    Button("Settings", () => settings.SetActive(true), Icons.Settings),
                    Button("Garage", Utility.LoadMainMenu, Icons.Garage))),
            maps,
            settings);
    }

    private static Entity Maps(UIIngameFreedrive display)
    {
        // The group exists before its contents so that the Back button's lambda can refer to it.
        Entity dialog = Group("Maps");
        return dialog.With(Dialog("Change map", MapsWidth,
            Group("Choice", MapList.Build(display)).High(384f),
            Row(4f,
                Spring(),
                Button("Back", () => dialog.SetActive(false), Icons.Left),
                PrimaryButton("Drive", display.IngameLoadFreedrive, Icons.Play)).High(Theme.ButtonHeight)));
    }
}
