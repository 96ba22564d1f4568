/*
 * Describes the map as data for MapPlan: static plans hold the arena, the two circuits and the
 * remaining roads, and the overrides hand them out along with the light, the land and the coins.
 * The drain ties several of them together, since one depth shapes the ground, the sunken corners
 * of a circuit and the first jump. Heights of roads and of land are given separately, so moving or
 * deepening the drain needs matching changes in each.
 */
namespace Karvelo.Content;

/// <summary>The underside of a city at dusk: flyovers, a storm drain and parking decks between towers.</summary>
public sealed partial class ConcreteJungle : MapPlan
{
    private const float Boulevard = -40;
    private const float DrainFloor = -6.5f;
    /// <summary>
    /// The flat floor is 32 m across and each bank climbs 6.5 m over 13 m, so the whole channel
    /// takes up 58 m.
    /// </summary>
    private const float DrainHalfFloor = 16;
    private const float DrainBank = 13;
    private const float SkywayHeight = 9;
    /// <summary>
    /// Only the first freeway keeps to this height. The second is at about 25 where the two cross
    /// near (134, 45), some 8 m above the first.
    /// </summary>
    private const float FreewayHeight = 17;

    /// <summary>
    /// It runs out to x = 384 and -384, past the boundary at 252, so the channel does not end
    /// inside the map. StormDrain repeats its two middle corners and has to follow if they move.
    /// </summary>
    private static readonly CentreLine Drain = CentreLine.Open(
        new(384, -205, Height: DrainFloor),
        InDrain(0, -205, 150),
        InDrain(-90, -180, 150),
        new(-384, -180, Height: DrainFloor));

    private static readonly ArenaPlan Underpass = new()
    {
        Name = "The Underpass",
        Price = 14000,
        Line = CentreLine.Around(new Vector3(0, 0, 45), width: 104, depth: 84, radius: 41),
        Wall = Graffiti.HighWall,
        Gates = [Compass.East, Compass.West],
    };

    private static readonly CircuitPlan StormDrain = new()
    {
        Name = "Storm Drain",
        Price = 14000,
        Barrier = Graffiti.Barrier,
        PosterDistance = 325,
        Line = CentreLine.Loop(
            new(0, Boulevard), new(78, Boulevard, Radius: 50), new(100, -105, Radius: 90), InDrain(165, -205, 42),
            InDrain(0, -205, 150), InDrain(-90, -180, 150), InDrain(-240, -180, 40), new(-165, -98, Radius: 120),
            new(-90, Boulevard, Radius: 70)),
    };

    /// <summary>
    /// The corners at x = 135 and -148 have no radius. They pin the boulevard between them to the
    /// default height, so the climb to 9 m begins only beyond them.
    /// </summary>
    private static readonly CircuitPlan Skyway = new()
    {
        Name = "Skyway",
        Price = 22000,
        Barrier = Walls.Hoardings,
        PosterDistance = 760,
        Line = CentreLine.Loop(
            new(0, Boulevard), new(135, Boulevard), new(215, Boulevard, Radius: 66, Height: 1.5f),
            new(195, 90, Radius: 160, Height: 8), Aloft(215, 215, 56), Aloft(60, 175, 120), Aloft(-70, 222, 100),
            Aloft(-215, 200, 58), new(-198, 90, Radius: 200, Height: 8), new(-218, Boulevard, Radius: 54, Height: 1.2f),
            new(-148, Boulevard)),
    };

    /// <summary>The two that only pass over the district, from one horizon to the other.</summary>
    private static readonly Road[] Freeways =
    [
        Freeway(new(-520, -20, Height: FreewayHeight), new(-150, 45, Radius: 500, Height: FreewayHeight),
            new(150, 45, Radius: 500, Height: FreewayHeight), new(520, 150, Height: FreewayHeight)),
        Freeway(new(130, -520, Height: 11), new(45, -150, Radius: 330, Height: 13),
            new(135, 20, Radius: 260, Height: 25), new(120, 520, Height: 22)),
    ];

