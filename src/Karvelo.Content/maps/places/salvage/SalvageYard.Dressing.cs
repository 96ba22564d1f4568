/*
 * Furnishes the yard with stands, sheds, wagons, wrecks, plants, ground paint and loose props.
 * Dress is the way in: it passes one Site through the steps in turn, and they place things by
 * measuring from the pit, the circuits and the siding, so much of the scenery moves with those
 * lines while the rest stands at fixed points. Many steps build a small array of pieces once and
 * let the site repeat them along a line or over a rectangle.
 */
using static Karvelo.Content.Plants;

namespace Karvelo.Content;

public sealed partial class SalvageYard
{
    /// <summary>
    /// The language sets no order between static initialisers in separate parts of a partial class.
    /// The fields here read none of the static plans, nor the plans these fields, and that has to
    /// stay so.
    /// </summary>
    private static readonly Color CraneYellow = Color.Hex(0xF0B028);
    private static readonly Color BarnRed = Color.Hex(0xB8503A);
    private static readonly Color Teal = Color.Hex(0x5A9CA0);
    private static readonly Color Tin = Color.Hex(0xC8C4BA);
    private static readonly Color Sandstone = Color.Hex(0xD08A5A);

    /// <summary>
    /// Boards are chosen by their place in this list: sheds use 0 to 2, billboards 2 and 3. Add new
    /// ones at the end.
    /// </summary>
    private static readonly Signboards Signs = new(
        glow: 0.2f,
        new("RUSTY'S SALVAGE", Board: 0xF0E2C0, Ink: 0xB3261E),
        new("USED PARTS", Board: 0x24507C, Ink: 0xFFF0D0),
        new("WE BUY WRECKS", Board: 0xF5C02A, Ink: 0x1A1D24),
        new("CRUSHER PIT", Board: 0x1A1D24, Ink: 0xFF7A1A, Accent: 0xF5C02A));

    /// <summary>
    /// Several steps draw from the one site.Dice, so a changed order, or an extra pick in an early
    /// step, alters the flags, wagons and props chosen later.
    /// </summary>
    public override void Dress(Site site)
    {
        Array.ForEach(Jumps, foot => CoinTrails.BuildJump(site, foot));
        SurroundPit(site);
        BuildWorkshops(site);
        BuildRailYard(site);
        StackWrecks(site);
        DressSpoilHeaps(site);
        PlantDesert(site);
        PaintGround(site.Paint);
        DropProps(site);
    }

    private static void SurroundPit(Site site)
    {
        // Finds the wall in the given direction from the pit and steps back from it; the negative
        // offset is the outer side. The quarter turn sets a piece across the run of the wall
        // instead of along it.
        Spot Ringside(float heading, float behind) => Pit.WallAt(heading).SpotBeside(-behind).Turned(90);

        site.Put(Stands.Grandstand(36, rows: 8, BarnRed, roofed: true), Ringside(0, behind: 4));
        site.Put(Stands.Grandstand(30, rows: 6, Teal), Ringside(180, behind: 4));
        site.Put(Stands.Grandstand(16, rows: 5, CraneYellow), Ringside(40, behind: 4));
        site.Put(Stands.Grandstand(16, rows: 5, CraneYellow), Ringside(320, behind: 4));
        site.Put(
            Industry.CrawlerCrane(CraneYellow, reach: 22, height: 27, Wrecks.Shell(4)),
            Ringside(128, behind: 13).Turned(25));
        site.Put(
            Industry.CrawlerCrane(BarnRed, reach: 19, height: 24, Wrecks.Shell(9)),
            Ringside(293, behind: 13).Turned(-35));
        BurnWreck(site, Ringside(215, behind: 22));
        // Stands 9 m further back than the south grandstand and is lifted by 9 so as to show above
        // it.
        site.Put(TrackFurniture.Billboard(Signs, 3, width: 20, above: 9), Ringside(180, behind: 13));

        // The gates are at 90 and 270. The headings used round the ring stay at least 18 degrees
        // from them, 108 and 252 being the nearest, so that the ways in are not blocked.
        foreach ((int i, float heading) in ((float[])[68, 148, 222, 252]).Index())
        {
            site.Put(
                TrackFurniture.Billboard(Signboards.Sponsors, i, width: 11, above: 6),
                Ringside(heading, behind: 9));
        }

        foreach (float heading in (float[])[27, 108, 157, 205, 240, 333])
        {
            site.Put(TrackFurniture.Floodlight(), Ringside(heading, behind: 2.5f));
        }

        site.Flank(
            Pit.Line,
            -4.5f,
            6.5f,
            [
                .. Several(5, seed => Freight.ContainerStack(seed, rows: 1, tallest: 2)),
                .. Several(5, seed => Wrecks.Pile(seed, 4)),
            ]);
        site.Flank(Pit.Line, -3.6f, 2, Several(6, seed => Wrecks.Pile(seed + 10, 3 + seed % 3)));
        foreach (Station station in Pit.Line.Every(19))
        {
            site.Add(
                TrackFurniture.Flag(site.Dice.Pick(BarnRed, CraneYellow, Color.White, Teal)),
                station.SpotBeside(-1.3f) with { Heading = 40 });
        }

        site.Put(Scrap.Heap(1, radius: 17, height: 14), 88, 42);
        site.Put(Scrap.Heap(2, radius: 16, height: 12), -88, -44);
        site.Put(Scrap.Heap(3, radius: 15, height: 13), -76, 66);
        site.Put(Scrap.Heap(4, radius: 14, height: 10), 98, -48);
        site.Put(Industry.WaterTower(Tin, BarnRed), -104, 24);
    }

