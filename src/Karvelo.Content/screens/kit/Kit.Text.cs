namespace Karvelo.Content;

public static partial class Kit
{
    /// <summary>The name of a screen.</summary>
    public static Entity Title(string text = "") => Heading(text, 36f);

    public static Entity Heading(string text = "", float size = 22f) =>
        Lettering(
            new Label { Text = text, Font = Font.BlackItalic, FontSize = size, Capitals = true, Tracking = 0.01f });

    /// <summary>A figure, with its unit as it is written.</summary>
    public static Entity Number(string text = "", float size = 22f) =>
        Lettering(new Label { Text = text, Font = Font.BlackItalic, FontSize = size });

    public static Entity Text(string text = "", float size = 18f) =>
        Lettering(new Label { Text = text, FontSize = size });

    /// <summary>Text that wraps to its width.</summary>
    public static Entity Paragraph(string text = "", float size = 18f) =>
        Lettering(new Label { Text = text, FontSize = size, Wraps = true, Alignment = Anchor.TopLeft });

    /// <summary>Small grey capitals that say what a value or a group is.</summary>
    public static Entity Caption(string text = "") =>
        Lettering(new Label { Text = text, FontSize = 13f, Capitals = true, Tracking = 0.09f, Color = Theme.Muted });

    /// <summary>A coin and a golden figure.</summary>
    public static Entity Money(string amount = "", float size = 22f) =>
        Row(size / 3f, Icon(Icons.Coin, size).Tinted(Theme.Gold), Number(amount, size).Tinted(Theme.Gold))
            .Named("Money");

    /// <summary>A word on a small slanted flag, such as a car's class or "New".</summary>
    public static Entity Tag(string text = "", Color? color = null) =>
        Row(0f, Heading(text, 13f)).Padded(12f, 0f).High(22f).Backed(color ?? Theme.Accent, Theme.Slanted).Named("Tag");

    /// <summary>A key of the keyboard, as a hint.</summary>
    public static Entity KeyCap(string key) =>
        Row(0f, Text(key, 13f)).Padded(8f, 0f).High(24f).Backed(Theme.Raised, Theme.Rounded)
            .Backed(Theme.Groove, Theme.RoundedEdge);

    private static Entity Lettering(Label label) => Group("Label").Having(label);
}
