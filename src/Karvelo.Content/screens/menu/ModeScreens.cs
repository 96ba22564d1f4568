using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The pages that prepare a match: the places on the left, and the rules and the start on the right.</summary>
public static class ModeScreens
{
    private const float SideWidth = 344f;
    private const float IconSize = 22f;
    private const float RewardLineHeight = 30f;
    private const float RewardFontSize = 18f;

    /// <summary>Of the free room in a panel, against the gap that keeps the start at its foot.</summary>
    private const float DrawingShare = 6f;

    /// <summary>The height in canvas units below which a place drawn from above is too small to read.</summary>
    private const float SmallestDrawing = 96f;

    private static readonly string[] DifficultyNames = ["Easy", "Normal", "Hard", "Extreme"];

    public static Entity Demolition(Action<Entity> leave)
    {
        UIGameModeDemo mode = new();
        UITrackSelection list = new() { type = UITrackSelection.TrackType.Demo };

        return ModePage("Demolition", leave, TrackList.Build(list), list.LoadGame,
                Difficulty(mode),
                Divider(),
                Rewards(mode),
                Divider(),
                Paragraph(
                    "Ram the others until yours is the last car running. Every hit that you land pays a bonus.", 16f)
                    .Tinted(Theme.Muted),
                FromAbove("Arena layout", () => list.SelectedIndex, i => TrackOutline.Of(MapLibrary.Arenas[i])))
            .Having(list).Having(mode).With(TrackList.UnlockDialog(list));
    }

    public static Entity Racing(Action<Entity> leave)
    {
        UIGameModeRace mode = new();
        UITrackSelection list = new() { type = UITrackSelection.TrackType.Race, ui = mode };

        Entity course = FromAbove("Course", () => list.SelectedIndex, i => TrackOutline.Of(MapLibrary.Circuits[i]));
        Image drawn = course.Require<Image>();

        return ModePage("Racing", leave, TrackList.Build(list, besidePicture: () => !drawn.Enabled), list.LoadGame,
                Difficulty(mode),
                Divider(),
                Column(8f,
                    Row(16f,
                        Caption("Laps").Growing(),
                        Stepper("Laps", () => mode.ChangeLaps(-1), () => mode.ChangeLaps(1)).Wide(168f)
                            .StoreIn(out mode.txtLaps)),
                    Fact(Icons.Route, "").StoreIn(out mode.txtRaceLength)),
                Divider(),
                Rewards(mode),
                course)
            .Having(list).Having(mode).With(TrackList.UnlockDialog(list));
    }

    public static Entity FreeDrive(Action<Entity> leave)
    {
        UIFreedrive list = new();

        return ModePage("Free drive", leave, MapList.Build(list), list.MainMenuLoadFreedrive,
                Heading("No clock, no rivals", 24f),
                Paragraph("Take your car wherever the map leads.", 16f).Tinted(Theme.Muted),
                Divider(),
                Fact(Icons.Coin, "Coins pay at once"),
                Fact(Icons.Cone, "Ramps and things to flatten"),
                Fact(Icons.Heart, "Your car can't be wrecked"),
                Divider(),
                FromAbove("Map layout", () => list.selectedMap, i => MapOutline.Of(MapLibrary.Plans[i])))
            .Having(list).With(MapList.UnlockDialog(list));
    }

    /// <summary>
    /// The chosen place drawn from above, in the room that the rules leave above the start. Where the window leaves
    /// too little room for it to read, it is left out.
    /// </summary>
    private static Entity FromAbove(string name, Func<int> chosen, Func<int, Sprite> draw)
    {
        Entity piece = Artwork().Tinted(Theme.Paper).Growing(DrawingShare).Named(name).StoreIn(out Image drawing);
        return piece.Having(new Watcher<int>(chosen, i => drawing.Sprite = draw(i)))
            .Having(new Watcher<bool>(() => piece.Rect.Area.Height >= SmallestDrawing, fits => drawing.Enabled = fits));
    }

    private static Entity ModePage(
        string title, Action<Entity> leave, Entity places, Action start, params Entity[] rules)
    {
        Entity page = null!;
        return page = Page(title, () => leave(page),
            places.Inset(0f, 0f, SideWidth + 16f, -16f),
            Panel([.. rules, Spring(), PrimaryButton("Start", start, Icons.Play).FontSize(26f).High(60f)])
                .AlongRight(SideWidth));
    }

    private static Entity Difficulty(UIGameMode mode) => Column(8f,
        Row(8f,
            Caption("Difficulty").Growing(),
            Heading("", 22f).Tinted(Theme.Accent).StoreIn(out Label name)
                .Having(new Watcher<int>(() => (int)mode.sldrDifficulty.Value, i => name.Text = DifficultyNames[i]))),
        Slider("Difficulty", 0f, DifficultyNames.Length - 1, mode.OnDifficultySliderChanged)
            .StoreIn(out mode.sldrDifficulty),
        Fact(Icons.Helmet, "").StoreIn(out mode.txtOpponents));

    /// <summary>
    /// The game writes a heading and three lines into one label; a cup stands before each of the three.
    /// </summary>
    private static Entity Rewards(UIGameMode mode)
    {
        Entity lines = Text("", RewardFontSize).Inset(36f, 0f, 0f, 0f).StoreIn(out mode.txtRewards);
        mode.txtRewards.LineHeight = RewardLineHeight / RewardFontSize;

        Entity cups = Column(RewardLineHeight - IconSize, Icon(Icons.Coin, IconSize).Tinted(Theme.Muted))
            .With(Trophies.Metals.Select(metal => Icon(Icons.Trophy, IconSize).Tinted(metal)));

        return Group("Rewards", cups.Aligned(Anchor.Left), lines).High(4 * RewardLineHeight - 8f);
    }

    private static Entity Fact(Shape icon, string text) =>
        Row(14f, Icon(icon, IconSize).Tinted(Theme.Muted), Text(text).Growing()).High(28f);
}
