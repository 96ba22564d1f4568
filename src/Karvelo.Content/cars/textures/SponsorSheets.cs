namespace Karvelo.Content.CarBuilding;

/// <summary>
/// The second decals: stickers of invented sponsors. The upper half of a sheet goes on the sides, with room in its
/// middle for the race number, which the roof shows too; the lower half goes on the front lid.
/// </summary>
internal static class SponsorSheets
{
    /// <summary>Sheets are laid out in units of this many pixels.</summary>
    public const int Sharpness = 2;

    public const float PlateWidth = 100f;
    public const float PlateHeight = 60f;

    /// <summary>No sticker comes nearer to the middle of the number than this.</summary>
    public const float ClearHalfWidth = 62f;

    /// <summary>Nor does any reach farther from it than this.</summary>
    public const float StickerReach = 132f;

    private static readonly Vector2 Size = new(320f, 256f);
    private static readonly Vector2 SideCenter = new(160f, 64f);
    private static readonly Vector2 LidCenter = new(160f, 196f);

    private static readonly Sponsor Voltra = new("VOLTRA", 0xFFD21A, 0x14171C);
    private static readonly Sponsor Gripmax = new("GRIPMAX", 0x14171C, 0xFFFFFF);
    private static readonly Sponsor Octa = new("OCTA 98", 0xD8261C, 0xFFFFFF);
    private static readonly Sponsor Fizzo = new("Fizzo!", 0x1668D8, 0xFFFFFF, IsOval: true);
    private static readonly Sponsor Dents = new("DENTS R OK", 0xF4F1E6, 0xC0281C);
    private static readonly Sponsor Moose = new("MOOSE OIL", 0x1C7A44, 0xFFE9A8, IsOval: true);
    private static readonly Sponsor Delmare = new("Delmare FM", 0xE0409A, 0xFFFFFF);
    private static readonly Sponsor Karvelo = new("KARVELO", 0xFF7A1A, 0xFFFFFF);

    /// <summary>By option, the main sponsor first.</summary>
    private static readonly Sponsor[][] Teams =
    [
        [],
        [Karvelo],
        [Voltra, Gripmax, Octa],
        [Fizzo, Delmare, Gripmax, Voltra],
        [Moose, Dents, Octa, Gripmax, Karvelo],
        [Octa, Gripmax, Voltra, Fizzo, Dents, Moose, Delmare],
        [Delmare, Fizzo, Karvelo, Moose],
    ];

    public static int Count => Teams.Length;

    /// <summary>From units to the right of and above the middle of the number.</summary>
    public static Vector2 SideUv(Vector2 offset) => Uv(SideCenter, offset with { Y = MathF.Max(offset.Y, -78f) });

    public static Vector2 LidUv(Vector2 offset) => Uv(LidCenter, offset with { Y = MathF.Min(offset.Y, 84f) });

    public static Texture Paint(int option)
    {
        Texture sheet = Painter.Paint((int)Size.X * Sharpness, (int)Size.Y * Sharpness, painter =>
        {
            using Painter.Scope scope = painter.At(0f, 0f, scale: new Vector2(Sharpness));
            PaintTeam(painter, Teams[option]);

            // Opponents get only their digits, so the sheet brings the plate.
            painter.Picture(
                NumberPlates.Plate(),
                new Rect(SideCenter.X - PlateWidth / 2f, SideCenter.Y - PlateHeight / 2f, PlateWidth, PlateHeight));
        });

        sheet.Repeats = false;
        return sheet;
    }

    private static Vector2 Uv(Vector2 center, Vector2 offset) =>
        new Vector2(center.X + offset.X, Size.Y - center.Y + offset.Y) / Size;

    private static void PaintTeam(Painter p, Sponsor[] team)
    {
        const float Column = (ClearHalfWidth + StickerReach) / 2f;
        Vector2[] smallPlaces =
            Outlines.Of((-Column, 12f), (Column, 12f), (-Column, 31f), (Column, 31f), (-Column, -34f), (Column, -34f));

        if (team is not [var main, .. var others])
        {
            return;
        }

        Sticker(p, main, LidCenter, new Vector2(170f, 52f));
        Sticker(p, main, SideCenter + new Vector2(-Column, -12f), new Vector2(66f, 22f));
        Sticker(p, main, SideCenter + new Vector2(Column, -12f), new Vector2(66f, 22f));

        foreach ((Sponsor sponsor, Vector2 place) in others.Zip(smallPlaces))
        {
            Sticker(p, sponsor, SideCenter + place, new Vector2(58f, 17f));
        }
    }

    private static void Sticker(Painter p, Sponsor sponsor, Vector2 center, Vector2 size)
    {
        float rounding = size.Y * (sponsor.IsOval ? 0.5f : 0.14f);
        float edge = size.Y * 0.06f;
        Vector2 corner = center - size / 2f;

        p.Rectangle(corner.X, corner.Y, size.X, size.Y, Color.Hex(sponsor.Ink), rounding);
        p.Rectangle(
            corner.X + edge,
            corner.Y + edge,
            size.X - edge * 2f,
            size.Y - edge * 2f,
            Color.Hex(sponsor.Ground),
            rounding);
        p.Text(sponsor.Name, center.X, center.Y, size.Y * 0.72f, Color.Hex(sponsor.Ink), maxWidth: size.X * 0.84f);
    }

    private sealed record Sponsor(string Name, uint Ground, uint Ink, bool IsOval = false);
}
