/*
 * Builds the skins for what lies flat on a road and for the barriers beside it, each made once
 * when the class is initialised. The flat ones go through OnRoad, which uses the ground shader and
 * casts no shadow, and the barriers through Band; Hazard is an ordinary tiling skin. A band's
 * picture repeats along its length and is spread once over its height or the road's width, so a
 * pattern must join up at its left and right edges.
 */
namespace Karvelo.Content;

// What lies on and beside roads.
public static partial class Skins
{
    /// <summary>
    /// Static initialisers run from top to bottom, and their order between the parts of a partial
    /// class is not defined, so these colours must stay above the skins here that use them.
    /// </summary>
    private static readonly Color RacingRed = Color.Hex(0xD2342A);
    private static readonly Color RacingWhite = Color.Hex(0xF0EDE4);

    public static Skin Marking { get; } = OnRoad(metres: 5, painter =>
    {
        painter.Fill(Color.White);
        painter.Blotch(Color.Grey(0.6f).WithAlpha(0.7f), across: 8, share: 0.22f);
    });

    public static Skin Kerb { get; } = OnRoad(metres: 4, painter =>
    {
        painter.Fill(RacingWhite);
        painter.Rectangle(0, 0, painter.Width / 2, painter.Height, RacingRed);
        painter.Mottle(6, 0.13f, octaves: 4);
    });

    /// <summary>Three squares deep, on a road twenty metres wide.</summary>
    public static Skin Chequers { get; } = OnRoad(metres: 3.2f, painter =>
    {
        const int Across = 24;

        var square = new Vector2(painter.Width / 4f, (float)painter.Height / Across);
        painter.Fill(Color.Hex(0x222226));
        // Counts along the road first: i = 5 is column 1, row 1, and 1 + 1 is even, so it is
        // white. An even number of columns carries the pattern on across the repeat, and 480
        // pixels give each of the 24 rows a whole 20.
        foreach (int i in Enumerable.Range(0, 4 * Across).Where(i => (i % 4 + i / 4) % 2 == 0))
        {
            painter.Rectangle(i % 4 * square.X, i / 4 * square.Y, square.X, square.Y, RacingWhite);
        }
    }, height: 480);

    public static Skin Zebra { get; } = OnRoad(metres: 8, painter =>
    {
        // Twelve and a half periods begin and end with white: 13 white stripes and 12 dark ones,
        // each 16 of the 400 pixels.
        painter.Shade((at, _) => at.Y * 12.5f % 1 < 0.5f ? RacingWhite : Color.Hex(0x5E5E62));
        painter.Mottle(8, 0.12f);
    }, height: 400);

    public static Skin Sleepers { get; } = OnRoad(metres: 2.8f, painter =>
    {
        painter.Fill(Color.Hex(0x8A8076));
        painter.Pebbles(900, 2, Color.Hex(0xA0968A));
        for (int i = 0; i < 4; i++)
        {
            painter.Rectangle(8 + i * 32, 26, 13, 76, Color.Hex(0x4E3A2C).Shaded(0.85f + 0.3f * Noise.Cell(i, 1)));
        }
    });

    /// <summary>Piles of five tyres, some of them painted.</summary>
    public static Skin TyreWall { get; } = Band(metres: 6.4f, 512, 128, painter =>
    {
        const float Width = 64;
        const float Height = 128 / 6f;

        painter.Fill(Color.Hex(0x0E0E10));
        for (int i = 0; i < 8 * 6; i++)
        {
            (int pile, var at) = (i % 8, new Vector2(i % 8 * Width + 1.5f * Noise.Cell(i, 0), i / 8 * Height));
            Color rubber = (pile switch { 0 or 1 => RacingWhite, 4 or 5 => RacingRed, _ => Color.Hex(0x5C5C60) })
                .Shaded(0.82f + 0.18f * Noise.Cell(i, 1));

            Brush round = Brush.Linear(
                at, at + new Vector2(Width, 0), rubber.Shaded(0.45f), rubber, rubber, rubber, rubber.Shaded(0.4f));
            painter.Rectangle(at.X, at.Y + 1, Width - 2, Height - 2, round, rounding: 8);
            painter.Line(at.X + 5, at.Y + 7, at.X + Width - 7, at.Y + 7, 1.2f, Color.Black.WithAlpha(0.3f));
            painter.Line(at.X + 5, at.Y + 14, at.X + Width - 7, at.Y + 14, 1.2f, Color.Black.WithAlpha(0.3f));
        }

        painter.Blotch(Color.Hex(0x8A7458).WithAlpha(0.3f), across: 8, share: 0.3f);
    });

    /// <summary>Concrete blocks, in turn red and white.</summary>
    public static Skin RacingBlocks { get; } = Band(metres: 8, 256, 64, painter =>
    {
        painter.Fill(RacingWhite);
        painter.Rectangle(0, 0, 128, 64, RacingRed);
        painter.Rectangle(0, 0, 1.5f, 64, Color.Black.WithAlpha(0.6f));
        painter.Rectangle(128, 0, 1.5f, 64, Color.Black.WithAlpha(0.6f));
        Scuff(painter);
    });

    /// <summary>The sponsors' boards, one after another.</summary>
    public static Skin Hoardings { get; } = Band(metres: 40, 2048, 96, painter =>
    {
        float width = (float)painter.Width / Signboards.SponsorSigns.Length;
        foreach ((int i, Sign sign) in Signboards.SponsorSigns.Index())
        {
            // Under the boards is the wall's footing, most of it in the ground.
            sign.Paint(painter, new Rect(i * width, 0, width, painter.Height * 0.68f));
        }

        painter.Rectangle(0, painter.Height * 0.68f, painter.Width, painter.Height, Color.Grey(0.4f));
        Scuff(painter);
    });

    /// <summary>Yellow and black, on the slant.</summary>
    public static Skin Hazard { get; } = Skin.Painted(metres: 1.4f, pixels: 64, painter =>
    {
        // The sum grows by exactly 1 from one edge to the opposite one, so the slant joins up on
        // all four sides.
        painter.Shade((at, _) => (at.X + at.Y) % 1 < 0.5f ? Color.Hex(0xF2B81E) : Color.Hex(0x26262A));
        painter.Mottle(4, 0.16f);
    });

    public static Skin Band(float metres, int width, int height, Action<Painter> paint) =>
        new(new Material { MainTexture = Painter.Paint(width, height, paint) }, metres) { IsBand = true };

    private static Skin OnRoad(float metres, Action<Painter> paint, int height = 128) =>
        new(new Material(Shader.Ground) { MainTexture = Painter.Paint(128, height, paint), Overlay = 1 }, metres)
        {
            IsBand = true,
            CastsShadows = false,
        };

    /// <summary>The marks of cars that have come too close.</summary>
    private static void Scuff(Painter painter)
    {
        // Taking the count from the width keeps the marks equally dense: 8 on 256 pixels, 68 on
        // 2048. The reach equals the longest mark, 50, so one that crosses an edge is painted
        // again at the other.
        painter.Strew(painter.Width / 30, 50, widestTurn: 4, paint: dice =>
            painter.Line(0, 0, dice.Between(12, 50), 0, dice.Between(0.8f, 2.5f), Color.Black.WithAlpha(0.17f)));
        // Leaves the upper half alone and darkens below it, down to 70% from three quarters of the
        // height on. It shades what is already painted, so callers run Scuff last.
        painter.Shade((at, color) => color.Shaded(1 - 0.3f * Maths.SmoothStep(0.5f, 0.75f, at.Y)));
    }
}