    private static void BuildWorkshops(Site site)
    {
        // The slab covers x from -58 to 92 and z from -152 to -110, which ends it 10 m short of
        // the main street's centre line.
        site.Pave(Surfaces.Concrete.Tinted(0xF0E0C8), new Rect(-58, -152, 150, 42));
        site.Put(Industry.Shed(new(24, 9, 26), BarnRed, Tin, Signs.Board(0, width: 15)), -2, -138);
        site.Put(Industry.Shed(new(18, 7, 22), Teal, Color.Hex(0xA87454), Signs.Board(1, width: 10)), -36, -136);
        site.Put(Industry.Shed(new(16, 6.5f, 24), Color.Hex(0xE0C890), BarnRed), 30, -138);
        site.Put(Industry.Tank(5, 11, Tin, Teal), 56, -140);
        site.Put(Industry.Tank(4, 8, Tin, BarnRed), 68, -134);
        site.Put(Industry.Shed(new(20, 8, 30), Tin, Teal, Signs.Board(2, width: 12)), -172, 96, Compass.East + 30);
        site.Put(Industry.Shed(new(16, 7, 22), Teal, Tin), 172, 110, Compass.West);

        site.Put(Stands.Grandstand(30, rows: 5, CraneYellow, roofed: true), 4, MainStreet + 15, Compass.South);
        site.Put(TrackFurniture.Billboard(Signs, 2, width: 18), -168, -96, Compass.East);
        site.Put(TrackFurniture.Billboard(Signboards.Sponsors, 0, width: 18), -128, 112, 150);
        site.Put(TrackFurniture.Billboard(Signboards.Sponsors, 1, width: 18), 152, 136, 240);
        site.Put(TrackFurniture.Billboard(Signboards.Sponsors, 2, width: 18), 178, -72, 320);
        Industry.PowerLine(site, ScrapRun.Line, offset: -14.8f);
    }

    private static void BuildRailYard(Site site)
    {
        Piece[] wagons =
        [
            .. Several(3, seed => Freight.Wagon(Freight.Container(seed + 20))),
            Freight.TankWagon(Color.Hex(0x3A3A3E)),
            Freight.Wagon(new Piece()
                .Add(Wrecks.Pile(1, 3), Vector3.Right * 3)
                .Add(Wrecks.Pile(2, 3), Vector3.Right * -3)),
        ];

        // Keeps to the siding's straight end, from about x = 85 to x = -42, 8 m short of its last
        // point. Nine spacings of 14.1 make 126.9 and just fit the 127 m.
        foreach (Station station in Siding.Line.Between(Siding.Line.Length - 135, Siding.Line.Length - 8, 14.1f))
        {
            // A wagon's length lies along its own X axis, as the two piles set 3 either side show,
            // so it needs a quarter turn to lie along the track.
            site.Put(site.Dice.Pick(wagons), station.Spot.Turned(90));
        }

        site.Put(
            Industry.PortalCrane(Color.Hex(0xE06A28), span: 34, height: 19, Freight.Container(5)),
            104,
            -186,
            Compass.East);
        Piece[] stacks = Several(7, seed => Freight.ContainerStack(seed + 30, rows: 2, tallest: 2 + seed % 3));
        // Cells of 15 by 14 give 15 columns in two rows, all south of the siding at z = -190.
        site.Rows(new Rect(-60, -232, 230, 28), new Vector2(15, 14), Compass.North, stacks, gaps: 0.3f);
        site.Rows(new Rect(-190, -190, 60, 66), new Vector2(13, 16), Compass.East, stacks, gaps: 0.2f);
    }

