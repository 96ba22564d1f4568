/*
 * Measures how cars sprint, stop, slide and recover, some tests for each car in EveryCar and
 * others for one chosen car. Comparisons run the same manoeuvre several times through a local
 * function that calls Drive again for each run, and then compare ratios instead of fixed figures.
 * Most steps the game while it measures, so keys are held before it is called and released after
 * it.
 */
using Karvelo.Content;

namespace Karvelo.Game.Tests;

public sealed class HandlingTests : DrivingTest
{
    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Every_stock_car_sprints_stops_stands_and_stays_on_its_wheels(int index)
    {
        HandlingFigures figures = new HandlingTrial(game, index).Run();

        // Value throws when a figure is null, so a car for which the trial gives no sprint or
        // braking figure fails as well.
        Assert.InRange(figures.ZeroTo100Seconds!.Value, 2.5, 12);
        Assert.InRange(figures.TopSpeedKmh / figures.RatedTopSpeedKmh, 0.85, 1.02);
        Assert.InRange(figures.BrakeFrom100Metres!.Value, 10, 50);
        Assert.InRange(figures.RestDriftMetres, 0, 0.02);
        Assert.False(figures.RolledInSlalom);
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Every_car_slides_on_the_handbrake_and_straightens_when_let_go(int index)
    {
        Drive(index);
        SpeedUpTo(70);

        game.Hold(Key.D, Key.Space);
        // The peak is what counts here: the slide must pass 16 degrees at some frame and may never
        // exceed 90.
        Assert.InRange(Most(() => SlideAngle, seconds: 0.9f), 16, 90);

        game.Release(Key.D, Key.Space);
        game.HoldFor(2.5f, Key.W);
        Assert.InRange(SlideAngle, 0, 3);
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void No_car_spins_when_swerving_and_braking_at_speed(int index)
    {
        Drive(index);
        SpeedUpTo(125);

        game.HoldFor(0.6f, Key.W, Key.A);
        game.Hold(Key.D, Key.S);

        // Below a speed of 30 the angle counts as zero, because a car that has almost stopped has
        // no steady direction of travel to compare its nose with.
        Assert.InRange(Most(() => car.speed > 30 ? SlideAngle : 0, seconds: 1.5f), 0, 40);
    }

    [Fact]
    public void Stopping_takes_longer_on_dirt_and_far_longer_on_ice()
    {
        // The order of the surfaces fixes the indices below: 0 is tarmac, 1 dirt and 2 ice. If
        // tarmac takes 20 metres, dirt must take more than 20.8 and ice more than 34.
        float[] metres = [.. new[] { Grounds.Tarmac, Grounds.Dirt, Grounds.Ice }.Select(StoppingDistance)];

        Assert.True(metres[1] > metres[0] * 1.04f && metres[2] > metres[0] * 1.7f, string.Join(", ", metres));

        float StoppingDistance(PhysicsMaterial surface)
        {
            Drive(Estate, surface);
            SpeedUpTo(60);
            Vector3 start = car.Entity.Position;

            game.Hold(Key.S);
            // The distance ends once the speed drops below 2, not at a full standstill, and this
            // holds for all three surfaces alike.
            game.WaitUntil(() => car.speed < 2);
            game.Release(Key.S);
            return Vector3.Distance(start, car.Entity.Position);
        }
    }

    [Theory]
    [InlineData("ABS", Key.S)]
    [InlineData("TCS", Key.W)]
    public void An_aid_keeps_the_tyres_from_slipping_on_ice(string aid, Key pedal)
    {
        float without = SlipWith(level: 0);
        Assert.InRange(SlipWith(level: 2), 0, without * 0.8f);

        float SlipWith(int level)
        {
            Drive(MuscleCar, Grounds.Ice);
            // The speed is set directly instead of being driven up to on ice. Braking starts from
            // the higher value, and the traction run from a lower one that leaves room to
            // accelerate.
            car.rigid.Velocity = Vector3.Forward * (pedal == Key.S ? 22 : 14);
            game.Wait(2);
            (aid == "ABS" ? car.carInfo.ApplyABS : (Action<int>)car.carInfo.ApplyTCS)(level);

            float slip = 0;
            game.Hold(pedal);
            // Most is used here only to step the game for two seconds. Its result is dropped, and
            // the lambda adds up the forward slip of all wheels on each frame.
            Most(() => slip += car.allWheelColliders.Sum(wheel => wheel.wheelSlipAmountForward), seconds: 2);
            game.Release(pedal);
            return slip;
        }
    }

    [Fact]
    public void Stability_control_checks_a_slide()
    {
        float without = SlideWith(level: 0);
        // With a slide of 30 degrees at level 0, level 2 must keep it to 21 or less.
        Assert.InRange(SlideWith(level: 2), 0, without * 0.7f);

        float SlideWith(int level)
        {
            Drive(MuscleCar);
            car.carInfo.ApplyESP(level);
            SpeedUpTo(120);

            game.Hold(Key.D, Key.S);
            float slide = Most(() => SlideAngle, seconds: 1.5f);
            game.Release(Key.D, Key.S);
            return slide;
        }
    }

    [Fact]
    public void A_car_that_falls_out_of_the_world_is_put_back_on_the_ground()
    {
        game.EnterTestDrive(Saloon);
        // The car starts tilted and 5 above resetHeight, and has four seconds to fall and be put
        // back. It must end at the same X and Z, at ground height and upright.
        game.Car.ResetTo(new Vector3(0, game.Match.resetHeight + 5, -200), Rotations.Euler(20, 90, 30));
        game.Wait(4);

        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, new Vector3(0, 0, -200)), 0, 0.5f);
        Assert.InRange(game.Car.Entity.Up.AngleTo(Vector3.Up), 0, 2);
    }