    /// <summary>
    /// The last street crosses the drain near z = -197, where the land drops away, and so it alone
    /// is raised.
    /// </summary>
    private static readonly Road[] Streets =
    [
        Street(new(-100, Boulevard), new(-100, 246)),
        Street(new(88, Boulevard), new(88, 246)),
        Street(new(-246, 122), new(246, 122)),
        Street(new(-30, Boulevard), new(-30, -300)) with { IsRaised = true },
    ];

    public override string SceneName => "ConcreteJungle";

    public override int Price => 30000;

    /// <summary>
    /// 2.5 m south of the boulevard's centre line, which is the right-hand side for a car that
    /// faces east.
    /// </summary>
    public override Spot Spawn => new(-60, Boulevard - 2.5f, Compass.East);

    public override ArenaPlan Arena => Underpass;

    public override IReadOnlyList<CircuitPlan> Circuits => [StormDrain, Skyway];

    public override IEnumerable<Vector3> Coins =>
    [
        .. CoinTrails.Along(StormDrain.Line, trails: 7),
        .. CoinTrails.Along(Skyway.Line, trails: 9),
        .. Jumps.SelectMany(CoinTrails.Over),
    ];

    public override (Vector3 Eye, Vector3 Target) Postcard => (new(-150, 18, -60), new(40, 8, 60));

    public override Lighting Light => new()
    {
        SunElevation = 13,
        SunBearing = 262,
        SunColor = Color.Hex(0xFFB070),
        SunStrength = 0.85f,
        SkyLight = Color.Hex(0x7480B8),
        GroundLight = Color.Hex(0x6C5870),
        FogDistance = 850,
        Sky = new Sky
        {
            Zenith = Color.Hex(0x1C2864),
            Horizon = Color.Hex(0xA8709C),
            Clouds = 0.42f,
            CloudColor = Color.Hex(0xFFA888),
            SunGlow = 1,
        },
    };

    /// <summary>
    /// The factor is 0 at 29 m from the drain's centre line and 1 at 16 m, so at 22.5 m the ground
    /// lies at -3.25.
    /// </summary>
    public override Landscape Land => new(Surfaces.Concrete)
    {
        Height = point =>
            DrainFloor * Maths.InverseLerp(DrainHalfFloor + DrainBank, DrainHalfFloor, Drain.DistanceTo(point)),
        SlopeTint = Color.Grey(0.92f),
        BankMetres = 11,
    };

    public override IReadOnlyList<Road> Roads { get; } =
    [
        new(Skyway, Surfaces.Tarmac) { Lanes = 4, IsRaised = true },
        new(StormDrain, Surfaces.Concrete) { IsMarked = false },
        .. Streets,
        .. Freeways,
    ];

    public override CentreLine Boundary { get; } = CentreLine.Around(Vector3.Zero, width: 504, depth: 504, radius: 40);

    public override Wall BoundaryWall => Graffiti.HighWall;

    /// <summary>
    /// The first foot stands on the drain's own line at z = -205 and so must name the drain's
    /// depth. The other two are more than 29 m from that line, on level ground.
    /// </summary>
    private static Spot[] Jumps =>
        [new(225, -205, Compass.West, DrainFloor), new(-60, 143, Compass.East), new(-5, -125, Compass.East)];

    private static Corner InDrain(float x, float z, float radius) => new(x, z, radius, DrainFloor);

    private static Corner Aloft(float x, float z, float radius) => new(x, z, radius, SkywayHeight);

    private static Road Street(Corner from, Corner to) =>
        new(CentreLine.Open(from, to), 15, Surfaces.Tarmac) { HasCrossings = true };

    private static Road Freeway(params Corner[] corners) =>
        new(CentreLine.Open(corners), 13, Surfaces.Tarmac) { IsRaised = true, IsMarked = false };
}
