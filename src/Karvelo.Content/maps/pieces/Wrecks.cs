/*
 * Builds wrecked cars from a few cross-sections and a single shared texture. Shell lofts the ribs
 * into a detailed near body and a coarse far one, and Dented then crushes both and asks Project
 * for each vertex's place in the texture. Pile stacks several shells and adds the solid that a
 * single shell lacks. The ribs, the shares of the texture and the coordinates in PaintOpenings
 * describe the same car, so a change to one usually needs a change to the others.
 */
namespace Karvelo.Content;

/// <summary>Dead cars, alone and in piles. They lie along x, so that their sides face the road.</summary>
public static class Wrecks
{
    private const float Length = 4.4f;
    private const float Width = 1.8f;
    private const float Height = 1.15f;

    /// <summary>
    /// Each paint has a row of the texture: the side, the top and the front, in these shares of its width.
    /// </summary>
    private const float SideShare = 0.5f;
    /// <summary>
    /// The front gets what is left, 0.125. In a row of 512 pixels the side takes 0 to 256, the top
    /// 256 to 448 and the front 448 to 512.
    /// </summary>
    private const float TopShare = 0.375f;

    /// <summary>
    /// Eight paints of 64 pixels fill the texture's height of 512 exactly, so another paint needs a
    /// new row height here and in Bodywork.
    /// </summary>
    private static readonly uint[] Paints =
        [0xC03A2C, 0x4A86B4, 0xE0B038, 0xDCD6C4, 0x4E8C6A, 0xD87430, 0x7A5444, 0x58B0B0];

    /// <summary>
    /// From tail to nose: how far along, how high, and how wide on top, as shares of the car's measures.
    /// </summary>
    private static readonly Vector3[] Ribs =
    [
        new(0, 0.5f, 0.85f),
        new(0.17f, 0.6f, 0.9f),
        new(0.3f, 1, 0.68f),
        new(0.56f, 1, 0.68f),
        new(0.7f, 0.6f, 0.9f),
        new(1, 0.48f, 0.85f),
    ];

    private static readonly Skin Bodywork = Skin.Painted(metres: 1, pixels: 512, painter =>
    {
        foreach ((int row, uint paint) in Paints.Index())
        {
            painter.Rectangle(0, row * 64, 512, 64, Color.Hex(paint));
        }

        painter.Blotch(Weathering.Rust.WithAlpha(0.9f), across: 14, share: 0.28f, edge: 0.08f);
        painter.Mottle(24, 0.16f);

        // The openings come after the rust, which would otherwise spread over windows and wheels.
        for (int row = 0; row < Paints.Length; row++)
        {
            using Painter.Scope scope = painter.Within(new Rect(0, row * 64, 512, 64));
            PaintOpenings(painter);
        }
    });

    /// <summary>One car's shell, crushed to a share of its height. It has no collider.</summary>
    public static Piece Shell(int seed, float crush = 1)
    {
        var dice = new Dice(seed);
        int paint = dice.Below(Paints.Length);
        var shell = new Piece();

        // Lists one cross-section from the sill on one side over the roof to the sill on the
        // other. The waist stays at least 0.08 below the top, so low ribs do not fold over: a top
        // of 0.5 puts it at 0.42. The plain version leaves out the waist; rings in one loft must
        // have the same number of points.
        Vector3[] Ring(Vector3 rib, bool isPlain)
        {
            (float x, float half) = ((rib.X - 0.5f) * Length, Width / 2);
            Vector3[] ring =
            [
                new(x, 0, half),
                new(x, MathF.Min(0.55f, rib.Y - 0.08f) * Height, half),
                new(x, rib.Y * Height, half * rib.Z),
                new(x, rib.Y * Height, -half * rib.Z),
                new(x, MathF.Min(0.55f, rib.Y - 0.08f) * Height, -half),
                new(x, 0, -half),
            ];
            return isPlain ? [ring[0], ring[2], ring[3], ring[5]] : ring;
        }

        MeshVertex Dented(MeshVertex vertex)
        {
            Vector3 at = vertex.Position;
            // The dent depends only on the seed and the position, so vertices that share a corner
            // move together and the shell does not tear open. Points at height 0 stay there, as
            // the height is multiplied.
            float dent = Noise.Cell(seed + (int)(at.X * 9), (int)(at.Z * 5 + at.Y * 31)) - 0.5f;
            return vertex with
            {
                Position = new Vector3(at.X, at.Y * (crush + dent * 0.22f), at.Z * (1 + dent * 0.14f)),
                Uv = Project(at, vertex.Normal, paint),
            };
        }

        shell.Near(Bodywork)
            .Loft([.. Ribs.Select(rib => Ring(rib, isPlain: false))], capped: true, creaseDegrees: 0)
            .Change(Dented);
        shell.Far(Bodywork)
            .Loft(
                [.. new[] { Ribs[0], new(0.43f, 1.1f, 0.8f), Ribs[^1] }.Select(rib => Ring(rib, isPlain: true))],
                closed: false,
                capped: true,
                creaseDegrees: 0)
            .Change(Dented);
        return shell;
    }

