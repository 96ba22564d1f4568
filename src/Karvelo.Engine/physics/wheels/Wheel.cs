namespace Karvelo.Engine;

/// <summary>
/// A sprung wheel of the body above it, which feels for the ground with a ray. Its entity is the top of its travel,
/// and its entity's layer decides what it rolls on. Positive torque and rpm roll forward; a positive angle
/// steers right.
/// </summary>
public sealed partial class Wheel : Component
{
    private RigidBody? body;

    /// <summary>In radians a second.</summary>
    private float spin;

    public override int Order => EngineOrder + 1;

    public float Radius { get; set; } = 0.33f;

    /// <summary>
    /// Decides only how hard the wheel is to spin up and down; it adds nothing to the body. In kilograms.
    /// </summary>
    public float Mass { get; set; } = 20f;

    /// <summary>The torque that the wheel loses for each radian a second of its spin, in N·m·s.</summary>
    public float DampingRate { get; set; } = 0.25f;

    /// <summary>In newton metres.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>In degrees.</summary>
    public float SteerAngle { get; set; }

    /// <summary>
    /// How far above the ground the tyre's forces act, in metres. The higher, the less the body leans.
    /// </summary>
    public float ForceHeight { get; set; }

    public float Rpm => spin * 60f / MathF.Tau;

    public bool IsGrounded => Ground.Collider is not null;

    /// <summary>The ground under the wheel as of the last step.</summary>
    public GroundHit Ground { get; private set; }

    /// <summary>The wheel's centre in the world, in step with its interpolated body.</summary>
    public Vector3 HubPosition =>
        Entity.Position - Entity.Up * Maths.Lerp(previousDrop, Drop, Clock.InPhysicsStep ? 1f : Clock.StepFraction);

    protected override void OnEnable()
    {
        body = Entity.GetInParents<RigidBody>();
        body?.Wheels.Add(this);
        body?.Reshape();
        Drop = previousDrop = RestDrop;
    }

    protected override void OnDisable()
    {
        body?.Wheels.Remove(this);
        Ground = default;
    }

    /// <summary>Runs the wheel for a slice of the step, and adds what it does to the body's momentum.</summary>
    internal void Roll(
        in BodyMotion motion, float seconds, bool isFirstSlice, ref Vector3 momentum, ref Vector3 angularMomentum)
    {
        Vector3 top = motion.Center + motion.Rotation * mount;
        Vector3 up = motion.Rotation * Vector3.Up;
        if (isFirstSlice)
        {
            previousDrop = Drop;
            FeelForGround(top, up, motion.Velocity.Length() * seconds);
        }

        spin = (spin + MotorTorque * seconds / SpinInertia) / (1f + DampingRate * seconds / SpinInertia);
        if (!ReachGround(top, up, out Vector3 point, out float overTravel))
        {
            spin = Maths.MoveTowards(spin, 0f, BrakeTorque * seconds / SpinInertia);
            anchor = default;
            Ground = default;
            return;
        }

        Vector3 normal = surface.Normal;
        Vector3 velocity = motion.VelocityAt(point) - (surface.Collider.Body?.VelocityAt(point) ?? default);
        float load = SuspensionForce(-Vector3.Dot(velocity, normal), overTravel, seconds);

        (float sine, float cosine) = MathF.SinCos(SteerAngle * Maths.DegreesToRadians);
        Vector3 forward = Vector3.Cross(motion.Rotation * new Vector3(cosine, 0f, -sine), normal).Normalized;
        Vector3 right = Vector3.Cross(normal, forward);
        var travel = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, forward));
        Vector2 grip = Grip(travel, MathF.Min(load, GrippingLoadLimit), seconds);

        Vector3 impulse = normal * (load * seconds) + right * grip.X + forward * grip.Y;
        momentum += impulse;
        angularMomentum += Vector3.Cross(point + normal * ForceHeight - motion.Center, impulse);

        Vector2 slip = SlipOf(travel, spin);
        Ground = new GroundHit(surface.Collider, point, normal, load, slip.Y, slip.X);
    }
}
