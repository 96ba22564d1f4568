/*
 * Lays out the yard as data: the pit, two circuits that share the main street, two railway tracks,
 * and the land beneath them. The overrides hand these to MapPlan, and the dressing steps measure
 * from the same static plans. Corners, land and connecting roads hold separate numbers that have
 * to agree, so moving a line means checking the hills, the gate roads and the jumps near it.
 */
namespace Karvelo.Content;

/// <summary>
/// A breaker's yard in the desert, in the late sun: a pit among the wrecks, and spoil heaps to the north.
/// </summary>
public sealed partial class SalvageYard : MapPlan
{
    private const float PitDepth = 1.8f;
    private const float MainStreet = -100;

    /// <summary>
    /// Relief measures the point against an ellipse of 50 by 40, just inside the wall at 52 by 42,
    /// so the wall's foot stays level. The pit is at its full 1.8 m from a quarter of the way out
    /// inwards; at x = 31.25, z = 0 the ratio is 0.625 and the depth 0.9.
    /// </summary>
    private static readonly ArenaPlan Pit = new()
    {
        Name = "The Crusher Pit",
        Line = CentreLine.Around(Vector3.Zero, width: 104, depth: 84, radius: 41),
        Relief = point => -PitDepth * Maths.SmoothStep(1, 0.25f, (point / new Vector2(50, 40)).Length()),
        Wall = Walls.TyresAndSheeting,
        Gates = [Compass.East, Compass.West],
    };

    private static readonly CircuitPlan ScrapRun = new()
    {
        Name = "Scrap Run",
        Barrier = Walls.RacingBlocks,
        Line = CentreLine.Loop(
            new(20, MainStreet),
            new(-145, MainStreet, Radius: 46),
            new(-140, 50, Radius: 55),
            new(-70, 125, Radius: 48),
            new(20, 84, Radius: 62),
            new(128, 132, Radius: 38),
            new(128, 25, Radius: 90),
            new(160, MainStreet, Radius: 40)),
    };

    /// <summary>
    /// The northern corners climb over the three hills in Land: (-195, 212), (-50, 180) and (222,
    /// 200) each lie near a hill's centre. Move a corner and its hill together.
    /// </summary>
    private static readonly CircuitPlan SpoilHeapRally = new()
    {
        Name = "Spoil Heap Rally",
        Price = 6000,
        Barrier = Walls.Tyres,
        HasKerbs = false,
        PosterDistance = 520,
        Line = CentreLine.Loop(
            new(20, MainStreet),
            new(-95, MainStreet, Radius: 46),
            new(-112, -205, Radius: 44),
            new(-218, -205, Radius: 50),
            new(-200, -30, Radius: 150),
            new(-222, 70, Radius: 120, Height: 3),
            new(-195, 212, Radius: 52, Height: 8),
            new(-50, 180, Radius: 110, Height: 13),
            new(70, 218, Radius: 100, Height: 5),
            new(222, 200, Radius: 52, Height: 10),
            new(200, 50, Radius: 140, Height: 2),
            new(226, MainStreet, Radius: 48)),
    };

    private static readonly Railway Spur = new(CentreLine.Open(
        new(380, -235), new(230, -178, Radius: 200), new(-60, -178)));

    /// <summary>
    /// Leaves the spur's line near x = 170 and then runs beside it, 12 m to the south.
    /// </summary>
    private static readonly Railway Siding = new(CentreLine.Open(
        new(215, -178), new(170, -178, Radius: 90), new(135, -190, Radius: 90), new(-50, -190)));

    public override string SceneName => "Salvage";

    /// <summary>
    /// On the straight that both circuits share, facing the way their corners run.
    /// </summary>
    public override Spot Spawn => new(60, MainStreet, Compass.West);

    public override ArenaPlan Arena => Pit;

    public override IReadOnlyList<CircuitPlan> Circuits => [ScrapRun, SpoilHeapRally];

    public override IEnumerable<Vector3> Coins =>
    [
        .. CoinTrails.Along(ScrapRun.Line, trails: 6),
        .. CoinTrails.Along(SpoilHeapRally.Line, trails: 9),
        .. Jumps.SelectMany(CoinTrails.Over),
    ];

    public override (Vector3 Eye, Vector3 Target) Postcard => (new(-110, 14, -135), new(40, 5, -40));

    public override Lighting Light => new()
    {
        SunElevation = 21,
        SunBearing = 296,
        SunColor = Color.Hex(0xFFD6A2),
        SunStrength = 1.55f,
        SkyLight = Color.Hex(0x96A0C4),
        GroundLight = Color.Hex(0x9A7A5A),
        FogDistance = 1100,
        Sky = new Sky
        {
            Zenith = Color.Hex(0x3C72BC),
            Horizon = Color.Hex(0xF6CFA0),
            Clouds = 0.35f,
            CloudColor = Color.Hex(0xFFE4C4),
            SunGlow = 0.85f,
        },
    };

    /// <summary>
    /// Rolling ground rises only towards and beyond the edge, and the last factor also holds it
    /// down in the south-east: for x above 0 it is 0 at z = -200 and 1 at z = -60, so the spur
    /// comes in from (380, -235) over flat land. West of 0 the distance west counts towards z, so
    /// at (-260, -200) the sum is 60 and the ground rises in full.
    /// </summary>
    public override Landscape Land => new(Surfaces.Dirt)
    {
        SlopeTint = Color.Hex(0xD8A890),
        Height = point => Landscape.Outside(point, halfSide: 245, run: 70) * Landscape.Rolling(point, 110) * 26
            * Maths.SmoothStep(-200, -60, point.Y - MathF.Min(point.X, 0))
            + Landscape.Hill(point, -60, 205, radius: 85, height: 15)
            + Landscape.Hill(point, -190, 190, radius: 90, height: 10)
            + Landscape.Hill(point, 205, 205, radius: 85, height: 13),
    };

    /// <summary>
    /// The two short dirt roads join the pit's gates to Scrap Run. They stop at x = 56 and -56, 4 m
    /// outside the pit wall, and at 134 and -141, where the circuit's line crosses z = 0, so they
    /// must be changed along with either.
    /// </summary>
    public override IReadOnlyList<Road> Roads { get; } =
    [
        new(ScrapRun, Surfaces.Tarmac.Tinted(0xFFF2E2)) { Lanes = 2 },
        new(SpoilHeapRally, Surfaces.Dirt) { IsMarked = false },
        new(CentreLine.Open(new(-141, 0), new(-56, 0)), 12, Surfaces.Dirt) { IsMarked = false },
        new(CentreLine.Open(new(56, 0), new(134, 0)), 12, Surfaces.Dirt) { IsMarked = false },
    ];

    public override IReadOnlyList<Railway> Railways => [Spur, Siding];

    public override CentreLine Boundary { get; } = CentreLine.Around(Vector3.Zero, width: 500, depth: 490, radius: 60);

    public override Wall BoundaryWall => Walls.Sheeting(Color.Hex(0xB8A48C));

    /// <summary>The foot of each ramp.</summary>
    private static Spot[] Jumps =>
        [new(-172, -150, Compass.North), new(176, -20, Compass.North), new(150, -140, Compass.West)];
}