    /// <summary>Cars piled on one another, the lowest pressed flattest.</summary>
    public static Piece Pile(int seed, int cars)
    {
        var dice = new Dice(seed);
        var pile = new Piece();
        float height = 0;

        for (int i = 0; i < cars; i++)
        {
            // The top car keeps its full height; the crush of the others is drawn for each on its
            // own, whatever its place in the pile.
            float crush = i == cars - 1 ? 1 : dice.Between(0.72f, 0.9f);
            Quaternion lie = Rotations.Euler(dice.Within(4), dice.Within(9) + dice.Pick(0, 180), dice.Within(4));
            pile.Add(Shell(dice.Below(9999), crush), new Vector3(dice.Within(0.3f), height, dice.Within(0.15f)), lie);
            // Counts just 0.8 of a car's height, so that the next one settles into it. With
            // crushes of 0.8, 0.8 and 1, the cars start at 0, 0.736 and 1.472, and the solid is
            // 2.592 high.
            height += Height * crush * 0.8f;
        }

        return pile.Block(Vector3.Zero, new Vector3(Length, height + 0.2f, Width));
    }

    /// <summary>Finds a point of the body in the picture of its side, its top or its end.</summary>
    private static Vector2 Project(Vector3 point, Vector3 normal, int paint)
    {
        const float Inset = 0.04f;

        (float along, float up, float across) =
            (point.X / Length + 0.5f, MathF.Min(point.Y / Height, 1), point.Z / Width + 0.5f);
        // Steep sides take the side picture and nearly upright ends the front one. Sloping screens
        // have a normal along x of about 0.6, so they fall to the top picture, where their glass
        // is painted.
        Vector2 inRow = MathF.Abs(normal.Z) > 0.55f ? new(along * SideShare, up)
            : MathF.Abs(normal.X) > 0.95f ? new(float.Lerp(SideShare + TopShare, 1, across), up)
            : new(SideShare + along * TopShare, across);

        // The inset keeps samples off the row's edges, where the neighbouring paint would bleed
        // in. Halfway up a car with paint 2 this gives 2.5 / 8 = 0.3125.
        return new Vector2(inRow.X, (paint + float.Lerp(Inset, 1 - Inset, inRow.Y)) / Paints.Length);
    }

    private static void PaintOpenings(Painter painter)
    {
        (Color hole, Color chrome, Color seam) =
            (Color.Hex(0x17161A), Color.Hex(0xC8C8C4), Color.Black.WithAlpha(0.45f));

        painter.Path("M58 27L79 7H107V27ZM113 27V7H142L166 27Z", hole);
        painter.Path("M110 29V60M168 29V60M66 29L76 60M0 31H256", Brush.Outline(seam, 1.2f));
        // The axles at 50 and 206 of 256 come out 1.34 behind and ahead of the car's middle.
        foreach (float axle in (float[])[50, 206])
        {
            painter.Circle(axle, 62, 22, hole);
            painter.Circle(axle, 58, 7, Color.Hex(0x6E4A34));
        }

        painter.Path("M0 48H16V55H0ZM242 48H256V55H242ZM448 50H512V57H448Z", chrome);
        // The two screens lie at 0.19 to 0.29 and 0.57 to 0.68 of the car's length, between the
        // ribs where the roof slopes down.
        painter.Path("M293 9L311 15V49L293 55ZM366 15L387 8V56L366 49ZM462 38H498V48H462Z", hole);
        painter.Rectangle(394, 9, 50, 46, Brush.Outline(seam, 1.2f));
        painter.Circle(455, 42, 4.5f, Color.Hex(0xF0E8C8));
        painter.Circle(505, 42, 4.5f, hole);
        painter.Rectangle(0, 56, 256, 8, seam);
    }
}
