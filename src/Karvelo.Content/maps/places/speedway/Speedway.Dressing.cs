/*
 * Places the scenery of the speedway on a Site. Dress is the entry point: it builds the jump
 * ramps, then works outwards from the oval through infield and stadium to the outskirts, and
 * paints tyre marks last. The helpers keep no state of their own. They write to the site they are
 * given and take their positions from Oval, Infield, Stadium and the constants beside them, so a
 * change to those lines moves much of the scenery. Other positions are plain coordinates and have
 * to be moved by hand.
 */
using static Karvelo.Content.Plants;

namespace Karvelo.Content;

public sealed partial class Speedway
{
    private static readonly Color Blue = Color.Hex(0x2A62D0);
    private static readonly Color Red = Color.Hex(0xD8342C);
    private static readonly Color Gold = Color.Hex(0xF5C02A);

    private static readonly Signboards LitSponsors = new(glow: 1, Signboards.SponsorSigns);

    private static readonly Signboards Signs = new(
        glow: 1,
        new("SPEEDWAY", Board: 0x10142C, Ink: 0xFFFFFF, Accent: 0xFF3A30),
        new("RACE NIGHT", Board: 0x10142C, Ink: 0x40E0FF, Accent: 0xFF4A9C),
        new("CRAZY EIGHT", Board: 0x10142C, Ink: 0xFFD030, Accent: 0xFF7A1A));

    public override void Dress(Site site)
    {
        // Coins reads the same Jumps, so a ramp and the coins over it move together.
        Array.ForEach(Jumps, foot => CoinTrails.BuildJump(site, foot));
        SurroundOval(site);
        FillInfield(site);
        SurroundStadium(site);
        BuildOutskirts(site);

        Color rubber = Color.Grey(0.26f).WithAlpha(0.3f);
        site.Paint.Wear(Oval.Line, 17, cars: 14, rubber);
        site.Paint.Wear(Infield.Line, 18, cars: 9, rubber);
        site.Paint.Doughnuts(Stadium.Line.Extent.Grown(-20), 44, rubber.WithAlpha(0.4f));
    }

    private static Piece Floodlit(float length, int rows, Color trim, bool roofed = false)
    {
        Piece stand = Stands.Grandstand(length, rows, trim, roofed);
        // The lamp's place follows from the size of the stand: 18 rows put it 28.8 up and 9
        // towards negative z, and a length of 40 gives it a reach of 28.
        stand.Lamps.Add(
            new Lamp(new Vector3(0, rows * 1.6f, -rows * 0.5f), length * 0.7f, Color.Hex(0xFFE8C8), Strength: 0.8f));
        return stand;
    }

    private static void SurroundOval(Site site)
    {
        const float Outside = 15.5f;
        const float ExitHalfWidth = 12;

        CentreLine line = Oval.Line;
        // Skipped when the site is built for the oval circuit, whose plan names the same
        // CatchFence as its own barrier. Distances count from the middle of the front straight, so
        // half a length is the middle of the back one. With a length of 1000 the fence would run
        // from -488 to 488 and leave a gap of 24.
        if (site.Track != Oval)
        {
            // Open in the middle of the back straight, where the road to the stadium leaves.
            site.Fence(
                Walls.CatchFence,
                line,
                Oval.BarrierOffset + 0.8f,
                ExitHalfWidth - line.Length / 2,
                line.Length / 2 - ExitHalfWidth);
        }

        Piece main = Floodlit(40, rows: 18, Red, roofed: true);
        // Main stands 40 long at a spacing of 42 leave 2 between them. Across the track each stand
        // moves 14 outwards, so the inner ones, 34 long and centred on 35 and -35, leave 36 clear
        // for the road to the stadium.
        foreach (float x in (float[])[-63, -21, 21, 63])
        {
            site.Put(main, x, -Straight - Outside);
            site.Put(Floodlit(34, rows: 8, Blue), x + Maths.Sign(x) * 14, Straight + Outside, Compass.South);
        }

        Piece[] turnStands = [Floodlit(29, rows: 13, Blue), Floodlit(29, rows: 13, Gold)];
        foreach (float lap in (float[])[0, line.Length / 2])
        {
            // Each pass covers one end of the oval. The 106 cut from both ends of the half lap
            // keeps these stands off the straights, where the rows above already stand.
            foreach ((int i, Station station) in line.Between(lap + 106, lap + line.Length / 2 - 106, 30).Index())
            {
                Spot spot = station.SpotBeside(Outside).Turned(-90);
                // Stations go in fours, three stands and a billboard: 0 to 2 are blue, 3 is a
                // board, 4 to 6 are gold, 7 is a board. Adding the lap makes the second turn start
                // at another sponsor, and it lifts the index into the hundreds.
                site.Put(
                    i % 4 == 3
                        ? TrackFurniture.Billboard(LitSponsors, i / 4 + (int)lap, width: 26, above: 5)
                        : turnStands[i / 4 % 2],
                    spot);
            }
        }

        Piece mast = TrackFurniture.Floodlight(height: 27, reach: 52);
        foreach (Station station in line.Between(23, line.Length - 23, 47))
        {
            // The masts stand 1.2 nearer the track than the line of the stands.
            site.Put(mast, station.SpotBeside(Outside - 1.2f).Turned(-90));
        }

        site.Add(TrackFurniture.Billboard(Signs, 0, width: 44, above: 22), new Spot(0, -Straight - Outside - 22));
    }

