using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The main menu: the garage, framed by the top bar and the three ways to play.</summary>
public static class MainMenu
{
    private const float ModeColumnWidth = 264f;
    private const float ModeTileHeight = 128f;

    public static SceneDefinition Definition { get; } = new(Utility.MainMenuScene, Build);

    private static void Build()
    {
        SceneAudio.Add();
        // TODO(GarageScene): GarageScene.Build();

        Entity canvas = Group("Main menu").AsCanvas().Having(new UIElements());
        UIMain main = canvas.Add<UIMain>();
        UIQuitDialog quit = canvas.Add<UIQuitDialog>();

        Entity home = Group("Home");
        Entity settings = SettingsScreen.Proxy();
        Entity demolition = ModeScreens.Demolition(GoHome).Hidden();
        Entity racing = ModeScreens.Racing(GoHome).Hidden();
        Entity freeDrive = ModeScreens.FreeDrive(GoHome).Hidden();

        Entity play = Column(8f,
                ModeTile("Demolition", "Last car running wins", Icons.Crash, Tracks.I.tracksDemo[0].image, () => Open(demolition)),
                ModeTile("Racing", "Be first across the line", Icons.Flag, Tracks.I.tracksRace[0].image, () => Open(racing)),
                ModeTile("Free drive", "Roam and collect coins", Icons.Road, Tracks.I.mapsFreedrive[^1].image, () => Open(freeDrive)))
            .Named("Play").Wide(ModeColumnWidth).At(Anchor.TopRight, Theme.Margin, Theme.TopBarHeight + Theme.Margin)
            .Entering(fromX: 32f);

        canvas.With(Group("Camera area").Inset(0f, Theme.TopBarHeight, 0f, 0f).StoreIn(out main.inputRectCam), home.With(play));
        // TODO(GarageScreens): GarageScreens.Build(canvas, home, play);

        canvas.With(
            demolition,
            racing,
            freeDrive,
            TopBar.Build(main, openSettings: () => settings.SetActive(true), askToQuit: () => quit.quitDialog.SetActive(true)),
            settings,
            ControlsPopup.Build(),
            QuitDialog(quit));

        quit.quitBlockers.Add(settings);

        void Open(Entity page)
        {
            home.SetActive(false);
            page.SetActive(true);
        }

        void GoHome(Entity page)
        {
            page.SetActive(false);
            home.SetActive(true);
        }
    }

    private static Entity ModeTile(string name, string promise, Shape icon, Sprite picture, Action open) =>
        PlaceTiles.Pictured(Group(name), picture, open).High(ModeTileHeight).With(
            Fill(Theme.Accent, Theme.Slanted).Shaded(Theme.Sheen).Sized(52f, 44f).At(Anchor.BottomLeft, 12f, 12f)
                .With(Icon(icon, 26f).At(Anchor.Center)),
            Heading(name, 25f).At(Anchor.BottomLeft, 72f, 36f),
            Text(promise, 14f).Tinted(Theme.Paper).At(Anchor.BottomLeft, 68f, 16f)).Shadowed();

    private static Entity QuitDialog(UIQuitDialog quit) => Dialog("Leave Karvelo?",
            Paragraph("Your cars and your money are saved.").Tinted(Theme.Muted),
            Gap(0f),
            Choices(Button("Stay", () => quit.quitDialog.SetActive(false)), PrimaryButton("Exit", quit.Exit, Icons.Power)))
        .AsCanvas(ScreenOrder.Popup).Hidden().StoreIn(out quit.quitDialog);
}
