/*
 * These trays set values directly, without option prototypes or prices. Each setting has its own
 * component, attached to the piece of layout that shows it, and the sliders, toggle, text field
 * and arrows report straight to its methods. The lights page is the exception in placement:
 * BodyTray takes it as one of its pages, while StanceTray and DriverTray each make a whole tray
 * with one page and no buttons.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

// The trays whose choices are free: lights, stance, name and number.
public static partial class CustomizationScreen
{
    /// <summary>
    /// The range isn't symmetrical: zero lies three steps above the lowest setting and five below
    /// the highest.
    /// </summary>
    private const int LowestSuspension = -3;
    private const int HighestSuspension = 5;
    private const int MostCamberDegrees = 10;
    private const int LongestName = 16;

    /// <summary>
    /// The numbers 0 for down and 1 for up are what SetLights receives, so they must keep their
    /// meaning there. Each tile's frame goes to the matching field, through which the component can
    /// mark the current state.
    /// </summary>
    private static Entity LightsPage()
    {
        var tab = new UICustomizationPopupLights();
        return Row(8f,
            Choice("Down", Icons.Down, 0, out tab.imgSelectedDown),
            Choice("Up", Icons.Up, 1, out tab.imgSelectedUp)).Having(tab);

        Entity Choice(string name, Shape icon, int state, out Entity frame) => Tile(name, () => tab.SetLights(state),
            Icon(icon, 40f).At(Anchor.Center, 0f, 12f),
            Heading(name, 16f).At(Anchor.Bottom, 0f, 12f),
            SelectionFrame().StoreIn(out frame)).Sized(WideTile, TileHeight);
    }

    private static Entity StanceTray()
    {
        var (height, camber) = (new UICustomizationSuspension(), new UICustomizationCamber());
        // Ride height and camber don't depend on each other: each scale carries its own component,
        // which also holds its slider so that it can set the knob as well as hear from it.
        return Tray("Stance", [], Row(48f,
            Scale("Ride height", "Low", "High",
                Slider("Suspension", LowestSuspension, HighestSuspension, height.OnSliderChanged)
                    .StoreIn(out height.slider))
                .Having(height),
            Scale("Camber", "Upright", "Leaning",
                Slider("Camber", 0, MostCamberDegrees, camber.SetCamber).StoreIn(out camber.slider))
                .Having(camber)).Padded(24f, 0f));
    }

    private static Entity Scale(string title, string least, string most, Entity slider) =>
        Column(4f, Heading(title, 20f), slider, Row(0f, Caption(least), Spring(), Caption(most)))
            .Aligned(Anchor.Left).Growing();

    /// <summary>
    /// Name, number and the number's visibility are three components. The spring pushes the number
    /// and its toggle to the far side of the tray.
    /// </summary>
    private static Entity DriverTray()
    {
        var name = new UICustomizationPlayerName();
        var number = new UICustomizationPlayerNumber();
        var shown = new UICustomizationDigits();
        return Tray("Driver", [], Row(48f,
            Column(8f,
                Heading("Name", 20f),
                Row(8f,
                    TextField("Your name", LongestName, name.OnNameChanged).StoreIn(out name.input).Growing(),
                    PasteButton(name)))
                .Aligned(Anchor.Left).Wide(360f).Having(name),
            Spring(),
            Column(4f,
                Heading("Race number", 20f),
                Toggle("Show on the car", shown.OnToggleValueChanged).StoreIn(out shown.tgl))
                .Aligned(Anchor.Left).Having(shown),
            Row(8f, Enumerable.Range(0, 3).Select(i => Dial(number, i))).Having(number)).Padded(24f, 0f));
    }

    /// <summary>For players with no keyboard to press Ctrl+V on.</summary>
    private static Entity PasteButton(UICustomizationPlayerName name)
    {
        // The field is looked up on the click, and DriverTray has stored it in name.input by then.
        Entity button = IconButton("Paste", Icons.Paste, () => name.input.Paste());
        return button.Having(new UIButtonPasteFromClipboard { btn = button.Require<Button>() });
    }

    /// <summary>
    /// Dials must be made in the order of i, because each appends its image to digitsUI and the
    /// arrows pass i to the same component. The first dial has i = 0, is labelled "Digit 1" and
    /// calls NumberRaise(0) or NumberLower(0).
    /// </summary>
    private static Entity Dial(UICustomizationPlayerNumber number, int i)
    {
        Entity digit = Artwork().Inset(4f);
        number.digitsUI.Add(digit.Require<Image>());
        return Column(4f,
            Arrow($"Digit {i + 1} up", Icons.Up, () => number.NumberRaise(i)),
            Fill(NumberPlates.Paper, Theme.Rounded).High(56f).With(digit),
            Arrow($"Digit {i + 1} down", Icons.Down, () => number.NumberLower(i))).Wide(56f);

        static Entity Arrow(string name, Shape icon, Action turn) =>
            Tile(name, turn, Icon(icon, 16f).At(Anchor.Center)).High(26f);
    }
}
