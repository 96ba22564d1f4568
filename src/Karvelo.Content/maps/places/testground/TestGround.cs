/*
 * Lays out a test ground around a runway that runs north along x 0. The public rectangles and
 * spots fix where each trial is, and the properties give roads, land and light. Dress then fills
 * the site: it paves and reserves the fields first, builds the trials and hangars, plants the
 * trees and paints the marks last. Much of the scenery uses plain coordinates that fit these
 * rectangles, so moving one means checking the numbers in BuildTrials and BuildHangars.
 */
using static Karvelo.Content.Plants;

namespace Karvelo.Content;

/// <summary>
/// An old airfield on which cars are tried out: a runway, fields of other ground, a slope, ramps and a wall.
/// </summary>
public sealed class TestGround : MapPlan
{
    public const float SlopeDegrees = 15;

    /// <summary>Level tarmac from end to end, with nothing on it. It runs north.</summary>
    public static readonly Rect Runway = new(-20, -300, 40, 600);

    /// <summary>Level tarmac west of the runway.</summary>
    public static readonly Rect Apron = new(-150, -290, 130, 250);

    /// <summary>
    /// A Rect gives a corner and a size, with its second axis along z. Dirt spans z -240 to -150
    /// and ice -140 to -50, which leaves a strip of 10 between them for a sign.
    /// </summary>
    public static readonly Rect DirtField = new(26, -240, 80, 90);
    public static readonly Rect IceField = new(26, -140, 80, 90);

    /// <summary>The middle of the crash wall's face, which looks south along a clear run-up.</summary>
    public static readonly Spot CrashWall = new(-40, -60, Compass.South);

    /// <summary>The middle of the hill, whose slopes rise from the north and the south.</summary>
    public static readonly Spot Hill = new(-130, -150);

    private static readonly Color Orange = Color.Hex(0xFF7A1A);
    private static readonly Color Meadow = Color.Hex(0x6E9A48);

    /// <summary>
    /// An open line whose two ends lie on the runway's middle, at z 280 and -275, so the runway
    /// closes the lap.
    /// </summary>
    private static readonly Road HandlingLoop = new(
        CentreLine.Open(
            new(0, 280),
            new(140, 280, Radius: 50),
            new(140, 170, Radius: 45, Height: 3),
            new(70, 110, Radius: 40),
            new(150, 20, Radius: 45),
            new(140, -275, Radius: 40),
            new(0, -275)),
        Width: 13, Surfaces.Tarmac);

    /// <summary>
    /// The boards are picked by index in BuildTrials and BuildHangars, so their order must stay.
    /// </summary>
    private static readonly Signboards Signs = new(
        glow: 0.2f,
        new("PROVING GROUND", Board: 0x1A1D24, Ink: 0xFFFFFF, Accent: 0xFF7A1A),
        new("DIRT", Board: 0xB07A3E, Ink: 0xFFFFFF),
        new("ICE", Board: 0x4A9AD0, Ink: 0xFFFFFF),
        new("CRASH TEST", Board: 0xF5C02A, Ink: 0x1A1D24, Accent: 0x1A1D24));

    public override string SceneName => "Playground 1";

    public override Spot Spawn => new(0, -255);

    public override Lighting Light => new()
    {
        SunElevation = 34,
        SunBearing = 125,
        SunStrength = 1.15f,
        FogDistance = 1200,
    };

    /// <summary>
    /// The hills begin only outside the boundary. Scaling x by 1.65 turns the square of 325 into a
    /// level area of about 197 by 325 to each side, and the boundary lies at 190 by 325. Beyond it
    /// the height grows over the run.
    /// </summary>
    public override Landscape Land => new(Surfaces.Grass)
    {
        Height = point =>
            Landscape.Outside(point * new Vector2(1.65f, 1), halfSide: 325, run: 110)
            * Landscape.Rolling(point, 130)
            * 24,
    };

    /// <summary>
    /// The runway has to stay first: the tyre marks and the billboards look it up as Roads[0].
    /// </summary>
    public override IReadOnlyList<Road> Roads { get; } =
    [
        new(CentreLine.Open(new(0, Runway.Y), new(0, Runway.Max.Y)), Runway.Width, Surfaces.Tarmac) { Lanes = 4 },
        HandlingLoop,
    ];

    public override CentreLine Boundary { get; } = CentreLine.Around(Vector3.Zero, width: 380, depth: 650, radius: 50);

    public override Wall BoundaryWall => Walls.GuardRail;

    public override void Dress(Site site)
    {
        foreach ((Surface surface, Rect area) in
            new[] { (Surfaces.Tarmac, Apron), (Surfaces.Dirt, DirtField), (Surfaces.Ice, IceField) })
        {
            site.Pave(surface, area);
            // Has to come before Plant, whose own test would allow trees on the part of the fields
            // beyond x 60.
            site.Reserve(area.Grown(2));
        }

        BuildTrials(site);
        BuildHangars(site);
        Plant(site);

        site.Paint.Wash(
            Color.Hex(0x94906C),
            point => MathF.Abs(point.X) > 160 ? Maths.SmoothStep(0.45f, 0.7f, Landscape.Rolling(point, 70)) : 0);
        // A negative growth shrinks the area, so the marks keep 30 away from the edges of the
        // apron.
        site.Paint.Doughnuts(Apron.Grown(-30), 26, Color.Grey(0.25f).WithAlpha(0.4f));
        site.Paint.Doughnuts(DirtField.Grown(-24), 16, Color.Grey(0.3f).WithAlpha(0.4f));
        site.Paint.Wear(Roads[0].Line, 26, cars: 9, Color.Grey(0.25f).WithAlpha(0.3f));
    }

