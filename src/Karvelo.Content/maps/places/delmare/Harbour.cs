/*
 * Builds the sea, the boats, the lighthouse and the quay wall as pieces made in code. Both kinds
 * of vessel start from Hull, which shapes one outline to their length and beam, and then add what
 * stands on the deck. Heights count from the water, so a caller must place the pieces at sea
 * level. The quay wall is the exception, since its section is measured from the ground beside it.
 */
namespace Karvelo.Content;

/// <summary>The sea and what is on it. Everything that floats has its origin on the water, and lies along x.</summary>
public static class Harbour
{
    /// <summary>
    /// QuayWall's initialiser reads this colour, so it must stay above that property.
    /// </summary>
    private static readonly Color Stone = Color.Hex(0xD8CCB4);
    private static readonly Color Red = Color.Hex(0xD8382E);
    private static readonly uint[] Hulls = [0xFFFFFF, 0x1F56B0, 0xFFFFFF, 0xD8382E, 0x28A090];

    /// <summary>
    /// Painted once and shared. The base colour goes down first, because Fill would cover the
    /// mottling and the streaks.
    /// </summary>
    private static readonly Skin Water = new(new Material
    {
        Finish = new Finish(Gloss: 0.7f),
        MainTexture = Painter.Paint(256, 256, painter =>
        {
            painter.Fill(Color.Hex(0x1490B8));
            painter.Mottle(4, 0.16f);
            painter.Strew(420, 14, widestTurn: 7, paint: dice =>
                painter.Ellipse(
                    0, 0, dice.Between(3, 12), 1.1f, Color.Hex(dice.Pick(0x7CD8E8u, 0x0A6C9Cu)).WithAlpha(0.45f)));
        }),
    }, metres: 46)
    {
        CastsShadows = false,
    };

    /// <summary>A low parapet with a stone apron behind it, which drops into the water.</summary>
    public static Wall QuayWall { get; } = new(0.8f, 0.6f,
        new Section(Skins.Concrete, (0, -0.5f), (0, 0.8f), (0.6f, 0.8f), (0.6f, 0.05f), (7.5f, 0.05f), (7.5f, -4))
        {
            Color = Stone,
        });

    /// <summary>Everything south of its origin.</summary>
    public static Piece Sea()
    {
        const float Reach = 1800;

        var sea = new Piece();
        // The lid is centred half its depth to the south, so it covers z 0 to -1800 and 1800 to
        // either side. Placed at the quay edge it also passes under the container quay, whose
        // ground is 2.2 higher and hides it.
        sea.Body(Water).Lid(Vector3.Forward * -Reach / 2, new Vector2(Reach * 2, Reach));
        return sea;
    }

    /// <summary>
    /// The seed must not be negative, as it indexes the hull colours. It also sets the sails: a
    /// remainder of 0 after division by 3 means a bare mast, 1 the mainsail, and 2 both sails.
    /// </summary>
    public static Piece SailingBoat(int seed)
    {
        const float Mast = 12;

        Piece boat =
            Hull(length: 11, beam: 3.4f, freeboard: 1.3f, Color.Hex(Hulls[seed % Hulls.Length]), Color.Hex(0xD8B888));
        // Seed 4 leaves a remainder of 1, so the boat with orange canvas does carry a sail to show
        // it.
        Color canvas = seed == 4 ? Color.Hex(0xFF9C50) : Color.White;
        MeshBuilder white = boat.Body(Skins.Plain).Block(new Vector3(-0.8f, 1.3f, 0), new Vector3(3.6f, 0.8f, 2));
        // The mast starts at 1, below the deck at 1.3, so no gap shows at its foot.
        white.Strut(new(1, 1, 0), new(1, Mast, 0), 0.2f);

        Vector3[][] sails =
        [
            [new(0.9f, 2.8f, 0), new(0.9f, Mast, 0), new(-4, 2.9f, 0.8f)],
            [new(5.2f, 1.8f, 0), new(1.1f, Mast - 1, 0), new(1.3f, 2.4f, 0.9f)],
        ];
        foreach (Vector3[] sail in sails.Take(seed % 3))
        {
            // Each sail is drawn twice with opposite winding, so that it can be seen from both
            // sides.
            white.Paint(canvas).Triangle(sail[0], sail[1], sail[2]).Triangle(sail[2], sail[1], sail[0]);
        }

        return boat;
    }

