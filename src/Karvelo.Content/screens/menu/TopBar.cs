/*
 * Lays out the main menu's top strip and connects it to the components behind it. Build stores the
 * money counter, the level label and the XP bar in the UIMain that it is given, and leaves their
 * values to that component. The settings and the quit dialog belong to the caller; the bar's
 * buttons only open them.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The strip along the top of the main menu: logo, level, money, settings and the way out.</summary>
public static class TopBar
{
    private const float ItemHeight = 40f;

    /// <summary>
    /// The spring takes up the free width, so the logo stays on the left and all that follows it
    /// moves to the right.
    /// </summary>
    public static Entity Build(UIMain main, Entity settings, UIQuitDialog quit) => Row(8f,
            Logo.Wordmark(22f),
            Spring(),
            Links(),
            Level(main),
            Gap(8f),
            Wallet(out main.txtMoney),
            Gap(8f),
            IconButton("Settings", Icons.Settings, () => settings.SetActive(true), ItemHeight),
            IconButton("Quit", Icons.Power, quit.QuitDialog, ItemHeight),
            Fill(Theme.Hairline).AlongBottom(1f))
        .Named("Top bar").Padded(Theme.Margin, 0f).Backed(Theme.Ink.WithAlpha(0.94f)).Blocking()
        .AlongTop(Theme.TopBarHeight);

    /// <summary>The player's money, as a counter on a slanted plate.</summary>
    public static Entity Wallet(out UITextCounter counter) => Row(8f,
            Icon(Icons.Coin).Tinted(Theme.Gold),
            Number("", 22f).Tinted(Theme.Gold).Aligned(Anchor.Right).Growing().Having(counter = new UITextCounter()))
        .Named("Wallet").Padded(20f, 0f).Sized(168f, ItemHeight)
        .Backed(Color.Black.WithAlpha(0.45f), Theme.Slanted).Backed(Theme.Hairline, Theme.SlantedEdge);

    /// <summary>A button for each of the maker's pages that this build knows.</summary>
    private static Entity Links()
    {
        // The buttons call this same instance, which is then attached to their row.
        var links = new UtilityUI();
        return Row(8f,
                Link("Rate", UtilityUI.RateLink, links.LinkRate),
                Link("More games", UtilityUI.MoreGamesLink, links.LinkMoreGames),
                Gap(8f))
            .Having(links);

        // An empty address gives null in place of a button, so that link is left out of the row.
        static Entity? Link(string name, string address, Action open) =>
            address.Length > 0 ? Button(name, open).High(ItemHeight) : null;
    }

    /// <summary>
    /// The insets leave the number 36 - 2 × 6 = 24 units of width inside the ring.
    /// </summary>
    private static Entity Level(UIMain main) => Row(10f,
        Fill(Theme.Accent, Plate.Ring(2.5f)).Sized(36f, 36f)
            .With(Number("", 18f).Aligned(Anchor.Center).Inset(6f, 0f, 6f, 0f).StoreIn(out main.txtPlayerLevel)),
        Column(4f, Caption("Level"), Bar(height: 6f).StoreIn(out main.imgXPBar)).Aligned(Anchor.Left).Wide(104f));
}
