/*
 * Builds the main menu scene: Definition holds Build for the scene to run, and Build sets up the
 * sound, the garage and a canvas for the screens. Home and the three mode pages take turns on that
 * canvas, as Swap hides one and shows the other, from a tile to its page and back. The UIMain and
 * UIQuitDialog components are added first, because the pieces built after them are stored in their
 * fields.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The main menu: the garage, framed by the top bar and the three ways to play.</summary>
public static class MainMenu
{
    private const float ModeColumnWidth = 264f;
    /// <summary>
    /// Three tiles with 8 units between them make the play column 3 × 128 + 2 × 8 = 400 units high.
    /// </summary>
    private const float ModeTileHeight = 128f;

    public static SceneDefinition Definition { get; } = new(Utility.MainMenuScene, Build);

    private static void Build()
    {
        SceneAudio.Add();
        GarageScene.Build();
        LoadingScreen.Cover();

        Entity canvas = Group("Main menu").AsCanvas().Having(new UIElements());
        UIMain main = canvas.Add<UIMain>();
        UIQuitDialog quit = canvas.Add<UIQuitDialog>();

        // Home stays empty at first: the pages' ways back capture it, and the tiles that fill it
        // need the pages.
        Entity home = Group("Home");
        Entity settings = SettingsScreen.Proxy();
        // The page comes in as the callback's argument, since a lambda can't capture a local that
        // its own initialiser has yet to assign.
        Entity demolition = ModeScreens.Demolition(page => Swap(page, home)).Hidden();
        Entity racing = ModeScreens.Racing(page => Swap(page, home)).Hidden();
        Entity freeDrive = ModeScreens.FreeDrive(page => Swap(page, home)).Hidden();

        // Each of the three lists needs at least one entry, as [0] and [^1] throw on an empty one.
        Tracks places = Tracks.I;
        Entity play = Column(8f,
                ModeTile(demolition, "Last car running wins", Icons.Crash, places.tracksDemo[0].tile, home),
                ModeTile(racing, "Be first across the line", Icons.Flag, places.tracksRace[^1].tile, home),
                ModeTile(freeDrive, "Roam and collect coins", Icons.Road, places.mapsFreedrive[^1].tile, home))
            .Named("Play").Wide(ModeColumnWidth).At(Anchor.TopRight, Theme.Margin, Theme.TopBarHeight + Theme.Margin)
            .Entering(fromX: 32f);

        canvas.With(
            Group("Camera area").Inset(0f, Theme.TopBarHeight, 0f, 0f).StoreIn(out main.inputRectCam),
            home.With(play));
        GarageScreens.Build(canvas, home, play);

        // Later pieces lie over earlier ones, so the bar stays above the pages and the settings
        // cover both. Building the bar also sets main's money, level and XP fields, and QuitDialog
        // sets quit.quitDialog, which its Stay button hides.
        canvas.With(
            demolition,
            racing,
            freeDrive,
            TopBar.Build(main, settings, quit),
            settings,
            ControlsPopup.Build(),
            QuitDialog(quit));

        quit.quitBlockers.Add(settings);
    }

    private static void Swap(Entity shown, Entity next)
    {
        shown.SetActive(false);
        next.SetActive(true);
    }

    /// <summary>The way from the menu's front to a mode's page, under that page's name.</summary>
    private static Entity ModeTile(Entity page, string promise, Shape icon, Sprite picture, Entity home) =>
        PlaceTiles.Pictured(Group(page.Name), picture, () => Swap(home, page)).High(ModeTileHeight).With(
            Fill(Theme.Accent, Theme.Slanted).Shaded(Theme.Sheen).Sized(52f, 44f).At(Anchor.BottomLeft, 12f, 12f)
                .With(Icon(icon, 26f).At(Anchor.Center)),
            Heading(page.Name, 25f).At(Anchor.BottomLeft, 72f, 36f),
            Text(promise, 14f).Tinted(Theme.Paper).At(Anchor.BottomLeft, 68f, 16f)).Shadowed();

    /// <summary>It promises that progress is kept only while the disk takes the save.</summary>
    private static Entity QuitDialog(UIQuitDialog quit) => Dialog("Leave Karvelo?",
            Paragraph().Tinted(Theme.Muted).StoreIn(out Label promise).Having(new Watcher<bool>(
                () => Save.LastWriteFailed,
                failed => promise.Text = failed
                    ? "Your progress could not be saved."
                    : "Your cars and your money are saved.")),
            Choices(
                Button("Stay", () => quit.quitDialog.SetActive(false)),
                PrimaryButton("Exit", quit.Exit, Icons.Power)))
        .AsCanvas(ScreenOrder.Popup).Hidden().StoreIn(out quit.quitDialog);
}