    private static void FillInfield(Site site)
    {
        const float PitLane = -86;

        site.Pave(Surfaces.Concrete, new Rect(-52, -95, 104, 44));
        // Keeps the pit lane free from z -92 to -80. The garages below are 11 deep around z -72,
        // so their front is at -77.5, just clear of it.
        site.Reserve(new Rect(-60, PitLane - 6, 120, 12));
        site.Put(Paddock.Pits(garages: 10, Signs.Board(1, width: 18)), 0, PitLane + 14, Compass.South);
        site.Put(Paddock.ScoringTower(), -52, -62);
        site.Rows(new Rect(-40, -64, 80, 9), new Vector2(19, 9), Compass.South, Several(8, StreetFurniture.Lorry));

        Piece mast = TrackFurniture.Floodlight(height: 22, reach: 50);
        // The infield line starts on the front straight that it shares with the oval, so the first
        // and last 60 get no masts. The billboards on the other side keep 150 clear.
        site.Flank(Infield.Line, -16, 54, [mast], from: 60, to: Infield.Line.Length - 60);
        site.Flank(
            Infield.Line,
            17,
            64,
            Several(8, i => TrackFurniture.Billboard(LitSponsors, i, above: 2.5f)),
            from: 150,
            to: Infield.Line.Length - 150);

        // Both camps draw on this one array. Red is listed twice among the four marquees.
        Piece[] camp =
        [
            .. Several(6, StreetFurniture.Lorry),
            .. new[] { Red, Blue, Gold, Red }.Select(color => StreetFurniture.Marquee(color)),
        ];
        site.Rows(new Rect(55, -40, 85, 90), new Vector2(20, 15), 40, camp, gaps: 0.2f, disorder: 1);
        site.Rows(new Rect(-150, -40, 110, 85), new Vector2(20, 15), 140, camp, gaps: 0.3f, disorder: 1);

        site.Drop(Props.Cone, Enumerable.Range(0, 9).Select(i => new Spot(-40 + i * 10, PitLane - 5)));
        site.Drop(Props.BlueBarrel, 44, PitLane + 3, count: 5);
        // Range takes a start and a count, so i is -1, 0 and 1. The trestles stand at x 8.5, 12
        // and 15.5, beside the stadium road, whose edge is at 7.
        site.Drop(Props.Trestle, Enumerable.Range(-1, 3).Select(i => new Spot(12 + i * 3.5f, 135)));

        // The mower's stripes.
        site.Paint.Wash(Color.Hex(0x929A8A), point =>
            Oval.Line.Outside(point) > 14 && Infield.Line.DistanceTo(point) > 13 && point.Y > -50
                ? Maths.SmoothStep(-0.4f, 0.4f, float.SinPi((point.X + point.Y) / 12))
                : 0);
    }

