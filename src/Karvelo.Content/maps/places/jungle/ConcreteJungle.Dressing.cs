/*
 * Dresses the city map with lamps, neon boards, towers and wreckage around its drain, underpass
 * and raised road. Dress places the ramps first, reserves and fits out the drain, then the
 * underpass, the road lamps and the blocks, and paints wear and stains last. Positions are mostly
 * distances along a centre line and offsets from it, so they follow when the roads move. The
 * ranges along those lines are fixed numbers and have to be checked when a line changes length.
 */
using static Karvelo.Content.Plants;

namespace Karvelo.Content;

public sealed partial class ConcreteJungle
{
    /// <summary>
    /// Cold light for the drain, against the sodium lamps that LightRoads uses.
    /// </summary>
    private static readonly Color Mercury = Color.Hex(0x9CE8E0);

    /// <summary>
    /// The order counts: BuildBlocks takes board 4 for the car parks, and the billboards are given
    /// indices from the start of the list.
    /// </summary>
    private static readonly Signboards Neon = new(
        glow: 1,
        new("NIGHT OWL", Board: 0x1A1030, Ink: 0xFF58B0, Accent: 0x40E0FF),
        new("ZAPWELL", Board: 0x0C2420, Ink: 0x58FFA8),
        new("REV FM 88", Board: 0x3A1470, Ink: 0xFFD84A),
        new("KARVELO", Board: 0x14171C, Ink: 0xFFFFFF, Accent: 0xFF7A1A),
        new("PARKING", Board: 0x1848C0, Ink: 0xFFFFFF));

    public override void Dress(Site site)
    {
        Array.ForEach(Jumps, foot => CoinTrails.BuildJump(site, foot));
        DressDrain(site);
        DressUnderpass(site);
        LightRoads(site);
        BuildBlocks(site);

        Color rubber = Color.Grey(0.24f).WithAlpha(0.35f);
        site.Paint.Wear(StormDrain.Line, 18, cars: 12, rubber);
        site.Paint.Doughnuts(Underpass.Line.Extent.Grown(-20), 50, rubber);
        // Stains the ground where the rolling noise exceeds 0.4, and fully from 0.7. Within 14 of
        // the skyway's line the weight is 0, so its surface stays clear.
        site.Paint.Wash(Color.Hex(0x626464), point =>
            Skyway.Line.DistanceTo(point) > 14 ? Maths.SmoothStep(0.4f, 0.7f, Landscape.Rolling(point, 34)) : 0);
    }

    private static void DressDrain(Site site)
    {
        // Distance from the drain's centre to the top of its bank. What stands beside the drain is
        // offset from here, so it keeps clear of the slope.
        const float Rim = DrainHalfFloor + DrainBank;

        // Takes the full width, both banks included, and comes before the towers are placed along
        // the same line.
        site.Reserve(Drain, 2 * Rim);
        site.Paint.Lane(Drain, 9, Color.Hex(0x4C5848).WithAlpha(0.8f));
        // Painted after the broad green band, since it is the darker, narrower stream in its
        // middle.
        site.Paint.Lane(Drain, 2.6f, Color.Hex(0x283844), feather: 1);

        foreach (float side in (float[])[-1, 1])
        {
            site.Flank(
                Drain,
                side * (Rim + 2),
                42,
                [StreetFurniture.StreetLamp(Mercury, height: 11, reach: 7, pool: 34)],
                from: 130,
                to: 650);
            // Starts at 125 on one side and 175 on the other, so the billboards do not face each
            // other in pairs.
            site.Flank(
                Drain,
                side * (Rim + 5),
                95,
                Several(4, i => TrackFurniture.Billboard(Neon, i, width: 18)),
                from: 150 + side * 25,
                to: 640);
        }

        // Runs between the lamps, 2 beyond the rim, and the billboards, 5 beyond it.
        Industry.PowerLine(site, Drain, offset: -Rim - 3.5f);
        site.Drop(Props.BlueBarrel, 60, -205, count: 7);
        site.Drop(Props.RedBarrel, -130, -180, count: 7);
    }

    private static void DressUnderpass(Site site)
    {
        const float PillarOffset = 21;

        // Finds the wall at a compass heading, steps behind it and makes a quarter turn.
        Spot Ringside(float heading, float behind) => Underpass.WallAt(heading).SpotBeside(-behind).Turned(90);

        // Samples the arena's line every 5 metres and paves the polygon that the points make.
        site.Pave(Surfaces.Tarmac, [.. Underpass.Line.Every(5).Select(station => station.Position.XZ)]);
        foreach (float side in (float[])[-1, 1])
        {
            // The pillars stand 21 either side of the centre, each with its own colour and a
            // painted warning circle of radius 5.
            Vector3 foot = Underpass.Centre + Vector3.Right * side * PillarOffset;
            site.Put(Decks.Pillar(FreewayHeight - 1, Color.Hex(side < 0 ? 0xFF58B0u : 0x40E0FFu)), new Spot(foot));
            site.Sweep(RoadWorks.Stripe(0, width: 0.4f, Color.Hex(0xF0B828)), CentreLine.Circle(foot, 5).Outline());
        }

        // It was a car park before the walls went up.
        foreach (float z in (float[])[-19, 19])
        {
            // Nineteen lines, 3 apart, mark out eighteen bays in each of the two rows.
            for (float x = -27; x <= 27; x += 3)
            {
                Spot bay = new Spot(Underpass.Centre).Moved(x, z);
                // Two stations make a straight line. The second has distance 10 because it lies
                // that far from the first, from -5 to 5.
                site.Sweep(
                    RoadWorks.Stripe(0, width: 0.16f),
                    [Station.Of(bay.Moved(ahead: -5)), Station.Of(bay.Moved(ahead: 5), distance: 10)]);
            }
        }

        site.Put(Stands.Grandstand(30, rows: 7, Color.Hex(0x8C3CC8)), Ringside(0, behind: 2).Moved(up: 1));
        site.Put(Stands.Grandstand(26, rows: 6, Color.Hex(0x20A8B8)), Ringside(180, behind: 2).Moved(up: 1));
        // The boards take the diagonals, as the stands fill headings 0 and 180. Each floodlight
        // shifts 18 degrees towards the nearer stand: 45 becomes 27 and 135 becomes 153, so all
        // four end up 27 degrees from a stand.
        foreach ((int i, float heading) in ((float[])[45, 135, 225, 315]).Index())
        {
            site.Put(TrackFurniture.Billboard(Neon, i, width: 15, above: 5), Ringside(heading, behind: 3));
            site.Put(
                TrackFurniture.Floodlight(height: 13, reach: 50, strength: 0.6f),
                Ringside(heading + (i % 2 == 0 ? -18 : 18), behind: 2.5f));
        }

        site.Drop(Props.RedBarrel, Underpass.Centre.X, Underpass.Centre.Z, count: 7);
    }

