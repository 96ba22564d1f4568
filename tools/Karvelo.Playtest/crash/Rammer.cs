namespace Karvelo.Playtest;

/// <summary>A driverless car that cannot be wrecked, to be thrown at another. Only its run-up is staged.</summary>
public sealed class Rammer
{
    private const float RunUpMetres = 5.2f;
    private const float PatienceSeconds = 2f;

    private readonly PlayedGame game;

    public Rammer(PlayedGame game, int car, Vector3 parkingPlace)
    {
        this.game = game;
        Entity spawned = Cars.I.playerCars[car].Model.Instantiate(parkingPlace, Quaternion.Identity);
        spawned.Require<CarInfo>().ApplyCarSettings(null, player: false, combine: true);
        Car = spawned.Require<CarComponents>();
        Car.health.invincible = true;
        game.Wait(0.5f);
    }

    public CarComponents Car { get; }

    /// <summary>Drives into a car at a steady speed, and plays until they have met and the damage is done.</summary>
    /// <param name="bearing">Where it comes from, in degrees clockwise from the target's nose.</param>
    /// <param name="aim">The point that it heads for, in the target's frame.</param>
    public void Ram(CarComponents target, float bearing, float metresPerSecond, Vector3 aim = default)
    {
        Quaternion heading = Rotations.Euler(0f, target.Entity.EulerAngles.Y + bearing + 180f, 0f);
        Vector3 forward = heading * Vector3.Forward;
        Car.Entity.SetPose(target.Entity.TransformPoint(aim) - forward * RunUpMetres, heading);
        Car.rigid.AngularVelocity = Vector3.Zero;

        Car.collision.lastCollision = default;
        game.WaitUntil(() => HasStruck(target) || KeepSpeed(forward * metresPerSecond), PatienceSeconds);
        game.Wait(2f * Clock.PhysicsStep);
    }

    /// <summary>Stands it somewhere out of the way.</summary>
    public void Park(Vector3 place)
    {
        Car.Entity.SetPose(place, Quaternion.Identity);
        Car.rigid.Velocity = Car.rigid.AngularVelocity = Vector3.Zero;
    }

    private bool HasStruck(CarComponents target) => Car.collision.lastCollision.Collider?.Entity.Root == target.Entity;

    private bool KeepSpeed(Vector3 velocity)
    {
        Car.rigid.Velocity = velocity;
        return false;
    }
}
