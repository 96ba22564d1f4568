/*
 * Checks engine, gears, boost and controls by driving real cars with simulated keys and gamepad
 * axes. Apart from the curve test, which calls GearCurves directly, each test starts a drive
 * through the DrivingTest base, holds inputs for a while and then reads the state of car.
 */
namespace Karvelo.Game.Tests;

public sealed class DrivetrainTests : DrivingTest
{
    /// <summary>
    /// Gears count from zero, so index 4 is the fifth. Far beyond the top speed the pull turns
    /// negative and holds the car back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0, 8.8f, 2.5f)]
    [InlineData(0, 60, 0)]
    [InlineData(1, 0, 0.62f)]
    [InlineData(1, 20, 0.9f)]
    [InlineData(2, 120, 0.15f)]
    [InlineData(4, 80, 0.6f)]
    [InlineData(4, 500, -3)]
    public void Each_of_five_gears_to_200_pulls_by_its_curve(int gear, float kmh, float pull) =>
        Assert.Equal(pull, GearCurves.Make(gears: 5, maxSpeed: 200)[gear].Evaluate(kmh), 3);

    [Fact]
    public void The_gearbox_goes_up_through_every_gear_then_down_and_into_reverse_and_out_again()
    {
        Drive(CityCar);
        string gears = car.Gear;
        // A gear is written down only when it differs from the last one, so the string is the
        // order of the shifts. The final 2 is optional in the pattern, as the last stretch may end
        // before that shift.
        game.FramePlayed += () => gears += gears.EndsWith(car.Gear) ? "" : car.Gear;

        game.HoldFor(30, Key.W);
        game.HoldFor(7, Key.S);
        Assert.True(Vector3.Dot(car.vel, car.Entity.Forward) < -4, "It should be reversing.");

        game.HoldFor(2.5f, Key.W);
        Assert.Matches("^123454321R12?$", gears);
    }

    [Fact]
    public void Boost_needs_nitro_and_drains_and_refills()
    {
        float SpeedAfterBoosting()
        {
            Drive(Saloon);
            game.Wait(5);
            SpeedUpTo(80);
            game.HoldFor(2, Key.W, Key.LeftShift);
            return car.speed;
        }

        float without = SpeedAfterBoosting();
        Assert.Equal(100, car.boostCur);

        // The unlock is stored outside the car, so it counts for the new drive that the second
        // call starts.
        Serialization.NitroUnlock(Saloon);
        Assert.True(SpeedAfterBoosting() > without + 10);
        // Two seconds of boost use up about 40 of 100, and the wait of 3.2 seconds below is enough
        // to refill them.
        Assert.InRange(car.boostCur, 58, 62);

        game.Wait(3.2f);
        Assert.Equal(100, car.boostCur);
    }

    [Fact]
    public void A_gamepad_steers_and_works_the_pedals_by_degrees()
    {
        Drive(Saloon);
        Input.Send(InputEvent.Axis(PadAxis.RightTrigger, 0.6f));
        Input.Send(InputEvent.Axis(PadAxis.LeftStickX, -0.5f));
        game.Wait(2.5f);

        Assert.InRange(car.gasInput, 0.5f, 0.65f);
        Assert.InRange(car.steerInput, -0.5f, -0.3f);
        // A negative stick value steers to the left, which takes a car that starts along +z
        // towards negative x.
        Assert.True(car.speed > 15 && car.Entity.Position.X < -1);
    }

    [Fact]
    public void A_car_without_control_stays_where_it_is()
    {
        Drive(MuscleCar);
        car.canControl = false;

        game.HoldFor(2, Key.W);

        Assert.InRange(car.Entity.Position.Flat.Length(), 0, 0.02f);
    }

    [Fact]
    public void A_car_wrecked_while_its_engine_starts_stays_dead_and_throws_its_wheels()
    {
        Drive(Saloon);
        // The wheel is fetched before the wreck, while it still hangs on the car, so that its lost
        // parent can be checked afterwards.
        Entity wheel = car.carInfo.wheelFL.wheel.Entity;
        car.StartEngine();

        car.Wreck();
        game.HoldFor(2, Key.W);

        Assert.False(car.engineRunning);
        Assert.Null(wheel.Parent);
        Assert.True(car.psF!.enabled && Vector3.Distance(car.psF.pos, car.Entity.Position) < 3);
    }
}
