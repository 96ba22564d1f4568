/*
 * Builds two kinds of structure, each as a Piece that gathers visible bodies, lamps and solids,
 * and returns it for the caller to place. CarPark has AddDeck add each storey to the same piece,
 * then sets columns, ramp and sign by the same Storey and Floor, so the levels meet only while all
 * of them use those two values.
 */
namespace Karvelo.Content;

/// <summary>The district's own structures of bare concrete.</summary>
public static class Decks
{
    private const float Storey = 5;
    private const float Slab = 0.6f;
    private const float RampWidth = 9;

    private static readonly Color Concrete = Color.Hex(0xC9C4BA);
    private static readonly Color Tubes = Color.Hex(0xD0FFF0);
    private static readonly Vector2 Floor = new(44, 36);

    /// <summary>
    /// Round, so that a car which meets it is turned aside. A ring of neon lights the ground about it.
    /// </summary>
    public static Piece Pillar(float height, Color neon)
    {
        const float Radius = 1.7f;
        const float Collar = 2.2f;
        const int Sides = 12;

        // A height of 7.7 or more keeps the neon ring on the straight shaft, as the ring ends at
        // 4.7 and the flare starts 3 below the top.
        var pillar = new Piece();
        pillar.Body(Skins.Concrete, Concrete).Lathe(
            Outlines.Of((Radius, Collar), (Radius, height - 3), (Radius * 2.4f, height)), Sides, creaseDegrees: 35);
        pillar.Body(Skins.Hazard)
            .Lathe(Outlines.Of((Radius + 0.1f, -0.2f), (Radius + 0.1f, Collar), (Radius, Collar)), Sides);
        pillar.Body(Skins.Glow, neon).Lathe(Outlines.Of((Radius + 0.12f, 4.2f), (Radius + 0.12f, 4.7f)), Sides);
        pillar.Lamps.Add(new Lamp(Vector3.Up * 5, Radius: 24, neon, Strength: 0.8f));
        // The solid is a plain tube of radius 1.8 that starts below the ground; the flare, which
        // widens to 4.08 at the top, is only drawn.
        pillar.Solids.Add(
            Solid.Of(new MeshBuilder().Lathe(Outlines.Of((Radius + 0.1f, -0.5f), (Radius + 0.1f, height)), Sides)));
        return pillar;
    }

    /// <summary>
    /// Open decks on columns. A ramp along one side leads to the first, whose front is open for a leap.
    /// </summary>
    public static Piece CarPark(Piece sign)
    {
        const int Storeys = 3;
        const float Landing = 9;

        var park = new Piece();
        for (int storey = 1; storey <= Storeys; storey++)
        {
            AddDeck(park, storey * Storey, isDriven: storey == 1);
        }

        for (int column = 0; column < 12; column++)
        {
            // Whole-number division gives the row, so column 5 is second of four across, at (1/3 -
            // 0.5) * 42.6 = -7.1, and in the middle row, at 0.
            Vector3 foot = ((new Vector2(column % 4 / 3f, column / 4 / 2f) - new Vector2(0.5f))
                * (Floor - new Vector2(1.4f))).AtHeight(0);
            var size = new Vector3(1, Storeys * Storey, 1);
            park.Block(foot, size).Body(Skins.Concrete, Concrete).Block(foot, size);
        }

        // Rises 5.1 m over 31 m to a flat landing 9 m long. The half turn below puts the low end
        // at the front, so a car climbs towards the back and joins the deck there.
        Vector2[] climb =
            Outlines.Of((-Floor.Y / 2 - 4, -0.1f), (Floor.Y / 2 - Landing, Storey), (Floor.Y / 2, Storey));
        park.Add(
            Ramps.Of(RampWidth, Surfaces.Concrete, Skins.Concrete, climb),
            Vector3.Right * (Floor.X + RampWidth) / 2,
            heading: 180);
        park.Lamps.Add(new Lamp(Vector3.Up * Storey, Radius: 30, Tubes, Strength: 0.6f));
        return park.Add(sign, new Vector3(0, 2 * Storey + 0.8f, Floor.Y / 2 + 0.3f));
    }

    private static void AddDeck(Piece park, float level, bool isDriven)
    {
        const float Parapet = 1.1f;

        // The centre lies half a slab down, which brings the upper face exactly to the level asked
        // for.
        Vector3 slab = Vector3.Up * (level - Slab / 2);
        park.Body(Skins.Concrete, Concrete).Box(slab, Floor.AtHeight(Slab));
        park.Solids.Add(new Solid(new Bounds(slab, Floor.AtHeight(Slab) / 2), Surface: Surfaces.Concrete));

        // Sides 0 and 1 are the front and the ramp's side, which the driven deck leaves open by
        // starting at 2. Each wall is laid out at the front and then turned, so odd sides swap the
        // measures: side 1 is 36 long and its outer face is 22 from the centre.
        for (int side = isDriven ? 2 : 0; side < 4; side++)
        {
            (float width, float depth) = side % 2 == 0 ? (Floor.X, Floor.Y) : (Floor.Y, Floor.X);
            var size = new Vector3(width, Parapet, 0.4f);
            var foot = new Vector3(0, level, depth / 2 - 0.2f);

            Piece wall = new Piece().Block(foot, size);
            wall.Body(Skins.Concrete, Concrete).Block(foot, size);
            park.Add(wall, heading: side * 90);
        }

        for (int tube = 0; tube < 9; tube++)
        {
            Vector2 place = new Vector2(tube % 3 - 1, tube / 3 - 1) * Floor * 0.36f;
            park.Body(Skins.Glow, Tubes).Box(place.AtHeight(level - Slab - 0.1f), new Vector3(4, 0.2f, 0.4f));
        }
    }
}
