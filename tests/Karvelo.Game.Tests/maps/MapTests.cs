/*
 * Builds maps from their plans into a running game and probes them with rays against the ground
 * and solid layers. Build must come first in the tests that cast rays, since it replaces the
 * scenery that the rays hit. GroundUnder and GripUnder look down, IsBlocked looks from point to
 * point, and the plan's own lines supply the places to probe. The radar and picture tests need no
 * built map and read textures and resource names instead.
 */
using Karvelo.Content;

namespace Karvelo.Game.Tests;

/// <summary>Feels over each built map with rays, as wheels and bumpers would.</summary>
public sealed class MapTests : IDisposable
{
    private const float BumperHeight = 0.6f;

    /// <summary>How high over a circuit's road a car may be thrown in a crash.</summary>
    private const float ThrownHeight = 7.5f;

    /// <summary>A little less than dirt's, which is the least that the arenas are tuned on.</summary>
    private const float DirtGrip = 0.55f;

    /// <summary>Keeps rays off the exact edges between triangles, where they may hit neither.</summary>
    private static readonly Vector3 Nudge = new(0.0137f, 0, 0.0311f);

    private static readonly LayerMask Ground = new(1 << Layers.Ground);
    /// <summary>
    /// Ground is included, so a rise in the terrain blocks a ray just as a barrier does.
    /// </summary>
    private static readonly LayerMask Solid = new(1 << Layers.Ground | 1 << Layers.Barrier | 1 << Layers.Prop);

    private readonly PlayedGame game = new();

    public static TheoryData<string> Circuits => [.. MapLibrary.Circuits.Select(circuit => circuit.Name)];

    public static TheoryData<string> Arenas => [.. MapLibrary.Arenas.Select(arena => arena.Name)];

    public static TheoryData<string> Maps => [.. AllMaps.Select(map => map.Name)];

