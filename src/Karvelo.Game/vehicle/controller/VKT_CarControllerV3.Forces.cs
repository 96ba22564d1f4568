namespace Karvelo.Game;

// The forces that act straight on the body: anti-roll bars, down-force and the steering helper.
public sealed partial class VKT_CarControllerV3
{
    private const float FullDownForceMetresPerSecond = 10f;

    /// <summary>The helper reads a turn of so many degrees a second as one degree of steering.</summary>
    private const float YawRatePerSteerDegree = 3f;

    private const float HelperWidestAngle = 45f;
    private const float HelperFollowRate = 20f; // a second
    private const float HelperFullMetresPerSecond = 10f;

    /// <summary>Radians a second gained in a step, for each degree of error and metre a second.</summary>
    private const float HelperGain = 1f / 500f;

    /// <summary>A wider turn in one step is a jump, and the direction of travel doesn't follow it.</summary>
    private const float HelperLargestStepDegrees = 10f;

    /// <summary>In newtons.</summary>
    public float downForce;

    public bool steeringHelper = true;
    public float steerHelperLinearVelStrength = 0.1f;
    public float steerHelperAngularVelStrength = 0.1f;

    /// <summary>How fast the car turns as its driver sees it, in degrees a second.</summary>
    public float velocityAngle;

    /// <summary>The yaw of the previous step, in degrees.</summary>
    public float oldRotation;

    public readonly FakeTransform velocityDirection = new();
    public readonly FakeTransform steeringDirection = new();

    /// <summary>The bars across each axle resist roll, and those along each side resist pitch.</summary>
    private void AntiRollBars()
    {
        float frontLeft = Travel(FrontLeftWheelCollider);
        float frontRight = Travel(FrontRightWheelCollider);
        float rearLeft = Travel(RearLeftWheelCollider);
        float rearRight = Travel(RearRightWheelCollider);

        float front = (frontLeft - frontRight) * stats.antiRollFrontHorizontal;
        float rear = (rearLeft - rearRight) * stats.antiRollRearHorizontal;
        float left = (frontLeft - rearLeft) * stats.antiRollVertical;
        float right = (frontRight - rearRight) * stats.antiRollVertical;

        Lift(FrontLeftWheelCollider, -front - left);
        Lift(FrontRightWheelCollider, front - right);
        Lift(RearLeftWheelCollider, -rear + left);
        Lift(RearRightWheelCollider, rear + right);
    }

    private void Lift(VKT_WheelCollider wheel, float newtons)
    {
        if (IsGrounded(wheel))
        {
            rigid.AddForceAtPosition(Entity.Up * newtons, wheel.Entity.Position);
        }
    }

    private void DownForce()
    {
        if (downForce > 0f)
        {
            float share = vel.LengthSquared() / (FullDownForceMetresPerSecond * FullDownForceMetresPerSecond);
            rigid.AddForceAtPosition(-Entity.Up * downForce * MathF.Min(share, 1f), Entity.Position);
        }
    }

    /// <summary>Turns the car toward where its front wheels point, and lets its travel partly follow.</summary>
    private void SteerHelper()
    {
        foreach (VKT_WheelCollider wheel in allWheelColliders)
        {
            if (!IsGrounded(wheel))
            {
                return;
            }
        }

        float forward = ForwardSpeed;
        velocityAngle = rigid.AngularVelocity.Y * Maths.Clamp(forward, -1f, 1f) * Maths.RadiansToDegrees;
        float turn = Maths.Clamp(velocityAngle / YawRatePerSteerDegree, -HelperWidestAngle, HelperWidestAngle);
        velocityDirection.localRot = Rotations.Lerp(
            velocityDirection.localRot, Rotations.Euler(0f, turn, 0f), HelperFollowRate * Clock.PhysicsStep);
        if ((FrontLeftWheelCollider.OrNull() ?? FrontRightWheelCollider.OrNull()) is { } front)
        {
            steeringDirection.localRot = Rotations.Euler(0f, front.wheelCollider.SteerAngle, 0f);
        }

        float error = YawOf(steeringDirection.localRot) - YawOf(velocityDirection.localRot);
        float pace = Maths.Clamp(forward, -HelperFullMetresPerSecond, HelperFullMetresPerSecond);
        rigid.AngularVelocity += Entity.Up * (steerHelperAngularVelStrength * error * pace * HelperGain);

        float yaw = Entity.EulerAngles.Y;
        if (MathF.Abs(yaw - oldRotation) < HelperLargestStepDegrees)
        {
            float follow = (yaw - oldRotation) * steerHelperLinearVelStrength / 2f;
            rigid.Velocity = Rotations.Euler(0f, follow, 0f) * rigid.Velocity;
        }

        oldRotation = yaw;
    }

    private void DriftYaw()
    {
        if (IsGrounded(RearLeftWheelCollider))
        {
            rigid.AngularVelocity += Entity.Up * (steerInput * _gasInput * Clock.PhysicsStep);
        }
    }

    /// <summary>The signed angle of a turn about the up axis; unlike an arc cosine, exact near zero.</summary>
    private static float YawOf(Quaternion turn) => 2f * MathF.Atan2(turn.Y, turn.W) * Maths.RadiansToDegrees;

    private static bool IsGrounded(VKT_WheelCollider wheel) => wheel.Exists() && wheel.currentGrounded;

    /// <summary>How far a wheel hangs down: 0 at the top of its travel, and 1 in the air.</summary>
    private static float Travel(VKT_WheelCollider wheel) => IsGrounded(wheel)
        ? (Vector3.Dot(wheel.Entity.Position - wheel.currentGroundHit.Point, wheel.Entity.Up) - wheel.radius)
            / wheel.suspensionDistance
        : 1f;
}