    private static void SurroundStadium(Site site)
    {
        const float LoopOffset = 25;
        const float MoundRadius = 9;

        // A larger value for behind lies farther out from the ring. Offset and turn have the
        // opposite signs to those used around the oval.
        Spot Ringside(float heading, float behind) => Stadium.WallAt(heading).SpotBeside(-behind).Turned(90);

        site.Pave(Surfaces.Dirt.Tinted(0xC8B4B0), [.. Stadium.Line.Every(5).Select(station => station.Position.XZ)]);
        foreach (float side in (float[])[-1, 1])
        {
            // The mounds fill the two loops of the figure of eight. That line is laid out with its
            // own numbers, so a change to LoopOffset or to the line needs the other checked.
            Vector3 middle = StadiumCentre + Vector3.Right * side * LoopOffset;
            site.Add(Ramps.Mound(MoundRadius + 0.8f, height: 1.1f, Surfaces.Grass.Tinted(0xB0C8B8)), new Spot(middle));
            site.Sweep(
                new Section(Skins.Kerb, (-1.4f, 0.02f), (0, 0.08f)), CentreLine.Circle(middle, MoundRadius).Outline());
            site.Drop(Props.RedBarrel, side * 12, StadiumCentre.Z + 27, count: 4);
        }

        site.Put(Floodlit(52, rows: 14, Red, roofed: true), Ringside(0, behind: 3));
        site.Add(TrackFurniture.Billboard(Signs, 2, width: 30, above: 19), Ringside(0, behind: 21));
        // The headings are mirrored pairs, such as 53 and 307, and leave the south open, where the
        // gate is. The even ones, 78, 102, 258 and 282, become gold and the odd ones blue, so the
        // colours match on both sides.
        foreach (float heading in (float[])[53, 78, 102, 127, 233, 258, 282, 307])
        {
            site.Put(Floodlit(22, rows: 11, heading % 2 == 0 ? Gold : Blue), Ringside(heading, behind: 3));
        }

        foreach ((int i, float heading) in ((float[])[151, 209]).Index())
        {
            site.Put(TrackFurniture.Billboard(LitSponsors, i * 3, width: 17, above: 4), Ringside(heading, behind: 3));
        }

        // These headings fall between those of the stands, as 90 does between 78 and 102.
        foreach (float heading in (float[])[38, 90, 141, 219, 270, 322])
        {
            site.Put(TrackFurniture.Floodlight(height: 23, reach: 60, strength: 0.5f), Ringside(heading, behind: 1.8f));
        }
    }

    private static void BuildOutskirts(Site site)
    {
        site.Put(Paddock.BigWheel(), 150, 205, Compass.South + 35);
        site.Rows(
            new Rect(100, 165, 110, 26),
            new Vector2(14, 13),
            Compass.South,
            [StreetFurniture.Marquee(Red), StreetFurniture.Marquee(Gold)],
            gaps: 0.3f);
        site.Pave(Surfaces.Tarmac, new Rect(-215, 135, 125, 85));
        // The lorries stay 5 inside the left, right and far edges of the tarmac laid above.
        site.Rows(
            new Rect(-210, 175, 115, 40),
            new Vector2(22, 13),
            Compass.South,
            Several(8, StreetFurniture.Lorry),
            gaps: 0.4f);
        site.Flank(site.Plan.Boundary, 22, 42, [StreetFurniture.StreetLamp(StreetFurniture.Sodium, pool: 30)]);
        site.Rows(
            new Rect(-220, 160, 440, 12),
            new Vector2(40, 12),
            Compass.South,
            [StreetFurniture.StreetLamp(StreetFurniture.Sodium, pool: 32)]);

        // Trees keep to a band from 14 inside the boundary to 45 outside it, which leaves the
        // middle of the site free.
        site.Scatter(
            site.Plan.Boundary.Extent.Grown(40),
            420,
            Several(3, seed => Broadleaf(seed, Color.Hex(0x4E7A48))),
            where: point => site.Plan.Boundary.Outside(point) is > -14 and < 45);
        // The two skylines cover separate arcs, 25 to 135 and 235 to 335, and leave the north and
        // the south open to the mountains.
        Towers.Skyline(site, radius: 520, from: 25, to: 135, count: 46, tallest: 210);
        Towers.Skyline(site, radius: 560, from: 235, to: 335, count: 30, tallest: 150);
        site.Add(Horizon.Range(radius: 950, height: 170, Color.Hex(0x44506C), Color.Hex(0x505C84), jaggedness: 0.6f));
    }
}
