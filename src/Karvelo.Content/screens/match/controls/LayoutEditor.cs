/*
 * Builds a full-screen editor in which the controls of each steering scheme are moved and sized
 * over a sketch of the match. Build makes one editor component per scheme, then the sliders, the
 * shared tools panel and at last the controls, since the later steps use what the earlier ones
 * made. The tabs component ties them together: it holds the outlines, the groups of controls and
 * the index of the current tab.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The screen on which the on-screen controls are dragged into place and scaled.</summary>
public static class LayoutEditor
{
    private const float ToolsWidth = 440f;
    /// <summary>
    /// The road hangs on its parent's middle line, where both anchors share one X, so its width
    /// comes from margins of -320 on either side.
    /// </summary>
    private const float RoadWidth = 640f;
    private const float ReservedIconSize = 32f;
    private const float ReservedIconGap = 16f;

    private static readonly Template Screen = new("Layout editor", Build);
    private static readonly Plate Frame = new() { Radius = 18f, Outline = 3f };
    /// <summary>
    /// A trapezoid 6 wide at the top and 64 at the bottom. Stretched to RoadWidth, it narrows from
    /// 640 to 60.
    /// </summary>
    private static readonly Shape Road = new Shape(64f, 36f).Fill("M29 0h6l29 36H0z", 0.4f);

    /// <summary>Opens it over everything else, in the menu or in a match.</summary>
    public static void Open() => Screen.Instantiate();

    private static void Build(Entity root)
    {
        UIControlCustomizationTabs tabs = new();
        // Radar and dashboard take their sizes from the match's own constants and so follow a
        // change there. The numbers written out here, such as 184 by 208, do not.
        Entity[] reserved =
        [
            Reserved("Standing", 184f, 208f, Theme.Rounded, "Standing", Icons.Flag, Icons.Clock)
                .At(Anchor.TopLeft, Theme.Margin, Theme.Margin),
            Reserved("Radar", Radar.Size, Radar.Size, Plate.Round, "Radar", Icons.Radar)
                .At(Anchor.TopRight, Theme.Margin, Theme.Margin),
            Reserved("Buttons", 156f, HudStyle.ButtonSize, Plate.Round, null, Icons.Camera, Icons.Pause)
                .At(Anchor.TopRight, MatchDisplays.ButtonsFromRight, Theme.Margin),
            Reserved("Dashboard", Dashboard.Size, Dashboard.Size, Plate.Round, "Speed", Icons.Gauge)
                .At(Anchor.BottomRight, Dashboard.Place.X, Dashboard.Place.Y),
        ];

        // The enum's values serve as indexes into the arrays below and into SteeringSchemes.All,
        // so they must run from 0 without gaps, in that table's order.
        MobileControls.SteerType[] schemes = Enum.GetValues<MobileControls.SteerType>();
        tabs.tabSelectorOutlines = [.. schemes.Select(_ => SelectionFrame())];
        UIControlCustomization[] editors = [.. schemes.Select(_ => new UIControlCustomization())];
        // Made before the panel that holds them. Each call also stores the slider in its editor,
        // so it must run just once per editor.
        Entity[] sliders = [.. editors.Select(SizeSlider)];

        // Reset looks up the current tab when it is clicked, not when it is built. The panel has a
        // width but no height, so it grows with its content.
        Entity tools = Panel(
                Headline("Controls layout", 26f),
                Text("Drag a control to move it.", 16f).Tinted(Theme.Muted),
                Row(8f, schemes.Select(scheme => SchemeTab(scheme, tabs))).High(44f),
                Row(16f, Caption("Size"), Group("Sliders", sliders).Growing().High(32f)).High(32f),
                Choices(
                    Button("Reset", () => editors[tabs.currentTab].ResetAll(), Icons.Restart),
                    PrimaryButton("Done", tabs.Close, Icons.Check)))
            .Wide(ToolsWidth).At(Anchor.Top, 0f, 96f);

        // All editors share this one array, which needs the tools panel to exist already.
        UiRect[] blockers = [tools.Rect, .. reserved.Select(area => area.Rect)];
        tabs.tabs = [.. schemes.Select(scheme => Editable(scheme, editors[(int)scheme], blockers))];

        // Popup order puts the screen above dialogs but below the loading screen. Children go back
        // to front, so the controls come last and are drawn over the tools and the reserved areas.
        root.Having(new UiRect()).AsCanvas(ScreenOrder.Popup).Having(tabs)
            .Backed(Color.Hex(0x39424F), gradient: Gradient.Down(Color.Grey(0.5f), Color.White)).Blocking().Entering()
            .With([RoadAhead(), .. reserved, tools, .. tabs.tabs]);
    }

    /// <summary>A hint of the view in a match, so that the player sees what a control would cover.</summary>
    private static Entity RoadAhead() =>
        Group("Road", Icon(Icons.Car, 200f).Tinted(Theme.Groove).At(Anchor.Bottom, 0f, 48f))
            .Having(new Image { Sprite = Road, Color = Theme.Hairline, Fit = ImageFit.Stretch })
            .Between(Anchor.Bottom, Anchor.Center, new Insets(-RoadWidth / 2f, 0f));

    /// <summary>
    /// Where a display of the match stays, drawn by the icons of what it shows, so that the player knows what a
    /// control may not cover.
    /// </summary>
    private static Entity Reserved(
        string name, float width, float height, Plate outline, string? caption, params Shape[] icons)
    {
        // There is one gap fewer than there are icons: two icons take 2 * 32 + 16 = 80, a single
        // one 32.
        float iconsWidth = icons.Length * ReservedIconSize + (icons.Length - 1) * ReservedIconGap;
        Entity pictures = Row(ReservedIconGap, icons.Select(icon => Icon(icon, ReservedIconSize).Tinted(Theme.Muted)))
            .Sized(iconsWidth, ReservedIconSize);
        // Borrows the area's radius, so that the edge follows the same corners as the fill.
        var border = new Plate { Radius = outline.Radius, Outline = 2f };
        return Fill(Color.Black.WithAlpha(0.3f), outline).Named(name).Sized(width, height).With(
            Fill(Theme.Hairline, border),
            Column(8f, pictures, caption is null ? null : Caption(caption)).Aligned(Anchor.Top).At(Anchor.Center));
    }

    private static Entity SchemeTab(MobileControls.SteerType scheme, UIControlCustomizationTabs tabs) =>
        Tile(SteeringSchemes.All[(int)scheme].Name, () => tabs.SetTab((int)scheme),
            Heading(SteeringSchemes.All[(int)scheme].Name, 16f).At(Anchor.Center),
            tabs.tabSelectorOutlines[(int)scheme]).High(44f).Growing();

    /// <summary>
    /// The sliders fill the same group one over another, and all start hidden. StoreIn searches
    /// inactive pieces too, so it still finds the slider after Hidden.
    /// </summary>
    private static Entity SizeSlider(UIControlCustomization editor) =>
        Slider("Size", UIControlCustomization.SmallestStep, UIControlCustomization.LargestStep, editor.OnScaleChaned)
            .Inset(0f).Hidden().StoreIn(out editor.sldrScale);

    private static Entity Editable(MobileControls.SteerType scheme, UIControlCustomization editor, UiRect[] blockers)
    {
        ControlShapes shapes = new(scheme);
        foreach (UIControlCustomizationElement element in shapes.Elements)
        {
            // The frame reaches 3 units beyond the control on each side: a pedal of 72 by 120 gets
            // one of 78 by 126.
            element.Entity.Having(new PointerEvents())
                .With(Fill(Theme.Accent, Frame).Inset(-3f).StoreIn(out element.selected));
        }

        (editor.group, editor.elements, editor.blockers) = (shapes.Group, shapes.Elements, blockers);
        // The editor joins the entity only after its fields are set, so it never runs there
        // without them. The group has no placing of its own and fills the screen, so the controls'
        // corners are the screen's corners.
        return Group(shapes.Group, shapes.All).Having(editor).Hidden();
    }
}