    private static void LightRoads(Site site)
    {
        Piece lamp = StreetFurniture.StreetLamp(StreetFurniture.Sodium, height: 10, reach: 4.5f, pool: 22);
        foreach ((int i, Station station) in Skyway.Line.Every(27).Index())
        {
            // Lamps alternate between the two sides, and the turn below takes the opposite sign so
            // that each reaches over the road.
            float side = i % 2 == 0 ? 1 : -1;
            Spot spot = station.SpotBeside(side * (Skyway.BarrierOffset + 0.8f)).Turned(-side * 90);
            // The negative inset widens each road by 2.5, which leaves out lamps that would stand
            // on or close to another road.
            if (!site.Plan.Roads.Any(road => road.Covers(spot.Position, inset: -2.5f)))
            {
                site.Add(lamp, spot);
            }
        }

        foreach (Road street in Streets)
        {
            // On a raised street the lamps stop 110 along.
            site.Flank(street.Line, 10, 40, [lamp], from: 28, to: street.IsRaised ? 110 : null);
            // The cones stand 5 off the centre line from 60 on, and the trestle comes 6 before the
            // first of them.
            site.Drop(Props.Cone, street.Line.Between(60, 84, 6).Select(station => station.SpotBeside(5)));
            site.Drop(Props.Trestle, street.Line.At(54).SpotBeside(5));
        }

        // Together the two calls light the stretches after and before the line's start, and leave
        // out the part from 90 before it to 70 after it.
        site.Flank(StormDrain.Line, 15.5f, 36, [lamp], from: 70, to: 220);
        site.Flank(StormDrain.Line, 15.5f, 36, [lamp], from: -240, to: -90);
    }

    private static void BuildBlocks(Site site)
    {
        site.Put(Decks.CarPark(Neon.Board(4, width: 12)), -146, 4, Compass.South);
        site.Put(Decks.CarPark(Neon.Board(4, width: 12)), -75, -118, Compass.North);

        // Adding the greatest height to the seed keeps the tall and low sets from using the same
        // tower seeds. Widths vary by 0, 3 or 6, and the noise picks a height between the two
        // limits, the same on every run.
        Piece[] Blocks(int seeds, float side, float lowest, float tallest) => Several(seeds, seed => Towers.Tower(
            seed + (int)tallest,
            new Vector2(side + seed % 3 * 3, side),
            float.Lerp(lowest, tallest, Noise.Cell(seed, 3))));

        // The west stays low, so that the last of the sun gets in.
        (Piece[] tall, Piece[] low) =
            (Blocks(10, side: 26, lowest: 48, tallest: 115), Blocks(8, side: 19, lowest: 15, tallest: 34));
        site.Flank(Skyway.Line, 33, 9, tall, from: 140, to: 800);
        site.Flank(Skyway.Line, -31, 9, tall, from: 180, to: 700);
        site.Flank(Skyway.Line, 27, 6, low);
        site.Flank(Skyway.Line, -27, 6, low, from: 70, to: Skyway.Line.Length - 70);
        // On this side three tall towers join the low ones up to 480. Beyond that the row is low
        // only and stands 4 closer.
        site.Flank(Drain, 52, 13, [.. low, .. tall.Take(3)], from: 60, to: 480);
        site.Flank(Drain, -52, 13, low, from: 60, to: 700);
        site.Flank(Drain, 48, 13, low, from: 480, to: 700);

        Rect district = site.Plan.Boundary.Extent.Grown(-12);
        // No spread in size, since containers, lorries and wrecks would look wrong if scaled.
        site.Scatter(
            district,
            150,
            [
                .. Several(4, seed => Freight.ContainerStack(seed, 1, 2)),
                .. Several(3, StreetFurniture.Lorry),
                .. Several(4, seed => Wrecks.Pile(seed, 1)),
            ],
            sizeSpread: 0);
        site.Scatter(district, 700, [Tuft(Color.Hex(0x6C8448), 0.8f)]);

        // The two skylines overlap by 5 degrees at each end and so close the circle. The second
        // covers the west, from 225 to 310, with lower towers farther away.
        Towers.Skyline(site, radius: 390, from: -55, to: 230, count: 110, tallest: 230);
        Towers.Skyline(site, radius: 520, from: 225, to: 310, count: 34, tallest: 120);
        site.Add(Horizon.Range(radius: 1000, height: 150, Color.Hex(0x6C5C80), Color.Hex(0x5C4C78), jaggedness: 0.5f));
    }
}
