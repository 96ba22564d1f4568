/*
 * Holds the chase view behind the car by easing a handful of stored values toward targets drawn
 * from the car's motion, then building one pose from them each late update. Speed is refreshed
 * first because the swing, the boom and the pitch read it, and placing comes after the steps that
 * supply heading, distance, height and roll. The motion is split over nested entities: this one
 * takes the pose, the pivot takes the knocks from collisions, and the camera's own entity slides
 * sideways in a lean. So each can ease at its own rate without overwriting the others.
 */
namespace Karvelo.Game;

/// <summary>The chase camera: it pulls back with speed, leans into slides, and turns round in reverse.</summary>
public sealed partial class PlayerCameraTP : PlayerCameraBase
{
    private const float FarthestAtKmh = 100f;
    private const float TurnsRoundFromKmh = 10f;
    private const float HalfTurn = 180f;
    private const float FastestTurnAtMetresPerSecond = 40f / 3f;
    private const float SteepestPitch = 10f;
    private const float FullLeanAtMetresPerSecond = 50f;
    private const float LeanDegreesPerMetre = 10f;
    private const float PitchShareAtSpeed = 0.75f;
    private const float SettlingSeconds = 1f;
    private const float GroundClearanceMetres = 0.6f;

    // A second.
    private const float GlideMetres = 10f;
    private const float PitchDegrees = 10f;
    private const float RollDegrees = 5f;
    private const float LeanRate = 3f;
    private const float FieldOfViewRate = 5f;

    // In metres from the car's mount. The camera is nearest and highest at a standstill.
    public float distanceMin = 5f;
    public float distanceMax = 8f;
    public float heightMin = 1f;
    public float heightMax = 1.5f;

    /// <summary>How fast the view swings in behind the car, per second.</summary>
    public float rotationDamping = 3f;

    // In degrees.
    public float TPSTiltMaximum = 15f;
    public float TPSTiltMultiplier = 2f;
    public float TPSPitchAngle = 7f;

    public float TPSTiltAngle;
    public float lastDistance;
    public float lastHeight;
    public float lastPitch;
    public float lastTilt;
    public Quaternion currentRotation = Quaternion.Identity;
    public Quaternion wantedRotation = Quaternion.Identity;

    /// <summary>The car's driving direction: 1 forward, -1 in reverse.</summary>
    public int direction;

    /// <summary>Yaw from behind the car: 0, or 180 when turned round.</summary>
    public float currentRotationOffset;

    public override void Toggle(bool on)
    {
        base.Toggle(on);
        if (mng.HasCar)
        {
            FaceTravel();
        }
    }

    public override void CopyCamera(PlayerCameraBase previous)
    {
        // Another chase view hands over its eased values, so the switch carries on mid-movement.
        // Coming from elsewhere, the heading snaps to the car, and speed must be set before Glide
        // reads it.
        if (copyPreviousCam && previous is PlayerCameraTP chase)
        {
            base.CopyCamera(chase);
            (speed, direction, TPSTiltAngle) = (chase.speed, chase.direction, chase.TPSTiltAngle);
            (lastDistance, lastHeight) = (chase.lastDistance, chase.lastHeight);
            (lastPitch, lastTilt) = (chase.lastPitch, chase.lastTilt);
            (currentRotation, wantedRotation) = (chase.currentRotation, chase.wantedRotation);
            currentRotationOffset = chase.currentRotationOffset;
        }
        else if (mng.HasCar)
        {
            FaceTravel();
            speed = CarKmh;
            Glide();
        }
    }

    protected override void OnWake()
    {
        cam.Priority = -1;
        lastDistance = distanceMax;
    }

    protected override void OnLateUpdate()
    {
        if (!mng.HasCar)
        {
            return;
        }

        FollowSpeed();
        Swing();
        Glide();
        Lean();
        Place();
        RecoverFromKick();

        // A knock sets the phase to 10 radians, which runs out in two seconds. The cosine ends at
        // 1, its value at rest, so the swing stops without a jump.
        targetFieldOfView = FieldOfViewForSpeed + MathF.Cos(index) * FieldOfViewMargin;
        EaseFieldOfView(FieldOfViewRate);
    }

    private void FaceTravel()
    {
        direction = mng.carController.direction;
        currentRotationOffset = direction == VKT_CarControllerV3.Forward ? 0f : HalfTurn;
        currentRotation = wantedRotation = mng.carTransform.Rotation * Rotations.Euler(0f, currentRotationOffset, 0f);
    }

