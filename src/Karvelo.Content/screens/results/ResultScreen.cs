using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The end of a match: the player's place and pay on the left, the ranking on the right.</summary>
public static class ResultScreen
{
    private const float SummaryWidth = 376f;
    private const float RankingWidth = 640f;
    private const float Height = 592f;
    private const float RowHeight = 44f;

    public static void Build(Entity root)
    {
        UIGameOver result = root.Having(new UiGroup()).Add(new UIGameOver { trophies = Trophies.ByPlace });

        root.With(Fill(Theme.Ink.WithAlpha(0.35f)).Blocking().With(
            Row(16f, Summary(result).Wide(SummaryWidth), Standings(result).Wide(RankingWidth)).High(Height)
                .At(Anchor.Center)));
    }

    private static Entity Summary(UIGameOver result) => Panel(
        Artwork().High(200f).StoreIn(out result.imgTrophy),
        Number("", 28f).Tinted(Theme.Muted).At(Anchor.TopLeft, Theme.Margin, Theme.Margin).StoreIn(out result.txtPlace),
        Heading("", 52f).Aligned(Anchor.Center).High(56f).StoreIn(out result.txtRank),
        Row(8f, Icon(Icons.Clock, 20f).Tinted(Theme.Muted), Number("", 22f).StoreIn(out result.txtTime))
            .Aligned(Anchor.Center).High(24f),
        Spring(),
        Column(4f,
            Line("Place reward", Money(size: 20f).StoreIn(out result.txtRewardRank)),
            Line("Damage bonus", Money(size: 20f).StoreIn(out result.txtRewardDmg)).StoreIn(out result.goRewardDmg)),
        Divider(),
        Column(4f,
            Row(8f, Heading("Earned", 24f), Counter(34f, out result.txtMoney)).High(40f),
            Row(8f, Text("Balance").Tinted(Theme.Muted), Counter(20f, out result.txtMoneyTotal)).High(28f))).Spaced(8f);

    private static Entity Line(string name, Entity amount) => Row(8f, Text(name).Growing(), amount).High(30f);

    private static Entity Counter(float size, out UITextCounter counter)
    {
        Entity figure = Number("0", size).Tinted(Theme.Gold).Aligned(Anchor.Right).Growing();
        figure.Rect.Pivot = Anchor.Right;
        counter = figure.Add(new UITextCounter { countTimeMin = 2.2f, countTimeMax = 2.6f });
        return figure;
    }

    private static Entity Standings(UIGameOver result)
    {
        result.ranking = new UIRanking();

        return Panel(
            Row(16f,
                Headline("Results", 32f).Growing(),
                Caption().FontSize(15f).Aligned(Anchor.Right).StoreIn(out result.txtGameModeTrack)).High(48f),
            Column(4f, Prototype("Rank", BuildRow).StoreIn(out result.ranking.rankPrefab)).Having(result.ranking)
                .Growing(),
            Choices(
                Button("Restart", result.LoadCurrentLevel, Icons.Restart).StoreIn(out result.btnRestart),
                PrimaryButton("Garage", result.LoadMainMenu, Icons.Garage)));
    }

    private static void BuildRow(Entity root)
    {
        UIRankingRank row = root.Add<UIRankingRank>();
        root.High(RowHeight).Backed(Color.White.WithAlpha(0.06f), Theme.Slanted).With(
            Fill(Theme.Accent.WithAlpha(0.25f), Theme.Slanted)
                .With(Fill(Theme.Accent, new Plate { Radius = 4f, Slant = Theme.Slant, Outline = 2f }))
                .Hidden().StoreIn(out row.highlight),
            Row(16f,
                Number("", 24f).Aligned(Anchor.Center).Wide(32f).StoreIn(out row.txtRank),
                Text("", 19f).Growing(3f).StoreIn(out row.txtName),
                Text("", 16f).Growing(2f).StoreIn(out row.txtNameCar),
                Number("", 18f).Aligned(Anchor.Right).Wide(104f).StoreIn(out row.txtStatus))
                .Padded(new Insets(16f, 0f, 24f, 0f)));
    }
}
