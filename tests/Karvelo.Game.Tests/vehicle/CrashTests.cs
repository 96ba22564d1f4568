/*
 * Plays crashes in a running game and checks what they do to a car's health, body, doors, wheels
 * and arena credit. The constructor enters a test drive, takes its car as the victim and places a
 * second Saloon 20 units behind it. Dispose ends the game, and xUnit builds a new instance for
 * every case, so no damage carries over. Some tests make the cars collide through Ram, while
 * others call the damage or panel methods directly, where an exact amount or number of blows
 * matters.
 */
namespace Karvelo.Game.Tests;

public sealed class CrashTests : IDisposable
{
    private const int Saloon = 2;

    /// <summary>20 m/s, and the little that the air and the tyres take within a step.</summary>
    private const float Twenty = 20.05f;

    private readonly PlayedGame game = new();
    private readonly CarComponents car;
    private readonly Rammer rammer;

    public CrashTests()
    {
        game.EnterTestDrive(Saloon);
        car = game.Car.Entity.Require<CarComponents>();
        // The tests read lost health and a wreck from this car, so it has to be open to damage.
        car.health.invincible = false;
        rammer = new Rammer(game, Saloon, car.Entity.Position - car.Entity.Forward * 20);
    }

    private MeshDeformer Body => car.info.md;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Health starts at 30. About 20 m/s costs 4 from behind or from the side, and 9.5 m/s costs
    /// nothing. Twice the speed would cost 16 by the square alone, but the expected loss is 6, so
    /// these cases also hold a ceiling on a single crash.
    /// </summary>
    [Theory]
    [InlineData(180, Twenty, 26)]
    [InlineData(90, Twenty, 26)]
    [InlineData(180, 40, 24)]
    [InlineData(180, 9.5f, 30)]
    public void A_car_at_rest_loses_health_by_the_square_of_the_rammers_speed_and_deals_none(
        float bearing, float speed, float healthLeft)
    {
        // Pins the strength, so that the expected losses do not hang on the Saloon's own figure.
        car.info.carStrength = 1;

        rammer.Ram(car, bearing, speed);

        Assert.Equal((healthLeft, 30), (car.health.curHealth, rammer.Car.health.curHealth));
    }

