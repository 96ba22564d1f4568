/*
 * Paints the textures for the hall's floor, bricks and pictures with drawing calls in pixels, y
 * running down. The properties are painted once, when the class is initialised, while Banner and
 * Pennant paint a new texture at each call. Later strokes cover earlier ones, so the order within
 * a painting matters. Hang takes a picture's proportions from its canvas, and the floor's markings
 * have to agree with the measures in Workshop.
 */
namespace Karvelo.Content;

/// <summary>The workshop's painted surfaces, signs and banners.</summary>
public static class WorkshopArt
{
    /// <summary>The whole floor: polished tiles, a darker stand, and a walkway marked along the walls.</summary>
    public static Texture Floor { get; } = Painter.Paint(1024, 1024, p =>
    {
        const int Tiles = 16;
        const float Tile = 1024f / Tiles;
        // The canvas spans the hall's full width of 20, so a metre is 51.2 pixels. The markings
        // thus keep to the hall's own measures, before it is enlarged.
        const float Metre = 512f / Workshop.Half;

        p.Fill(Color.Hex(0x1C1F25));
        for (int i = 0; i < Tiles * Tiles; i++)
        {
            (int x, int y) = (i % Tiles, i / Tiles);
            // Each tile is inset by 0.6 on all sides, so 1.2 pixels of the dark fill remain as a
            // joint.
            p.Rectangle(
                x * Tile + 0.6f,
                y * Tile + 0.6f,
                Tile - 1.2f,
                Tile - 1.2f,
                Color.Hex(0x33373F).Shaded(0.92f + 0.16f * Noise.Cell(x, y)));
        }

        // Runs from 2.2 to 17.8 metres, which is 7.8 from the stand's middle in each direction and
        // 2.2 from the walls.
        p.Rectangle(
            2.2f * Metre,
            2.2f * Metre,
            15.6f * Metre,
            15.6f * Metre,
            Brush.Outline(Theme.Gold.Shaded(0.7f), 0.1f * Metre));
        // The disc's edge at 3.1 lies under the grey ring that Workshop draws from 3.07 to 3.13.
        p.Circle(
            512f, 512f, 3.1f * Metre, Brush.Radial(new(512f), 3.1f * Metre, Color.Hex(0x565B66), Color.Hex(0x3A3F48)));
        // Comes last so that it darkens tiles and markings alike towards the walls.
        p.Fill(Brush.Radial(new(512f), 620f, Color.Clear, Color.Black.WithAlpha(0.15f), Color.Black.WithAlpha(0.45f)));
    });

    /// <summary>Two metres square.</summary>
    public static Texture Bricks { get; } = Painter.Paint(256, 256, p =>
    {
        const int Courses = 16;
        const int BricksAcross = 6;
        const float Length = 256f / BricksAcross;
        const float Course = 256f / Courses;

        p.Fill(Color.Hex(0x3A302C));
        for (int row = 0; row < Courses; row++)
        {
            // One brick more than fits. Odd rows start half a brick to the left, and the seventh
            // brick fills the half left open at the right edge. It takes the colour of column 0,
            // since 6 % 6 = 0, so the pattern joins up when it repeats.
            for (int column = 0; column <= BricksAcross; column++)
            {
                Color clay =
                    Color.Lerp(Color.Hex(0x5E3A30), Color.Hex(0x86553F), Noise.Cell(column % BricksAcross, row));
                p.Rectangle(
                    (column - row % 2 / 2f) * Length + 1f,
                    row * Course + 1f,
                    Length - 2f,
                    Course - 2f,
                    clay,
                    rounding: 1.5f);
            }
        }

        p.Mottle(4, 0.2f);
    });

    public static Texture Neon { get; } = Painter.Paint(640, 220, p =>
    {
        p.Rectangle(28f, 28f, 584f, 164f, Theme.Ink.WithAlpha(0.9f), rounding: 20f);
        // The wide, soft strokes are the glow and have to lie beneath the thin, pale tubes drawn
        // over them in the same places.
        Tubes(Brush.Soft(Theme.Accent, 14f), Brush.Soft(Color.Hex(0x30B8FF), 7f));
        Tubes(Color.Hex(0xFFD9B0), Color.Hex(0xC8F0FF));

        void Tubes(Brush warm, Brush cold)
        {
            p.Text("KARVELO", 316f, 94f, 112f, warm);
            p.Text("M O T O R   W O R K S", 316f, 162f, 27f, cold);
            p.Rectangle(28f, 28f, 584f, 164f, warm with { LineWidth = 4f }, rounding: 20f);
        }
    });

