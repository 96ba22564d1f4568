namespace Karvelo.Content.CarBuilding;

/// <summary>
/// The picture for all windows, lamps and grilles. It holds the same things four times over, in rows from whole
/// glass at the top to shattered glass at the bottom; meshes are mapped to the bottom row.
/// </summary>
internal static partial class LampAtlas
{
    public const int Rows = 4;

    private const int Size = 1024;
    private const int RowHeight = Size / Rows;
    private const int CellWidth = 192;
    private const int CellHeight = 64;
    private const int CellsAcross = 4;

    /// <summary>Keeps neighbouring cells from bleeding into each other, in pixels.</summary>
    private const float Margin = 2f;

    public static Texture Paint(bool braking) => Painter.Paint(Size, Size, painter =>
    {
        for (int row = 0; row < Rows; row++)
        {
            using Painter.Scope inRow = painter.At(0f, row * RowHeight);

            foreach (LampCell cell in Enum.GetValues<LampCell>())
            {
                using Painter.Scope inCell = painter.Within(PixelsOf(cell));
                PaintCell(painter, cell, braking);

                if (cell == LampCell.Window)
                {
                    PaintCracks(painter, row);
                }
            }
        }
    });

    /// <summary>The texture coordinates of a place in a cell, given from 0 to 1 across and up.</summary>
    public static Vector2 Uv(LampCell cell, Vector2 share)
    {
        Rect pixels = PixelsOf(cell);
        var corner = new Vector2(pixels.X + Margin, RowHeight - pixels.Max.Y + Margin);
        return (corner + (pixels.Size - new Vector2(Margin * 2f)) * share) / Size;
    }

    public static Rect UvOf(LampCell cell) => Rect.FromCorners(Uv(cell, Vector2.Zero), Uv(cell, Vector2.One));

    private static Rect PixelsOf(LampCell cell) => cell == LampCell.Window
        ? new Rect(0f, 0f, RowHeight, RowHeight)
        : new Rect(
            RowHeight + (int)cell % CellsAcross * CellWidth,
            (int)cell / CellsAcross * CellHeight,
            CellWidth,
            CellHeight);

    /// <summary>Each row keeps the stars of the one before, makes them larger and adds another.</summary>
    private static void PaintCracks(Painter painter, int damage)
    {
        const int Rays = 11;
        const int Webs = 4;

        Vector2[] impacts = Outlines.Of((176f, 150f), (70f, 96f), (140f, 50f));
        Color crack = Color.Hex(0xE4EEF4);

        for (int star = 0; star < damage; star++)
        {
            float reach = 30f + 55f * (damage - star);
            Vector2 Point(int ray, int web)
            {
                float turns =
                    (ray % Rays + Noise.Cell(ray % Rays, star) * 0.7f + Noise.Cell(ray % Rays, web + 9) * 0.25f) / Rays;
                float distance = reach * MathF.Pow(web / (float)Webs, 1.6f)
                    * (0.6f + 0.6f * Noise.Cell(ray % Rays + 20, web + star));
                return impacts[star] + new Vector2(float.CosPi(turns * 2f), float.SinPi(turns * 2f)) * distance;
            }

            painter.Circle(
                impacts[star].X, impacts[star].Y, reach * 0.12f, Brush.Soft(crack.WithAlpha(0.55f), reach * 0.08f));

            for (int ray = 0; ray < Rays; ray++)
            {
                painter.Line(
                    Enumerable.Range(0, Webs + 1).Select(web => Point(ray, web)), 1.2f, crack.WithAlpha(0.85f));

                for (int web = 1; web < Webs; web++)
                {
                    painter.Line(
                        [Point(ray, web), Point(ray + 1, web)], 0.8f, crack.WithAlpha(Noise.Cell(ray, web) * 0.9f));
                }
            }
        }
    }
}

/// <summary>
/// The pictures of <see cref="LampAtlas"/>. A lamp's end nearer the middle of the car is on the left.
/// </summary>
internal enum LampCell
{
    RoundHeadlamp,
    Projectors,
    SquareHeadlamp,
    ClearLens,
    TailBlocks,
    TailRing,
    TailStripe,
    TailStack,
    TailTriple,
    RedLens,
    Mesh,
    Slats,
    Bars,
    Plate,
    Taxi,
    Window,
}
