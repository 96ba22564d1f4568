/*
 * Build lays out the main menu's view of a car around a UICarSelection that the caller supplies:
 * the helpers store labels, images and buttons in its fields, and the buttons call its methods.
 * What belongs to the shown car sits in one group, and a suggestion that starts hidden uses the
 * same places on the screen, so that one can stand in for the other. The buttons for changing cars
 * lie outside both. The catalogue and customization screens come in as entities that are merely
 * switched on.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>What frames the car on the main menu: its name and figures, the way to other cars, and its price.</summary>
public static class CarSelectionScreen
{
    private const float CardWidth = 272f;
    private const float SideColumnWidth = 264f;
    private const float ShadeWidth = 400f;
    private const float Margin = Theme.Margin;
    private const float Top = Theme.TopBarHeight + Margin;

    public static Entity Build(UICarSelection ui, Entity catalogue, Entity customization)
    {
        (ui.spritesRating, ui.drives, ui.engines) = (GarageIcons.Ratings, GarageIcons.Drives, GarageIcons.EnginePlaces);

        // The component is attached at the end of the chain, when the StoreIn calls have already
        // filled its fields. A new piece that ui refers to has to be stored before that.
        return Group("Car selection",
            Fill(Theme.Ink).Shaded(Gradient.Across(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0f)))
                .AlongLeft(ShadeWidth),
            Group("Car",
                NamePlate(ui).At(Anchor.TopLeft, Margin, Top),
                Figures(ui).Wide(CardWidth).At(Anchor.BottomLeft, Margin, Margin),
                Offer(ui).Wide(SideColumnWidth).At(Anchor.TopRight, Margin, Top).StoreIn(out ui.pnlUnlockCar),
                Button("Customize", () => customization.SetActive(true), Icons.Wrench)
                    .Wide(SideColumnWidth).At(Anchor.BottomRight, Margin, Margin).StoreIn(out ui.btnCarCustomize))
                .StoreIn(out ui.pnlCarSelected),
            Suggestion().StoreIn(out ui.pnlCarSuggestion).Hidden(),
            Row(8f,
                IconButton("Previous car", Icons.Left, () => ui.SwitchCar(-1)),
                IconButton("Next car", Icons.Right, () => ui.SwitchCar(1)),
                Gap(8f),
                Button("All cars", () => catalogue.SetActive(true), Icons.Grid),
                Button("Test drive", ui.Testdrive, Icons.Cone))
                .At(Anchor.Bottom, 0f, Margin),
            OwnedCars().At(Anchor.TopLeft, Margin, Top + 96f))
            .Having(ui);
    }

    /// <summary>
    /// The texts start empty because ui writes them through the stored labels.
    /// </summary>
    private static Entity NamePlate(UICarSelection ui) => Column(4f,
        Row(12f, Tag().StoreIn(out ui.txtCarClass), Number("", 16f).Shadowed().StoreIn(out ui.txtCarIndex)),
        Heading("", 56f).Shadowed().StoreIn(out ui.txtCarName));

    /// <summary>
    /// The widths are a tight fit. Padding of 16 on both sides leaves 240 of the card's 272, and
    /// three figures of 61 plus the layout column of 56 take 239, so a wider or further figure
    /// needs a wider card.
    /// </summary>
    private static Entity Figures(UICarSelection ui) => Panel(
        Row(0f,
            Figure("Rating", Number("", 30f).Tinted(Theme.Gold).StoreIn(out ui.txtCarRating)),
            Figure("Arena", Artwork().Sized(34f, 30f).StoreIn(out ui.imgRatingDemo)),
            Figure("Race", Artwork().Sized(34f, 30f).StoreIn(out ui.imgRatingRace)),
            Column(2f,
                Caption().FontSize(12f).Aligned(Anchor.Center).StoreIn(out ui.txtDriveEngine),
                Group("Layout",
                    Artwork().StoreIn(out ui.imgDrive),
                    Artwork().Tinted(Theme.Accent).StoreIn(out ui.imgEngine)).High(34f)).Wide(56f)),
        Divider(),
        StatBars.Table(out ui.uiStats)).Padded(16f).Spaced(10f);

    private static Entity Figure(string name, Entity value) =>
        Column(2f, Caption(name).FontSize(12f).Aligned(Anchor.Center), Row(0f, value).High(34f).Aligned(Anchor.Center))
            .Wide(61f);

    /// <summary>
    /// One tag fills both txtCarSaleIC and goCarSaleIC, so changing its text and showing or hiding
    /// it act on the same entity. The buy button is a row made clickable, which lets it hold the
    /// live price label beside its caption.
    /// </summary>
    private static Entity Offer(UICarSelection ui) => Panel(
        Row(8f,
            Icon(Icons.Lock, 16f).Tinted(Theme.Muted),
            Caption("Locked").Growing(),
            Tag("", Theme.Bad).StoreIn(out ui.txtCarSaleIC).StoreIn(out ui.goCarSaleIC)).High(22f),
        Row(10f, Heading("Buy", 20f), Spring(), Icon(Icons.Coin, 22f), Number("", 24f).StoreIn(out ui.txtCarPrice))
            .Padded(24f, 0f).High(56f).Named("Buy")
            .Backed(Theme.Accent, Theme.Slanted, Theme.Sheen).Clickable(() => Buy(ui), Theme.AccentLit)
            .StoreIn(out ui.btnCarUnlock),
        TournamentBadge().StoreIn(out ui.btnTournamentExclusive)).Padded(16f).Spaced(12f).Entering(fromX: 16f);

    private static Entity TournamentBadge() => Row(12f,
        Icon(Icons.Trophy, 40f).Tinted(Theme.Gold),
        Paragraph("Can only be won in a tournament.", 17f).Wide(170f));

    private static void Buy(UICarSelection ui)
    {
        InterfaceSounds.Purchase();
        ui.UnlockCar();
    }

    /// <summary>
    /// Its heading and panel use the same anchors and margins as NamePlate and Offer, so the two
    /// must not be shown together.
    /// </summary>
    private static Entity Suggestion() => Group("Suggestion",
        Column(4f, Row(0f, Tag("Under wraps")), Heading("What's next?", 56f).Shadowed())
            .At(Anchor.TopLeft, Margin, Top),
        Panel(Paragraph("There is room for one more. Which car would you like to see here?", 17f))
            .Wide(SideColumnWidth).At(Anchor.TopRight, Margin, Top));

    /// <summary>
    /// This list has a component of its own, apart from UICarSelection. It starts with no options,
    /// and the component reaches the dropdown through dd to fill it.
    /// </summary>
    private static Entity OwnedCars()
    {
        var owned = new UICarSelectionDropdown();
        Entity list = Dropdown("Your car", [], owned.OnSelectionChanged, height: 32f).Wide(208f).StoreIn(out owned.dd);
        list.Add(owned);
        return Row(10f, Caption("You drive").Tinted(Color.White).Shadowed(), list);
    }
}
