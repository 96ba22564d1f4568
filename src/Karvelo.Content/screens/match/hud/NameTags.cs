/*
 * Supplies the template from which tags are made and the group that holds them. Build gives the
 * template to the UIIngamePlayerIconsBase it receives and adds TagCrowding, which scales and fades
 * the finished tags. The canvas order puts them under the other displays.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The tags over the other cars.</summary>
internal static class NameTags
{
    private const float PointerSize = 20f;
    private const string PointerPath = "M4 6h16l-8 12z";

    private static readonly Shape Pointer = new Shape(24f, 24f).Fill(PointerPath).Stroke(PointerPath, 2f);
    /// <summary>
    /// A stroke of 6 against the pointer's 2 leaves a dark rim 2 units wide around it.
    /// </summary>
    private static readonly Shape PointerEdge = new Shape(24f, 24f).Stroke(PointerPath, 6f);

    /// <summary>Takes the glare off the pure red and green of a car's health.</summary>
    private static readonly Gradient Shade = Gradient.Down(Color.White, Color.Grey(0.7f));

    public static Entity Build(UIIngamePlayerIconsBase tags)
    {
        tags.indicatorPrefab = new Template("Tag", Tag);
        return Group("Name tags").Having(tags).Having(new TagCrowding(tags)).AsCanvas(HudStyle.TagsOrder);
    }

    private static void Tag(Entity root)
    {
        UIIngamePlayerIconsElement tag = new();
        // TagCrowding requires this UiGroup on the tag's root. The plates inside get groups of
        // their own from ShownWith, so the two fades don't overwrite each other.
        root.Sized(160f, 40f).At(Anchor.Bottom).Having(tag).Having(new UiGroup()).With(
            Group("Health", Icon(PointerEdge, PointerSize).Tinted(Theme.Ink).At(Anchor.Center),
                    Icon(Pointer, PointerSize).Shaded(Shade).At(Anchor.Center).StoreIn(out tag.img))
                .Sized(PointerSize, PointerSize).At(Anchor.Bottom).Having(new ShownWith(tag.img)),
            Plated(Number("", 12f).Tinted(Theme.Gold), 16f, out Label distance).At(Anchor.Bottom, 0f, 2f),
            Plated(Heading("", 13f), 20f, out tag.txtName).At(Anchor.Top));

        tag.txtDistance = distance;
    }

    /// <summary>
    /// Padding of half the height, such as 8 for a plate of 16, keeps the text off the slanted
    /// ends.
    /// </summary>
    private static Entity Plated(Entity text, float height, out Label label) =>
        Row(0f, text.StoreIn(out label)).Padded(height / 2f, 0f).High(height)
            .Backed(Theme.Glass, Theme.Slanted).Having(new ShownWith(label));
}
