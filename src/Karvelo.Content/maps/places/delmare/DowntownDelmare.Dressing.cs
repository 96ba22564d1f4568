/*
 * Fills the harbour town with scenery. Dress drives it: the jump ramps come first, then the quay,
 * the harbour, the squares, the street fronts and the land beyond the wall, and last the tyre
 * marks along the racing lines. The steps take many positions from the streets, the quay and the
 * town limits that the class declares, but some are plain coordinates that must be moved by hand.
 * FillHarbour and BuildHinterland draw from the same site dice, so another roll in the first can
 * change what the second picks.
 */
using static Karvelo.Content.Plants;

namespace Karvelo.Content;

public sealed partial class DowntownDelmare
{
    private static readonly Color Navy = Color.Hex(0x1F56B0);
    private static readonly Color Coral = Color.Hex(0xE85A44);
    private static readonly Color Foliage = Color.Hex(0x62A048);

    public override void Dress(Site site)
    {
        // Coins reads the same Jumps, which keeps each trail of coins above its ramp.
        Array.ForEach(Jumps, foot => CoinTrails.BuildJump(site, foot));
        BuildQuay(site);
        FillHarbour(site);
        LayOutSquares(site);
        LineStreets(site);
        BuildHinterland(site);

        Color rubber = Color.Grey(0.28f).WithAlpha(0.25f);
        site.Paint.Wear(HarbourSprint.Line, 17, cars: 7, rubber);
        site.Paint.Wear(GrandPrix.Line, 17, cars: 7, rubber);
        site.Paint.Doughnuts(Quay.Line.Extent.Grown(-19), 44, rubber.WithAlpha(0.45f));
    }

    private static void BuildQuay(Site site)
    {
        const float RampOffset = 19;

        // Takes the wall's point at a compass heading, steps off it by the distance behind, and
        // makes a quarter turn.
        Spot Ringside(float heading, float behind) => Quay.WallAt(heading).SpotBeside(-behind).Turned(90);

        // Covers x -137 to 17 and z -265 to -167, which stays one metre inside the town wall on
        // the quay's three seaward sides.
        site.Pave(Surfaces.Concrete.Tinted(0xD8D8DC), new Rect(-137, -265, 154, 98));
        site.Sweep(RoadWorks.Stripe(5, width: 0.5f, Color.Hex(0xF0B828)), Quay.Line.Outline());
        foreach (float side in (float[])[-1, 1])
        {
            // The centres lie 19 either side of the middle and each base is 17 wide, so a lane of
            // 21 stays open between the ramps.
            site.Add(Ramps.Pyramid(side: 17, height: 1.25f), new Spot(Quay.Centre + Vector3.Right * side * RampOffset));
            site.Put(
                Stands.Grandstand(22, rows: 7, side < 0 ? Navy : Coral, roofed: true), Ringside(side * 90, behind: 3));
            // At z -274 the cranes stand beyond the wall at -266, between the quay and the
            // freighter moored at -290.
            site.Put(
                Industry.PortalCrane(Coral, span: 30, height: 27, Freight.Container(3)),
                new Spot(Quay.Centre.X + side * 26, -274, Compass.East));
        }

        // Even seeds stack two high at most and odd seeds three. The stretch within 45 of the
        // loop's start, on either side of it, stays free.
        site.Flank(
            Quay.Line,
            -3.5f,
            4,
            Several(8, seed => Freight.ContainerStack(seed, rows: 2, tallest: 2 + seed % 2)),
            from: 45,
            to: Quay.Line.Length - 45);
        site.Drop(Props.Crate, Quay.Centre.X, Quay.Centre.Z, count: 7);
    }

    private static void FillHarbour(Site site)
    {
        // Pieces from Harbour have their origin on the water, so each is placed at sea level and
        // not on the ground.
        Spot Afloat(float x, float z, float heading) => new(x, z, heading, SeaLevel);

        site.Add(Harbour.Sea(), Afloat(0, QuayEdge, 0));
        site.Add(Harbour.Freighter(), Afloat(-60, -290, Compass.North));
        site.Add(Harbour.Freighter(), Afloat(420, -640, 35));
        // The mole runs 110 north from z -295, which brings it to -185, just short of the
        // shoreline at -178.
        site.Add(Harbour.Lighthouse(moleLength: 110), Afloat(290, -295, Compass.North));

        Piece[] boats = Several(5, Harbour.SailingBoat);
        for (float x = -240; x < 245; x += 11)
        {
            // Leaves out x -152 to 32, where the container quay juts into the water. Elsewhere
            // about half the moorings get a boat, and the dice are rolled only there.
            if (x is < -152 or > 32 && site.Dice.Chance(0.5f))
            {
                site.Add(site.Dice.Pick(boats), Afloat(x, QuayEdge - 15, 90 + site.Dice.Within(8)));
            }
        }

        for (int i = 0; i < 16; i++)
        {
            // Even boats sail in x 60 to 380 and odd ones in -480 to -160, so the water around the
            // moored freighter, which spans about -128 to 8, stays open.
            Vector2 place = site.Dice.In(new Rect(i % 2 == 0 ? 60 : -480, -470, 320, 220));
            site.Add(site.Dice.Pick(boats), Afloat(place.X, place.Y, 20 + site.Dice.Within(30)), scale: 1.3f);
        }
    }