    [Fact]
    public void Bought_tyres_grip_better()
    {
        Drive(Saloon);
        float stock = car.FrontLeftWheelCollider.wheelCollider.SidewaysFriction.Stiffness;

        int[] setup = CarInfo.GetLocalCarSettings(car.carInfo.data);
        // Only the tyre slot changes. The rest of the array comes from the car's own settings, so
        // another part cannot account for the gain in stiffness.
        setup[CarInfo.IndexTyre] = 3;
        car.carInfo.ApplyCarStats(setup);
        game.Wait(0.2f);

        Assert.True(car.FrontLeftWheelCollider.wheelCollider.SidewaysFriction.Stiffness > stock * 1.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_car_drives_on_with_every_aid_after_losing_a_wheel(int lost)
    {
        Drive(Estate);
        car.carInfo.ApplyABS(2);
        car.carInfo.ApplyESP(2);
        SpeedUpTo(60);

        // The order gives the test data its meaning: 0 loses the front left wheel and 3 the rear
        // right, so both a front and a rear loss are covered.
        VKT_WheelCollider wheel = new[]
        {
            car.FrontLeftWheelCollider, car.FrontRightWheelCollider,
            car.RearLeftWheelCollider, car.RearRightWheelCollider,
        }[lost];
        wheel.Wreck();
        game.HoldFor(2, Key.W, Key.A);

        Assert.False(wheel.Exists());
        // The drift angle must read exactly zero once a wheel is gone, even though the car is
        // still turning left under power.
        Assert.Equal(0, car.driftAngle);
        Assert.True(car.speed > 10);
    }

    [Fact]
    public void A_car_on_its_roof_is_set_back_on_its_wheels()
    {
        Drive(Saloon);
        car.ResetTo(Vector3.Up * 1.6f, Rotations.Euler(0, 90, 180));

        // The car must still be upside down at this point, so righting it has a delay. By 5.2
        // seconds in all it must be upright with its heading of 90 degrees kept.
        game.Wait(1.2f);
        Assert.True(car.Entity.Up.Y < 0);

        game.Wait(4);
        Assert.InRange(car.Entity.Up.AngleTo(Vector3.Up), 0, 2);
        Assert.InRange(car.Entity.EulerAngles.Y, 85, 95);
    }

    [Fact]
    public void The_drift_preset_reaches_a_car_that_is_already_driving_and_loosens_it()
    {
        Drive(MuscleCar);
        SpeedUpTo(70);
        // The preset is switched after the car is up to speed, so the asserts show that it reaches
        // a running car and not just one set up later.
        GameSettings.behaviorType = GameSettings.BehaviorType.Drift;

        game.Hold(Key.W, Key.D);
        game.Wait(0.5f);

        Assert.False(car.steeringHelper);
        Assert.InRange(car.RearLeftWheelCollider.wheelCollider.SidewaysFriction.ExtremumValue, 0.5f, 1f);
    }
}
