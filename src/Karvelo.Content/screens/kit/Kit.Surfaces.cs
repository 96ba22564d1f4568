namespace Karvelo.Content;

public static partial class Kit
{
    public const float DialogWidth = 440f;

    /// <summary>The height of a page's title row, which lies just under the top bar.</summary>
    public const float PageHeaderHeight = 80f;

    /// <summary>A patch of colour: square, or in the outline of a plate.</summary>
    public static Entity Fill(Color color, Sprite? plate = null) => Group("Fill").Backed(color, plate);

    public static Entity Icon(Shape shape, float size = 24f) =>
        Fill(Color.White, shape).Sized(size, size).Named("Icon");

    /// <summary>A picture shown whole, in its own proportions.</summary>
    public static Entity Artwork(Sprite? sprite = null) => Fill(Color.White, sprite).Named("Artwork");

    /// <summary>A picture that covers its rectangle, with rounded corners.</summary>
    public static Entity Photo(Sprite? sprite = null) =>
        Group("Photo").Having(new Image { Sprite = sprite, Fit = ImageFit.Cover, Cutout = Theme.Rounded });

    public static Entity Divider() => Fill(Theme.Hairline).High(1f);

    /// <summary>A gauge that fills from the left.</summary>
    public static Entity Bar(Color? color = null, float height = 8f) => Group("Bar").High(height).Having(
        new Image { Sprite = Theme.Sliver, Color = color ?? Theme.Accent, EmptyColor = Theme.Groove, FillAmount = 0f });

    /// <summary>A column on dark glass.</summary>
    public static Entity Panel(params IEnumerable<Entity?> children) =>
        Column(16f, children).Padded(Theme.Margin).OnGlass().Named("Panel");

    /// <summary>A column on a light ground, for black text.</summary>
    public static Entity Card(params IEnumerable<Entity?> children) =>
        Column(8f, children).Padded(16f).Backed(Theme.Paper, Theme.Rounded).Blocking().Named("Card");

    public static Entity OnGlass(this Entity piece) =>
        piece.Backed(Theme.Glass, Theme.Rounded).Backed(Theme.Hairline, Theme.RoundedEdge).Blocking();

    /// <summary>Darkens and blocks everything behind the pieces that it holds.</summary>
    public static Entity Scrim(string name, params IEnumerable<Entity?> children) =>
        Group(name, children).Backed(Theme.Ink.Shaded(0.5f).WithAlpha(0.7f)).Blocking().Entering();

    /// <summary>A heading behind the game's two orange slashes. Its first label is the heading.</summary>
    public static Entity Headline(string text, float size = 36f) => Row(size / 9f,
        Fill(Theme.Accent, Theme.Sliver).Sized(size * 0.33f, size * 0.72f),
        Fill(Theme.Accent.WithAlpha(0.5f), Theme.Sliver).Sized(size * 0.25f, size * 0.72f),
        Gap(size / 12f),
        Heading(text, size).Growing()).Named("Headline");

    /// <summary>A question or a short menu in the middle of a darkened screen. Its first label is the title.</summary>
    public static Entity Dialog(string title, params IEnumerable<Entity?> children) =>
        Dialog(title, DialogWidth, children);

    /// <inheritdoc cref="Dialog(string, IEnumerable{Entity})"/>
    public static Entity Dialog(string title, float width, params IEnumerable<Entity?> children) => Scrim(title,
        Column(16f, [Headline(title, 30f), .. children])
            .Padded(32f).Backed(Color.Hex(0x1D2229), Theme.Rounded, Theme.Dimming)
            .Backed(Theme.Hairline, Theme.RoundedEdge)
            .Wide(width).At(Anchor.Center).Entering(fromY: -16f));

    /// <summary>Buttons of equal width side by side, as at the foot of a dialog.</summary>
    public static Entity Choices(params IEnumerable<Entity> buttons) =>
        Row(4f, buttons.Select(button => button.Growing())).High(Theme.ButtonHeight);

    /// <summary>A back button and a title, along the top of a screen.</summary>
    public static Entity PageHeader(string title, Action back, params IEnumerable<Entity?> extras) =>
        Row(16f, [IconButton("Back", Icons.Left, back), Title(title).Shadowed(), Spring(), .. extras])
            .AlongTop(PageHeaderHeight, new Insets(Theme.Margin, 0f));

    /// <summary>A whole screen under the top bar, over the darkened garage, with a way back.</summary>
    public static Entity Page(string title, Action back, params IEnumerable<Entity?> children) => Group(title,
            PageHeader(title, back),
            Group("Body", children).Inset(Theme.Margin, PageHeaderHeight, Theme.Margin, Theme.Margin)
                .Entering(fromX: 24f))
        .Backed(Theme.Ink.Shaded(0.6f).WithAlpha(0.88f)).Blocking().Entering().Inset(0f, Theme.TopBarHeight, 0f, 0f);
}
