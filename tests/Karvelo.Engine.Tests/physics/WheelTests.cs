/*
 * Checks wheels, and the bodies that stand on them, by simulating whole carts and measuring where
 * they end up. Each test lays out ground and carts from Props, sets torque, brakes or velocity,
 * lets the Stage run for some seconds and then compares positions, speeds or slip with a
 * tolerance. The test runner makes a new instance for each case, so each has its own Stage, which
 * Dispose ends. PileUp also makes a seeded Stage of its own for each run.
 */
namespace Karvelo.Engine.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_dropped_cart_settles_level_at_half_its_travel_and_rests_without_shudder()
    {
        Props.Ground();
        RigidBody cart = Props.Cart(Vector3.Up * 0.75f);
        stage.Wait(4);

        // One look at the end could miss a tremor, so 120 steps in a row must each keep the summed
        // linear and angular speed within 0.002.
        for (int frame = 0; frame < 120; frame++)
        {
            stage.Step();
            Assert.InRange(cart.Velocity.Length() + cart.AngularVelocity.Length(), 0, 0.002f);
        }

        Assert.All(Props.WheelsOf(cart), wheel => Assert.Equal(0.1f, wheel.Drop, 0.003f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(215)]
    public void A_braked_cart_stays_put_on_a_slope(float heading)
    {
        Entity slope = Props.Ground(slopeDegrees: 15);
        // The heading is applied first and the slope second, so the cart turns about the slope's
        // normal and all four wheels meet the surface.
        RigidBody cart = Props.Cart(default, slope.Rotation * Rotations.Euler(0, heading, 0));
        Props.WheelsOf(cart).ForEach(wheel => wheel.BrakeTorque = 2000);
        stage.Wait(3);
        // The place is noted only after three seconds, so that settling on the springs does not
        // count as creeping.
        Vector3 parked = cart.Position;

        stage.Wait(10);

        Assert.InRange(Vector3.Distance(parked, cart.Position), 0, 0.01f);
    }

    [Fact]
    public void Torque_steering_and_brakes_act_with_the_promised_signs()
    {
        Props.Ground();
        RigidBody cart = Props.Cart(default);
        List<Wheel> wheels = Props.WheelsOf(cart);

        wheels.ForEach(wheel => wheel.MotorTorque = 500);
        stage.Wait(3);
        // Four wheels at 500 over a radius of 0.33 push with about 6061, which gives a mass of
        // 1340 some 4.52 of acceleration and 13.6 of speed after three seconds.
        Assert.Equal(4 * 500 / Props.WheelRadius / 1340 * 3, cart.Velocity.Z, 0.5f);
        Assert.All(wheels, wheel => Assert.True(wheel is { Rpm: > 0, Ground.ForwardSlip: > 0 }));

        wheels.ForEach(wheel => wheel.MotorTorque = 0);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 10;
        stage.Wait(0.5f);
        Assert.True(cart.AngularVelocity.Y > 0.3f);
        Assert.True(wheels[0].Ground.SidewaysSlip < 0);

        wheels.ForEach(wheel => wheel.BrakeTorque = 5000);
        stage.Wait(0.2f);
        Assert.All(wheels, wheel => Assert.True(wheel is { Rpm: 0, Ground.ForwardSlip: -1 }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thin_wall_stops_a_cart_at_70_metres_a_second_wherever_the_steps_fall(bool isMesh)
    {
        Props.Ground();
        if (isMesh)
        {
            // Tilted by -90 degrees, the ground becomes an upright sheet at z = 10 whose upper
            // side faces the oncoming carts.
            Props.Ground(slopeDegrees: -90).Position = Vector3.Forward * 10;
        }
        else
        {
            Props.Block(new Vector3(0, 2, 10), new Vector3(200, 4, 0.2f));
        }

        // Starts 0.13 apart make the carts reach the wall at different points within a step, and
        // headings of 0, 45 and 90 degrees present a nose, a corner and a side. The 12 units
        // between neighbours keep them apart at the start.
        List<RigidBody> carts = [.. Enumerable.Range(0, 12).Select(i =>
            Props.Cart(new Vector3(i * 12 - 70, 0, i * 0.13f), Rotations.Euler(0, i % 3 * 45, 0)))];
        carts.ForEach(cart => cart.Velocity = Vector3.Forward * 70);

        stage.Wait(1);

        Assert.All(carts, cart => Assert.InRange(cart.Position.Z, -10, 10));
    }

    [Fact]
    public void A_cart_on_its_side_cannot_drive_along_a_wall_or_up_it()
    {
        const float Face = 3;

        Props.Ground();
        Props.Block(new Vector3(Face + 0.5f, 3, 0), new Vector3(1, 6, 200));
        // The cart's up axis points away from the wall, so its wheels face the wall and its origin
        // lies on the wall's face. At a height of 0.9, half the body's width, its side just
        // touches the ground.
        RigidBody cart = Props.Cart(new Vector3(Face, 0.9f, 0), Rotations.FromTo(Vector3.Up, -Vector3.Right));
        Props.WheelsOf(cart).ForEach(wheel => wheel.MotorTorque = 800);

        stage.Wait(2);

        Assert.InRange(MathF.Abs(cart.Position.Z), 0, 0.5f);
        Assert.InRange(cart.Position.Y, 0, 1.5f);
        Assert.All(Props.WheelsOf(cart), wheel => Assert.False(wheel.IsGrounded));
    }

    [Fact]
    public void A_pile_up_ends_the_same_in_every_run_and_allocates_nothing_once_it_has_settled()
    {
        Assert.Equal(PileUp(), PileUp());

        // The counter is a running total for this thread, so a collection in between cannot lower
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Wait(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<(Vector3, Quaternion)> PileUp()
    {
        var run = new Stage(seed: 7);
        Props.Ground();
        List<RigidBody> carts = [.. Enumerable.Range(0, 8).Select(i =>
        {
            // Both random draws for a cart happen here in index order, so the same seed gives the
            // same headings and speeds. Each cart starts 15 units behind the origin along its own
            // heading, and all eight meet in the middle.
            Quaternion heading = Rotations.Euler(0, i * 45 + Rng.Range(-5f, 5f), 0);
            RigidBody cart = Props.Cart(heading * Vector3.Forward * -15, heading);
            cart.Velocity = cart.Entity.Forward * Rng.Range(15f, 25f);
            Props.WheelsOf(cart).ForEach(wheel => wheel.BrakeTorque = 200);
            return cart;
        })];

        run.Wait(10);
        return carts.ConvertAll(cart => (cart.Position, cart.Rotation));
    }
}
