using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>
/// How arenas, circuits and maps are shown: as tiles in a strip, and the chosen one large above them.
/// </summary>
public static class PlaceTiles
{
    /// <summary>The least. Of a strip that scrolls, half a tile shows at the edge to say so.</summary>
    public const float Width = 152f;

    public const float Height = 120f;

    /// <summary>The tiles and the scroll bar under them.</summary>
    public const float StripHeight = Height + 16f;

    private static readonly Gradient FadingUp = Gradient.Down(Color.White.WithAlpha(0f), Color.White);

    /// <summary>Makes a piece a button with a picture on it, darkened toward its foot for a caption.</summary>
    public static Entity Pictured(Entity piece, Sprite? picture, Action action)
    {
        Entity photo = Photo(picture).Tinted(Color.Grey(0.88f));
        piece.Clickable(action, Color.White).Require<ControlLook>().Face = photo.Require<Image>();
        return piece.With(photo, CaptionShade(0.75f), Fill(Theme.Groove, Theme.RoundedEdge));
    }

    public static Entity Name(string name = "") =>
        Heading(name, 15f).Aligned(Anchor.BottomLeft).AlongBottom(16f, new Insets(12f, 12f));

    /// <summary>Darkens a tile that has yet to be bought. Its first label is the price.</summary>
    public static Entity LockMark() =>
        Fill(Theme.Ink.WithAlpha(0.5f), Theme.Rounded).With(PriceBadge().At(Anchor.Center, y: 12f));

    /// <summary>The chosen place, large, with its name and a line about it.</summary>
    public static Entity Showcase(Func<int> chosen, Func<int, (string Name, string About, Sprite Picture)> describe)
    {
        Entity showcase = Group("Showcase",
            Photo().StoreIn(out Image picture),
            CaptionShade(0.45f),
            Fill(Theme.Hairline, Theme.RoundedEdge),
            Heading("", 44f).Shadowed().At(Anchor.BottomLeft, Theme.Margin, 52f).StoreIn(out Label name),
            Caption().FontSize(15f).Tinted(Theme.Paper).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
                .StoreIn(out Label about));

        return showcase.Inset(0f, 0f, 0f, StripHeight + 8f)
            .Having(new Watcher<int>(chosen, index => (name.Text, about.Text, picture.Sprite) = describe(index)));
    }

    private static Entity CaptionShade(float share) =>
        Fill(Theme.Ink.WithAlpha(0.92f), Theme.Rounded).Shaded(FadingUp)
            .Between(Anchor.BottomLeft, new Vector2(1f, share));
}
