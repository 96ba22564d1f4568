/*
 * Draws the content of a single atlas cell, in pixels counted from the cell's own upper left
 * corner. LampAtlas.Paint moves the origin there and clips to the cell before it calls PaintCell,
 * which is why shapes here may run over the border. PaintCell chooses by cell and leaves the
 * drawing to a few helpers: Disc for round lamps, Lens for fluted ones, and Slat with Repeat for
 * grilles.
 */
namespace Karvelo.Content.CarBuilding;

// What each lamp and grille looks like, on a cell of 192 by 64 pixels.
internal static partial class LampAtlas
{
    private static readonly Color Housing = Color.Hex(0x0D0E10);
    private static readonly Color Bulb = Color.Hex(0xFFFDF2);
    private static readonly Color Reflector = Color.Hex(0x8E9AA6);
    private static readonly Color Amber = Color.Hex(0xE8830F);
    private static readonly Color Reversing = Color.Hex(0xB8BCC0);

    private static void PaintCell(Painter p, LampCell cell, bool braking)
    {
        // Braking changes only these two colours, so cells that use neither look the same in both
        // textures.
        Color red = Color.Hex(braking ? 0xFF2A1Cu : 0x8C0A0Eu);
        Color hot = Color.Hex(braking ? 0xFFB48Cu : 0xD81C18u);

        // The window gets no backing and has no case below; Paint adds its cracks after this call.
        if (cell != LampCell.Window)
        {
            p.Fill(Housing);
        }

        switch (cell)
        {
            case LampCell.RoundHeadlamp:
                Disc(p, Bulb, Bulb, Reflector.Shaded(0.6f), Reflector, Color.Hex(0xC4D0DA), Reflector, Housing);
                break;
            case LampCell.TailRing:
                Disc(p, red.Shaded(0.5f), red.Shaded(0.6f), red, hot, red, red.Shaded(0.4f));
                break;
            case LampCell.Projectors:
                PaintProjectors(p);
                break;
            case LampCell.SquareHeadlamp:
                Lens(p, new Rect(6f, 6f, 140f, 52f), Reflector, Bulb);
                Lens(p, new Rect(151f, 6f, 35f, 52f), Amber.Shaded(0.8f), Amber.Shaded(1.1f));
                break;
            case LampCell.ClearLens:
                Lens(p, new Rect(5f, 5f, 182f, 54f), Color.Grey(0.72f), Color.White);
                break;
            case LampCell.RedLens:
                Lens(p, new Rect(5f, 5f, 182f, 54f), red, hot);
                break;
            case LampCell.TailBlocks:
                Lens(p, new Rect(5f, 6f, 34f, 52f), Reversing.Shaded(0.7f), Reversing);
                // The lenses leave 3 pixels between them, where the housing shows through as a
                // dark seam.
                Lens(p, new Rect(42f, 6f, 100f, 52f), red, hot);
                Lens(p, new Rect(145f, 6f, 42f, 52f), Amber.Shaded(0.7f), Amber);
                break;
            case LampCell.TailStack:
                Lens(p, new Rect(12f, 3f, 168f, 33f), red, hot);
                Lens(p, new Rect(12f, 37f, 168f, 12f), Amber.Shaded(0.7f), Amber);
                Lens(p, new Rect(12f, 50f, 168f, 11f), Reversing.Shaded(0.7f), Reversing);
                break;
            case LampCell.TailTriple:
                Repeat(3, i => Lens(p, new Rect(6f + i * 62f, 6f, 55f, 52f), red, hot));
                break;
            case LampCell.TailStripe:
                p.Rectangle(4f, 5f, 184f, 54f, red.Shaded(0.6f), 6f);
                // The strip runs along the top, turns down at the right and comes back to 70,
                // which leaves room at the lower left for the reversing lamp.
                p.Line(Outlines.Of((10f, 17f), (176f, 17f), (176f, 46f), (70f, 46f)), 11f, hot);
                p.Line(12f, 44f, 54f, 44f, 8f, Reversing);
                break;
            case LampCell.Mesh:
                // Each wire leans 52 pixels over the height of the cell. Starting at -50 fills the
                // lower left corner too, and what sticks out is clipped.
                Repeat(20, i => p.Line(i * 13f - 50f, 0f, i * 13f + 2f, CellHeight, 2.2f, Color.Grey(0.27f)));
                Repeat(20, i => p.Line(i * 13f + 2f, 0f, i * 13f - 50f, CellHeight, 2.2f, Color.Grey(0.22f)));
                break;
            case LampCell.Slats:
                Repeat(5, i => Slat(p, 4f + i * 12f, 7f, Color.Grey(0.36f)));
                break;
            case LampCell.Bars:
                // The uprights come first, so that the bright slats lie in front of them.
                Repeat(12, i => p.Rectangle(6f + i * 16f, 0f, 3f, CellHeight, Color.Grey(0.3f)));
                Repeat(4, i => Slat(p, 7f + i * 15f, 6f, Color.Grey(0.95f)));
                break;
            case LampCell.Taxi:
                p.Fill(Color.Hex(0xFFC81E));
                p.Text("TAXI", 96f, 32f, 58f, Housing, italic: false);
                break;
            case LampCell.Plate:
                p.Rectangle(3f, 3f, 186f, 58f, Color.Hex(0xECEEE6), 5f);
                p.Rectangle(3f, 3f, 18f, 58f, Color.Hex(0xFF7A1A), 5f);
                // Centred on what the coloured band leaves free: from 21 to 189 the middle is 105,
                // not 96. The widest text, 154, keeps 7 pixels clear at each side.
                p.Text("KARVELO", 105f, 32f, 44f, Color.Hex(0x1B2230), italic: false, maxWidth: 154f);
                break;
        }
    }

