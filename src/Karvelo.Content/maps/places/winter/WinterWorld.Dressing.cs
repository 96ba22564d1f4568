/*
 * Furnishes the winter map: Dress paves the lake, sets up the rink, fills the village and plants
 * the trees, then queues the snowfall and paints wear on the ground. The helpers add pieces to the
 * Site they are given and take many positions from Rink, Lakeside and Pass, so that scenery
 * follows when a corner moves. Offsets beside a line are positive to the right of its travel.
 * Negative therefore lies outside the clockwise rink wall, but towards the lake on the two
 * circuits, which run anticlockwise.
 */
using static Karvelo.Content.Plants;

namespace Karvelo.Content;

public sealed partial class WinterWorld
{
    /// <summary>
    /// Goes to the snowfall alone; Light.FogDistance is a separate value, so changing one leaves
    /// the other as it was.
    /// </summary>
    private const float FogMetres = 620;

    private static readonly Color Red = Color.Hex(0xC8362C);
    private static readonly Color Green = Color.Hex(0x2A7A54);
    private static readonly Color Blue = Color.Hex(0x2A62D0);

    /// <summary>
    /// Billboards pick a board by its place in this list, 0 in the village and 1 at the rink, so a
    /// new board belongs at the end.
    /// </summary>
    private static readonly Signboards Signs = new(
        glow: 0.4f,
        new("WINTER WORLD", Board: 0x1C4C94, Ink: 0xFFFFFF, Accent: 0x9CD4FF),
        new("THE ICE RINK", Board: 0xC8362C, Ink: 0xFFFFFF, Accent: 0xFFFFFF));

    public override void Dress(Site site)
    {
        FreezeLake(site);
        BuildVillage(site);
        GrowForest(site);
        site.Extras.Add(root => Snowfall.Add(root, FogMetres));

        Color slush = Color.Hex(0x525660);
        site.Paint.Lane(Pass.Line, 17, Color.Hex(0x6C6E74).WithAlpha(0.85f));
        site.Paint.Wear(Pass.Line, 18, cars: 14, slush.WithAlpha(0.55f));
        site.Paint.Wear(Lakeside.Line, 19, cars: 12, slush.WithAlpha(0.55f));
        // Shrunk because the corners of the rectangular extent lie outside the rink's rounded
        // wall.
        site.Paint.Doughnuts(Rink.Line.Extent.Grown(-19), 46, slush.WithAlpha(0.5f));
    }

    private static void FreezeLake(Site site)
    {
        // Finds the wall at a heading from the rink's middle, to about a metre, and steps back
        // from it to the outer side.
        Spot Ringside(float heading, float behind) => Rink.WallAt(heading).SpotBeside(-behind).Turned(90);

        // The rectangle overshoots the lake by 15% because noise shifts the shoreline. Its surplus
        // is hidden where HeightAt lifts the shore above LakeLevel.
        site.Pave(Surfaces.Ice, Rect.FromCorners(-LakeRadii * 1.15f, LakeRadii * 1.15f), LakeLevel);
        Array.ForEach(Jumps, foot => CoinTrails.BuildJump(site, foot));
        LayRinkFloor(site);

        site.Put(Stands.Grandstand(30, rows: 6, Red, roofed: true), Ringside(0, behind: 3));
        site.Put(Stands.Grandstand(20, rows: 5, Green), Ringside(140, behind: 3));
        site.Put(Stands.Grandstand(20, rows: 5, Green), Ringside(220, behind: 3));
        site.Put(TrackFurniture.Billboard(Signs, 1, width: 18, above: 3), Ringside(180, behind: 3));

        // Mirrored about the north-south axis (35 with 325, 112 with 248, 163 with 197) and set
        // between the stands and the billboard.
        foreach (float heading in (float[])[35, 112, 163, 197, 248, 325])
        {
            site.Put(TrackFurniture.Floodlight(height: 15), Ringside(heading, behind: 2));
        }

        site.Flank(
            Rink.Line,
            -7,
            15,
            [
                StreetFurniture.Marquee(Red),
                StreetFurniture.Marquee(Green),
                Alpine.Cabin(2),
                Alpine.Snowman(scale: 2.4f),
            ]);
        // The wall is about 301 m round, so this gives 19 flags some 15.8 m apart. The fixed
        // heading makes them fly the same way instead of turning with the wall.
        foreach (Station station in Rink.Line.Every(16))
        {
            site.Add(
                TrackFurniture.Flag(site.Dice.Pick(Red, Green, Blue)), station.SpotBeside(-1) with { Heading = 60 });
        }
    }

