/*
 * Lays out the town's ground plan: streets, two circuits, an arena, railway tracks, the wall and
 * the shape of the land. Nearly everything derives from a few z coordinates and the Avenues, with
 * z growing to the north. Hillside gives the height of the ground and is used for the land, the
 * streets and the circuits alike, so that they agree. Dress places the scenery against the same
 * fields.
 */
namespace Karvelo.Content;

/// <summary>A harbour town on a bright morning: a grid of streets that climbs from the quays to the railway.</summary>
public sealed partial class DowntownDelmare : MapPlan
{
    private const float Seafront = -150;
    private const float MarketStreet = -50;
    private const float HighStreet = 150;
    private const float RailwayLine = 208;
    /// <summary>
    /// The shoreline: south of it lies water, except where the container quay juts out.
    /// </summary>
    private const float QuayEdge = -178;
    /// <summary>
    /// The ground is at 0 up to z -4 and at this height from z 104. Between them Hillside eases
    /// upward, and passes 4 at z 50.
    /// </summary>
    private const float UpperTown = 8;
    private const float SeaLevel = -2.2f;
    private const float SeaBed = -4.5f;
    private const float StreetWidth = 20;

    /// <summary>The circuits cut the corners of the blocks, where the town has its little squares.</summary>
    private const float BendRadius = 42;

    /// <summary>How far east each street lies that runs up the hill.</summary>
    private static readonly float[] Avenues = [-200, -100, 0, 100, 200];

    /// <summary>
    /// Spans x -116 to -4 and z -251 to -175, inside the part of TownLimits that reaches out to z
    /// -266. The radius must stay within half the depth, which is 38. If the arena moves,
    /// TownLimits and the paving and cranes in BuildQuay must be moved too.
    /// </summary>
    private static readonly ArenaPlan Quay = new()
    {
        Name = "Container Quay",
        Price = 5000,
        Line = CentreLine.Around(new Vector3(-60, 0, -213), width: 112, depth: 76, radius: 37),
        Wall = Walls.WithFence(Walls.RacingBlocks, height: 3),
        Gates = [Compass.North],
    };

    /// <summary>
    /// Neighbouring junctions share an x or a z, so each leg follows a street. The lap sets off
    /// east along the seafront and returns to it from the west.
    /// </summary>
    private static readonly CircuitPlan HarbourSprint = new()
    {
        Name = "Harbour Sprint",
        Price = 4000,
        Barrier = Walls.Hoardings,
        Line = ThroughTown(
            (200, Seafront),
            (200, MarketStreet),
            (100, MarketStreet),
            (100, HighStreet),
            (0, HighStreet),
            (0, MarketStreet),
            (-100, MarketStreet),
            (-100, Seafront)),
    };

    private static readonly CircuitPlan GrandPrix = new()
    {
        Name = "Delmare Grand Prix",
        Price = 15000,
        Barrier = Walls.RacingBlocks,
        PosterDistance = 270,
        Line = ThroughTown((200, Seafront), (200, HighStreet), (-100, HighStreet), (-100, MarketStreet),
            (-200, MarketStreet), (-200, Seafront)),
    };

    /// <summary>
    /// The seafront must stay first, because LineStreets treats Streets[0] as the seafront. The
    /// field must also stay below Avenues, since static initialisers run from top to bottom and
    /// Avenues would still be null. The middle avenue alone runs on to z 230, across both railway
    /// tracks.
    /// </summary>
    private static readonly Road[] Streets =
    [
        .. new[] { Seafront, MarketStreet, HighStreet }
            .Select(z => Street(new(Avenues[0] - 10, z), new(Avenues[^1] + 10, z))),
        .. Avenues.Select(x => Street(new(x, Seafront - 10), new(x, x == 0 ? RailwayLine + 22 : HighStreet + 10))),
    ];

    /// <summary>
    /// Runs clockwise from the middle of the north side. The corners at z -266 carry it around the
    /// container quay. The same loop bounds the map, separates land from sea and tells the dressing
    /// where the town ends.
    /// </summary>
    private static readonly CentreLine TownLimits = CentreLine.Loop(
        new(0, 238), new(246, 238, Radius: 30), new(246, QuayEdge, Radius: 12), new(18, QuayEdge, Radius: 10),
        new(18, -266, Radius: 16), new(-138, -266, Radius: 16), new(-138, QuayEdge, Radius: 10),
        new(-246, QuayEdge, Radius: 12), new(-246, 238, Radius: 30));

