/*
 * Paints the place pictures once, when the class is initialised, and keeps them as sprites.
 * Painted sets up the scaled sheet and wraps the finished texture, while PaintCup and PaintFlag
 * only draw in sheet units. The static members build on each other from top to bottom, so their
 * order matters.
 */
namespace Karvelo.Content;

/// <summary>The pictures of the places: three cups, and a chequered flag for everyone else.</summary>
public static class Trophies
{
    public static readonly Color Silver = Color.Hex(0xCFD6E0);
    public static readonly Color Bronze = Color.Hex(0xDB8A4E);

    /// <summary>Each is drawn on a sheet of 100 by 100.</summary>
    private const float Sheet = 100f;

    private const int Pixels = 384;

    /// <summary>
    /// Reads Silver and Bronze, which must be declared above it or they would still hold their
    /// default values.
    /// </summary>
    public static Color[] Metals { get; } = [Theme.Gold, Silver, Bronze];

    /// <summary>
    /// Indices 0 to 2 are the cups in the order of Metals and 3 is the flag, so any later place has
    /// to be mapped to 3.
    /// </summary>
    public static Sprite[] ByPlace { get; } =
        [.. Metals.Select(metal => Painted(painter => PaintCup(painter, metal))), Painted(PaintFlag)];

    private static Sprite Painted(Action<Painter> paint)
    {
        Texture texture = Painter.Paint(Pixels, Pixels, painter =>
        {
            using Painter.Scope sheet = painter.At(0f, 0f, scale: new Vector2(Pixels / Sheet));
            paint(painter);
        });

        texture.Repeats = false;
        return new Picture(texture);
    }

    /// <summary>The cloth is painted in narrow upright strips, each lit by how the wave turns it.</summary>
    private static void PaintFlag(Painter painter)
    {
        const int Columns = 6;
        const int Rows = 4;
        const int Strips = Columns * 12;

        static Vector2 Cloth(float across, float down) =>
            new(24f + 68f * across - 6f * down, 14f + 46f * down - 5f * MathF.Sin(across * 7f) + 8f * across);

        // Goes down all four rows of a strip before moving right. Each patch reaches half a strip
        // too far, and the next strip paints over the excess, which hides the seams.
        for (int patch = 0; patch < Strips * Rows; patch++)
        {
            (int strip, int row) = Math.DivRem(patch, Rows);
            (float left, float right) = ((float)strip / Strips, (strip + 1.5f) / Strips);
            (float top, float bottom) = ((float)row / Rows, (row + 1f) / Rows);

            // Integer division finds the column: strip 13 gives 13 * 6 / 72 = 1, so it is dark in
            // row 0.
            Color square = (strip * Columns / Strips + row) % 2 == 0 ? Color.White : Theme.RaisedLit;
            painter.Polygon(
                [Cloth(left, top), Cloth(right, top), Cloth(right, bottom), Cloth(left, bottom)],
                square.Shaded(0.82f + 0.18f * MathF.Cos(left * 7f)));
        }

        // Painted after the cloth, to cover its left edge.
        painter.Line(23.5f, 11f, 12.5f, 94f, 3.4f, Brush.Linear(new(0f, 10f), new(0f, 94f), Silver, Theme.Muted));
        painter.Circle(23.9f, 8.5f, 3.8f, Theme.Accent);
    }

    private static void PaintCup(Painter painter, Color metal)
    {
        Color shade = metal * new Color(0.62f, 0.52f, 0.46f);
        Color shine = Color.Lerp(metal, Color.White, 0.75f);
        // Runs from edge to edge of a part, so the radius is about half its width: the bowl spans
        // 26 to 74 and takes 25.
        Brush Turned(float radius) =>
            Brush.Linear(
                new(50f - radius, 0f), new(50f + radius, 0f), shade, shine, metal, metal, shade, shade.Shaded(0.8f));

        painter.Circle(50f, 46f, 50f, Brush.Radial(new(50f, 46f), 48f, metal.WithAlpha(0.3f), metal.WithAlpha(0f)));

        // The handles and the stem come before the bowl, which hides their ends.
        painter.Path("M29 17H14C13 34 20 43 35 47M71 17H86C87 34 80 43 65 47", Turned(44f) with { LineWidth = 4.5f });
        painter.Path("M45 56H55C53 66 55 72 63 77H37C45 72 47 66 45 56Z", Turned(12f));
        painter.Path("M26 10H74C74 36 69 54 54 60H46C31 54 26 36 26 10Z", Turned(25f));
        painter.Rectangle(42f, 59f, 16f, 3.5f, Turned(9f), 1.7f);
        painter.Rectangle(23.5f, 7f, 53f, 5f, Turned(28f), 2.5f);
        painter.Path(Paths.Rosette(50f, 32f, 5, 11f, 4.8f), shade);
        // The same star again, up and to the left, so the dark one shows as an edge.
        painter.Path(Paths.Rosette(49.5f, 31.3f, 5, 11f, 4.8f), shine);

        painter.Rectangle(
            31f, 77f, 38f, 15f, Brush.Linear(new(31f, 0f), new(69f, 0f), Theme.RaisedLit, Theme.Raised), 2f);
        painter.Rectangle(27f, 91f, 46f, 4f, Turned(24f), 1.5f);
        painter.Rectangle(40f, 81.5f, 20f, 6f, Turned(14f), 1f);
    }
}