    /// <summary>
    /// Packed snow gives the grip for a run-up and a hard hit. The sheet of bare ice in the middle, which sends a car
    /// that crosses it sliding, is kept clear of the roam points, or the fights gather on it and go slowly.
    /// </summary>
    private static void LayRinkFloor(Site site)
    {
        // Pave takes these as heights from zero, which works because LakeLevel is 0; another lake
        // level would have to be added to them.
        const float SnowAboveLake = 0.12f; // metres
        const float IceAboveSnow = 0.03f; // metres
        const float StripeWidth = 0.9f; // metres

        site.Pave(Surfaces.PackedSnow, [.. Rink.Line.Every(5).Select(station => station.Position.XZ)], SnowAboveLake);

        // A radius of half the depth gives the sheet round ends. A larger one would make the bends
        // overlap, and the line would throw.
        CentreLine sheet = CentreLine.Around(Rink.Centre, width: 26, depth: 14, radius: 7);
        float iceTop = SnowAboveLake + IceAboveSnow;
        site.Pave(Surfaces.Ice, [.. sheet.Every(2).Select(station => station.Position.XZ)], iceTop);

        // The largest ring reaches 5.5 + 0.45 = 5.95 m from the middle, inside the sheet's half
        // depth of 7 m.
        foreach ((float radius, Color color) in new[] { (5.5f, Blue), (3.5f, Color.White), (1.5f, Red) })
        {
            CentreLine ring = CentreLine.Circle(Rink.Centre + Vector3.UnitY * (iceTop - 0.02f), radius);
            site.Sweep(RoadWorks.Stripe(0, width: StripeWidth, color), ring.Outline());
        }
    }

    private static void BuildVillage(Site site)
    {
        Piece[] cabins = Several(6, Alpine.Cabin);
        CentreLine street = Lakeside.Line;

        site.Put(Alpine.Chapel(), 30, HighStreet - 34);
        site.Put(TrackFurniture.Billboard(Signs, 0, width: 18, above: 3), 172, HighStreet + 12, Compass.West + 20);
        site.Put(Stands.Grandstand(26, rows: 5, Red), -8, HighStreet + 16, Compass.South);
        // The barrier stands 12 m from the centre line (half of 20 m, plus 2 m of run-off), so the
        // lamps are 2.2 m behind it.
        site.Flank(street, 14.2f, 34, [StreetFurniture.StreetLamp(StreetFurniture.Sodium, height: 8, pool: 11)]);
        // Distances count from the start line in the middle of the village; a negative one wraps
        // round the loop to the street before it.
        site.Flank(street, 22, 17, cabins, from: -130, to: 130, disorder: 0.4f);
        site.Flank(street, -22, 19, cabins, from: -110, to: 150, disorder: 0.4f);
        site.Flank(street, 44, 23, cabins, from: -90, to: 90, disorder: 1);
        site.Flank(street, -23, 75, cabins, from: 200, to: street.Length - 170, disorder: 1);
        site.Flank(Pass.Line, -23, 170, cabins, from: 250, to: Pass.Line.Length - 250, disorder: 1);

        // Sides alternate by twos and props by threes, so the pattern repeats after six stations:
        // crates fall on the right at 0 and on the left at 3.
        foreach ((int i, Station station) in street.Every(58).Index())
        {
            Vector3 verge = station.Beside(i % 2 == 0 ? 12 : -12);
            site.Drop(i % 3 == 0 ? Props.Crate : Alpine.LittleSnowman, verge.X, verge.Z, count: 3);
        }

        // A row across the middle of the rink from x = -30 to 30; those at -10, 0 and 10 stand
        // over the bare ice.
        site.Drop(Props.Cone, Enumerable.Range(0, 7).Select(i => new Spot(-30 + i * 10, 0)));
    }

    private static void GrowForest(Site site)
    {
        Piece[] pines = Several(4, seed => Pines.Pine(seed, snowy: true));
        // At 1.05 the shore has risen to about 0.5 m, so nothing is planted in the ice at height
        // 0.
        bool IsAshore(Vector2 point) => FromLake(point) > 1.05f;

        foreach (CentreLine line in new[] { Pass.Line, Lakeside.Line })
        {
            site.Scatter(
                site.Plan.Boundary.Extent,
                line == Pass.Line ? 3400 : 1100,
                pines,
                sizeSpread: 0.35f,
                point => IsAshore(point) && line.DistanceTo(point) < 30);
        }

        // The noise threshold gathers these pines into woods with clearings, and the grown
        // rectangle carries them past the fence.
        site.Scatter(
            site.Plan.Boundary.Extent.Grown(70),
            1100,
            pines,
            sizeSpread: 0.4f,
            point => IsAshore(point) && Landscape.Rolling(point, 70) > 0.48f);
        site.Scatter(
            site.Plan.Boundary.Extent,
            110,
            Several(3, seed => Boulder(seed, Color.Hex(0x8A94A8), radius: 1 + seed)),
            where: IsAshore);

        // The fence's corners reach about 331 m from the middle, so both ranges stand beyond it.
        // The far one is steeper to the eye (430 / 560 against 105 / 420) and shows above the near
        // one.
        site.Add(Horizon.Range(radius: 420, height: 105, Color.Hex(0x3C6468), Color.Hex(0xB8CCDC), jaggedness: 0.7f));
        site.Add(Horizon.Range(radius: 560, height: 430, Color.Hex(0x8CA0C8), Color.White, jaggedness: 1));
    }
}