    private void Swing()
    {
        direction = mng.carController.direction;
        float wantedOffset = direction == VKT_CarControllerV3.Reverse && speed > TurnsRoundFromKmh ? HalfTurn : 0f;
        // The rate grows from zero, so a standing car doesn't turn the view. At 20/3 metres a
        // second it is 90 degrees a second.
        float turnRate = Maths.Lerp(0f, HalfTurn, mng.carRigid.Velocity.Length() / FastestTurnAtMetresPerSecond);
        currentRotationOffset = Maths.MoveTowardsAngle(currentRotationOffset, wantedOffset, turnRate * Clock.Delta);

        Vector3 angles = mng.carTransform.EulerAngles;
        // The angle is made signed before clamping: 350 becomes -10 and stays, where clamping it
        // directly would give +10.
        angles.X = Maths.Clamp(Maths.DeltaAngle(0f, angles.X), -SteepestPitch, SteepestPitch);
        wantedRotation = Rotations.Euler(angles) * Rotations.Euler(0f, currentRotationOffset, 0f);
        // During the first second of clock time the view follows rigidly, with no lag to catch up.
        currentRotation = Clock.Time <= SettlingSeconds
            ? wantedRotation
            : Rotations.Lerp(currentRotation, wantedRotation, rotationDamping * Clock.Delta);
    }

    private void Glide()
    {
        float pace = speed / FarthestAtKmh;
        float step = GlideMetres * Clock.Delta;
        // At 50 km/h the defaults aim for 6.5 metres back and 1.25 up; the height's ends are
        // swapped because it falls with speed.
        lastDistance = Maths.MoveTowards(lastDistance, Maths.Lerp(distanceMin, distanceMax, pace), step);
        lastHeight = Maths.MoveTowards(lastHeight, Maths.Lerp(heightMax, heightMin, pace), step);
    }

    private void Lean()
    {
        float sideways = Vector3.Dot(mng.carRigid.Velocity, mng.carTransform.Right);
        // The clamp mostly supplies the side, opposite to the slide, and fades the lean below 1
        // metre a second.
        float fullLean = TPSTiltMaximum * Maths.Clamp(-sideways, -1f, 1f);
        TPSTiltAngle = Maths.Lerp(0f, fullLean, MathF.Abs(sideways) / FullLeanAtMetresPerSecond) * TPSTiltMultiplier;

        Vector3 shift = Vector3.Right * (TPSTiltAngle / LeanDegreesPerMetre);
        cam.Entity.LocalPosition = Maths.Lerp(cam.Entity.LocalPosition, shift, LeanRate * Clock.Delta);

        // The multiplier can carry the angle past the maximum, so roll is limited again while the
        // shift is not. Sliding right at 30 metres a second gives -18 degrees: 1.8 metres left,
        // but only 15 of roll.
        float roll = -Maths.Clamp(TPSTiltAngle, -TPSTiltMaximum, TPSTiltMaximum);
        lastTilt = Maths.MoveTowards(lastTilt, roll, RollDegrees * Clock.Delta);
    }

    private void Place()
    {
        float pitch = TPSPitchAngle * Maths.Lerp(1f, PitchShareAtSpeed, speed / FarthestAtKmh);
        lastPitch = Maths.MoveTowards(lastPitch, pitch, PitchDegrees * Clock.Delta);

        Vector3 mount = mng.carController.cameraTP.Position;
        Vector3 boom = Vector3.Up * lastHeight - currentRotation * Vector3.Forward * lastDistance;
        Vector3 heading = currentRotation.EulerAngles;
        // The heading's own roll is dropped, so a banked car doesn't tilt the horizon; only the
        // eased lean does.
        Entity.SetPose(mount + ClearOfGround(mount, boom), Rotations.Euler(heading.X + lastPitch, heading.Y, lastTilt));
    }

    /// <summary>Shortens the boom where a bank or a ramp behind the car would swallow the camera.</summary>
    private static Vector3 ClearOfGround(Vector3 mount, Vector3 boom)
    {
        // The probe ends 0.6 metres below the camera's place, so ground just beneath it counts
        // too. A hit three quarters along keeps three quarters of the boom, 0.45 metres above the
        // hit.
        Vector3 probe = boom + Vector3.Down * GroundClearanceMetres;
        return Physics.RayCast(mount, probe, out RayHit hit, probe.Length(), GameSettings.I.groundLayers)
            ? boom * (hit.Distance / probe.Length())
            : boom;
    }
}