    private static void LayOutSquares(Site site)
    {
        var park = new Rect(14, -128, 72, 64);
        site.Pave(Surfaces.Grass, park);
        site.Put(TownHouses.Fountain(), park.Center.X, park.Center.Y);
        site.Scatter(park, 26, Several(3, seed => Broadleaf(seed, Foliage)));
        // Reserved after the park's own trees are scattered, and before the streets are lined.
        site.Reserve(park.Grown(4));

        site.Put(TownHouses.ClockTower(), -24, HighStreet + 22, Compass.South);
        site.Put(TownHouses.ClockTower(), 224, Seafront + 4, Compass.West);
        // Fits the strip between the seafront's edge at z -140 and the park, which begins at -128.
        site.Put(Stands.Grandstand(34, rows: 5, Navy, roofed: true), 50, Seafront + 14.5f, Compass.South);

        Piece[] stalls =
            [.. new[] { Coral, Navy, Color.Hex(0xF0B828) }.Select(color => StreetFurniture.Marquee(color, side: 5))];
        site.Rows(new Rect(-84, -128, 68, 14), new Vector2(9, 14), Compass.South, stalls);

        foreach (float x in Avenues)
        {
            site.Drop(Props.Trestle, new Spot(x + 12, MarketStreet + 14), new Spot(x - 12, Seafront + 16));
            site.Drop(
                Props.Cone, Enumerable.Range(0, 4).Select(i => site.At(x + 8, 20 + i * 6).Moved(up: Terrain.Sink)));
            site.Drop(Props.Crate, x + 24, Seafront - 13, count: 3);
        }
    }

    private static void LineStreets(Site site)
    {
        // Both are measured from a street's centre line. The roadway ends at 10, so lamps and
        // palms stand about 5 beyond it and the house fronts 7.
        const float Kerbside = 15;
        const float HouseFront = 17;

        Piece[] houses = Several(22, TownHouses.House);
        Piece[] palms = Several(4, Palms.Palm);
        Piece lamp = StreetFurniture.StreetLamp(height: 8, reach: 2.4f);

        site.Flank(Streets[0].Line, Kerbside - 0.5f, 15, palms);
        foreach (Road street in Streets)
        {
            // The seafront gets houses on one side only, because its other side already has the
            // dense row of palms from the call above.
            foreach (float side in street == Streets[0] ? [-1] : (float[])[-1, 1])
            {
                // Heading 0 picks out the avenues, which run north from z -160. Starting 24 along
                // puts their first house at -136, past the seafront's roadway.
                site.Flank(street.Line, side * HouseFront, 1, houses, from: street.Line.At(0).Heading == 0 ? 24 : 0);
                site.Flank(street.Line, side * Kerbside, 38, palms, from: side > 0 ? 25 : 44);
                site.Flank(street.Line, side * (Kerbside - 0.5f), 57, [lamp], from: side > 0 ? 52 : 30);
            }
        }

        // The yards behind the houses, and the corners that the bends have left.
        site.Scatter(new Rect(-240, -130, 480, 320), 330, [.. Several(3, seed => Broadleaf(seed, Foliage)), palms[0]]);
    }

    private static void BuildHinterland(Site site)
    {
        Piece[] wagons =
            [.. Several(4, seed => Freight.Wagon(Freight.Container(seed))), Freight.TankWagon(Color.White)];
        // Steps of 14.1 give ten wagons, at x 30 to 156.9. They stand on the second track, which
        // lies 5 north of the first.
        for (float x = 30; x < 160; x += 14.1f)
        {
            site.Put(site.Dice.Pick(wagons), x, RailwayLine + 5);
        }

        site.Put(Industry.Shed(new(14, 7, 46), Color.Hex(0xF0D8A8), Coral), -60, RailwayLine + 19, Compass.East);

        // Meadows run from the town's wall, on its three landward sides, to the foot of the hills.
        var meadow = new Section(Surfaces.Grass.Skin, (-150, 0.3f), (-7, 0.1f));
        // The town limits are flat, so the wall is draped over the hillside first. Otherwise the
        // meadow would start at the wrong height in the upper town.
        CentreLine wall = TownLimits.Draped(Hillside);
        // The threshold is z -165, one metre past the end of the rounded corners at the quay edge,
        // so no meadow grows along the harbour.
        foreach ((float from, float to) in wall.Stretches(station => station.Position.Z > QuayEdge + 13))
        {
            site.Sweep(meadow, wall.Outline(from, to));
        }

        // Both ranges centre roughly on north and leave the south open to the sea: 104 degrees in
        // the near one, 85 in the far one.
        Color scrub = Color.Hex(0x7C9C50);
        site.Add(Horizon.Range(
            radius: 335, height: 95, scrub, Color.Hex(0x4E7C44), jaggedness: 0.25f, from: -128, to: 128));
        site.Add(Horizon.Range(
            radius: 640, height: 300, Color.Hex(0x5E8858), Color.Hex(0xA8A498), jaggedness: 0.8f, from: -140, to: 135));
        // The area reaches 50 beyond the limits and the filter rejects what is within 16 of them,
        // so these houses form a belt outside the wall and north of the seafront.
        site.Scatter(
            site.Plan.Boundary.Extent.Grown(50),
            700,
            [.. Several(5, seed => TownHouses.House(seed + 40)), Broadleaf(5, Foliage)],
            sizeSpread: 0,
            where: point => point.Y > Seafront && TownLimits.Outside(point) > 16);
    }
}
