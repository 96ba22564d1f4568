namespace Karvelo.Game;

/// <summary>Watches the player's car during a replay from beside it, sweeping to and fro along the world's z.</summary>
public sealed class CameraReplay : CameraBase
{
    /// <summary>The car watched; the rig's car when none is given.</summary>
    public Entity? target;

    /// <summary>World metres from the car; x and y are kept, z is the sweep's.</summary>
    public Vector3 offset = new(10f, 5f, 0f);

    /// <summary>The sweep's z offset now, in metres.</summary>
    public float distance = 10f;

    /// <summary>Half the width of the sweep, in metres.</summary>
    public float maxDistance = 20f;

    /// <summary>Of the sweep, in metres a second of game time.</summary>
    public float speed = 2.5f;

    /// <summary>Rate of the turn towards the car, a second.</summary>
    public float rotationSpeed = 5f;

    protected override void OnUpdate()
    {
        if (!target.Exists() && mng.HasCar)
        {
            target = mng.carTransform;
        }

        distance = Maths.PingPong(Clock.Time * speed, 2f * maxDistance) - maxDistance;
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
        {
            return;
        }

        Entity view = cam.Entity;
        view.Position = target.Position + new Vector3(offset.X, offset.Y, distance);
        Quaternion towardCar = Rotations.Look(target.Position - view.Position);
        view.Rotation = Rotations.Slerp(view.Rotation, towardCar, Clock.Delta * rotationSpeed);
    }
}