    public static Piece Freighter()
    {
        const float Deck = 9;

        Piece ship = Hull(length: 135, beam: 21, Deck, Color.Hex(0x1C3C6C), Color.Hex(0x9C4838));
        // The bays stand at x -32 to 33, ahead of the deckhouse, which ends at -43. Stacks are at
        // most three and four high by turns.
        for (int bay = 0; bay < 6; bay++)
        {
            ship.Add(
                Freight.ContainerStack(bay + 50, rows: 6, tallest: 3 + bay % 2),
                new Vector3(bay * 13 - 32, Deck, 6.6f));
        }

        for (int storey = 0; storey < 5; storey++)
        {
            var foot = new Vector3(-50, Deck + storey * 3.2f, 0);
            // Each storey is one metre shorter than the one below. The top one spans the full beam
            // of 21, which makes the wings of the bridge.
            var size = new Vector3(14 - storey, 3.2f, storey == 4 ? 21 : 16);
            ship.Body(Skins.Plain).Box(foot + Vector3.Up * 1.6f, size);
            // The dark band is 0.2 wider than the storey but 2 shorter, so the windows show on the
            // two long sides only.
            ship.Body(Skins.Plain, Color.Hex(0x284058))
                .Box(foot + Vector3.Up * 2, new Vector3(size.X - 2, 0.9f, size.Z + 0.2f));
        }

        // The funnel's foot reaches x -57.4, just clear of the deckhouse at -57, and its top
        // stands 3 above the roof.
        ship.Body(Skins.Plain, Red).Cylinder(new(-60, Deck, 0), new(-60, Deck + 19, 0), 2.6f, endRadius: 2);
        return ship;
    }

    /// <summary>At the end of a mole that runs north from it.</summary>
    public static Piece Lighthouse(float moleLength)
    {
        const int Bands = 5;
        const float Height = 26;
        const float Mole = 3.5f;

        var light = new Piece();
        // The block starts 2 below the water and is 2 taller than the mole, so its top comes out
        // at 3.5.
        light.Body(Skins.Concrete, Stone)
            .Block(new Vector3(0, -2, moleLength / 2), new Vector3(9, Mole + 2, moleLength))
            .Cylinder(Vector3.Down * 2, Vector3.Up * (Mole + 0.3f), 10, sides: 10);

        // Gives radius and height at the foot of a band: 4 at 3.5 for band 0, 3.7 at 8.7 for band
        // 1. The cast matters, since whole-number division would hold the radius at 4 until the
        // top. Neighbouring bands share a waist and so meet without a gap.
        Vector2 Waist(int band) => new(float.Lerp(4, 2.5f, (float)band / Bands), Mole + Height * band / Bands);
        for (int band = 0; band < Bands; band++)
        {
            light.Body(Skins.Plain, band % 2 == 0 ? Color.White : Red).Lathe([Waist(band), Waist(band + 1)], 10);
        }

        float top = Mole + Height;
        light.Body(Skins.Plain, Color.Hex(0x284058))
            .Lathe(Outlines.Of((2.5f, top), (3.6f, top + 0.6f), (1.9f, top + 0.7f), (1.9f, top + 3.4f)), 10);
        // The roof starts 0.1 below the lantern's upper edge, which closes the joint.
        light.Body(Skins.Plain, Red).Lathe(Outlines.Of((2.6f, top + 3.3f), (0, top + 5.6f)), 10);
        return light;
    }

    private static Piece Hull(float length, float beam, float freeboard, Color sides, Color deck)
    {
        // An outline of unit length and beam, with a blunt stern at -0.5 and the bow's point at
        // 0.5.
        Vector2[] plan = Outlines.Of(
            (-0.5f, -0.38f), (-0.3f, -0.5f), (0.28f, -0.5f), (0.5f, 0), (0.28f, 0.5f), (-0.3f, 0.5f), (-0.5f, 0.38f));
        Vector3[] Ring(float scale, float height) =>
            [.. plan.Select(point => (point * new Vector2(length, beam) * scale).AtHeight(height))];

        var hull = new Piece();
        // The lower ring is smaller and 0.3 under water, so the sides flare upward and their open
        // bottom is hidden.
        hull.Body(Skins.Plain, sides).Loft([Ring(0.88f, -0.3f), Ring(1, freeboard)]);
        // The ring is reversed so that the deck faces up.
        hull.Body(Skins.Plain, deck).Face([.. Ring(1, freeboard).Reverse()]);
        return hull;
    }
}