    [Theory]
    [InlineData(1, 29)]
    [InlineData(-1, 30)]
    public void A_wall_hurts_the_nose_but_not_the_tail(int direction, float healthLeft)
    {
        CollisionManager.I!.damageMultipliers = [new(Layers.Barrier, 0.2f)];
        var wall = new Entity("Wall") { Layer = Layers.Barrier };
        // The sign of direction picks both the wall's side and the way the car is sent, so it
        // meets the wall nose first at 1 and tail first at -1.
        wall.SetPose(car.Entity.TransformPoint(new Vector3(0, 0, 4 * direction)), car.Entity.Rotation);
        wall.Add(new BoxCollider { Size = new Vector3(10, 6, 0.2f) });

        car.rigid.Velocity = car.Entity.Forward * (25 * direction);
        game.Wait(1);

        Assert.Equal(healthLeft, car.health.curHealth);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void A_crash_dents_the_body_deeply_and_inward_on_the_side_that_was_struck(float bearing)
    {
        Vector3 outward = Rotations.Euler(0, bearing, 0) * Vector3.Forward;

        rammer.Ram(car, bearing, Twenty);

        Mesh mesh = Body.me!;
        // Compares each vertex with its rest position and keeps the moved ones. Adding the bone's
        // offset gives the place on the body, and a positive depth means that the vertex moved
        // against the outward direction, into the car.
        var dents = Enumerable.Range(0, mesh.VertexCount)
            .Where(i => mesh.Positions[i] != mesh.RestPositions![i])
            .Select(i => (
                Place: mesh.RestPositions![i] + Body.smR!.Bones[mesh.Bones[i]].LocalPosition,
                Depth: Vector3.Dot(mesh.RestPositions[i] - mesh.Positions[i], outward)))
            .ToList();
        // Dents may reach 0.3 past the middle, away from the blow. This check passes on an empty
        // list, but Max below throws on one, so a crash that dents nothing still fails.
        Assert.All(dents, dent => Assert.True(dent.Depth > 0 && Vector3.Dot(dent.Place, outward) > -0.3f));
        Assert.InRange(dents.Max(dent => dent.Depth), 0.15f, 0.6f);
    }

    /// <summary>
    /// The glass offset changes in steps, with 25 already in the lower step and 26 not yet, while
    /// the paint follows health smoothly: at 15 of 30 the damage value is 0.5.
    /// </summary>
    [Fact]
    public void Paint_wears_and_glass_cracks_in_steps_as_health_falls()
    {
        (float, float)[] steps = [(26, 0.75f), (25, 0.5f), (15, 0.25f), (5, 0.25f), (4, 0)];
        foreach ((float health, float glassOffset) in steps)
        {
            car.health.RcvCarDamage(healthOld: 30, health);

            Assert.Equal(glassOffset, Body.smR!.Materials[MeshDeformer.GlassSlot]!.TextureOffset.Y);
            Assert.Equal(1 - health / 30, Body.smR.Material.GetFloat(ShaderProperty.Damage));
        }

        // The rammer is the same model, so paint damage written to a shared material would show up
        // here.
        Assert.Equal(0, rammer.Car.info.md.smR!.Material.GetFloat(ShaderProperty.Damage));
    }

    /// <summary>
    /// The knocks add up over the calls: 4 leave the door shut, the 5th loosens it, 17 more make 22
    /// with the door still on, and the 23rd drops it.
    /// </summary>
    [Fact]
    public void A_door_swings_from_the_fifth_knock_falls_at_the_twenty_third_and_is_back_after_a_reset()
    {
        CarPartHingeJoint door = car.Entity.GetInChildren<CarPartHingeJointDoor>(includeInactive: true)!;
        Vector3 hinge = door.Entity.LocalPosition;
        // Copies the positions, so that dents made later in the mesh's own array cannot change
        // what the reset is compared with.
        Vector3[] undented = [.. Body.me!.Positions];

        Knock(door, times: 4);
        Assert.Equal(0, door.j.Angle, 0.1f);
        Knock(door, times: 1);
        Assert.InRange(MathF.Abs(door.j.Angle), 10, 90);
        Knock(door, times: 17);
        Assert.Equal(car.Entity, door.Entity.Root);
        Knock(door, times: 1);
        Assert.Null(door.Entity.Parent);

        rammer.Ram(car, 180, Twenty);
        Body.ResetDeformation();
        game.Step();
        Assert.Equal((car.Entity, hinge), (door.Entity.Root, door.Entity.LocalPosition));
        Assert.Equal(undented, Body.me.Positions);
    }

    [Theory]
    [InlineData(0, 30, 70)]
    [InlineData(1, 0, 8)]
    public void Side_bars_keep_a_loose_door_from_swinging_wide(int sideBars, float leastDegrees, float mostDegrees)
    {
        // The setting is saved before the car is made, so that the car is fitted with it.
        Save.Write($"Car_{Cars.I.playerCars[Saloon].Data.saveID}_Sidebar", sideBars);
        CarComponents fitted = game.DriveOnProvingGround(Saloon).Entity.Require<CarComponents>();
        CarPartHingeJoint door = fitted.Entity.GetAllInChildren<CarPartHingeJointDoor>(includeInactive: true)
            .Single(door => door.Entity.Name == "LeftDoor");

        Knock(door, times: 5);

        // Jerked away from the left door, the car leaves it swinging out.
        fitted.rigid.Velocity = fitted.Entity.Right * 6;
        float widest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            // Keeps the widest angle of all 60 frames, because the door may have swung back by the
            // last one.
            game.Step();
            widest = MathF.Max(widest, MathF.Abs(door.j.Angle));
        }

        // The door must still be loose, so that a small angle with side bars proves that they hold
        // it back, not that it never came free.
        Assert.True(door.active);
        Assert.InRange(widest, leastDegrees, mostDegrees);
    }

