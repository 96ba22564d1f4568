using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The round radar in the top right corner.</summary>
internal static class Radar
{
    public const float Size = 168f;

    private const float RimWidth = 5f;
    private const string DartPath = "M20 12L5 19l3-7-3-7z";

    /// <summary>They point right, as the radar expects.</summary>
    private static readonly Shape Dart = new Shape(24f, 24f).Fill(DartPath).Stroke(DartPath, 2f);

    /// <summary>Keeps the cars of a pack apart.</summary>
    private static readonly Shape DartEdge = new Shape(24f, 24f).Stroke(DartPath, 5f).Cut(DartPath).Cut(DartPath, 2f);

    private static readonly Shape Ticks = new Shape(Size, Size)
        .Stroke(Paths.Spokes(Size / 2f, Size / 2f, 36, Size / 2f - 10f, Size / 2f - 8f), 1f, opacity: 0.5f)
        .Stroke(Paths.Spokes(Size / 2f, Size / 2f, 4, Size / 2f - 14f, Size / 2f - 8f), 2f);

    /// <param name="rangeMetres">From the middle to the rim.</param>
    public static Entity Build(float rangeMetres)
    {
        // The radar works in a unit to the metre, so the face is made that size and then magnified.
        float zoom = (Size / 2f - RimWidth) / rangeMetres;
        UIMinimap radar = new() { carIconPrefab = new Template("Car", icon => Marker(icon, Theme.Accent, 15f / zoom)) };
        UIMinimapTrack track = new();

        Entity face = Group("Face",
                Group("Map", Artwork().At(Anchor.Center).StoreIn(out track.map).Having(track))
                    .Having(new Mask { IsRound = true }),
                Group("Cars", Marker(Group("Player"), Color.White, 20f / zoom).StoreIn(out radar.player)))
            .Sized(2f * rangeMetres, 2f * rangeMetres).At(Anchor.Center).Having(radar);

        face.Rect.Scale = zoom;
        return HudStyle.Disc("Radar", Size,
                Fill(Theme.Ink.WithAlpha(0.6f), Plate.Round),
                Fill(Theme.Hairline, Plate.Ring(1f)).Inset(Size / 4f),
                Fill(HudStyle.Faint.WithAlpha(0.5f), Ticks),
                face,
                Fill(Theme.Ink, Plate.Ring(RimWidth)),
                Fill(Color.White.WithAlpha(0.45f), Plate.Ring(1f)))
            .At(Anchor.TopRight, Theme.Margin, Theme.Margin).StoreIn(out radar.map);
    }

    private static Entity Marker(Entity icon, Color color, float size) =>
        icon.Sized(size, size).At(Anchor.Center).Backed(color, Dart).Backed(Theme.Ink, DartEdge);
}