    private static void BurnWreck(Site site, Spot spot)
    {
        const float FireHeight = 0.9f;

        // Grounded first, so that wreck and fire both take their height from the land at that
        // spot.
        Spot place = site.Grounded(spot);
        site.Put(Wrecks.Pile(77, 1), place);
        Vector3 fire = place.Position + Vector3.Up * FireHeight;
        // The smoke is a component and not part of a Piece, so it is left as a callback that
        // attaches it once there is a map to hold it.
        site.Extras.Add(map => map.Child("Burning wreck", fire).Add<ParticleSmoke>());
    }

    private static void StackWrecks(Site site)
    {
        Piece[] piles = Several(12, seed => Wrecks.Pile(seed + 40, 3 + seed % 4));
        Piece[] mixed =
            [.. piles, .. Several(3, Scrap.Bales), .. Several(2, seed => Freight.ContainerStack(seed, 1, 2))];

        site.Put(
            Industry.CrawlerCrane(CraneYellow, reach: 24, height: 25, Wrecks.Shell(2)), -172, 20, Compass.East + 15);
        site.Put(Industry.CrawlerCrane(Teal, reach: 23, height: 26, Wrecks.Shell(7)), 24, 122, Compass.South + 20);
        site.Put(Scrap.Heap(5, radius: 19, height: 15), 40, 152);
        site.Put(Scrap.Heap(6, radius: 13, height: 10), -4, 140);
        site.Put(Scrap.Heap(7, radius: 12, height: 11), -174, 54);
        site.Put(Scrap.Heap(8, radius: 14, height: 12), 168, 66);

        // The rows have breaks in them, through which a car can leave the road.
        for (float from = 50; from < ScrapRun.Line.Length - 60; from += 92)
        {
            // The two sides are staggered. The first stretches are 50 to 108 on this side and 80
            // to 134 on the other, then 142 to 200 here, so both sides lie open together for only
            // 8 m, from 134 to 142. The loop's limit keeps from + 58 within the line.
            site.Flank(ScrapRun.Line, 17, 5.3f, mixed, from, from + 58, disorder: 0.4f);
            site.Flank(ScrapRun.Line, -18, 5.3f, mixed, from + 30, from + 84, disorder: 0.4f);
        }

        site.Rows(
            new Rect(-110, -82, 190, 14), new Vector2(5.4f, 14), Compass.North, piles, gaps: 0.35f, disorder: 0.5f);
        // The negative growth draws the area in by 20, away from the boundary wall.
        site.Scatter(
            site.Plan.Boundary.Extent.Grown(-20), 40, Several(6, seed => Wrecks.Pile(seed + 70, 1)), sizeSpread: 0);
    }

    private static void DressSpoilHeaps(Site site)
    {
        const float YardEnds = 230;

        CentreLine line = SpoilHeapRally.Line;
        // The two limits are distances along the rally's line. Its last 130 m follow the main
        // street from x = 150 to x = 20, where Scrap Run has its own rows, and so they are left
        // out.
        float yardBegins = line.Length - 130;
        // Heights come out as 9, 13 or 17. The added block reaches from 3 below the foot to 6
        // above it, and widens with the seed as the radius does.
        Piece[] crags = Several(5, seed =>
            Horizon.Mesa(seed, radius: 2 + seed * 0.7f, height: 9 + seed % 3 * 4, Sandstone)
                .Block(Vector3.Down * 3, new Vector3(11, 9, 11) + new Vector3(seed, 0, seed)));

        site.Flank(
            line,
            26,
            118,
            [Industry.PumpJack(BarnRed), Industry.PumpJack(Teal)],
            YardEnds + 40,
            yardBegins,
            disorder: 1);
        site.Flank(
            line,
            -19,
            190,
            Several(8, i => TrackFurniture.Billboard(Signboards.Sponsors, i, above: 3.5f)),
            YardEnds,
            yardBegins);
        site.Flank(line, -29, 33, crags, YardEnds, yardBegins, disorder: 1);
        site.Flank(line, 27, 47, crags, YardEnds + 330, yardBegins, disorder: 1);

        Piece[] strays = [.. Several(5, seed => Wrecks.Pile(seed + 90, 2 + seed % 3)), .. Several(5, Cactus)];
        // The steps of 23 here and 29 opposite fall level with each other only every 667 m, so the
        // sides do not look paired.
        site.Flank(line, 16.5f, 23, strays, YardEnds, yardBegins, disorder: 1);
        site.Flank(line, -16.5f, 29, strays, YardEnds, yardBegins, disorder: 1);
    }

