namespace Karvelo.Content;

public static partial class Kit
{
    /// <summary>The one action that a screen is there for.</summary>
    public static Entity PrimaryButton(string text, Action? action, Shape? icon = null) => ButtonFace(text, icon)
        .Backed(Theme.Accent, Theme.Slanted, Theme.Sheen)
        .Clickable(action, Theme.AccentLit);

    public static Entity Button(string text, Action? action, Shape? icon = null) => ButtonFace(text, icon)
        .Backed(Theme.Raised, Theme.Slanted, Theme.Dimming).Backed(Theme.Hairline, Theme.SlantedEdge)
        .Clickable(action, Theme.RaisedLit);

    public static Entity IconButton(string name, Shape icon, Action? action, float size = Theme.ButtonHeight) =>
        Group(name, Icon(icon, size / 2f).At(Anchor.Center)).Sized(size, size).AsTile(action);

    /// <summary>A button that shows whatever it is given: a car, a track, an option.</summary>
    public static Entity Tile(string name, Action? action, params IEnumerable<Entity?> children) =>
        Group(name, children).AsTile(action);

    /// <summary>Makes a tile of a piece, such as the root of a <see cref="Prototype"/>.</summary>
    public static Entity AsTile(this Entity piece, Action? action) => piece
        .Backed(Theme.Raised, Theme.Rounded, Theme.Dimming).Backed(Theme.Hairline, Theme.RoundedEdge)
        .Clickable(action, Theme.RaisedLit);

    /// <summary>Makes a button of any piece. Its first image takes on a colour under the mouse.</summary>
    public static Entity Clickable(this Entity piece, Action? action, Color? hoverColor = null)
    {
        piece.Add<Button>().Clicked += action;
        return piece.Having(new ControlLook { HoverColor = hoverColor });
    }

    /// <summary>The orange frame around the chosen tile.</summary>
    public static Entity SelectionFrame() => Fill(Theme.Accent, Theme.RoundedFrame).Inset(0f).Named("Selection");

    /// <summary>A lock and a price, for a tile that has yet to be bought. Its first label is the price.</summary>
    public static Entity PriceBadge(string price = "", float size = 16f) =>
        Row(size / 4f, Icon(Icons.Lock, size).Tinted(Theme.Gold), Number(price, size).Tinted(Theme.Gold))
            .Padded(size * 0.6f, 0f).High(size * 1.75f).Aligned(Anchor.Center).Backed(Theme.Glass, Plate.Round)
            .Named("Price");

    /// <summary>
    /// A value between two arrows, named "… previous" and "… next". Its first label is the value.
    /// </summary>
    public static Entity Stepper(string name, Action previous, Action next) => Row(8f,
            IconButton($"{name} previous", Icons.Left, previous, 40f),
            Heading("", 20f).Aligned(Anchor.Center).Growing(),
            IconButton($"{name} next", Icons.Right, next, 40f))
        .High(40f).Backed(Color.Black.WithAlpha(0.35f), Theme.Rounded).Named(name);

    private static Entity ButtonFace(string text, Shape? icon) =>
        Row(10f, icon is null ? null : Icon(icon, 22f), Heading(text, 20f))
            .Padded(28f, 0f).Aligned(Anchor.Center).High(Theme.ButtonHeight).Named(text);
}
