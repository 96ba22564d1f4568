using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The look that the in-match displays share: light glass that lets the world through.</summary>
internal static class HudStyle
{
    public const float ButtonSize = 44f;

    /// <summary>The player's own display lies under the mode's, and the name tags under both.</summary>
    public const int PlayerOrder = ScreenOrder.Main - 1;

    public const int TagsOrder = ScreenOrder.Main - 2;

    public static readonly Color Glass = Theme.Ink.WithAlpha(0.78f);
    public static readonly Color Rim = Color.White.WithAlpha(0.22f);
    public static readonly Color Faint = Color.White.WithAlpha(0.72f);
    public static readonly Color Nitro = Color.Hex(0x3FC6FF);

    public static Entity Disc(string name, float size, params IEnumerable<Entity?> children) =>
        Group(name, children).Sized(size, size).Backed(Glass, Plate.Round).Backed(Rim, Plate.Ring(1f));

    /// <summary>A round button, with the key that does the same under it.</summary>
    public static Entity RoundButton(string name, Shape icon, string? key, Action action) =>
        Disc(name, ButtonSize, Icon(icon, 22f).At(Anchor.Center), key is null ? null : KeyBadge(key))
            .Clickable(action, Theme.RaisedLit);

    public static Entity KeyHint(string key) =>
        Caption(key).FontSize(11f).Tinted(Color.White.WithAlpha(0.85f)).Shadowed();

    private static Entity KeyBadge(string key) =>
        Row(0f, Caption(key).FontSize(9f).Tinted(Faint)).Padded(6f, 0f).High(14f).Backed(Theme.Ink, Plate.Round)
            .At(Anchor.Bottom, 0f, -8f);
}
