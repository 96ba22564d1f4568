/*
 * Builds the dialog that lists the driving keys and lets the player pick a steering scheme. The
 * popup component is made first, because the tiles and the closing button call it and each tile
 * stores its selection border in it. It joins the finished dialog last, once those borders are
 * filled in.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>Greets a new player with the keys, and asks which on-screen controls they would like.</summary>
public static class ControlsPopup
{
    /// <summary>
    /// Less the dialog's padding of 32 on both sides, this leaves 696: two cells of 346 and a gap
    /// of 4. The six bindings thus make three rows, 3 * 36 + 2 * 4 = 116 high.
    /// </summary>
    private const float Width = 760f;

    /// <summary>For the main menu's canvas. It hides itself when the player has seen it before.</summary>
    public static Entity Build()
    {
        UIPopupNameControls popup = new() { controlSelectionBorders = new Image[SteeringSchemes.All.Length] };
        return Dialog("How to drive", Width,
                Caption("Keyboard and gamepad"),
                Cells(346f, 36f, 4f,
                    Binding("Accelerate", "RT", "W"),
                    Binding("Handbrake", "A", "Space"),
                    Binding("Brake, reverse", "LT", "S"),
                    Binding("Nitro", "X", "Shift"),
                    Binding("Steer", "Stick", "A", "D"),
                    Binding("Camera", "Y", "C")).High(116f),
                Caption("On the screen, by touch or mouse"),
                Row(8f, SteeringSchemes.All.Select((_, index) => SchemeTile(index, popup))).High(136f),
                Row(8f,
                    Text("The arrow keys drive too. Esc pauses.", 15f).Tinted(Theme.Muted).Growing(),
                    PrimaryButton("Let's go", popup.ClosePopup, Icons.Check)).High(Theme.ButtonHeight))
            .AsCanvas(ScreenOrder.Dialog).Having(popup);
    }

    private static Entity Binding(string action, string pad, params string[] keys) =>
        Row(4f, [Text(action, 16f).Growing(), .. keys.Select(KeyCap), Caption(pad).Wide(56f).Aligned(Anchor.Right)])
            .Padded(12f, 0f).Backed(Color.Black.WithAlpha(0.28f), Theme.Rounded);

    /// <summary>
    /// The index picks the scheme, its border and the option that a click selects, so the popup
    /// must count its options in the order of SteeringSchemes.All.
    /// </summary>
    private static Entity SchemeTile(int index, UIPopupNameControls popup)
    {
        (string name, Shape icon, string advice) = SteeringSchemes.All[index];
        return Tile(name, () => popup.SelectControlOption(index),
                Icon(icon, 56f).At(Anchor.Top, 0f, 14f),
                Heading(name, 20f).At(Anchor.Bottom, 0f, 32f),
                Text(advice, 14f).Tinted(Theme.Muted).At(Anchor.Bottom, 0f, 12f),
                SelectionFrame().StoreIn(out popup.controlSelectionBorders[index]))
            .High(136f).Growing();
    }
}
