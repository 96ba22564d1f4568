/*
 * Builds the message feed and the countdown. The feed makes its lines from a template, while the
 * countdown is a single label whose text the display sets and CountdownBeat animates.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>What is called out in the upper middle of the screen: the countdown and the message feed.</summary>
internal static class Notices
{
    private const float CountAboveMiddle = 130f;

    private static readonly Plate Glow = new() { Radius = float.MaxValue, Blur = 150f };

    public static Entity Feed() =>
        Group("Messages").Having(new UIMessageFeed { prefabObject = new Template("Line", Line) });

    /// <summary>
    /// The glow comes first so that it lies behind the number. CountdownBeat must share an entity
    /// with the Label, which it looks up on waking.
    /// </summary>
    public static Entity Countdown(UIIngameBase display) => Group("Countdown",
        Fill(Color.Black.WithAlpha(0.3f), Glow).Sized(260f, 190f).At(Anchor.Center, 0f, CountAboveMiddle)
            .StoreIn(out display.imgFadeIn),
        Number("", 150f).Shadowed().Sized(480f, 180f).At(Anchor.Center, 0f, CountAboveMiddle)
            .Having(new CountdownBeat()).StoreIn(out display.txtCountdown));

    /// <summary>
    /// The root carries the group for the whole line, while the entrance moves only the row inside
    /// it, leaving the root's position alone.
    /// </summary>
    private static void Line(Entity root) => root.High(34f).At(Anchor.Top, 0f, Theme.Margin).Having(new UiGroup()).With(
        Row(10f, Fill(Theme.Accent, Theme.Sliver).Sized(8f, 18f), Heading("", 19f))
            .Padded(new Insets(16f, 0f, 22f, 0f)).High(34f).Backed(HudStyle.Glass, Theme.Slanted)
            .At(Anchor.Center).Entering(fromY: 12f));
}