    private static void PlantDesert(Site site)
    {
        // Keeps cacti and boulders more than 30 m outside the Scrap Run loop, clear of its road
        // and the yard within. The tufts further down are not held to this and grow across the
        // whole extent.
        bool IsWild(Vector2 point) => ScrapRun.Line.Outside(point) > 30;
        Rect all = site.Plan.Boundary.Extent.Grown(60);

        site.Scatter(all, 80, Several(4, Cactus), where: IsWild);
        site.Scatter(all, 130, Several(4, seed => Boulder(seed, Sandstone, radius: 1.2f + seed * 0.7f)), 0.4f, IsWild);
        site.Scatter(
            site.Plan.Boundary.Extent, 2200, [Tuft(Color.Hex(0xC8B070), 0.7f), Tuft(Color.Hex(0x8E9858), 1)], 0.4f);

        site.Add(Horizon.Range(radius: 1150, height: 170, Color.Hex(0xC08A68), Color.Hex(0xA8705C), jaggedness: 0.8f));
        (float Heading, float Distance, float Radius, float Height)[] mesas =
        [
            (8, 720, 120, 125), (34, 600, 32, 105), (62, 800, 150, 110), (97, 640, 60, 120), (108, 690, 20, 95),
            (150, 820, 130, 100),
            (196, 760, 45, 115), (246, 850, 140, 120), (274, 620, 55, 112), (284, 660, 18, 88), (322, 740, 100, 135),
        ];

        foreach ((float heading, float distance, float radius, float height) in mesas)
        {
            // The heading also serves as the seed, so turning a mesa to a new bearing changes its
            // shape too. Even the farthest reaches only 850 + 140 = 990 m, in front of the range
            // at 1150.
            site.Add(
                Horizon.Mesa((int)heading, radius, height, Sandstone),
                new Spot((Compass.Direction(heading) * distance).AtHeight(0)));
        }
    }

    private static void PaintGround(GroundPainting paint)
    {
        Color oil = Color.Hex(0x40403E);
        Color churned = Color.Hex(0x665C56);
        // Holds the two washes off the Scrap Run tarmac, by distance from its centre line.
        bool IsDirt(Vector2 point) => ScrapRun.Line.DistanceTo(point) > ScrapRun.Width / 2;

        paint.Wash(
            Color.Hex(0x86705E),
            point => IsDirt(point) ? Maths.SmoothStep(0.5f, 0.68f, Landscape.Rolling(point, 60)) : 0);
        // The limits run downwards here: the wash is absent at 0.5 and full at 0.3, so it takes
        // the low parts of its pattern where the wash above takes the high parts.
        paint.Wash(
            Color.Hex(0x8E908C),
            point => IsDirt(point) ? Maths.SmoothStep(0.5f, 0.3f, Landscape.Rolling(point, 45)) : 0);
        // The lane is laid before the wear, which has to darken it and not be covered by it.
        paint.Lane(SpoilHeapRally.Line, 19, Color.Hex(0x6E6660).WithAlpha(0.8f));
        paint.Wear(SpoilHeapRally.Line, 19, cars: 14, Color.Hex(0x4E4844).WithAlpha(0.4f));
        paint.Wear(ScrapRun.Line, 19, cars: 12, oil.WithAlpha(0.3f));

        paint.Stain(Vector2.Zero, 56, churned.WithAlpha(0.75f));
        paint.Doughnuts(new Rect(-30, -22, 60, 44), 46, Color.Hex(0x463E3A).WithAlpha(0.42f));
        paint.Doughnuts(new Rect(-30, -22, 60, 44), 20, Color.Hex(0x908C88).WithAlpha(0.4f));

        // Its own seed keeps the oil stains the same whatever the other steps have drawn from
        // site.Dice.
        var dice = new Dice(seed: 5);
        for (int i = 0; i < 160; i++)
        {
            paint.Stain(
                dice.In(new Rect(-180, -200, 360, 350)), dice.Between(1, 4), oil.WithAlpha(dice.Between(0.2f, 0.5f)));
        }
    }

    private static void DropProps(Site site)
    {
        // Even stations drop on one side and odd ones on the other. At 12 m out the props lie
        // between the road and the wreck rows, which begin at 17.
        foreach ((int i, Station station) in ScrapRun.Line.Every(62).Index())
        {
            Vector3 verge = station.Beside(i % 2 == 0 ? 12 : -12);
            site.Drop(site.Dice.Pick(Props.RedBarrel, Props.BlueBarrel, Props.Crate), verge.X, verge.Z, count: 4);
        }

        site.Drop(Props.RedBarrel, 0, 0, count: 7);
        site.Drop(Props.Crate, 14, -119, count: 5);
        // Six cones down the middle of the main street, from x = -10 to x = -70, ahead of a car
        // that starts at the spawn.
        site.Drop(Props.Cone, Enumerable.Range(0, 6).Select(i => new Spot(-10 - i * 12, MainStreet)));
    }
}
