using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The tags over the other cars.</summary>
internal static class NameTags
{
    private static readonly Shape Pointer =
        new Shape(24f, 24f).Fill("M3 6h18l-9 13z").Stroke("M3 6h18l-9 13z", 3f);

    /// <summary>Takes the glare off the pure red and green of a car's health.</summary>
    private static readonly Gradient Shade = Gradient.Down(Color.White, Color.Grey(0.7f));

    public static Entity Build(UIIngamePlayerIconsBase tags)
    {
        tags.indicatorPrefab = new Template("Tag", Tag);
        return Group("Name tags").Having(tags).AsCanvas(HudStyle.TagsOrder);
    }

    private static void Tag(Entity root)
    {
        UIIngamePlayerIconsElement tag = new();
        root.Sized(160f, 40f).At(Anchor.Bottom).Having(tag).With(
            Icon(Pointer, 18f).Shaded(Shade).At(Anchor.Bottom).StoreIn(out tag.img),
            Number("", 14f).Tinted(Theme.Gold).Shadowed().AlongBottom(18f).Aligned(Anchor.Center).StoreIn(out tag.txtDistance),
            Heading("", 15f).Shadowed().AlongTop(22f).Aligned(Anchor.Center).StoreIn(out tag.txtName));
    }
}