    [Fact]
    public void A_wreck_throws_its_wheels_and_burns_and_then_lies_still()
    {
        // Wheels and calipers are collected while the car is whole, since the wreck throws off the
        // first and destroys the second.
        Entity[] wheels = [.. car.controller.allWheelColliders.Select(wheel => wheel.wheelModel.wheel.Entity)];
        Entity[] calipers = [.. car.controller.allWheelColliders.Select(wheel => wheel.wheelModel.brake!.Entity)];
        // One point is less than the 4 that a ram at this speed costs, so this crash is fatal.
        car.health.curHealth = 1;

        rammer.Ram(car, 90, Twenty);
        game.Wait(9);

        Assert.False(car.health.alive);
        Assert.All(wheels, wheel => Assert.InRange(Vector3.Distance(wheel.Position, car.Entity.Position), 1.5f, 60));
        // The wheels must rest near the car's own height, neither sunk through the ground nor
        // still in the air.
        Assert.All(wheels, wheel => Assert.InRange(wheel.Position.Y - car.Entity.Position.Y, -0.5f, 1));
        Assert.All(calipers, caliper => Assert.False(caliper.Exists(), "No caliper should hang where a wheel was."));
        Assert.InRange(car.rigid.Velocity.Length(), 0, 0.05f);
        foreach (int id in new[] { ParticleManager.IDSMOKE, ParticleManager.IDFIRE })
        {
            Particle newest = ParticleManager.I!.particleSystems[id].Live[^1];
            Assert.InRange(Vector3.Distance(newest.Position, car.Entity.Position), 0, 3);
        }
    }

    /// <summary>
    /// Wear adds up without regard to place, as the contact is left at its default. After 12 the
    /// rack still hangs on, and after 14 it must be gone from both the car and the list of parts.
    /// </summary>
    [Fact]
    public void A_bolt_on_part_drops_off_once_crashes_anywhere_have_worn_it_out()
    {
        Entity rack = car.Entity.Child("Rack", Vector3.Up * 2);
        rack.Add<CarPartAdditional>();
        game.Step();

        car.collision.Damage(default, 12);
        game.Step(2);
        Assert.NotNull(rack.Parent);

        car.collision.Damage(default, 1);
        car.collision.Damage(default, 1);
        game.Step(2);
        Assert.Null(rack.Parent);
        Assert.Empty(car.collision.additionalCarParts);
    }

    /// <summary>
    /// Poses and last velocities are set by hand, so no physics takes part. With the rammer
    /// crosswise and 3 ahead, an offset of 0.5 puts it about 9 degrees off the car's nose and gives
    /// 0.1 and 1.5. An offset of 1.5 makes that about 27 degrees, and the two weights swap.
    /// </summary>
    [Theory]
    [InlineData(180, 0, 0.75f, 0.75f)]
    [InlineData(90, 0.5f, 0.1f, 1.5f)]
    [InlineData(90, 1.5f, 1.5f, 0.1f)]
    [InlineData(10, 0.2f, 0.33f, 1.2f)]
    [InlineData(10, 1.5f, 1.2f, 0.33f)]
    public void The_arena_credits_a_crash_by_who_rammed_whom(float heading, float offLine, float own, float other)
    {
        car.Entity.SetPose(default, Quaternion.Identity);
        rammer.Car.Entity.SetPose(new Vector3(offLine, 0, 3), Rotations.Euler(0, heading, 0));
        car.collision.lastVelocity = car.Entity.Forward;
        rammer.Car.collision.lastVelocity = rammer.Car.Entity.Forward;

        Assert.Equal(new Vector2(own, other), CollisionManager.CreditWeights(car.collision, rammer.Car.collision));
    }

    /// <summary>
    /// Calls the panel's collision handler directly, so the count is exact and no other part is
    /// struck. The wait comes once, after the whole batch, and gives a loosened door time to swing.
    /// </summary>
    private void Knock(CarPart panel, int times)
    {
        for (int i = 0; i < times; i++)
        {
            panel.Collision(0, default, default);
        }

        game.Wait(1.5f);
    }
}
