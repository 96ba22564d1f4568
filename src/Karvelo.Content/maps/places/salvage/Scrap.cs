/*
 * Builds scrap yard scenery as pieces: a rough heap with wrecks and girders in it, and a row of
 * stacked bales. Heap and Bales are separate entry points that share the painted skin Junk. Each
 * starts its own Dice from the seed, so adding or moving a draw shifts the values that later draws
 * get.
 */
namespace Karvelo.Content;

/// <summary>What is left when the yard has finished with a car.</summary>
public static class Scrap
{
    private static readonly uint[] Metals =
        [
            0x8A4A26, 0x6E3C22, 0xA86A3C, 0x7A7C80, 0xA8A8A4, 0x4A4440,
            0x9A5A30, 0xB04030, 0x4A7A9C, 0xC8A040, 0xD0CABC, 0x6E3C22,
        ];

    private static readonly Skin Junk = Skin.Painted(metres: 15, pixels: 512, painter =>
    {
        painter.Fill(Color.Hex(0x4A362A));
        painter.Strew(1100, 50, dice =>
        {
            Color metal = Color.Hex(dice.Pick(Metals));
            (float width, float height) = dice.Chance(0.3f)
                ? (dice.Between(30, 60), 4)
                : (dice.Between(12, 38), dice.Between(9, 22));
            // The return ends this one fragment, not the whole painting. The colour and size drawn
            // above then go unused.
            if (dice.Chance(0.07f))
            {
                painter.Circle(0, 0, 12, Brush.Outline(Color.Hex(0x1C1C1E), 9));
                return;
            }

            // Painted first so that it lies under the fragment as a shadow. It shows 3 past the
            // right edge and 4 past the bottom.
            painter.Rectangle(-2, -1, width + 5, height + 5, Color.Black.WithAlpha(0.35f), rounding: 4);
            painter.Polygon(
                [
                    new(0, 0),
                    new(width, dice.Within(3)),
                    new(width - dice.Between(0, 6), height),
                    new(dice.Between(0, 6), height),
                ],
                Brush.Linear(Vector2.Zero, new Vector2(0, height), metal.Shaded(1.45f), metal.Shaded(1.05f)));
        });
    });

    /// <summary>A hill of torn metal, with girders and whole cars sticking out of it.</summary>
    public static Piece Heap(int seed, float radius, float height)
    {
        var dice = new Dice(seed);
        var heap = new Piece();
        // Runs from the foot, sunk 0.6 below the ground, up to the peak on the axis.
        Vector2[] profile = Outlines.Of(
            (radius, -0.6f),
            (radius * 0.86f, height * 0.25f),
            (radius * 0.55f, height * 0.62f),
            (radius * 0.25f, height * 0.92f),
            (0, height));
        heap.Body(Junk).Lump(profile, sides: 12, roughness: 0.2f, seed)
            .Change(vertex => vertex with { Uv = vertex.Position.XZ / Junk.Metres * 1.2f });

        // Three crossed boxes at 0, 60 and 120 degrees stand in for the round base. Their half
        // diagonal is about 0.95 of the radius, so the corners stay within it.
        for (int turn = 0; turn < 3; turn++)
        {
            heap.Add(
                new Piece().Block(Vector3.Zero, new Vector3(radius * 1.65f, height * 0.45f, radius * 0.95f)),
                heading: turn * 60);
        }

        for (int i = 0; i < radius * 1.6f; i++)
        {
            (float heading, float share) = (dice.Between(0, 360), dice.Between(0.1f, 0.8f));
            // The height falls as the share grows: 0.98 of the full height near the axis, 0.28 at
            // the outermost, less 0.3 to bury the foot.
            Vector3 point = (Compass.Direction(heading) * radius * share).AtHeight(height * (1.08f - share) - 0.3f);
            if (i % 2 == 0)
            {
                // The factor 50 keeps the wreck seeds of neighbouring heaps apart as long as i
                // stays below 50.
                heap.Add(
                    Wrecks.Shell(seed * 50 + i),
                    point,
                    Rotations.Euler(25, heading + dice.Within(40), dice.Within(25)));
            }
            else
            {
                var jut = new Vector3(dice.Within(2.5f), dice.Between(1.2f, 3), dice.Within(2.5f));
                heap.Body(Skins.Rusty, Color.Hex(dice.Pick(Metals)))
                    .Strut(point - jut * 0.3f, point + jut, dice.Between(0.15f, 0.4f));
            }
        }

        return heap;
    }

    /// <summary>A wall of cars that have been pressed into bales.</summary>
    public static Piece Bales(int seed)
    {
        const int Columns = 4;

        var dice = new Dice(seed);
        var bale = new Vector3(1.9f, 1.2f, 1.6f);
        Piece wall = new Piece().Block(Vector3.Zero, bale * new Vector3(Columns, 2, 1));

        for (int column = 0; column < Columns; column++)
        {
            // The dice are thrown once per column, for the top level. A draw of 2 builds levels 3,
            // 2, 1 and 0, which is four bales.
            for (int level = 1 + dice.Below(3); level >= 0; level--)
            {
                MeshBuilder builder = wall.Body(Junk);
                var uv = new Rect(dice.Value, dice.Value, 0.17f, 0.2f);
                // Centres the row: columns stand at -2.97, -0.99, 0.99 and 2.97. The turn lasts
                // until the using block ends, so it doesn't carry over to the next bale.
                using (builder.Turned(
                    dice.Within(7), new Vector3((column - (Columns - 1) / 2f) * (bale.X + 0.08f), level * bale.Y, 0)))
                {
                    builder.Sides(Vector3.Zero, bale, _ => uv).Lid(Vector3.Up * bale.Y, bale.XZ, uv);
                }
            }
        }

        return wall;
    }
}
