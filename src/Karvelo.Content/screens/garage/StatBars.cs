using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The two forms of a car's four bars.</summary>
public static class StatBars
{
    /// <summary>One under another, each beside its name.</summary>
    public static Entity Table(out UICarStats stats) => Column(6f,
        Gauges(stats = new UICarStats(), (name, bar) => Row(8f, Caption(name).Wide(96f), bar.Growing()).High(20f)))
        .Having(stats);

    /// <summary>Side by side, each under its name.</summary>
    public static Entity Strip(out UICarStats stats) => Row(12f,
        Gauges(stats = new UICarStats(), (name, bar) =>
            Column(1f, Caption(name).FontSize(11f), bar).Aligned(Anchor.Left).Growing()))
        .Padded(12f, 0f).OnGlass().Having(stats);

    private static Entity[] Gauges(UICarStats stats, Func<string, Entity, Entity> gauge) =>
    [
        gauge("Speed", Bar().Having(stats.imgSpeed = new UIImageSmoothFill())),
        gauge("Control", Bar().Having(stats.imgControl = new UIImageSmoothFill())),
        gauge("Durability", Bar().Having(stats.imgDurability = new UIImageSmoothFill())),
        gauge("Weight", Bar(Theme.Muted).Having(stats.imgWeight = new UIImageSmoothFill())),
    ];
}
