/*
 * Build makes the stat bars first, then the trays that need them, and joins each tray to a header
 * button through one UICustomizationTab. Trays with several pages repeat that pattern inside: Tray
 * makes a second switcher, and MenuButton serves both levels. The unlock and reward panels lie
 * beside the options and not within them, and hold a reference to them, so the options can be
 * switched off while a panel shows. The camera is reached through GarageCameraControls.I, which
 * may be null.
 */
using static Karvelo.Content.Kit;
using Framing = Karvelo.Game.GarageCameraControls.CameraTarget;

namespace Karvelo.Content;

/// <summary>
/// The customization screen: subjects along the top, the car in the middle, and a tray of options below.
/// </summary>
public static partial class CustomizationScreen
{
    private const float HeaderHeight = 56f;
    private const float TrayHeight = 140f;
    private const float SubMenuHeight = 36f;

    public static Entity Build(out UICarStats stats)
    {
        Entity root = Group("Customization").Inset(0f, Theme.TopBarHeight, 0f, 0f);
        // The bars must exist before Subjects is called, because the trays pass stats on to their
        // components.
        Entity bars = StatBars.Strip(out stats).Sized(552f, SubMenuHeight);

        var subjects = new UICustomizationTab();
        Entity header = Row(6f, IconButton("Back", Icons.Left, () => Leave(root), 40f), Gap(4f));
        Entity trays = Group("Trays").AlongBottom(TrayHeight, new Insets(Theme.Margin, 16f));

        // Subjects returns a finished array, so its order is both the order of the header buttons
        // and the index of each tray. Trays are added hidden, and showing one is the switcher's
        // work.
        foreach ((string name, Shape icon, Framing? framing, Entity tray) in Subjects(stats))
        {
            header.With(MenuButton(subjects, name, icon, framing, tray).High(40f).Growing());
            trays.With(tray.Hidden());
        }

        // The bars end up level with a tray's page buttons. They sit at 140 + 24 = 164 from the
        // bottom, and the buttons at 140 + 8 within a tray that is itself raised by 16. A change
        // to one offset needs the same change to the other.
        Entity screen = Group("Options",
            header.Padded(Theme.Margin, 0f).Backed(Theme.Ink.WithAlpha(0.8f)).Blocking().AlongTop(HeaderHeight),
            bars.At(Anchor.BottomRight, Theme.Margin, TrayHeight + 24f),
            trays).Having(subjects).Entering();

        return root.With(screen, UnlockPanel(screen), RewardPanel(screen));
    }

    /// <summary>
    /// A framing is where the camera goes when the subject is opened. Armor's matches its first
    /// page, the front bumper, while null sends the camera nowhere from here.
    /// </summary>
    private static (string, Shape, Framing?, Entity)[] Subjects(UICarStats stats) =>
    [
        ("Paint", Icons.Paint, null, PaintTray()),
        ("Decals", GarageIcons.Stripes, null, DecalsTray()),
        ("Wheels", Icons.Rim, Framing.Wheels, WheelsTray(stats)),
        ("Engine", Icons.Engine, null, EngineTray(stats)),
        ("Armor", GarageIcons.Shield, Framing.BumperFront, ArmorTray(stats)),
        ("Body", Icons.Spoiler, null, BodyTray(stats)),
        ("Stance", GarageIcons.Spring, Framing.Sidebars, StanceTray()),
        ("Driver", Icons.Helmet, null, DriverTray()),
    ];

    /// <summary>
    /// Besides hiding the screen, this undoes whatever framing a subject or page has set, so that
    /// the main menu gets its usual view back.
    /// </summary>
    private static void Leave(Entity root)
    {
        root.SetActive(false);
        GarageCameraControls.I?.SetCameraTarget(Framing.Default);
    }

    /// <summary>Adds a sub-menu to a switcher, and returns the button that opens it.</summary>
    /// <param name="framing">Where the camera goes, for a sub-menu that doesn't send it anywhere itself.</param>
    private static Entity MenuButton(
        UICustomizationTab menus, string name, Shape? icon, Framing? framing, Entity subMenu)
    {
        // The count before adding is the index that the sub-menu is about to get: 0 for the first,
        // 1 for the next. subMenus and enableOnActive grow together, so that one index fits both.
        // The sub-menu isn't given a parent here; the caller has to do that.
        int index = menus.subMenus.Count;
        Entity button = TabButton(name, icon, Open, out Entity highlight);
        menus.subMenus.Add(subMenu);
        menus.enableOnActive.Add(highlight);
        return button;

        // The camera moves first, so a sub-menu that sends it elsewhere on being opened has the
        // last word.
        void Open()
        {
            if (framing is { } target)
            {
                GarageCameraControls.I?.SetCameraTarget(target);
            }

            menus.SwitchToMenu(index);
        }
    }