    private static void Repeat(int times, Action<int> paint) => Enumerable.Range(0, times).ToList().ForEach(paint);

    /// <summary>
    /// The gradient is placed in cell pixels, so it has to start at the slat's own top to shade
    /// each slat alike.
    /// </summary>
    private static void Slat(Painter p, float top, float height, Color color) => p.Rectangle(
        0f, top, CellWidth, height, Brush.Linear(new(0f, top), new(0f, top + height), color, color.Shaded(0.4f)));

    /// <summary>Rings of colour that fill the cell, and come out round on a round lamp.</summary>
    private static void Disc(Painter p, params Color[] fromMiddle)
    {
        using Painter.Scope scope =
            p.At(CellWidth / 2f, CellHeight / 2f, scale: new Vector2(CellWidth, CellHeight) / 2f);
        // The scale of 96 by 32 stretches this unit circle into an ellipse that touches all four
        // borders of the cell.
        p.Circle(0f, 0f, 1f, Brush.Radial(Vector2.Zero, 1f, fromMiddle));
    }

    /// <summary>Fluted glass, brightest where the bulb is.</summary>
    private static void Lens(Painter p, Rect area, Color rim, Color middle)
    {
        const float FluteWidth = 7f;

        using (p.At(area.Center.X, area.Center.Y, scale: area.Size / 2f))
        {
            // In this scaled space the corners lie about 1.41 from the middle and the sides 1. A
            // radius of 1.25 thus gives the corners the full rim colour, while the middles of the
            // sides stay a little brighter.
            p.Rectangle(
                -1f, -1f, 2f, 2f, Brush.Radial(Vector2.Zero, 1.25f, middle, Color.Lerp(middle, rim, 0.6f), rim), 0.15f);
        }

        // Runs after the scaled scope has closed, so flutes keep the same width and spacing on
        // lenses of any size. Stopping 2 pixels early keeps a line off the right rim.
        for (float x = area.X + FluteWidth; x < area.Max.X - 2f; x += FluteWidth)
        {
            p.Rectangle(x, area.Y, 1.2f, area.Height, Color.Black.WithAlpha(0.14f));
        }
    }

    private static void PaintProjectors(Painter p)
    {
        p.Rectangle(
            4f, 4f, 184f, 56f, Brush.Linear(new(0f, 0f), new(0f, 64f), Color.Hex(0x1C2026), Color.Hex(0x59636E)), 8f);

        foreach (float x in (float[])[44f, 104f])
        {
            // The brush needs the same centre as the circle, or the second lamp would be shaded
            // around the first.
            p.Circle(
                x, 29f, 21f,
                Brush.Radial(new(x, 29f), 21f, Bulb, Bulb, Color.Hex(0xA9CBEA), Housing, Color.Grey(0.85f)));
        }

        p.Line(Outlines.Of((12f, 54f), (150f, 54f), (178f, 14f)), 6f, Color.Hex(0xF2F8FF));
        p.Line(138f, 18f, 158f, 18f, 9f, Amber);
    }
}