    public static Texture ToolBoard { get; } = Painter.Paint(512, 192, p =>
    {
        Color steel = Color.Hex(0xD8DDE4);
        p.Fill(Color.Hex(0x323A46));
        p.Rectangle(2f, 2f, 508f, 188f, Brush.Outline(Color.Hex(0xB98548), 8f));

        // Each step draws one of each tool, a little larger than the last. The bottom row stands
        // on a common line: its tops rise by i as its heights grow by i, so the bottoms stay at
        // 170.
        for (int i = 0; i < 9; i++)
        {
            Spanner(30f + 23f * i, 30f, 44f + 7f * i, 6f + 0.5f * i);
            p.Line(270f + 17f * i, 60f, 270f + 17f * i, 84f + 3f * i, 2.5f, steel);
            p.Line(270f + 17f * i, 30f, 270f + 17f * i, 56f, 8f, i % 3 == 0 ? Theme.Gold : Theme.Bad);
            p.Rectangle(30f + 20f * i, 170f - 14f - i, 11f, 14f + i, steel, rounding: 2f);
        }

        foreach (float x in (float[])[442f, 480f])
        {
            p.Line(x, 40f, x, 140f, 7f, Color.Hex(0xD09A58));
            p.Rectangle(x - 15f, 26f, 30f, 16f, steel, rounding: 3f);
        }

        p.Polygon([new(290f, 138f), new(410f, 152f), new(410f, 162f), new(290f, 170f)], steel);
        p.Rectangle(258f, 136f, 36f, 36f, Brush.Outline(Theme.Accent, 9f), rounding: 10f);

        void Spanner(float x, float top, float length, float jaw)
        {
            p.Line(x, top, x, top + length, jaw * 0.8f, steel);
            p.Circle(x, top, jaw, steel);
            p.Circle(x, top + length, jaw * 0.65f, Brush.Outline(steel, jaw * 0.6f));
            // The open jaw is a patch in the board's own colour, so it has to change along with
            // the fill above.
            p.Rectangle(x - jaw * 0.4f, top - jaw - 1f, jaw * 0.8f, jaw + 1f, Color.Hex(0x323A46));
        }
    });

    /// <summary>A factory window on an evening sky.</summary>
    public static Texture Window { get; } = Painter.Paint(400, 180, p =>
    {
        p.Fill(
            Brush.Linear(Vector2.Zero, new(0f, 180f), Color.Hex(0x2A4478), Color.Hex(0x8A6A90), Color.Hex(0xFFAE66)));
        for (int i = 0; i < 14; i++)
        {
            // The blocks are 26 wide in steps of 30, so slits of sky show between them.
            p.Rectangle(i * 30f, 165f - 55f * Noise.Cell(i, 3), 26f, 80f, Color.Hex(0x2C2A40));
        }

        for (int pane = 0; pane < 8 * 3; pane++)
        {
            // The frames go over the view. Integer division gives the row: pane 11 is in column 3
            // and row 1, at (150, 60).
            p.Rectangle(pane % 8 * 50f, pane / 8 * 60f, 50f, 60f, Brush.Outline(Theme.Ink, 5f));
        }
    });

    public static Texture Chequers { get; } = Painter.Paint(192, 120, p =>
    {
        p.Fill(Theme.Ink);
        for (int square = 0; square < 8 * 5; square++)
        {
            // Squares whose column and row add up to an even number are light: square 9 is at (1,
            // 1), and so is light.
            p.Rectangle(
                square % 8 * 24f,
                square / 8 * 24f,
                24f,
                24f,
                (square % 8 + square / 8) % 2 == 0 ? Theme.Paper : Theme.Ink);
        }

        Folds(p);
    });

    public static Texture Banner(string brand, string slogan, Color cloth, Color ink) => Painter.Paint(384, 128, p =>
    {
        p.Fill(cloth);
        p.Rectangle(7f, 7f, 370f, 114f, Brush.Outline(ink, 3f));
        p.Text(brand, 190f, 52f, 68f, ink, maxWidth: 330f);
        p.Text(slogan.ToUpperInvariant(), 192f, 99f, 21f, ink, italic: false);
        // Folds shades what is already painted, so it follows the lettering.
        Folds(p);
    });

    public static Texture Pennant(string number, Color cloth) => Painter.Paint(96, 176, p =>
    {
        // The corners below the point stay unpainted, and Hang's cutout drops them.
        p.Path("M0 0H96V136L48 176L0 136Z", cloth);
        p.Rectangle(0f, 12f, 96f, 8f, Theme.Ink);
        p.Circle(48f, 78f, 36f, Theme.Paper);
        p.Text(number, 46f, 78f, 46f, Theme.Ink);
    });

    /// <summary>
    /// The factor swings between 0.8 and 1, so the cloth is only darkened. The share of Y slants
    /// the waves.
    /// </summary>
    private static void Folds(Painter p) =>
        p.Shade((place, color) => color.Shaded(0.9f + 0.1f * MathF.Sin(place.X * 19f + place.Y * 2.5f)));
}
