/*
 * Builds a fir from stacked cones of needles, with two versions of its boughs in one piece: six
 * fine tiers for near and three coarse cones for far. Both cover about the same height and width,
 * so a change to the tree's shape has to be made in both. The seed turns the cones and varies
 * their hems.
 */
namespace Karvelo.Content;

/// <summary>Firs, green or laden with snow.</summary>
public static class Pines
{
    private const int Tiers = 6;
    private const float Height = 14;
    private const float Radius = 3.2f;
    private const float LowestBough = 1.4f;

    private static readonly Skin Green = Boughs(Color.Hex(0x3E7444), Color.Hex(0x64964E));
    private static readonly Skin Snowy = Boughs(Color.Hex(0x28604E), Color.White);

    public static Piece Pine(int seed, bool snowy = false)
    {
        Skin skin = snowy ? Snowy : Green;
        Piece tree = new Piece().Block(Vector3.Zero, new Vector3(0.7f, Height / 2, 0.7f));
        // The trunk borrows one point of the bough skin, low down among the needles, and is
        // tinted. This is done before any tier is built, so it touches only the trunk's vertices.
        tree.Near(skin, Color.Hex(0xFF8060)).Strut(Vector3.Down, Vector3.Up * 3, 0.6f)
            .Change(vertex => vertex with { Uv = new Vector2(0.5f, 0.05f) });

        for (int tier = 0; tier < Tiers; tier++)
        {
            float share = (float)tier / Tiers;
            float foot = float.Lerp(LowestBough, Height, share);
            // The lowest tier runs from 1.4 to 5.18 and the next begins at 3.5, so they overlap.
            // The cap stops the last, from 11.9, at 14.5.
            float tip = MathF.Min(foot + Height * 0.27f, Height + 0.5f);
            // Multiplying by the number of tiers keeps the seeds apart: tree 1 uses 6 to 11 and
            // tree 2 uses 12 to 17.
            Cone(tree.Near(skin), Radius * (1 - share * 0.88f), foot, tip, sides: 10 - tier, seed * Tiers + tier);
        }

        Cone(tree.Far(skin), Radius, LowestBough - 1, Height * 0.58f, sides: 5, seed);
        Cone(tree.Far(skin), Radius * 0.72f, Height * 0.34f, Height * 0.82f, sides: 5, seed + 1);
        Cone(tree.Far(skin), Radius * 0.42f, Height * 0.64f, Height + 0.5f, sides: 4, seed + 2);
        return tree;
    }

    /// <summary>One tier, whose hem hangs in points.</summary>
    private static void Cone(MeshBuilder builder, float radius, float foot, float tip, int sides, int seed)
    {
        const float RepeatsRound = 3;

        Vector3 Outward(float side) => Compass.Direction(360 * side / sides + seed * 50).AtHeight(0);
        int Hem(int side)
        {
            // Odd corners droop more, which makes the points. The remainder brings the last corner
            // back to the first one's place, while its texture coordinate runs on to 3, a whole
            // number of repeats.
            float droop = side % sides % 2 * 0.6f + Noise.Cell(seed, side % sides) * 0.4f;
            Vector3 point =
                Outward(side) * radius * (0.8f + 0.35f * droop) + Vector3.Up * (foot - droop * radius * 0.22f);
            return builder.Vertex(
                point, Outward(side) + Vector3.Up * 0.5f, new Vector2(RepeatsRound * side / sides, 0.02f));
        }

        for (int side = 0; side < sides; side++)
        {
            float between = side + 0.5f;
            int top = builder.Vertex(
                Vector3.Up * tip, Outward(between) + Vector3.Up, new Vector2(RepeatsRound * between / sides, 0.98f));
            builder.Join(top, Hem(side), Hem(side + 1));
        }
    }

    /// <summary>Needles at the foot, and tongues of a lighter colour that hang down over them.</summary>
    private static Skin Boughs(Color needles, Color cover) => Skin.Painted(metres: 1, pixels: 128, painter =>
    {
        painter.Fill(needles.Shaded(0.7f));
        painter.Strew(500, 16, widestTurn: 18, paint: dice =>
            painter.Line(0, 0, 0, 14, 1.8f, needles.Shaded(dice.Between(0.6f, 1.3f))));
        painter.Shade((at, color) =>
        {
            // Squeezing the height to a quarter draws the clouds out into long tongues.
            float hem = 0.8f + 0.2f * Clouds.At(at * new Vector2(1, 0.25f), clouds: 7, octaves: 2);
            return Color.Lerp(cover, color, Maths.SmoothStep(hem - 0.02f, hem + 0.02f, at.Y));
        });
    });
}