    /// <summary>
    /// The test ground is held to the same rules as the other maps but is left out of the picture
    /// test, which goes by Plans alone.
    /// </summary>
    private static IEnumerable<MapPlan> AllMaps => MapLibrary.Plans.Append(MapLibrary.TestGround);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Circuits))]
    public void A_circuit_is_smooth_clear_and_fenced_all_the_way_round(string name)
    {
        CircuitPlan circuit = MapLibrary.Circuits.Single(circuit => circuit.Name == name);
        Build(circuit.Map, circuit);
        Assert.InRange(circuit.Line.Length, 600, 1800);

        foreach (Station station in circuit.Line.Every(3))
        {
            Station next = circuit.Line.At(station.Distance + 3);
            foreach (float right in (float[])[-11, -8, -4, 0, 4, 8, 11])
            {
                Vector3 point = station.Beside(right);
                // Where there is no ground the step is NaN, which compares as false with either
                // limit, so a hole fails too.
                float step = MathF.Abs(GroundUnder(point) - point.Y);
                // The road gets the tighter limit. On a road 18 m wide, 8 is on it (8 < 9) and 11
                // is beside it.
                Assert.True(
                    step < (MathF.Abs(right) < circuit.Width / 2 ? 0.16f : 0.3f), $"A step of {step} m at {point}.");
                // Runs along the lane to the next station, so the 3 m pieces join into one clear
                // path.
                Assert.False(
                    IsBlocked(station.Beside(right, BumperHeight), next.Beside(right, BumperHeight)),
                    $"Blocked at {point}.");
            }

            foreach (float right in (float[])[-12.5f, 12.5f])
            {
                // Cast outward from the middle of the road, 3 m up: something solid must be met
                // within 12.5 m.
                Assert.True(
                    IsBlocked(station.Beside(0, 3), station.Beside(right, 3)),
                    $"No barrier at {station.Beside(right)}.");
                AssertWithinNetworkRange(station.Beside(right));

                // A car thrown high is kept in too, unless a deck overhead closes the way above the barrier.
                Assert.True(
                    IsBlocked(station.Beside(0, ThrownHeight), station.Beside(right, ThrownHeight))
                    || IsOverhung(circuit.Line, station.Distance, right),
                    $"A car thrown {ThrownHeight} m up gets over the barrier at {station.Beside(right)}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void An_arena_is_shut_for_a_match_and_open_for_a_free_drive(string name)
    {
        ArenaPlan arena = MapLibrary.Arenas.Single(arena => arena.Name == name);
        // Crosses the wall's line from 2 m on one side to 2 m on the other. It reads the scene
        // when called, so it is of use only after Build.
        bool IsWalled(Station wall) => IsBlocked(wall.Beside(2, BumperHeight), wall.Beside(-2, BumperHeight));

        Build(arena.Map, arena);
        Assert.All(arena.Line.Every(1), wall => Assert.True(IsWalled(wall)));
        Assert.All(arena.Line.Every(5), wall => AssertWithinNetworkRange(wall.Position));
        Assert.All(arena.Spawns, spawn => Assert.InRange(GroundUnder(spawn.Position) - spawn.Position.Y, -0.2f, 0.3f));

        // Damage grows with the square of speed: on a slippery floor the cars never hit hard, and a match drags on.
        var dice = new Dice(seed: 1);
        // The fixed seed gives the same points on each run. Only those more than 3 m inside the
        // line are kept, so the share is taken of what remains: of 300 points, 240 must grip.
        float[] grips =
        [
            .. Enumerable.Range(0, 400).Select(_ => dice.In(arena.Line.Extent))
                .Where(point => arena.Line.Outside(point) < -3)
                .Select(point => GripUnder(point.AtHeight(arena.Centre.Y))),
        ];
        Assert.InRange(grips.Count(grip => grip >= DirtGrip), 0.8f * grips.Length, grips.Length);

        Build(arena.Map, track: null);
        // Assert.All passes on an empty list, so a missing set of gates has to be caught here.
        Assert.NotEmpty(arena.Gates);
        // The way through each gate must be clear for 30 m, from 5 m on one side of the wall to 25
        // m on the other.
        Assert.All(arena.Gates.Select(arena.WallAt), gate =>
            Assert.False(
                IsBlocked(gate.Beside(5, BumperHeight), gate.Beside(-25, BumperHeight)), $"Shut at {gate.Position}."));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_cannot_be_left_or_fallen_through_and_its_coins_can_be_reached(string name)
    {
        MapPlan map = AllMaps.Single(map => map.Name == name);
        Build(map, track: null);

        Assert.InRange(GroundUnder(map.Spawn.Position) - map.Spawn.Position.Y, -0.2f, 0.2f);
        Assert.All(map.Coins, coin => Assert.InRange(coin.Y - GroundUnder(coin), 0.5f, 6));
        // Probed 40 m up, so that the edge also stops a car far above the ground.
        Assert.All(
            map.Boundary.Every(2),
            edge => Assert.True(IsBlocked(edge.Beside(2, up: 40), edge.Beside(-2, up: 40))));

        var dice = new Dice(seed: 1);
        // From a height of 100 the ray of 115 reaches down to -15; ground lower than that counts
        // as missing.
        Assert.All(
            Enumerable.Range(0, 4000)
                .Select(_ => dice.In(map.Boundary.Extent))
                .Where(point => map.Boundary.Outside(point) < 0),
            point => Assert.True(Physics.RayCast(point.AtHeight(100), Vector3.Down, out _, 115, Ground)));
    }

    [Fact]
    public void The_radar_shows_road_under_a_car_on_the_circuit_and_none_beside_it()
    {
        foreach (CircuitPlan circuit in MapLibrary.Circuits)
        {
            RadarMap radar = RadarMap.Of(circuit);
            Texture texture = ((Picture)radar.Sprite).Texture;

            // The radar moves its picture by (offset x - car z, car x - offset y), and stretches it to twice its scale.
            float AlphaUnder(Vector3 car)
            {
                // Gives the place in the picture as shares from 0 to 1. With a zero offset and a
                // scale of 100, a car at x 0, z 50 is at 0.5 + 50 / 200 = 0.75 across and 0.5 up.
                Vector2 share = new Vector2(0.5f)
                    - new Vector2(radar.Offset.X - car.Z, car.X - radar.Offset.Y) / (2 * radar.Scale);
                return texture[(int)(share.X * texture.Width), (int)(share.Y * texture.Height)].A;
            }

            Assert.All(circuit.Line.Every(40), station => Assert.True(AlphaUnder(station.Beside(8)) > 0.5f));
            Assert.All(circuit.Line.Every(40), station => Assert.Equal(0, AlphaUnder(station.Beside(-14))));
        }
    }

    [Fact]
    public void Every_track_and_map_has_its_picture() => Assert.All(
        MapLibrary.Plans.SelectMany(map => map.Tracks.Select(track => track.Name).Append(map.Name)),
        name => Assert.Contains(TrackPictures.FileOf(name), typeof(TrackPictures).Assembly.GetManifestResourceNames()));

    /// <summary>
    /// No ground counts as no grip. The ray starts 2 m above the point and so reaches 18 m below
    /// it.
    /// </summary>
    private static float GripUnder(Vector3 point) =>
        Physics.RayCast(point + Nudge + Vector3.Up * 2, Vector3.Down, out RayHit hit, 20, Ground)
            ? GameSettings.I.GetGroundType(hit.Collider.Material).forwardStiffness
            : 0;

    /// <summary>
    /// NaN marks missing ground, and it fails range checks as well as comparisons, so callers need
    /// no separate test for it.
    /// </summary>
    private static float GroundUnder(Vector3 point) =>
        Physics.RayCast(point + Nudge + Vector3.Up * 2, Vector3.Down, out RayHit hit, 20, Ground)
            ? hit.Point.Y
            : float.NaN;

    /// <summary>Whether a deck stands over the road's edge within a few metres either way along it.</summary>
    private static bool IsOverhung(CentreLine line, float distance, float right)
    {
        const float EdgeInward = 1.5f;
        // Moves the probe in from the barrier: 12.5 becomes 11 and -12.5 becomes -11. Five points,
        // from 6 m before to 6 m after, then look 14 m up.
        float edge = right - MathF.Sign(right) * EdgeInward;
        return Enumerable.Range(-2, 5)
            .Select(step => line.At(distance + 3 * step).Beside(edge, 0.5f))
            .Any(point => IsBlocked(point, point + Vector3.Up * 14));
    }

    /// <summary>
    /// Only the start is nudged, while direction and length come from the original points, so the
    /// whole ray shifts sideways unturned.
    /// </summary>
    private static bool IsBlocked(Vector3 from, Vector3 to) =>
        Physics.RayCast(from + Nudge, (to - from).Normalized, out _, Vector3.Distance(from, to), Solid);

    /// <summary>Farther out, positions sent as 16-bit floats grow too coarse.</summary>
    private static void AssertWithinNetworkRange(Vector3 point) =>
        Assert.True(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < 256, $"{point} is too far out.");

    /// <summary>
    /// Without a track the map is built for free driving.
    /// </summary>
    private void Build(MapPlan map, TrackPlan? track)
    {
        game.Step();
        // The old scenery must go at once, or its colliders would still be hit: the arena test
        // builds twice, and the shut walls would block the open gates. ToList fixes the selection
        // before roots are destroyed.
        Scene.Roots.Where(root => root.Name is "Scenery" or "Props").ToList().ForEach(root => root.DestroyNow());
        Scenery.Of(map, track).Instantiate();
        game.Step(2);
    }
}
