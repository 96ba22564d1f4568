namespace Karvelo.Game;

/// <summary>A camera on the player's car, with a view that widens with speed and a shake for crashes.</summary>
public abstract class PlayerCameraBase : CameraBase
{
    /// <summary>Metres either way.</summary>
    public const float shakeMaxDistance = 0.5f;

    /// <summary>Degrees on top of the field of view's range.</summary>
    protected const float FieldOfViewMargin = 5f;

    private const float WidestAtKmh = 150f;
    private const float SpeedFollowRate = 0.5f; // a second
    private const float ShakeSeconds = 0.25f;
    private const float HardestHitMetresPerSecond = 50f;
    private const float HardestShakeMetresPerSecond = 3f;

    /// <summary>Takes over from the camera before it in the list, and glides from there.</summary>
    public bool copyPreviousCam;

    // Vertical, in degrees.
    public float targetFieldOfView = 60f;
    public float minimumFOV = 55f;
    public float maximumFOV = 70f;

    /// <summary>The car's speed in km/h, slowly followed.</summary>
    public float speed;

    public float shakeTimer;
    public float shakeForce;
    public Vector3 curOffset;
    public Vector3 offsetGoal;

    protected float CarKmh => mng.carRigid.Velocity.Length() * VKT_CarControllerV3.KmhPerMetrePerSecond;

    protected float FieldOfViewForSpeed => Maths.Lerp(minimumFOV, maximumFOV, speed / WidestAtKmh);

    public virtual void CopyCamera(PlayerCameraBase previous)
    {
        Entity.SetPose(previous.Entity.Position, previous.Entity.Rotation);
        cam.FieldOfView = previous.cam.FieldOfView;
    }

    public virtual void Collision(Collision collision) => Screenshake(collision.RelativeVelocity.Length());

    public virtual void Screenshake(float metresPerSecond)
    {
        shakeTimer = ShakeSeconds;
        shakeForce = Maths.Clamp01(metresPerSecond / HardestHitMetresPerSecond) * HardestShakeMetresPerSecond;
    }

    /// <summary>Shifts the camera from the place that it has just been given for this frame.</summary>
    public void ApplyScreenshake()
    {
        shakeTimer -= Clock.Delta;
        if (shakeTimer <= 0f)
        {
            offsetGoal = Vector3.Zero;
        }

        curOffset = Maths.MoveTowards(curOffset, offsetGoal, shakeForce * Clock.Delta);
        if (shakeTimer > 0f && curOffset == offsetGoal)
        {
            offsetGoal = new Vector3(Jolt(), Jolt(), 0f) * shakeTimer;
        }

        Entity.Position += curOffset;

        static float Jolt() => Rng.Range(-shakeMaxDistance, shakeMaxDistance);
    }

    protected void FollowSpeed() => speed = Maths.Lerp(speed, CarKmh, SpeedFollowRate * Clock.Delta);

    protected void EaseFieldOfView(float rate) =>
        cam.FieldOfView = Maths.Lerp(cam.FieldOfView, targetFieldOfView, rate * Clock.Delta);
}
