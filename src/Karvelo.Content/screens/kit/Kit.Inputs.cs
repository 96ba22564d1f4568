/*
 * Builds the menu's input controls. Each method lays out the visible pieces, hands them to a
 * control component, subscribes the caller's callback and puts the component on the outer entity.
 * ControlLook is attached after it, because it requires a control on the same entity when it
 * wakes.
 */
namespace Karvelo.Content;

public static partial class Kit
{
    private const float InputHeight = 40f;

    private static readonly Color WellColor = Color.Black.WithAlpha(0.4f);

    /// <summary>A slider of whole numbers unless told otherwise; it is a <see cref="UISlider"/>.</summary>
    public static Entity Slider(string name, float min, float max, Action<float>? changed, bool wholeNumbers = true)
    {
        Entity handle = Fill(Color.White, Theme.Slanted).Sized(20f, 26f).At(Anchor.Center);
        Entity fill = Fill(Theme.Accent, Plate.Round);
        // The inset of 10 is half the handle's width, which keeps the handle within the control at
        // both ends.
        Entity track = Fill(Theme.Groove, Plate.Round).With(fill, handle)
            .Between(Anchor.Left, Anchor.Right, new Insets(10f, -3f));

        UISlider slider = new()
        {
            Min = min,
            Max = max,
            WholeNumbers = wholeNumbers,
            Fill = fill.Require<Image>(),
            Handle = handle.Rect,
        };

        // Subscribed after the range is set, so setting it can't reach the callback. Adding null
        // changes nothing.
        slider.Changed += changed;
        return Group(name, track).High(32f).Having(slider)
            .Having(new ControlLook { Face = handle.Require<Image>(), HoverColor = Theme.AccentLit, Sinks = false });
    }

    /// <summary>A box to tick, and its caption.</summary>
    public static Entity Toggle(string text, Action<bool>? changed)
    {
        // The mark is a child of the box and is handed to the Toggle, while the box itself stays
        // visible and takes the hover colour.
        Entity mark = Fill(Theme.Accent, Theme.Rounded).With(Icon(Icons.Check, 20f).At(Anchor.Center));
        Entity box = Fill(Theme.Raised, Theme.Rounded).Backed(Theme.Groove, Theme.RoundedEdge).Sized(28f, 28f)
            .With(mark);

        Toggle toggle = new() { Mark = mark };
        toggle.Changed += changed;
        return Row(12f, box, Text(text)).High(InputHeight).Named(text).Having(toggle)
            .Having(new ControlLook { Face = box.Require<Image>(), HoverColor = Theme.RaisedLit, Sinks = false });
    }

    public static Entity Dropdown(
        string name, IEnumerable<string> options, Action<int>? changed, float height = InputHeight)
    {
        // The list is a canvas of its own in the popup order, so that it isn't covered by the
        // controls below it.
        Entity rows = Column(2f).Named("List").Padded(4f).Backed(Theme.Ink, Theme.Rounded)
            .Backed(Theme.Groove, Theme.RoundedEdge).Blocking().AsCanvas(ScreenOrder.Popup);
        rows.Rect.Pivot = Anchor.Top;
        // Starts hidden and with no height, 4 below the control; the stack then fits its height to
        // the rows, downwards from the top pivot.
        rows.AlongBottom(0f, new Insets(0f, 0f, 0f, -4f)).Hidden().Require<Stack>().FitsHeight = true;

        Dropdown dropdown = new()
        {
            Popup = rows,
            Rows = rows,
            MakeRow = option => DropdownRow(option, height),
        };

        // The options are copied in before the callback is subscribed, so filling the list can't
        // call it.
        dropdown.Options.AddRange(options.Select(text => new Dropdown.Option(text)));
        dropdown.Changed += changed;
        // The right margin of 40 keeps long text clear of the arrow, which takes up 12 + 20 = 32.
        dropdown.Caption = Text().Inset(16f, 0f, InputHeight, 0f).Require<Label>();

        return Group(name, dropdown.Caption.Entity, Icon(Icons.Down, 20f).At(Anchor.Right, 12f), rows)
            .High(height).Backed(Theme.Raised, Theme.Rounded).Having(dropdown)
            .Having(new ControlLook { HoverColor = Theme.RaisedLit, Sinks = false });
    }

    /// <summary>A line to type in. Its name is shown while it is empty.</summary>
    public static Entity TextField(string name, int maxLength, Action<string>? changed = null)
    {
        // Shared by the typed text and the hint, so that both begin at the same spot.
        Insets margins = new(16f, 0f);
        Entity caret = Fill(Theme.Accent).Sized(2f, 24f).At(Anchor.Center);
        Entity typed = Text("", 20f).Inset(margins).With(caret);
        Entity hint = Text(name, 20f).Tinted(Theme.Groove).Inset(margins);

        TextField field = new()
        {
            Label = typed.Require<Label>(),
            Caret = caret.Require<Image>(),
            Placeholder = hint.Require<Label>(),
            MaxLength = maxLength,
        };

        field.Changed += changed;
        return Group(name, typed, hint).High(Theme.ButtonHeight)
            .Backed(WellColor, Theme.Rounded).Backed(Theme.Groove, Theme.RoundedEdge).Having(field)
            .Having(new ControlLook { HoverColor = Theme.Raised, Sinks = false });
    }

    /// <summary>
    /// An option without a picture gets only its text. A picture is twice as wide as high, 80 by 40
    /// at the default height, and Developing spreads the drawing of a long list over several
    /// frames. The row has no action of its own.
    /// </summary>
    private static Entity DropdownRow(Dropdown.Option option, float height) => Row(8f,
            option.Picture is null ? null : Artwork(option.Picture).Sized(2f * height, height).Having(new Developing()),
            Text(option.Text))
        .Named(option.Text).Padded(8f, 0f).High(height).Backed(Theme.Ink, Theme.Rounded).Clickable(null, Theme.Accent);
}
