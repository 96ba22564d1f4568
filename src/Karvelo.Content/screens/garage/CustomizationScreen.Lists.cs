/*
 * Each method here makes one tray of the customization screen: it creates the components that run
 * the options, builds their pages and hands these to Tray. List supplies the usual page, a
 * scrolling row with a prototype tile, and Swatch does the same job for paint. Clicking a tile
 * passes its own element to the component's choosing method. Parts that affect the car's figures
 * share the UICarStats from Build, so their components must be given it when they are made.
 */
using static Karvelo.Content.Kit;
using Framing = Karvelo.Game.GarageCameraControls.CameraTarget;

namespace Karvelo.Content;

// The trays that list options.
public static partial class CustomizationScreen
{
    /// <summary>
    /// The tray's pages are inset by 12 at the top and the bottom, which leaves 116 of its 140.
    /// </summary>
    private const float TileHeight = TrayHeight - 24f;
    private const float WideTile = 164f;

    private static readonly Gradient Gloss = Gradient.Down(Color.White, Color.Grey(0.7f));

    /// <summary>
    /// Paint has a single page of colours, and its buttons choose which part of the car the colour
    /// goes to. They therefore call SetColorablePart instead of switching pages. Spreading the
    /// query into an array runs PartButton at once, so tab.colorables is complete, in enum order,
    /// before the tray is built.
    /// </summary>
    private static Entity PaintTray()
    {
        var tab = new UICustomizationColors { spriteUnlockColor = Icons.Paint };
        Entity[] buttons = [.. Enum.GetValues<UICustomizationColors.ColorablePart>().Select(PartButton)];
        // The prototype must be set before Cells is called, since its value is passed to the grid
        // there.
        tab.elementPrefab = Prototype("Color", root => Swatch(root, tab));
        return Tray("Paint", buttons, Cells(93f, 54f, 8f, tab.elementPrefab).Aligned(Anchor.Center).Having(tab));

        Entity PartButton(UICustomizationColors.ColorablePart part)
        {
            var select = new UIColorablePartSelect { colorablePart = part };
            tab.colorables.Add(select);
            return TabButton($"{part}", null, () => tab.SetColorablePart(select), out select.borderSelected)
                .Having(select);
        }
    }

    /// <summary>
    /// Livery and sponsors are separate components with separate choices, though their tiles are of
    /// the same type.
    /// </summary>
    private static Entity DecalsTray()
    {
        var (stripes, sponsors) = (new UICustomizationDecals(), new UICustomizationDecals2());
        return Tray("Decals",
            ("Livery", null, List<UICustomizationDecalElement>(stripes, stripes.SetDecal)),
            ("Sponsors", null, List<UICustomizationDecalElement>(sponsors, sponsors.SetDecal)));
    }

    /// <summary>
    /// Brakes have a camera position of their own. The null ones leave the camera to the page
    /// itself or where it already is.
    /// </summary>
    private static Entity WheelsTray(UICarStats stats)
    {
        var rims = new UICustomizationRims();
        var tyres = new UICustomizationTyres { uiCarStats = stats };
        var brakes = new UICustomizationBrakes { uiCarStats = stats };
        return Tray("Wheels",
            ("Rims", null, List<UICustomizationElement>(rims, rims.SetWheels, tileWidth: 113f)),
            ("Tyres", null, List<UICustomizationElement>(tyres, tyres.SetTyres)),
            ("Brakes", Framing.Brakes, List<UICustomizationElement>(brakes, brakes.SetBrakes)));
    }

    /// <summary>
    /// This tray has no buttons because both of its pages show at once. The engine list keeps 180
    /// free on its right: 164 for the nitro tile and 16 for the gap. If WideTile changes, both
    /// sides follow.
    /// </summary>
    private static Entity EngineTray(UICarStats stats)
    {
        var tab = new UICustomizationEngine { uiCarStats = stats };
        Entity nitro = Tile("Nitro", BuyNitro,
            Icon(Icons.Nitro, 48f).Tinted(Color.Hex(0x4DB8FF)).At(Anchor.Center, 0f, 4f),
            Heading("Nitro", 14f).At(Anchor.Top, 0f, 8f),
            PriceBadge($"{CarCustomization.unlockCostNitro}", 14f).At(Anchor.Bottom, 0f, 6f));

        // The strip is a sibling of the nitro button and not a part of it, so the tab can show or
        // hide either by itself. It lies along the bottom, where the tile has its price.
        tab.imgNitroUnlocked = Row(8f, Icon(Icons.Check, 16f), Heading("Fitted", 15f)).Aligned(Anchor.Center)
            .Backed(Theme.Accent, Theme.Rounded).AlongBottom(32f);

        return Tray("Engine", [],
            List<UICustomizationEngineElement>(tab, tab.SetEngine, tileWidth: 184f).Inset(0f, 0f, WideTile + 16f, -16f),
            Group("Nitro", nitro.StoreIn(out tab.btnNitro), tab.imgNitroUnlocked).AlongRight(WideTile));

        void BuyNitro()
        {
            InterfaceSounds.Purchase();
            tab.UnlockNitro();
        }
    }

