/*
 * Grows plants and rocks from a seed, through dice for sizes and places and through the seed given
 * to each rough lump. Trees and cacti stand on a simple block, boulders have one sunk into the
 * ground, and tufts have none, so that cars pass through. Broadleaf joins a Trunk to one large
 * Crown and four smaller ones; bark and leaves share a skin and differ by tint. Order matters
 * wherever dice are drawn: an added or moved draw changes what every later one gives.
 */
namespace Karvelo.Content;

/// <summary>Trees, bushes and rocks. Each seed gives another one of its kind.</summary>
public static class Plants
{
    private static readonly Color Bark = Color.Hex(0x6A4E38);

    private static readonly Skin Leaves = Skin.Painted(metres: 4, pixels: 128, painter =>
    {
        painter.Fill(Color.Grey(0.62f));
        painter.Strew(700, 6, dice => painter.Ellipse(0, 0, 4.5f, 2.4f, Color.Grey(dice.Between(0.62f, 1))));
    });

    private static readonly Skin Twigs = Skin.Cutout(metres: 1, pixels: 128, Color.Grey(0.8f), painter =>
    {
        var dice = new Dice(seed: 3);
        for (int i = 0; i < 90; i++)
        {
            // Twigs fan out up to 75 degrees either side of straight up. Even the widest ends at
            // about 122 across and the tallest at 10 from the top, so none is cut off by the
            // sheet's edge.
            Vector2 way = Compass.Direction(180 + dice.Within(75)) * new Vector2(58, 118) * dice.Between(0.45f, 1);
            var root = new Vector2(64 + way.X * 0.25f, 128);
            Color color = Color.Grey(dice.Between(0.6f, 1));
            painter.Line([root, root + way * new Vector2(0.3f, 0.55f), root + way * new Vector2(0.78f, 1)], 3, color);
        }
    });

    /// <summary>So many pieces from one maker, with the seeds 1, 2, 3 and on.</summary>
    public static Piece[] Several(int count, Func<int, Piece> make) => [.. Enumerable.Range(1, count).Select(make)];

    /// <summary>A tuft of grass or brush that cars drive through.</summary>
    public static Piece Tuft(Color color, float height = 1)
    {
        var tuft = new Piece();
        MeshBuilder builder = tuft.Near(Twigs, color);
        for (int blade = 0; blade < 3; blade++)
        {
            using (builder.Turned(blade * 60))
            {
                builder.Panel(Vector3.Down * 0.08f, height * 1.7f, height, new Rect(0, 0.01f, 1, 0.97f));
            }
        }

        // With every normal pointing up, the three crossed panels catch the same light and do not
        // show as separate sheets.
        builder.Change(vertex => vertex with { Normal = Vector3.Up });
        return tuft;
    }

    public static Piece Broadleaf(int seed, Color color)
    {
        const int Boughs = 4;

        var dice = new Dice(seed);
        Piece tree = Trunk(height: 4.5f, radius: 0.32f);
        // The crown's underside comes down to about 4.3, which hides the top of the trunk at 4.5.
        Crown(tree.Body(Leaves, color), new Vector3(0, 7, 0), 3.4f, seed, sides: 7);

        for (int i = 0; i < Boughs; i++)
        {
            // Each bough keeps to its own quarter, give or take 30 degrees, so they cannot all
            // gather on one side.
            Vector3 centre = (Compass.Direction(i * 90 + dice.Within(30)) * 2.3f).AtHeight(dice.Between(4.8f, 6.6f));
            Crown(
                tree.Near(Leaves, color.Shaded(dice.Between(0.85f, 1.1f))),
                centre,
                dice.Between(1.8f, 2.4f),
                seed + i,
                sides: 6);
        }

        return tree;
    }

    public static Piece Cactus(int seed)
    {
        var dice = new Dice(seed);
        float height = dice.Between(4, 6);
        Piece cactus = new Piece().Block(Vector3.Zero, new Vector3(0.7f, height, 0.7f));
        MeshBuilder flesh = cactus.Body(Skins.Plain, Color.Hex(0x66884A));
        flesh.Lathe(Outlines.Of((0.36f, -0.5f), (0.38f, height - 0.4f), (0, height)), 5, creaseDegrees: 90);

        foreach (float side in (float[])[-1, 1])
        {
            // An arm ends at 0.91 of the height at most, 0.55 for the fork and 0.36 above it, so
            // it stays below the top.
            float fork = height * dice.Between(0.3f, 0.55f);
            flesh.Tube(
                [
                    new(0, fork, 0),
                    new(side * 0.85f, fork + 0.15f, 0),
                    new(side * 1.1f, fork + 0.6f, 0),
                    new(side * 1.1f, fork + height * 0.36f, 0),
                ],
                0.27f,
                4,
                capped: true);
        }

        return cactus;
    }

    public static Piece Boulder(int seed, Color color, float radius = 2)
    {
        var rock = new Piece();
        Vector2[] profile =
            [.. Outlines.Of((0.9f, -0.5f), (1, 0.3f), (0.62f, 0.85f), (0, 1)).Select(point => point * radius)];
        rock.Body(Skins.Rock, color).Lump(profile, sides: 6, roughness: 0.4f, seed);
        // The block starts 1 below the ground and ends at 0.85 of the radius, or 1.7 for a radius
        // of 2. That is a little inside the rock, whose corners are rough.
        return rock.Block(Vector3.Down, new Vector3(radius * 1.35f, radius * 0.85f + 1, radius * 1.35f));
    }

    private static Piece Trunk(float height, float radius)
    {
        Piece tree = new Piece().Block(Vector3.Zero, new Vector3(radius * 2.2f, height, radius * 2.2f));
        tree.Body(Leaves, Bark)
            .Cylinder(Vector3.Down, Vector3.Up * height, radius * 1.2f, 4, radius * 0.7f, capped: false);
        return tree;
    }

    /// <summary>A ball of leaves that is darker underneath.</summary>
    private static void Crown(MeshBuilder builder, Vector3 centre, float radius, int seed, int sides)
    {
        // Marks where this crown's vertices begin, so that the shading below leaves alone what the
        // builder already holds. Shading multiplies the colour, and a second pass would alter it
        // again.
        int first = builder.Vertices.Count;
        using MeshBuilder.Scope scope = builder.At(centre, scale: new Vector3(radius));
        // The outline is for a radius of 1, and the scope scales it. Leaves facing up are shaded
        // by 1.07 and those facing down by 0.63.
        builder
            .Lump(
                Outlines.Of((0, -0.8f), (0.9f, -0.45f), (0.92f, 0.35f), (0, 0.95f)),
                sides, roughness: 0.3f, seed, creaseDegrees: 120)
            .Change(vertex => vertex with { Color = vertex.Color.Shaded(0.85f + 0.22f * vertex.Normal.Y) }, first);
    }
}