    /// <summary>
    /// Without an icon the text is smaller and the side padding grows from 8 to 22. The highlight
    /// fills the button behind its text and goes back to the caller, who decides when it shows. The
    /// name is also the entity's name, by which BodyTray finds its buttons.
    /// </summary>
    private static Entity TabButton(string name, Shape? icon, Action open, out Entity highlight) => Row(8f,
            Fill(Theme.Accent, Theme.Slanted).Shaded(Theme.Sheen).Inset(0f).StoreIn(out highlight),
            icon is null ? null : Icon(icon, 22f),
            Heading(name, icon is null ? 15f : 17f))
        .Padded(icon is null ? 22f : 8f, 0f).Aligned(Anchor.Center).High(SubMenuHeight).Named(name)
        .Backed(Theme.Raised, Theme.Slanted, Theme.Dimming).Backed(Theme.Hairline, Theme.SlantedEdge)
        .Clickable(open, Theme.RaisedLit);

    /// <summary>A tray whose pages are switched by a row of buttons just above it.</summary>
    private static Entity Tray(string name, params (string Name, Framing? Framing, Entity Page)[] pages)
    {
        // The pages are registered with the switcher first, and then hidden as they are handed to
        // the other overload, which shows its pages just as it gets them.
        var menus = new UICustomizationTab();
        Entity[] buttons = [.. pages.Select(page => MenuButton(menus, page.Name, null, page.Framing, page.Page))];
        return Tray(name, buttons, [.. pages.Select(page => page.Page.Hidden())]).Having(menus);
    }

    /// <summary>
    /// The row of buttons stands 8 above the tray's top edge, outside its own area. With an empty
    /// array nothing appears there.
    /// </summary>
    private static Entity Tray(string name, Entity[] buttons, params Entity[] pages) => Group(name,
            Row(4f, buttons).At(Anchor.BottomLeft, 0f, TrayHeight + 8f),
            Group("Pages", pages).Inset(12f))
        .OnGlass().Entering(fromY: -12f);

    /// <summary>
    /// PreviewPanel hides the inner bar and not the group that carries the component, so the
    /// component stays active and can bring the bar up. The txtInfo label is made hidden, which
    /// fills the field without showing a second text.
    /// </summary>
    private static Entity UnlockPanel(Entity screen)
    {
        var panel = new UICustomizationUnlockPanel { pnlCustomization = screen };
        return PreviewPanel("Unlock panel", panel,
            Column(0f, Number("", 28f).StoreIn(out panel.txtUnlock), Text().Hidden().StoreIn(out panel.txtInfo))
                .Aligned(Anchor.Left).Growing(),
            Button("Cancel", panel.UnlockNo),
            PrimaryButton("Unlock", Pay, Icons.Coin));

        void Pay()
        {
            InterfaceSounds.Purchase();
            panel.UnlockYes();
        }
    }

    /// <summary>
    /// This has nothing to pay for, so it offers a single button and gives the text the free width.
    /// </summary>
    private static Entity RewardPanel(Entity screen)
    {
        var panel = new UICustomizationExclusiveRewardInfoPanel { pnlCustomization = screen };
        return PreviewPanel("Reward panel", panel,
            Icon(Icons.Trophy, 32f).Tinted(Theme.Gold),
            Text("", 20f).Growing().StoreIn(out panel.txtInfo),
            Button("Close", panel.Close));
    }

    /// <summary>A bar along the bottom that leaves the car in full view.</summary>
    private static Entity PreviewPanel(string name, UICustomizationPreviewPanel panel, params Entity[] pieces) =>
        Group(name,
        Row(12f, [Artwork().Sized(104f, 80f).StoreIn(out panel.imgIcon), .. pieces])
            .Padded(20f, 0f).OnGlass().Sized(820f, 104f).At(Anchor.Bottom, 0f, Theme.Margin).Entering(fromY: -16f)
            .StoreIn(out panel.pnlUnlock).Hidden())
        .Having(panel);
}
