/*
 * Builds the screen that closes a match and hands its widgets to a UIGameOver, which holds the
 * labels, counters and buttons that Summary, Standings and Build store in its fields. The panels
 * start hidden, and a watcher on the root shows them as soon as the UiGroup's Alpha rises above 0,
 * so whatever reveals the screen has to raise that value. The ranking is a component of its own,
 * with BuildRow as the recipe for its rows.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The end of a match: the place and its pay on the left, the ranking on the right, the car between.</summary>
public static class ResultScreen
{
    private const float SummaryWidth = 320f;
    private const float RankingWidth = 448f;
    private const float RowHeight = 40f;

    /// <summary>
    /// One plate serves the highlight of every row.
    /// </summary>
    private static readonly Plate PlayerFrame = new() { Radius = 4f, Slant = Theme.Slant, Outline = 2f };

    public static void Build(Entity root)
    {
        UiGroup group = root.Add<UiGroup>();
        // The ranking has to be set here already: Standings stores the row prototype in it and
        // attaches it to the column of rows, and would fail on null.
        UIGameOver result = root.Add(new UIGameOver { trophies = Trophies.ByPlace, ranking = new UIRanking() });

        Entity panels = Group("Panels",
            Summary(result).Wide(SummaryWidth).At(Anchor.TopLeft, Theme.Margin, Theme.Margin).Entering(fromX: -64f),
            Standings(result).Wide(RankingWidth).At(Anchor.TopRight, Theme.Margin, Theme.Margin).Entering(fromX: 64f),
            Choices(
                    Button("Restart", result.LoadCurrentLevel, Icons.Restart).StoreIn(out result.btnRestart),
                    PrimaryButton("Garage", result.LoadMainMenu, Icons.Garage))
                .Sized(RankingWidth, 56f).At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Entering(fromY: -32f));

        // The panels slide in, and the money starts to count, when the screen is revealed.
        root.With(panels.Hidden()).Having(new Watcher<bool>(() => group.Alpha > 0f, panels.SetActive));
    }

    /// <summary>
    /// The damage bonus is stored twice, as an amount and as a whole line, so that its name and its
    /// sum can be hidden together.
    /// </summary>
    private static Entity Summary(UIGameOver result) => Panel(
        Artwork().High(184f).StoreIn(out result.imgTrophy),
        Tag("", Theme.RaisedLit).FontSize(18f).High(28f).At(Anchor.TopLeft, 16f, 16f).StoreIn(out result.txtPlace),
        Heading("", 48f).Aligned(Anchor.Center).High(48f).StoreIn(out result.txtRank),
        Row(8f, Icon(Icons.Clock, 20f).Tinted(Theme.Muted), Number().StoreIn(out result.txtTime))
            .Aligned(Anchor.Center).High(24f),
        Gap(8f),
        Line("Place reward", Money(size: 20f).StoreIn(out result.txtRewardRank)),
        Line("Damage bonus", Money(size: 20f).StoreIn(out result.txtRewardDmg)).StoreIn(out result.goRewardDmg),
        Divider(),
        Row(8f, Heading("Earned", 24f), Counter(34f, out result.txtMoney)).High(40f),
        Row(8f, Text("Balance").Tinted(Theme.Muted), Counter(20f, out result.txtMoneyTotal)).High(24f)).Spaced(8f);

    private static Entity Line(string name, Entity amount) => Row(8f, Text(name).Growing(), amount).High(28f);

    /// <summary>
    /// Returns the figure for the layout and hands out the counter attached to it, so that one call
    /// serves both the row and the result's field.
    /// </summary>
    private static Entity Counter(float size, out UITextCounter counter)
    {
        Entity figure = Number("0", size).Tinted(Theme.Gold).Aligned(Anchor.Right).Growing();
        // With the pivot on the right, a change of scale leaves the figure's right edge in line
        // with the amounts above and below.
        figure.Rect.Pivot = Anchor.Right;
        counter = figure.Add(new UITextCounter { countTimeMin = 1.2f, countTimeMax = 1.8f });
        return figure;
    }

    private static Entity Standings(UIGameOver result) => Panel(
        Row(16f,
            Headline("Results", 30f).Growing(),
            Caption().Aligned(Anchor.Right).StoreIn(out result.txtGameModeTrack)).High(40f),
        Column(4f, Prototype("Rank", BuildRow).StoreIn(out result.ranking.rankPrefab)).Having(result.ranking))
        .Padded(16f, 20f);

    /// <summary>
    /// The rank, car and status have fixed widths, so they line up from row to row, and the name
    /// takes what is left. Of the panel's 448 units, 32 go to its padding, 30 to the row's, 24 to
    /// three gaps and 200 to the fixed columns, which leaves the name 162.
    /// </summary>
    private static void BuildRow(Entity root)
    {
        UIRankingRank row = root.Add<UIRankingRank>();
        // The highlight comes before the texts so that it lies under them, and stays hidden until
        // it is switched on through row.highlight.
        root.High(RowHeight).Backed(Color.White.WithAlpha(0.07f), Theme.Slanted).With(
            Fill(Theme.Accent.WithAlpha(0.25f), Theme.Slanted).Backed(Theme.Accent, PlayerFrame)
                .Hidden().StoreIn(out row.highlight),
            Row(8f,
                    Number().Aligned(Anchor.Center).Wide(24f).StoreIn(out row.txtRank),
                    Text("", 17f).Growing().StoreIn(out row.txtName),
                    Text("", 14f).Wide(96f).StoreIn(out row.txtNameCar),
                    Number("", 17f).Aligned(Anchor.Right).Wide(80f).StoreIn(out row.txtStatus))
                .Padded(new Insets(12f, 0f, 18f, 0f)));
    }
}