    /// <summary>
    /// Both bumpers use the same component class, and loc tells which end of the car an instance
    /// works on.
    /// </summary>
    private static Entity ArmorTray(UICarStats stats)
    {
        var front = new UICustomizationBumpers { uiCarStats = stats, loc = UICustomizationBumpers.Loc.Front };
        var rear = new UICustomizationBumpers { uiCarStats = stats, loc = UICustomizationBumpers.Loc.Rear };
        var bars = new UICustomizationSidebars { uiCarStats = stats };
        var cage = new UICustomizationRollcage { uiCarStats = stats };
        return Tray("Armor",
            ("Front bumper", Framing.BumperFront, List<UICustomizationElement>(front, front.SetBumper)),
            ("Rear bumper", Framing.BumperRear, List<UICustomizationElement>(rear, rear.SetBumper)),
            ("Side bars", null, List<UICustomizationElement>(bars, bars.SetSidebars)),
            ("Roll cage", null, List<UICustomizationElement>(cage, cage.SetRollcage)));
    }

    /// <summary>
    /// The two helpers need the tray's switcher, its buttons and its pages, so they are added after
    /// Tray has made them. The lights page is kept in a variable for the same reason, and
    /// roof.Entity is usable because List has attached roof to its page.
    /// </summary>
    private static Entity BodyTray(UICarStats stats)
    {
        var spoiler = new UICustomizationSpoiler { uiCarStats = stats };
        var roof = new UICustomizationRoofAttachments();
        Entity lights = LightsPage();
        Entity tray = Tray("Body",
            ("Spoiler", null, List<UICustomizationElement>(spoiler, spoiler.SetSpoiler)),
            ("Roof", null, List<UICustomizationElement>(roof, roof.SetRoofAttachment)),
            ("Lights", null, lights));

        // Buttons are found by the names that TabButton gives them, which are the page titles
        // above. Renaming "Roof" or "Lights" there means changing it here too, as the exclamation
        // marks only quiet the compiler and don't check for null.
        var menus = tray.Require<UICustomizationTab>();
        (Entity btnRoof, Entity btnLights) = (tray.Find("Roof")!, tray.Find("Lights")!);
        tray.Add(new UICustomizationRoofAttachmentHelper
        {
            tab = menus,
            btnRoof = btnRoof,
            tabRoofAttachment = roof.Entity,
        });

        return tray.Having(new UICustomizationPopupLightsHelper { tab = menus, btnLights = btnLights, tabPL = lights });
    }

    /// <summary>A tab's page: a row of pictures that scrolls sideways when it has to.</summary>
    private static Entity List<T>(UICustomizationList tab, Action<T> choose, float tileWidth = WideTile)
        where T : UICustomizationElement, new()
    {
        // Every run makes a new element, and the click handler captures that one. Engine tiles get
        // a heading, so their picture starts at 22 from the top instead of 6; for the other types
        // the heading is null.
        tab.elementPrefab = Prototype("Option", root =>
        {
            var element = new T();
            root.Sized(tileWidth, TileHeight - 4f).AsTile(() => choose(element)).With(
                GarageScreens.Exhibit(out element.image)
                    .Inset(6f, element is UICustomizationEngineElement ? 22f : 6f, 6f, 10f),
                element is UICustomizationEngineElement engine
                    ? Heading("", 14f).At(Anchor.Top, 0f, 8f).StoreIn(out engine.txtInfo)
                    : null);
            Marked(root, element);
        });

        // The component goes on the scrolling page itself, so tab.Entity is the page that the tray
        // switches.
        return Scrolling(Row(8f, tab.elementPrefab).Aligned(Anchor.TopLeft)).Inset(0f, 0f, 0f, -14f).Having(tab);
    }

    /// <summary>
    /// The stored fill carries the colour, while the gloss and the pale band over it are shading
    /// that stays the same for each colour. The trophy plate and the price tag from Marked share
    /// the bottom edge.
    /// </summary>
    private static void Swatch(Entity root, UICustomizationColors tab)
    {
        var element = new UICustomizationColorElement();
        root.AsTile(() => tab.SetColor(element)).With(
            Fill(Color.White, Theme.Rounded).Shaded(Gloss).Inset(4f).StoreIn(out element.color),
            Fill(Color.White.WithAlpha(0.22f), Theme.Rounded)
                .Shaded(Gradient.Down(Color.White, Color.White.WithAlpha(0f)))
                .AlongTop(16f, 6f),
            Row(0f, Icon(Icons.Trophy, 14f).Tinted(Theme.Gold)).Padded(8f, 4f).Backed(Theme.Glass, Plate.Round)
                .At(Anchor.Bottom, 0f, 6f).StoreIn(out element.campaignExclusive));
        // Marked also attaches the element, so it comes last, after the element's other fields
        // have been filled.
        Marked(root, element, priceSize: 12f);
    }

    /// <summary>Gives an element its price tag and its frame.</summary>
    private static void Marked(Entity root, UICustomizationElementBase element, float priceSize = 14f) => root.With(
            PriceBadge(size: priceSize).At(Anchor.Bottom, 0f, 6f).StoreIn(out element.txtPrice)
                .StoreIn(out element.goPrice),
            SelectionFrame().StoreIn(out element.goBorderSelected))
        .Having(element);
}
