namespace Karvelo.Game;

/// <summary>
/// One wheel of a car: it hands the controller's torque, brakes and steering to the physics, and keeps the visible
/// wheel in place. It has no updates of its own; the controller calls it.
/// </summary>
public sealed partial class VKT_WheelCollider : CarPart
{
    /// <summary>Of the wheel with its share of the drivetrain, in kilograms.</summary>
    private const float Mass = 85f;

    /// <summary>Rpm times radius over this is about the rim's speed in km/h.</summary>
    private const float RimSpeedDivisor = 2.9f;

    /// <summary>Smoke comes from this share of the radius below the wheel's mount.</summary>
    private const float SmokeDepth = 0.75f;

    private const float SkidWidthShare = 0.75f;

    public Wheel wheelCollider = null!;
    public CarComponents comps = null!;
    public bool leftWheel;
    public bool frontWheel;

    // Of the physics wheel, as it was made. In metres.
    public float radius;
    public float suspensionDistance;

    /// <summary>This wheel's share of the engine's torque.</summary>
    public float torquePercentage;

    /// <summary>About the rim's speed, in km/h.</summary>
    public float wheelRPMToSpeed;

    public bool currentGrounded;

    /// <summary>All zero while the wheel is in the air.</summary>
    public GroundHit currentGroundHit;

    /// <summary>Wakes before the controller, which sets its tyres up.</summary>
    public override int Order => -1;

    private VKT_CarControllerV3 Car => comps.controller;

    public void ManualUpdate()
    {
        if (!Car.Enabled)
        {
            return;
        }

        WheelAlign();
        if (torquePercentage > 0f)
        {
            ApplyMotorTorque(torquePercentage * Car.engine.engineTorque * Car.stats.speedModifier);
        }

        if (frontWheel)
        {
            ApplySteering();
        }

        ApplyDriverBrakes();
        ApplyStabilityBrakes();
        PlaceSmoke();
    }

    public void ManualFixedUpdate()
    {
        currentGrounded = wheelCollider.IsGrounded;
        currentGroundHit = wheelCollider.Ground;
        if (Car.Enabled)
        {
            wheelRPMToSpeed = wheelCollider.Rpm * radius / RimSpeedDivisor * comps.Entity.WorldScale.Y;
            SkidMarks();
            Frictions();
        }
    }

    protected override void OnWake()
    {
        wheelCollider = Entity.Require<Wheel>();
        comps = Entity.GetInParents<CarComponents>()!;
        skidmarks = VKT_Skidmarks.I
            ?? GamePrefabs.I.prefabSkidmarksMng.Instantiate(Vector3.Zero, Quaternion.Identity).Require<VKT_Skidmarks>();

        wheelCollider.Mass = Mass;
        forwardFrictionCurve = wheelCollider.ForwardFriction;
        sidewaysFrictionCurve = wheelCollider.SidewaysFriction;
        radius = wheelCollider.Radius;
        suspensionDistance = wheelCollider.SuspensionDistance;
        leftWheel = Entity.LocalPosition.X < 0f;
        frontWheel = Entity.LocalPosition.Z > 0f;
        gT = GameSettings.I.GetGroundType(null);

        psSpawn = Entity.Child("psSpawn", Vector3.Down * SmokeDepth * radius);
        ParticleManager.I!.GetCustomById(out psS, ParticleManager.IDSKID, active: false);
    }

    protected override void OnStart()
    {
        base.OnStart();

        torquePercentage = Car.stats.driveType switch
        {
            VKT_CarControllerV3.DriveType.FWD => frontWheel ? 1f : 0f,
            VKT_CarControllerV3.DriveType.RWD => frontWheel ? 0f : 1f,
            _ => 0.5f,
        };

        if (Car.stats.driveType == VKT_CarControllerV3.DriveType.RWD && !frontWheel)
        {
            fowFrictionMod = Car.stats.frictionModForward;
            sidFrictionMod = Car.stats.frictionModSide;
        }

        UpdateWheelModelParentTransform();
        skidWidth = SkidWidthShare * (frontWheel ? comps.info.data.tireWidthFront : comps.info.data.tireWidthRear);
    }

    protected override void OnDestroy() => ParticleManager.Release(psS);
}
