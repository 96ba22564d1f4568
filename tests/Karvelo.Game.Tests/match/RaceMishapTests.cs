/*
 * Puts the player's car into two awkward situations on the first circuit and checks that the race
 * copes. The constructor enters a two-lap race and waits for the start, so the tests begin with
 * the cars free to move. They set the car's pose and then its velocity directly, let the physics
 * run, and judge the result by the lap count, or by speed, height and distance from the route.
 */
namespace Karvelo.Game.Tests;

/// <summary>What a crash on a circuit may do to a car, and how the race goes on for it.</summary>
public sealed class RaceMishapTests : IDisposable
{
    private const float OnItsSide = 90; // degrees of roll
    private const float CarHalfHeight = 0.8f; // metres, the car's side from its middle when it lies on it

    private readonly PlayedGame game = new();
    /// <summary>
    /// Must be the plan of the track that the constructor's match loads, as its barrier offset is
    /// measured out from that route's nodes.
    /// </summary>
    private readonly Content.CircuitPlan circuit = Content.MapLibrary.Circuits[0];

    public RaceMishapTests()
    {
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Racing) { Difficulty = 0, Laps = 2 });
        game.WaitForGo();
    }

    private static RaceTrack Route => TrackLoader.CurrentRoute;

    private Entity Car => game.Car.Entity;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_car_thrown_high_over_the_line_still_counts_its_lap()
    {
        const float StepMetres = 3;
        const float ThrownMetres = 9;

        // Carries the car round in 3 m hops with two steps at each, so that the race sees it pass
        // along the whole route before the line.
        for (float distance = 0; distance < Route.trackLength - 15; distance += StepMetres)
        {
            Place(distance, up: 0.3f);
            game.Step(2);
        }

        Place(Route.trackLength - 12, up: ThrownMetres);
        // At 25 m/s the 12 m to the line take about half a second, and under ordinary gravity the
        // car has then fallen only about one of its nine metres.
        Car.Require<RigidBody>().Velocity = Route.GetRoutePointDirection(Route.trackLength - 12) * 25;
        game.Wait(1.5f);

        Assert.Equal(2, GameManagerRacing.I!.playerRaceCar.lap);
    }

    [Theory]
    [InlineData(OnItsSide)]
    [InlineData(-OnItsSide)]
    public void A_car_sliding_on_its_side_along_a_barrier_cannot_drive_on_it_and_is_righted_on_the_road(float roll)
    {
        const float StrandedSeconds = 4;
        const float SlidingKmh = 60;

        Entity node = Route.nodes[Route.nodes.Count / 3];
        // Leaves a gap of 0.1 m between the barrier and the side of the car that lies towards it.
        float face = circuit.BarrierOffset - CarHalfHeight - 0.1f;
        Car.SetPose(node.Position + node.Right * face + Vector3.Up * 0.9f, node.Rotation * Rotations.Euler(0, 0, roll));
        Car.Require<RigidBody>().Velocity = node.Forward * SlidingKmh / 3.6f;
        game.Hold(Key.W);
        float highest = Car.Position.Y;
        // A car that lies still on its side is set upright after a second and a half.
        for (int frame = 0; frame < 1.2f * game.Options.Fps; frame++)
        {
            game.Step();
            highest = MathF.Max(highest, Car.Position.Y);
        }

        // Read before the throttle is released and the car is righted, while it is still sliding.
        // The drive may not keep it above 45 of its 60 km/h.
        float along = MathF.Abs(Vector3.Dot(Car.Require<RigidBody>().Velocity, node.Forward)) * 3.6f;
        game.Release(Key.W);
        game.Wait(StrandedSeconds);

        Assert.InRange(along, 0, SlidingKmh * 0.75f);
        // A car that climbed the barrier would rise more than 2 m above the node.
        Assert.InRange(highest - node.Position.Y, -1, 2);
        Assert.True(Car.Up.Y > 0.9f, $"Still on its side: {Car.Up}.");
        Assert.InRange(FromRoute(Car.Position), 0, circuit.BarrierOffset - 0.5f);
    }

    /// <summary>
    /// Distance in plan to the nearest stretch between neighbouring nodes, with the last joined to
    /// the first. Clamping keeps the nearest point on the stretch: from (0, 0) to (0, 10), a car at
    /// (3, 4) gets share 0.4, nearest point (0, 4) and distance 3.
    /// </summary>
    private static float FromRoute(Vector3 position) => Enumerable.Range(0, Route.nodes.Count).Min(i =>
    {
        (Vector2 from, Vector2 to) = (Route.nodes[i].Position.XZ, Route.nodes[(i + 1) % Route.nodes.Count].Position.XZ);
        float share = Maths.Clamp(Vector2.Dot(position.XZ - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(position.XZ, Vector2.Lerp(from, to, share));
    });

    private void Place(float distance, float up)
    {
        Vector3 ahead = Route.GetRoutePointDirection(distance);
        Car.SetPose(Route.GetRoutePosition(distance) + Vector3.Up * up, Rotations.Look(ahead));
    }
}