    private static void BuildTrials(Site site)
    {
        var size = new Vector3(22, 4, 2.5f);
        // Sets the block back by half its depth, so that its front face, not its middle, lies on
        // the CrashWall spot.
        Vector3 foot = Vector3.Forward * -size.Z / 2;
        Piece wall = new Piece().Block(foot, size).Add(Signs.Board(3, width: 9), new Vector3(0, 1.5f, 0.05f));
        wall.Body(Skins.Concrete).Block(foot, size);
        // Larger by 0.06 in width and depth, so the stripes stand 0.03 proud of the concrete and
        // don't share its surface. The sign, at 0.05, is in front of both.
        wall.Body(Skins.Hazard).Block(foot, size with { Y = 1.1f } + new Vector3(0.06f, 0, 0.06f));
        site.Put(wall, CrashWall);

        // At 15 degrees a height of 6 takes about 22.4 of run on each side. With the top of 16 the
        // hill is nearly 61 long and fits on the apron.
        site.Put(Ramps.TableTop(width: 18, SlopeDegrees, height: 6, top: 16, Surfaces.Concrete), Hill);
        site.Put(Ramps.Kicker(width: 7, length: 9, height: 1.3f), new Spot(-72, -190));
        site.Put(Ramps.Kicker(width: 7, length: 13, height: 3), new Spot(-88, -190));
        site.Put(
            Ramps.TableTop(width: 8, slopeDegrees: 11, height: 1.8f, top: 14, Surfaces.Steel), new Spot(-104, -170));

        // Both signs are centred on their field at x 66 and stand 5 past its northern edge, so
        // they are read on the way in from the south.
        site.Put(TrackFurniture.Billboard(Signs, 1, width: 9, above: 2), 66, -145, Compass.South);
        site.Put(TrackFurniture.Billboard(Signs, 2, width: 9, above: 2), 66, -45, Compass.South);
        site.Add(TrackFurniture.Gantry(Runway.Width + 6, "Proving ground"), new Spot(0, -20, Compass.South));

        site.Drop(Props.Cone, Enumerable.Range(0, 9).Select(i => new Spot(-58, -240 + i * 18)));
        // The barrels lie in line with the lower kicker at x -72, 50 beyond it, and the crates 65
        // beyond the higher one at x -88.
        site.Drop(Props.RedBarrel, -72, -140, count: 7);
        site.Drop(Props.Crate, -88, -125, count: 7);
    }

    private static void BuildHangars(Site site)
    {
        Color pale = Color.Hex(0xE4E6E8);
        Color slate = Color.Hex(0x56667A);

        // Starts at z -40, where the apron ends, so the two surfaces meet.
        site.Pave(Surfaces.Concrete, new Rect(-150, -40, 130, 60));
        site.Put(Industry.Shed(new(32, 10, 30), pale, Orange, Signs.Board(0, width: 17)), -58, 0, Compass.South);
        site.Put(
            Industry.Shed(new(28, 9, 30), slate, pale, Signboards.Sponsors.Board(0, width: 14)), -98, 0, Compass.South);
        site.Put(Industry.Tank(5, 9, pale, Orange), -128, -4);
        site.Put(Industry.WaterTower(pale, Orange), 48, 30);
        site.Put(Stands.Grandstand(30, rows: 5, Orange, roofed: true), 30, -8, Compass.West);
        site.Rows(
            new Rect(-166, -280, 12, 230),
            new Vector2(12, 15),
            Compass.East,
            Several(5, seed => Freight.ContainerStack(seed, 1, 2)),
            gaps: 0.45f);

        foreach (int i in Enumerable.Range(0, 12))
        {
            site.Add(TrackFurniture.Flag(i % 2 == 0 ? Orange : Color.White), site.At(23, -235 + i * 40, 20));
        }

        // The runway's line starts at z -300, so 350 along it is z 50, which is beyond the
        // hangars' concrete.
        site.Flank(
            site.Plan.Roads[0].Line,
            -30,
            62,
            Several(8, i => TrackFurniture.Billboard(Signboards.Sponsors, i, above: 2.5f)),
            from: 350);
    }

    private static void Plant(Site site)
    {
        Piece[] trees = [.. Several(3, seed => Broadleaf(seed, Meadow)), .. Several(2, seed => Pines.Pine(seed))];
        // Trees grow in a belt 3 to 70 outside the boundary, and in patches within it where x is
        // more than 60 from the runway's middle and the rolling noise exceeds 0.58.
        bool IsWood(Vector2 point) =>
            site.Plan.Boundary.Outside(point) is > 3 and < 70
            || (MathF.Abs(point.X) > 60 && Landscape.Rolling(point, 80) > 0.58f);

        // Growing the extent by 55 limits the belt along the straight sides. The limit of 70 takes
        // effect only at the rounded corners.
        site.Scatter(site.Plan.Boundary.Extent.Grown(55), 1100, trees, sizeSpread: 0.3f, IsWood);
        site.Add(Horizon.Range(radius: 560, height: 70, Color.Hex(0x5E8A44), Color.Hex(0x3E6A40), jaggedness: 0.1f));
        // The far range is high enough to show above the near one: 230 at 950 rises more steeply
        // to the eye than 70 at 560.
        site.Add(Horizon.Range(radius: 950, height: 230, Color.Hex(0x4A7050), Color.Hex(0x8C96A4), jaggedness: 0.9f));
    }
}