    public override string SceneName => "Delmare";

    public override int Price => 12000;

    /// <summary>
    /// Four lanes share a width of 20, so 2.5 south of the centre line is the middle of a lane, on
    /// the right when facing east.
    /// </summary>
    public override Spot Spawn => new(20, Seafront - 2.5f, Compass.East);

    public override ArenaPlan Arena => Quay;

    public override IReadOnlyList<CircuitPlan> Circuits => [HarbourSprint, GrandPrix];

    public override IEnumerable<Vector3> Coins =>
        [
            .. Streets.SelectMany(street => CoinTrails.Along(street.Line, trails: 2)),
            .. Jumps.SelectMany(CoinTrails.Over),
        ];

    public override (Vector3 Eye, Vector3 Target) Postcard => (new(205, 11, -215), new(110, 9, -150));

    public override Lighting Light => new()
    {
        SunElevation = 43,
        SunBearing = 118,
        SunColor = Color.Hex(0xFFF2DC),
        SunStrength = 1.15f,
        SkyLight = Color.Hex(0xA6B8D8),
        GroundLight = Color.Hex(0xB0A28C),
        FogDistance = 1700,
        Sky = new Sky { Zenith = Color.Hex(0x1E6EDC), Horizon = Color.Hex(0xBEE2F8), Clouds = 0.28f },
    };

    /// <summary>
    /// Sea needs both tests. The first alone would drown the container quay, which lies south of
    /// the edge, and the second alone would flood the land north of the town.
    /// </summary>
    public override Landscape Land => new(Surfaces.Paving)
    {
        Height = Hillside,
        RimHeight = SeaBed,
        IsSea = point => point.Y < QuayEdge && TownLimits.Outside(point) > 3.5f,
        BankMetres = 6,
    };

    /// <summary>
    /// Built once for each map, unlike Coins, which is gathered anew on every read. The circuits
    /// leave out their markings because they run along streets that have lanes of their own.
    /// </summary>
    public override IReadOnlyList<Road> Roads { get; } =
    [
        .. Streets,
        new(HarbourSprint, Surfaces.Tarmac) { IsMarked = false },
        new(GrandPrix, Surfaces.Tarmac) { IsMarked = false },
    ];

    /// <summary>
    /// The tracks lie at z 208 and 213, where Hillside has levelled out at the same height, so the
    /// middle avenue crosses them without a step.
    /// </summary>
    public override IReadOnlyList<Railway> Railways { get; } =
    [
        .. new[] { RailwayLine, RailwayLine + 5 }.Select(z =>
            new Railway(CentreLine.Open(new(-335, z, Height: UpperTown), new(335, z, Height: UpperTown)))),
    ];

    public override CentreLine Boundary => TownLimits;

    public override Wall BoundaryWall => Harbour.QuayWall;

    /// <summary>
    /// The first lies midway between the seafront's edge at z -160 and the water at -178. The other
    /// two stand on the upper level and so must carry its height.
    /// </summary>
    private static Spot[] Jumps =>
    [
        new(70, -169, Compass.East),
        new(-150, 186, Compass.East, UpperTown),
        new(170, 186, Compass.West, UpperTown),
    ];

    /// <summary>Level wherever a circuit turns, so that its bends meet the streets without a step.</summary>
    private static float Hillside(Vector2 point) =>
        UpperTown * Maths.SmoothStep(MarketStreet + BendRadius + 4, HighStreet - BendRadius - 4, point.Y);

    private static Road Street(Corner from, Corner to) =>
        new(CentreLine.Open(from, to).Draped(Hillside), StreetWidth, Surfaces.Tarmac)
        {
            Lanes = 4,
            HasCrossings = true,
        };

    /// <summary>
    /// The first corner needs no radius, as it lies on the straight along the seafront. Junctions
    /// are at least 100 apart and two bends use 84 of that, so a BendRadius above 50 would make
    /// them overlap.
    /// </summary>
    private static CentreLine ThroughTown(params (float X, float Z)[] junctions) => CentreLine
        .Loop([new(60, Seafront), .. junctions.Select(junction => new Corner(junction.X, junction.Z, BendRadius))])
        .Draped(Hillside);
}
