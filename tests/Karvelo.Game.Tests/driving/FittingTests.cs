/*
 * Drives particular cars and checks that their visible parts follow the simulation: exhaust,
 * dashboard needles, calipers, wheels, tracks and ride height. Each test fetches a car with the
 * inherited Drive, which sets the shared car field, plays with held keys and then reads transforms
 * or components. Where a part has to be seen moving, IsDrawnWhereItIs is checked too, because a
 * transform can move while the mesh on screen does not.
 */
using Karvelo.Content;

namespace Karvelo.Game.Tests;

public sealed class FittingTests : DrivingTest
{
    private const int SixWheeler = 12;
    private const int Crawler = 13;

    [Fact]
    public void Both_pipes_puff_at_rest_and_flame_under_boost()
    {
        game.Step();
        Serialization.NitroUnlock(MuscleCar);
        Drive(MuscleCar);
        game.Wait(2);
        // Streams yields one id for each enabled particle system, so this checks the count as well
        // as the kind: two exhaust streams and no other.
        Assert.Equal([ParticleManager.IDEXHAUST, ParticleManager.IDEXHAUST], Streams());

        game.HoldFor(0.1f, Key.LeftShift);
        Assert.Equal([ParticleManager.IDEXHAUSTFLAME, ParticleManager.IDEXHAUSTFLAME], Streams());

        static IEnumerable<int> Streams() =>
            ParticleManager.I!.customParticleSystems.Where(stream => stream.enabled).Select(stream => stream.psId);
    }

    [Fact]
    public void The_needles_climb_and_the_steering_wheel_turns_clockwise_to_the_right()
    {
        Drive(Saloon);
        SpeedUpTo(80);
        game.HoldFor(0.4f, Key.W, Key.D);

        Assert.InRange(Clockwise(car.needleSpeed), -60, -40);
        Assert.InRange(Clockwise(car.needleRPM), -50, 50);
        Assert.InRange(Clockwise(car.steeringWheel), 35, 40.1f);
        Assert.All([car.needleSpeed, car.needleRPM, car.steeringWheel], part => Assert.True(IsDrawnWhereItIs(part)));

        // The sign is flipped so that a clockwise turn reads as positive: a Z of -40 degrees gives
        // 40.
        static float Clockwise(Entity part) => -Maths.DeltaAngle(0, part.LocalEulerAngles.Z);
    }

    [Fact]
    public void The_calipers_are_drawn_with_the_wheels_and_steer_with_them_but_never_roll()
    {
        Drive(Saloon);
        Entity caliper = car.FrontLeftWheelCollider.wheelModel.brake!.Entity;
        // Steering turns the caliper about the car's up axis and leaves this angle alone, while
        // rolling with the wheel would change it, so it is taken at rest and compared after
        // driving.
        float tilt = caliper.Up.AngleTo(car.Entity.Up);
        SpeedUpTo(40);
        game.HoldFor(0.4f, Key.W, Key.D);

        Assert.True(IsDrawnWhereItIs(caliper));
        Assert.Equal(tilt, caliper.Up.AngleTo(car.Entity.Up), 2f);
        Assert.InRange(caliper.Right.AngleTo(car.Entity.Right), 5f, 45f);
    }

    [Fact]
    public void All_six_wheels_roll_forward_on_the_ground()
    {
        Drive(SixWheeler);
        SpeedUpTo(20);
        Entity[] wheels = [.. car.Entity.GetAllInChildren<WheelModel>().Select(model => model.wheel.Entity)];
        // Rotations are taken one step apart, so that the difference is a single frame's roll and
        // not many whole turns.
        Quaternion[] before = [.. wheels.Select(wheel => wheel.Rotation)];
        game.Step();

        Assert.Equal(6, wheels.Length);
        foreach ((Entity wheel, Quaternion was) in wheels.Zip(before))
        {
            // Multiplying by the inverse leaves only the turn made in that frame. Applied to Up it
            // shows where the wheel's top went, and the car drives towards positive Z.
            Assert.True((wheel.Rotation * was.Inverted * Vector3.Up).Z > 0.1f, "Its top should move forward.");
            Assert.Equal(CarModels.Of(SixWheeler).Wheels[0].Radius, wheel.Position.Y, 0.04f);
        }
    }

    [Fact]
    public void A_crawler_runs_its_tracks_and_keeps_them_in_a_wreck()
    {
        Drive(Crawler);
        TrackAnimation track = car.Entity.GetInChildren<TrackAnimation>()!;
        game.HoldFor(2, Key.W);

        // The offset counts texture repeats, so multiplying by the metres in one repeat gives the
        // length of belt run. It may exceed the distance driven by up to 30 percent but lag it by
        // only 5.
        float belt = MathF.Abs(track.offset.Y) * CarModels.Of(Crawler).Tracks!.MetresPerRepeat;
        Assert.InRange(belt / car.Entity.Position.Z, 0.95f, 1.3f);

        car.Wreck();
        game.Wait(3);
        Assert.True(car.RearLeftWheelCollider.Exists() && car.speed < 1);
    }

    [Theory]
    [InlineData(-5, 0.075f)]
    [InlineData(5, 0.2f)]
    public void The_suspension_eases_to_a_new_height(int steps, float travel)
    {
        Drive(Saloon);
        car.carInfo.ApplySuspension(steps, lerp: true);
        game.Wait(2);

        Assert.False(car.Entity.Has<LerpSuspensionHeight>());
        // The body moves by half the change in travel from 0.1: a travel of 0.2 lifts it by 0.05,
        // and 0.075 lowers it by 0.0125.
        Assert.Equal((travel - 0.1f) / 2, car.Entity.Position.Y, 0.003f);
    }

    /// <summary>Whether the part's own mesh, or a merged one in which it is a bone, is drawn as it moves.</summary>
    private bool IsDrawnWhereItIs(Entity part) =>
        part.Get<MeshRenderer>() is { Enabled: true }
        || car.Entity.GetAllInChildren<SkinnedMeshRenderer>()
            .Exists(merged => merged.Enabled && merged.Bones.Contains(part));
}
