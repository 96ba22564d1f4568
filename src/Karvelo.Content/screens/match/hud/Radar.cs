using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The round radar in the top right corner.</summary>
internal static class Radar
{
    public const float Size = 168f;

    private const string DartPath = "M21 12L4 20l4-8-4-8z";

    /// <summary>Points right, as the radar expects.</summary>
    private static readonly Shape Dart = new Shape(24f, 24f).Fill(DartPath).Stroke(DartPath, 1.5f);

    public static Entity Build()
    {
        UIMinimap radar = new() { carIconPrefab = new Template("Car", icon => Marker(icon, Theme.Accent, 17f)) };
        UIMinimapTrack track = new();

        Entity disc = HudStyle.Disc("Disc", Size,
            Group("Map", Artwork().At(Anchor.Center).StoreIn(out track.map).Having(track))
                .Inset(2f).Having(new Mask { IsRound = true }),
            Fill(Theme.Hairline, Plate.Ring(1f)).Inset(Size / 4f),
            Fill(Theme.Ink.WithAlpha(0.9f), Plate.Ring(4f)),
            Fill(Color.White.WithAlpha(0.55f), Plate.Ring(2f)),
            Group("Cars", Marker(Group("Player"), Color.White, 22f).StoreIn(out radar.player)));

        return Group("Radar", disc.At(Anchor.Center).StoreIn(out radar.map))
            .Sized(Size, Size).At(Anchor.TopRight, Theme.Margin, Theme.Margin).Having(radar);
    }

    private static Entity Marker(Entity icon, Color color, float size) =>
        icon.Sized(size, size).At(Anchor.Center).Backed(color, Dart);
}
