namespace Karvelo.Content;

/// <summary>
/// Paints half a tyre's circumference: the tread on top, the side wall below it, then white for the rim.
/// </summary>
public static class TyreTextures
{
    public const int Width = 512;
    public const int Height = 144;

    // Pixel rows, from the top.
    public const float PlainRubberRow = 6;
    public const float TreadTopRow = 10;
    public const float TreadBottomRow = 58;
    public const float ShoulderRow = 70;
    public const float BeadRow = 118;

    private const float WhiteRow = 128;
    private const float LetteringRow = 93;

    private static readonly Color Rubber = Color.Hex(0x2A2B2E);
    private static readonly Color Groove = Color.Hex(0x0D0D0F);

    public static IReadOnlyList<Style> Styles { get; } =
    [
        new("Street", Color.Hex(0x4A4C50), Grooves: 3, Blocks: 32, Stripe: null),
        new("Sport", Color.Hex(0xF0EEE6), Grooves: 3, Blocks: 20, Stripe: null),
        new("Track", Color.Hex(0xF0EEE6), Grooves: 2, Blocks: 10, Stripe: Color.Hex(0xE0282E)),
        new("Slick", Color.Hex(0xFFC717), Grooves: 0, Blocks: 0, Stripe: Color.Hex(0xFFC717)),
    ];

    /// <summary>The spot that rims and brake disks take their plain white from.</summary>
    public static Vector2 WhiteUv => new(0.5f, (Height - WhiteRow) / 2 / Height);

    public static Texture Still(Style style) => Painter.Paint(Width, Height, p =>
    {
        Carcass(p, style);
        for (int block = 0; block < style.Blocks; block++)
        {
            float x = (block + 0.2f) * Width / style.Blocks;
            p.Line(
                [new(x, TreadTopRow), new(x + 9, 34), new(x, TreadBottomRow), new(x, ShoulderRow + 3)], 2.5f, Groove);
        }

        p.Text("KARVELO", 128, LetteringRow, 30, style.Lettering);
        p.Text(style.Name.ToUpperInvariant(), 384, LetteringRow, 30, style.Lettering);
        if (style.Stripe is { } stripe)
        {
            p.Rectangle(212, LetteringRow - 3, 108, 6, stripe);
            p.Rectangle(448, LetteringRow - 3, 64, 6, stripe);
            p.Rectangle(0, LetteringRow - 3, 44, 6, stripe);
        }
    });

    /// <summary>The tyre at speed, its lettering smeared into a band.</summary>
    public static Texture Blurred(Style style) => Painter.Paint(Width, Height, p =>
    {
        Carcass(p, style);
        p.Rectangle(-20, LetteringRow - 10, Width + 40, 20, Brush.Soft(style.Lettering.WithAlpha(0.25f), 3));
    });

    private static void Carcass(Painter p, Style style)
    {
        p.Fill(Rubber);
        p.Rectangle(0, TreadTopRow, Width, TreadBottomRow - TreadTopRow, Rubber.Shaded(1.15f));
        for (int groove = 1; groove <= style.Grooves; groove++)
        {
            float y = float.Lerp(TreadTopRow, TreadBottomRow, groove / (style.Grooves + 1f));
            p.Rectangle(0, y - 1.5f, Width, 3, Groove);
        }

        p.Rectangle(0, BeadRow - 7, Width, 2, Rubber.Shaded(0.6f));
        p.Rectangle(0, WhiteRow, Width, Height - WhiteRow, Color.White);
    }

    /// <param name="Grooves">How many run round the tread.</param>
    /// <param name="Blocks">How many run across it, in half a turn.</param>
    public sealed record Style(string Name, Color Lettering, int Grooves, int Blocks, Color? Stripe);
}
