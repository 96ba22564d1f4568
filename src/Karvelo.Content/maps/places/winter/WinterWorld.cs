/*
 * Lays out the winter map: a rink in the middle of a lake, two circuits that share a village
 * street, and the ground beneath them. The static plans hold the geometry, and the overrides hand
 * it out as roads, coins, spawn and boundary, while Dress places scenery against the same lines.
 * Ground height comes from HeightAt, apart from the heights given to the corners, so a change to a
 * level or a route needs checking against both.
 */
namespace Karvelo.Content;

/// <summary>A village on a frozen lake among snowy mountains, with a rally stage through the forest above it.</summary>
public sealed partial class WinterWorld : MapPlan
{
    private const float LakeLevel = 0;
    private const float ShoreLevel = 0.7f;
    private const float HighStreet = -112;

    /// <summary>
    /// Half-axes of the lake's ellipse, east and north. The rink's half size of 52 by 40 m fits
    /// well within them.
    /// </summary>
    private static readonly Vector2 LakeRadii = new(108, 70);

    /// <summary>
    /// The radius must stay within half the depth, here 40, or the bends overlap and tracing
    /// throws. At 39 the short sides keep 2 m of straight.
    /// </summary>
    private static readonly ArenaPlan Rink = new()
    {
        Name = "The Ice Rink",
        Price = 20000,
        Line = CentreLine.Around(new Vector3(0, LakeLevel, 0), width: 104, depth: 80, radius: 39),
        Wall = Walls.Hoardings,
        Gates = [Compass.East, Compass.West],
    };

    /// <summary>
    /// The first corner needs no radius, as its neighbours on both sides lie on HighStreet too and
    /// the line runs straight through it. That point is the start line.
    /// </summary>
    private static readonly CircuitPlan Lakeside = new()
    {
        Name = "Lakeside Loop",
        Price = 18000,
        Barrier = Walls.Hoardings,
        Line = CentreLine.Loop(
            Shore(0, HighStreet),
            Shore(150, HighStreet, 55),
            Shore(140, 10, 110),
            Shore(152, 112, 46),
            Shore(20, 92, 130),
            Shore(-110, 125, 55),
            Shore(-160, 20, 80),
            Shore(-140, HighStreet, 52)),
    };

    /// <summary>
    /// Shares the street and the start line with Lakeside from about x = -74 to 72, where its own
    /// bends begin. Heights ease from one corner to the next, from 0.7 m in the village to 21 m at
    /// the northern end.
    /// </summary>
    private static readonly CircuitPlan Pass = new()
    {
        Name = "Pine Ridge Pass",
        Price = 30000,
        Barrier = Alpine.SnowBank,
        HasKerbs = false,
        PosterDistance = 400,
        Line = CentreLine.Loop(
            Shore(0, HighStreet),
            Shore(95, HighStreet, 70),
            new(222, -205, Radius: 42, Height: 3),
            new(212, -20, Radius: 200, Height: 8),
            new(228, 205, Radius: 58, Height: 17),
            new(80, 178, Radius: 110, Height: 13),
            new(-50, 222, Radius: 110, Height: 21),
            new(-222, 195, Radius: 62, Height: 14),
            new(-205, 20, Radius: 200, Height: 6),
            new(-228, -200, Radius: 44, Height: 2.5f),
            Shore(-95, HighStreet, 70)),
    };

    public override string SceneName => "WinterWorld";

    public override int Price => 45000;

    /// <summary>
    /// On the street 50 m before the start line, facing the way both circuits run.
    /// </summary>
    public override Spot Spawn => new(-50, HighStreet, Compass.East, ShoreLevel);

    public override ArenaPlan Arena => Rink;

    public override IReadOnlyList<CircuitPlan> Circuits => [Lakeside, Pass];

    public override IEnumerable<Vector3> Coins =>
    [
        .. CoinTrails.Along(Lakeside.Line, trails: 6),
        .. CoinTrails.Along(Pass.Line, trails: 10),
        .. Jumps.SelectMany(CoinTrails.Over),
    ];

    public override (Vector3 Eye, Vector3 Target) Postcard => (new(52, 13, -62), new(-10, 14, -130));

    public override Lighting Light => new()
    {
        SunElevation = 22,
        SunBearing = 98,
        SunColor = Color.Hex(0xFFDCC4),
        SunStrength = 0.95f,
        SkyLight = Color.Hex(0x92AEE0),
        GroundLight = Color.Hex(0x98A8C8),
        FogDistance = 1100,
        Sky = new Sky
        {
            Zenith = Color.Hex(0x4A74BC),
            Horizon = Color.Hex(0xCCDAF0),
            Clouds = 0.55f,
            CloudColor = Color.Hex(0xF8ECEC),
            SunGlow = 0.7f,
        },
    };

    public override Landscape Land => new(Surfaces.Snow) { SlopeTint = Color.Hex(0xB8C4DC), Height = HeightAt };

    public override IReadOnlyList<Road> Roads { get; } =
    [
        new(Lakeside, Surfaces.FrostedTarmac),
        new(Pass, Surfaces.Snow) { IsMarked = false },
    ];

    /// <summary>
    /// The outermost corners of Pass lie at x = 228, so its barrier stays within 240 and clear of
    /// the fence at 253.
    /// </summary>
    public override CentreLine Boundary { get; } = CentreLine.Around(Vector3.Zero, width: 506, depth: 500, radius: 60);

    public override Wall BoundaryWall => Alpine.LogFence;

    /// <summary>
    /// Opposite each other through the middle, outside the rink wall but still on the lake: without
    /// noise FromLake gives about 0.86 here. Dress builds the ramps and Coins hangs trails over
    /// them from these same spots.
    /// </summary>
    private static Spot[] Jumps => [new(78, -32, Compass.North, LakeLevel), new(-78, 32, Compass.South, LakeLevel)];

    private static Corner Shore(float x, float z, float radius = 0) => new(x, z, radius, ShoreLevel);

    /// <summary>Below 1 on the lake.</summary>
    private static float FromLake(Vector2 point) =>
        (point / LakeRadii).Length() + 0.25f * (Landscape.Rolling(point, 50) - 0.5f);

    private static float HeightAt(Vector2 point)
    {
        // Below LakeLevel, so the ice covers the bed. The ground comes up through it where
        // FromLake is just under 1.
        const float LakeBed = -0.6f;

        float shore = float.Lerp(LakeBed, ShoreLevel, Maths.SmoothStep(0.9f, 1.1f, FromLake(point)));
        // Holds the hills down around the street. At (0, -112) it gives about 0.28, while at (220,
        // -112) the 110 m of extra width count as northing, and it gives 1.
        float outsideVillage = Maths.SmoothStep(-150, -40, point.Y + MathF.Max(MathF.Abs(point.X) - 110, 0));
        // Hills grow northwards, from 4 m in the south to 20 m, before the noise scales them.
        float foothills =
            Landscape.Outside(point, halfSide: 140, run: 110) * (4 + 16 * Maths.SmoothStep(-150, 220, point.Y));
        // The added 0.5 keeps some hill where the noise is 0. The last term skips outsideVillage,
        // so the outer slopes rise behind the village as well.
        return shore
            + foothills * outsideVillage * (0.5f + Landscape.Rolling(point, 90))
            + Landscape.Outside(point, halfSide: 245, run: 80) * 42 * Landscape.Rolling(point, 130);
    }
}
