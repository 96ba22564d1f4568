namespace Karvelo.Content;

/// <summary>
/// Signs that share one texture, so that they are drawn together. Each is four times as wide as it is high.
/// </summary>
public sealed class Signboards
{
    public static readonly Sign[] SponsorSigns =
    [
        new("KARVELO", Board: 0x1A1D24, Ink: 0xFFFFFF, Accent: 0xFF7A1A),
        new("KORVAX OIL", Board: 0xF5C02A, Ink: 0xB3261E),
        new("GRIPPA TYRES", Board: 0x1F56B0, Ink: 0xFFFFFF, Accent: 0xF5C02A),
        new("HOTFOOT COLA", Board: 0xCE2B26, Ink: 0xFFF4E0),
        new("ZAPWELL", Board: 0xF2F0E8, Ink: 0x1A1D24, Accent: 0x21A05A),
        new("REV FM 88", Board: 0x6A2FA0, Ink: 0xFFD84A),
        new("DUNMOOR TOOLS", Board: 0xF27A1A, Ink: 0x1A1D24),
        new("BLUE GULL", Board: 0x16A0B0, Ink: 0xFFFFFF, Accent: 0xFFFFFF),
    ];

    private const int SignWidth = 512;
    private const int SignHeight = 128;

    private readonly Sign[] signs;

    /// <param name="glow">How much they shine by themselves, from 0 to 1.</param>
    public Signboards(float glow, params Sign[] signs)
    {
        this.signs = signs;
        Texture sheet = Painter.Paint(SignWidth, SignHeight * signs.Length, painter =>
        {
            foreach ((int i, Sign sign) in signs.Index())
            {
                sign.Paint(painter, new Rect(0, (signs.Length - 1 - i) * SignHeight, SignWidth, SignHeight));
            }
        });

        // It repeats, as the other scenery's textures do, so that a software renderer needs no other build of their
        // shader for it; the signs' insets keep the sheet's far edge from showing, as they keep each sign's neighbours.
        Skin = new Skin(new Material { MainTexture = sheet, Finish = new Finish(Glow: glow) });
    }

    public static Signboards Sponsors { get; } = new(glow: 0.25f, SponsorSigns);

    public Skin Skin { get; }

    public int Count => signs.Length;

    /// <summary>One sign as a flat piece that stands on its origin.</summary>
    public Piece Board(int index, float width)
    {
        const float Inset = 0.02f;

        var piece = new Piece();
        var uv = new Rect(0, (index % Count + Inset) / Count, 1, (1 - 2 * Inset) / Count);
        piece.Body(Skin).Panel(Vector3.Zero, width, width * SignHeight / SignWidth, uv);
        return piece;
    }
}
