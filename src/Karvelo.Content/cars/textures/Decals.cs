/*
 * Paints one decal texture per option from vector paths kept as strings. Paint looks up the option
 * in All, clears the canvas and calls Draw once for each of the four regions of DecalLayout; Draw
 * maps the units of a view onto the pixels of its region. Simple paths are written out in the
 * table, and the repeating ones are put together by the helpers below it. The helpers end each
 * closed shape with a space, so that their results can be joined into one path.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>
/// The decals, as white shapes that take the decal colour. Each is drawn on up to three views of any car. The side is
/// 400 long from tail to nose, and 100 high with the windows' sill at 70. The top is 400 long and 100 from the
/// centre line to the edge. An end is 100 from the centre line to the edge, and 100 high.
/// </summary>
internal static class Decals
{
    private const float Length = 400f;
    private const float Height = 100f;

    /// <summary>Shapes may run this far over a view's border, so that they reach the very edge of the body.</summary>
    private const float BleedPixels = 5f;

    /// <summary>
    /// The place in this list is the option number that Paint takes, so moving an entry changes
    /// what a stored number shows. A view without a path stays transparent, as all of them do for
    /// the first entry.
    /// </summary>
    private static readonly Decal[] All =
    [
        new("None"),
        new("Twin stripes", Top: Band(5, 26), Ends: Upright(5, 26)),
        new("Side stripe",
            Side: "M10 46 L330 46 L380 52 L10 56 Z M10 40 L300 40 L312 43 L10 43 Z",
            Top: "M285 40 L400 30 L400 34 L285 52 Z"),
        new("Two-tone", Side: Band(-9, 27) + Band(30, 33), Ends: Band(-9, 39) + Band(43, 47)),
        new("Flames", Side: Flames(330, 10, 62, 4), Top: Flames(390, -14, 112, 4), Nose: Band(-9, 109)),
        new("Chequers", Side: Chequers(), Top: Chequers(width: 15, height: 18)),
        new("Slashes",
            Side: Slashes(),
            Top: "M-9 -9 L60 -9 L90 109 L-9 109 Z M72 -9 L92 -9 L122 109 L102 109 Z",
            Tail: Band(-9, 109)),
        new("Arrow",
            Side: "M-9 64 L-9 30 L150 12 L330 10 L180 24 Z",
            Top: "M410 -9 L410 8 L270 62 L270 -9 Z M-9 -9 L-9 62 L270 62 L270 50 L-9 50 Z "
                + "M-9 -9 L270 -9 L270 38 L-9 38 Z",
            Nose: Upright(-9, 8)),
        new("Lightning",
            Side: "M390 50 L270 58 L284 44 L170 54 L186 38 L20 50 L216 18 L200 36 L312 24 L298 42 Z",
            Top: "M400 10 L330 46 L336 30 L276 52 L350 6 L346 24 Z"),
        new("Camouflage", Side: Blotches(1), Top: Blotches(2), Ends: Blotches(3)),
        new("Tiger", Side: Claws(), Top: Claws()),
    ];

    public static int Count => All.Length;

    public static Texture Paint(int option) => Painter.Paint(1024, 512, painter =>
    {
        Decal decal = All[option];
        // Replace writes the transparent white into the canvas; blending a colour of zero alpha
        // would change nothing.
        painter.Fill(new Brush(Color.White.WithAlpha(0f)) { Mix = Brush.Mixing.Replace });

        Draw(painter, DecalLayout.SideRegion, Length, decal.Side);
        Draw(painter, DecalLayout.TopRegion, Length, decal.Top);
        // A path for one end goes before the shared one. Flames have only a nose path, so their
        // tail stays bare.
        Draw(painter, DecalLayout.NoseRegion, Height, decal.Nose ?? decal.Ends);
        Draw(painter, DecalLayout.TailRegion, Height, decal.Tail ?? decal.Ends);
    });

    private static void Draw(Painter p, Rect region, float length, string? path)
    {
        if (path is null)
        {
            return;
        }

        Vector2 size = region.Size * new Vector2(p.Width, p.Height);
        // Regions count upwards from the bottom and pixels downwards from the top, hence 1 -
        // Max.Y. The negative height in the scale below turns the paths over in the same way: 0
        // lands on the lower border of the region and 100 on the upper one.
        var area = new Rect(region.X * p.Width, (1f - region.Max.Y) * p.Height, size.X, size.Y);

        using Painter.Scope clip =
            p.Within(Rect.FromCorners(area.Min - new Vector2(BleedPixels), area.Max + new Vector2(BleedPixels)));
        using Painter.Scope view = p.At(BleedPixels, BleedPixels + size.Y, scale: size / new Vector2(length, -Height));
        p.Path(path, Color.White);
    }

    /// <summary>
    /// Runs 9 units past both ends of a 400 long view. On the shorter ends the clip in Draw cuts
    /// off the rest.
    /// </summary>
    private static string Band(float from, float to) => $"M-9 {from} L409 {from} L409 {to} L-9 {to} Z ";

    private static string Upright(float from, float to) => $"M{from} -9 L{to} -9 L{to} 109 L{from} 109 Z ";

    private static string Each(int count, Func<int, string> shape) =>
        string.Concat(Enumerable.Range(0, count).Select(shape));

    /// <summary>A painted nose that breaks up into tongues.</summary>
    private static string Flames(float root, float low, float high, int tongues)
    {
        // Each tongue starts at the height where the one before ended. With low 10, high 62 and 4
        // tongues the step is 13, so they start at 10, 23, 36 and 49, and the last ends at 62.
        float step = (high - low) / tongues;

        return $"M409 -9 L{root} {low} " + Each(tongues, i =>
        {
            (float y, float tip) = (low + step * i, root - 110f - 70f * Noise.Cell(i, tongues) - i % 2 * 30f);
            float notch = root - 25f - 30f * Noise.Cell(i, 7);

            return $"C{notch - 40} {y - step * 0.6f} {tip + 50} {y + step * 0.9f} {tip} {y + step * 0.3f} "
                + $"C{tip + 40} {y + step * 1.5f} {notch - 50} {y + step * 0.2f} {notch - 10} {y + step * 0.6f} "
                + $"Q{notch + 8} {y + step * 0.9f} {notch - 8} {y + step} ";
        }) + $"L{root} {high + 8} L409 {high + 8} Z";
    }

    /// <summary>Squares that shrink away towards the front.</summary>
    private static string Chequers(float width = 12, float height = 14)
    {
        const int Columns = 16;
        const int Rows = 8;

        return Each(Columns * Rows, i =>
        {
            (int column, int row) = (i / Rows, i % Rows);
            // Columns 0 to 8 are full size, column 12 is half and column 15 an eighth. Squares
            // with an odd sum get size 0 and leave the gaps of the pattern.
            float size = (column + row) % 2 == 0 ? Maths.Clamp01((Columns - column) / 8f) : 0f;
            (float cornerX, float cornerY) = ((column + (1 - size) / 2) * width, (row + (1 - size) / 2) * height);
            // Half of the lost size goes on each side, which keeps a square in the middle of its
            // cell: at column 12 and width 12, it spans 147 to 153 of 144 to 156.
            return $"M{cornerX} {cornerY} h{width * size} v{height * size} h{-width * size} Z ";
        });
    }

    private static string Slashes() =>
        "M-9 -9 L150 -9 L90 70 L60 109 L-9 109 Z "
        + Each(3, i => $"M{162 + i * 26} -9 h{18 - i * 6} l-60 79 h{i * 6 - 18} Z ");

    private static string Blotches(int seed) => Each(60, i =>
    {
        // Lays out 15 columns of 4 on cells of 28 by 27, which covers 420 by 108, and shifts each
        // centre by noise. The different seeds keep the two shifts and the choice below apart.
        var center = new Vector2((i / 4 + Noise.Cell(i, seed)) * 28f, (i % 4 + Noise.Cell(i, seed + 5)) * 27f);
        IEnumerable<Vector2> corners = Outlines.Circle(1f, 5)
            .Select((way, corner) => center + way * new Vector2(24f, 14f) * (0.3f + Noise.Cell(i * 5 + corner, seed)));

        return Noise.Cell(i, seed + 9) < 0.3f
            ? ""
            : "M" + string.Join(" L", corners.Select(at => $"{at.X} {at.Y}")) + " Z ";
    });

    /// <summary>Stripes that taper from the shoulders down the sides and in over the top.</summary>
    private static string Claws() => Each(15, i =>
    {
        (float x, float tip) = (14f + i * 26f, 6f + 26f * Noise.Cell(i, 3));
        // Starts 12 wide at 109, beyond the upper border, and narrows to a point at the tip. The
        // stripes stand 26 apart, from 14 to 378.
        return $"M{x} 109 C{x + 14} 70 {x - 10} 50 {x - 8} {tip} C{x + 2} 46 {x + 28} 66 {x + 12} 109 Z ";
    });

    private sealed record Decal(
        string Name,
        string? Side = null,
        string? Top = null,
        string? Ends = null,
        string? Nose = null,
        string? Tail = null);
}
