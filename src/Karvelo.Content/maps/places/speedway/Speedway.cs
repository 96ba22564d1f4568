/*
 * Describes the speedway as data: the lines of its tracks, the roads laid on them, the boundary,
 * the light, the spawn point and the coins. Static fields hold the plans, and the overrides hand
 * them out. Dress places scenery by distance along the same lines, so the point where a line
 * starts matters as much as its shape.
 */
namespace Karvelo.Content;

/// <summary>
/// Race night: a banked oval between full stands, a road course in its infield and a stadium behind it.
/// </summary>
public sealed partial class Speedway : MapPlan
{
    /// <summary>
    /// Half the distance between the two straights, which lie at z -105 and 105.
    /// </summary>
    private const float Straight = 105;
    private const float End = 220;
    private const float TurnRadius = 100;
    /// <summary>
    /// TurnHeight is matched to this angle and to the width of the road. Change one and the lower
    /// edge no longer meets the infield.
    /// </summary>
    private const float Banking = 14;

    /// <summary>Of the middle of the road in a turn, such that its lower edge is level with the infield.</summary>
    private const float TurnHeight = 3.2f;

    /// <summary>Each straight is level this far either side of its middle.</summary>
    private const float LevelHalf = 88;

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stand above Stadium,
    /// which reads it.
    /// </summary>
    private static readonly Vector3 StadiumCentre = new(0, 0, 188);

    private static readonly ArenaPlan Stadium = new()
    {
        Name = "Crazy Eight",
        Price = 9000,
        Line = CentreLine.Around(StadiumCentre, width: 122, depth: 72, radius: 35.5f),
        Wall = Walls.CatchFence,
        Gates = [Compass.South],
    };

    /// <summary>
    /// The line starts in the middle of the front straight and runs east. The points at LevelHalf
    /// carry no height, so the road stays level up to them and only then climbs to the banked
    /// turns.
    /// </summary>
    private static readonly CircuitPlan Oval = new()
    {
        Name = "Thunder Oval",
        Price = 8000,
        Barrier = Walls.CatchFence,
        HasKerbs = false,
        PosterDistance = 150,
        Line = CentreLine.Loop(
            new(0, -Straight), new(LevelHalf, -Straight),
            Turn(End, -Straight), Turn(End, Straight),
            new(LevelHalf, Straight), new(-LevelHalf, Straight),
            Turn(-End, Straight), Turn(-End, -Straight),
            new(-LevelHalf, -Straight)),
    };

    /// <summary>
    /// Starts at the same point as the oval and shares its front straight before it turns into the
    /// infield.
    /// </summary>
    private static readonly CircuitPlan Infield = new()
    {
        Name = "Infield Sprint",
        Price = 12000,
        Barrier = Walls.RacingBlocks,
        Line = CentreLine.Loop(
            new(0, -Straight),
            new(66, -Straight, Radius: 52),
            new(185, 0, Radius: 42),
            new(95, 82, Radius: 42),
            new(12, -22, Radius: 44),
            new(-72, 72, Radius: 42),
            new(-190, 10, Radius: 42),
            new(-66, -Straight, Radius: 52)),
    };

    /// <summary>
    /// The line crosses itself at its start: the leg from (24, 164) to (-24, 212) passes through
    /// (0, 188) too. It serves as a road only, as the arena has its own line around the stadium.
    /// </summary>
    private static readonly CentreLine Eight = CentreLine.Loop(
        new(0, 188), new(24, 212, Radius: 21), new(47, 188, Radius: 11), new(24, 164, Radius: 21),
        new(-24, 212, Radius: 21), new(-47, 188, Radius: 11), new(-24, 164, Radius: 21));

    public override string SceneName => "NightSpeedway";

    public override int Price => 20000;

    /// <summary>
    /// On the front straight, 45 before the start of the lap and facing the way the oval runs.
    /// </summary>
    public override Spot Spawn => new(-45, -Straight, Compass.East);

    public override ArenaPlan Arena => Stadium;

    public override IReadOnlyList<CircuitPlan> Circuits => [Oval, Infield];

    public override IEnumerable<Vector3> Coins =>
    [
        .. CoinTrails.Along(Oval.Line, trails: 8),
        .. CoinTrails.Along(Infield.Line, trails: 6),
        .. Jumps.SelectMany(CoinTrails.Over),
    ];

    public override (Vector3 Eye, Vector3 Target) Postcard => (new(120, 15, -92), new(0, 9, -100));

    public override Lighting Light => new()
    {
        SunElevation = 42,
        SunBearing = 20,
        SunColor = Color.Hex(0xC8D8FF),
        SunStrength = 0.34f,
        SkyLight = Color.Hex(0x4A5684),
        GroundLight = Color.Hex(0x3C3C4C),
        FogDistance = 1300,
        Sky = new Sky
        {
            Zenith = Color.Hex(0x060B22),
            Horizon = Color.Hex(0x30346C),
            Clouds = 0.25f,
            CloudColor = Color.Hex(0x3C4474),
            Stars = 1,
            SunGlow = 0.3f,
        },
    };

    public override Landscape Land => new(Surfaces.Grass);

    /// <summary>
    /// Built once for each plan, unlike the arrow properties, which make a new value on each read.
    /// The oval's tarmac reaches the barrier on both sides. The third road leaves the back straight
    /// and ends at z 156, 4 past the stadium's southern edge at 152.
    /// </summary>
    public override IReadOnlyList<Road> Roads { get; } =
    [
        new(Oval.Line, 2 * Oval.BarrierOffset, Surfaces.Tarmac) { Lanes = 3 },
        new(Infield, Surfaces.Tarmac) { Lanes = 1 },
        new(CentreLine.Open(new(0, Straight), new(0, 156)), 14, Surfaces.Tarmac),
        new(Eight, 12, Surfaces.Tarmac) { IsMarked = false },
    ];

    /// <summary>
    /// The centre lies at z 45, so the area reaches from -175 to 265 and takes in the stadium
    /// behind the oval.
    /// </summary>
    public override CentreLine Boundary { get; } =
        CentreLine.Around(new Vector3(0, 0, 45), width: 560, depth: 440, radius: 90);

    public override Wall BoundaryWall => Walls.WithFence(Walls.Concrete);

    private static Spot[] Jumps =>
        [new(-190, 150, Compass.East), new(200, 150, Compass.West), new(-30, 80, Compass.East)];

    private static Corner Turn(float x, float z) => new(x, z, TurnRadius, TurnHeight, Banking);
}
