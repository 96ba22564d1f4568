/*
 * Registers a template for each mode's in-match screen and builds the arena and race ones. Arena
 * and Race create their display component, lay out their own standing and pass both to Contest,
 * which adds the player display, name tags, radar, pause button, messages and countdown. The out
 * parameters fill the display's fields during building, so the component has its labels and panels
 * as soon as the tree stands.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The in-match canvas of each mode.</summary>
public static class MatchDisplays
{
    /// <summary>The round buttons lie left of the radar.</summary>
    internal const float ButtonsFromRight = Theme.Margin + Radar.Size + 8f;

    /// <summary>
    /// Fits the two figures of a race side by side: 104 + 76 leaves a gap of 4.
    /// </summary>
    private const float TimesWidth = 184f;
    private const float ArenaRadarMetres = 60f;
    private const float RaceRadarMetres = 70f;

    /// <summary>
    /// Only hands over the builders, so it has to run before a screen is requested by one of these
    /// names.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate("Screens/Arena", Arena);
        Assets.RegisterTemplate("Screens/Race", Race);
        Assets.RegisterTemplate("Screens/Drive", DriveDisplay.Build);
    }

    /// <summary>
    /// The count of cars left starts as an empty heading, which the display fills through
    /// txtCarsLeft.
    /// </summary>
    private static void Arena(Entity root)
    {
        UIIngameDemolition display = new();
        Contest(root, display, new UIIngamePlayerIconsDemolition(),
            Row(12f, Icon(Icons.Car, 30f).Tinted(Theme.Accent), Heading("", 28f).StoreIn(out display.txtCarsLeft))
                .Padded(new Insets(16f, 0f, 20f, 0f)).High(56f).Backed(HudStyle.Glass, Theme.Rounded)
                .At(Anchor.TopLeft, Theme.Margin, Theme.Margin));
    }

    private static void Race(Entity root)
    {
        UIIngameRacing display = new();
        Entity standing = Group("Standing",
            Figure("Position", 104f, Theme.Accent, Number("", 44f).StoreIn(out display.txtPosition)).At(Anchor.Left),
            Figure("Lap", 76f, HudStyle.Glass, Number("", 28f).StoreIn(out display.txtLap)).At(Anchor.Right));

        Contest(root, display, new UIIngamePlayerIconsRacing(),
            Column(4f,
                    standing.High(76f),
                    Reading("Progress", out display.txtProgress),
                    Reading("Time", out display.txtTimeTotal),
                    Reading("Lap", out display.txtTimeLap),
                    Reading("Last", out display.txtTimeLapLast))
                .Wide(TimesWidth).At(Anchor.TopLeft, Theme.Margin, Theme.Margin));
    }

    /// <summary>
    /// The figure takes the lower 48 of 76 units, which keeps it clear of the caption at the top.
    /// </summary>
    private static Entity Figure(string caption, float width, Color ground, Entity figure) => Group(caption,
            Caption(caption).FontSize(11f).Tinted(Color.White.WithAlpha(0.85f)).At(Anchor.Top, 0f, 7f),
            figure.AlongBottom(48f, new Insets(6f, 0f, 8f, 5f)).Aligned(Anchor.Center))
        .Sized(width, 76f).Backed(ground, Theme.Rounded);

    /// <summary>The plate and the caption belong to the value, and are hidden with it.</summary>
    private static Entity Reading(string caption, out Label value)
    {
        Entity reading = Group(caption, Caption(caption).FontSize(11f).Tinted(HudStyle.Faint).At(Anchor.Left, 10f))
            .High(26f).Backed(HudStyle.Glass, Theme.Rounded);

        // ShownWith sits on the row and watches this label. It changes only the row's opacity, so
        // a hidden reading keeps its place in the column and the ones below don't move up.
        Entity figure = Number("", 18f).Inset(0f, 0f, 10f, 0f).Aligned(Anchor.Right).StoreIn(out value);
        return reading.With(figure).Having(new ShownWith(value));
    }

    /// <summary>
    /// What arenas and races share, around the mode's own standing. The message feed goes with the in-match menu, so
    /// that no late call-out lies over the result.
    /// </summary>
    private static void Contest(Entity root, UIIngameBase display, UIIngamePlayerIconsBase tags, Entity standing)
    {
        // Added to the root before the tree is built, because the pause button's lambda calls it.
        UtilityUI actions = root.Add<UtilityUI>();
        // Whatever is inside menuIngame vanishes when that group is switched off; the player
        // display and the countdown are its siblings and stay. The radar's range follows from the
        // display's type: 70 metres for a race, 60 for anything else.
        root.AsCanvas().Having(display).With(
            PlayerDisplay.Build(ButtonsFromRight),
            Group("In-match menu",
                    NameTags.Build(tags),
                    standing,
                    Radar.Build(display is UIIngameRacing ? RaceRadarMetres : ArenaRadarMetres),
                    HudStyle.RoundButton("Pause", Icons.Pause, "Esc", () => actions.PauseGame(true))
                        .At(Anchor.TopRight, ButtonsFromRight, Theme.Margin).StoreIn(out display.btnPause),
                    Notices.Feed())
                .StoreIn(out display.menuIngame),
            Notices.Countdown(display));
    }
}
