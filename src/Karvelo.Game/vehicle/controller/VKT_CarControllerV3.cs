namespace Karvelo.Game;

/// <summary>
/// Drives a car: takes its driver's inputs, and runs its engine, aids, wheels, exhaust and sound in a fixed order.
/// </summary>
public sealed partial class VKT_CarControllerV3 : Component
{
    public const float KmhPerMetrePerSecond = 3.6f;

    public RigidBody rigid = null!;
    public CarInfo carInfo = null!;
    public CarAudio? audioCar;
    public VKT_Exhaust? exhaust;

    /// <summary>Set by whoever spawns the car, before it wakes.</summary>
    public CarStats stats = null!;

    // A wheel that has fallen off is destroyed: ask Exists() before reading one.
    public VKT_WheelCollider FrontLeftWheelCollider = null!;
    public VKT_WheelCollider FrontRightWheelCollider = null!;
    public VKT_WheelCollider RearLeftWheelCollider = null!;
    public VKT_WheelCollider RearRightWheelCollider = null!;
    public VKT_WheelCollider[] allWheelColliders = [];

    /// <summary>Wheel models without physics.</summary>
    public Entity[] fakeWheels = [];

    public float tyreFrictionFactorFront = 1f;
    public float tyreFrictionFactorRear = 1f;

    /// <summary>Marks the centre of mass.</summary>
    public Entity COM = null!;

    public Entity cameraFP = null!;
    public Entity cameraTP = null!;
    public Entity cameraHood = null!;
    public Entity cameraWheel = null!;

    /// <summary>From the car's origin to its name tag.</summary>
    public Vector3 carIconOffset;

    /// <summary>While this is off the driver is ignored and the handbrake holds the car.</summary>
    public bool canControl = true;

    // What the driver record writes each frame.
    public float gasInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public float boostInput = PlayerBase.NoBoost;

    /// <summary>In km/h, whatever the direction.</summary>
    public float speed;

    /// <summary>In metres a second, as of the last physics step.</summary>
    public Vector3 vel;

    /// <summary>In km/h.</summary>
    public float maxSpeed;

    /// <summary>Of one front wheel at full pedal, in newton metres.</summary>
    public float brakeTorque;

    /// <summary>The handling preset last applied.</summary>
    public GameSettings.BehaviorType behaviour;

    /// <summary>Front left, front right, rear left, rear right: the order in which the wheels are updated.</summary>
    private VKT_WheelCollider[] corners = [];

    public enum DriveType
    {
        FWD,
        RWD,
        AWD,
    }

    /// <summary>In metres a second along the car's nose; negative when it rolls backward.</summary>
    private float ForwardSpeed => Vector3.Dot(vel, Entity.Forward);

    protected override void OnWake()
    {
        Clock.PhysicsStep = GameSettings.fixedTimeStep;
        audioCar = Entity.Get<CarAudio>();
        rigid = Entity.Require<RigidBody>();
        rigid.MaxAngularSpeed = GameSettings.maxAngularVelocity;
        rigid.CenterOfMass = Entity.InverseTransformPoint(COM.Position);
        allWheelColliders = [.. Entity.GetAllInChildren<VKT_WheelCollider>()];
        corners = [FrontLeftWheelCollider, FrontRightWheelCollider, RearLeftWheelCollider, RearRightWheelCollider];

        maxSpeed = stats.baseMaxSpeed;
        brakeTorque = stats.baseBrakeTorque;
        TorqueCurve();

        if (runEngineAtAwake)
        {
            StartEngine();
        }

        Cars.ApplyCarBehaviourSetting(this, GameSettings.behaviorType);
        CoverSeat();
    }

    protected override void OnEnable()
    {
        changingGear = false;
        currentGear = 0;
    }

    protected override void OnStart()
    {
        CalibrateSteeringWheel();
        audioCar.OrNull()?.Setup(Entity.Has<PlayerLocal>());
    }

    protected override void OnUpdate()
    {
        if (destroyed)
        {
            MoveWreckEmitters();
            return;
        }

        if (behaviour != GameSettings.behaviorType)
        {
            Cars.ApplyCarBehaviourSetting(this, GameSettings.behaviorType);
        }

        TurnNeedles();
        if (canControl)
        {
            TurnSteeringWheel();
        }
        else
        {
            Park();
        }

        ABSAct = false;
        foreach (VKT_WheelCollider wheel in corners)
        {
            wheel.OrNull()?.ManualUpdate();
        }

        ResetCar();
        SmoothSteering();
        UpdateLaunch();
        exhaust.OrNull()?.UpdateManual();
        audioCar.OrNull()?.UpdateManual();
        BrakeLights();
        TyreBlur();
    }

    protected override void OnPhysicsStep()
    {
        vel = rigid.Velocity;
        speed = vel.Length() * KmhPerMetrePerSecond;
        if (destroyed)
        {
            return;
        }

        foreach (VKT_WheelCollider wheel in corners)
        {
            wheel.OrNull()?.ManualFixedUpdate();
        }

        TorqueCurve();
        LimitSteering();
        Engine();
        if (canControl)
        {
            GearBox();
            Clutch();
        }

        AntiRollBars();
        DriftVariables();
        RevLimiter();
        NOS();
        DownForce();
        Stabilise();
    }

    private void Park()
    {
        gasInput = 0f;
        brakeInput = 0f;
        handbrakeInput = 1f;
        boostInput = PlayerBase.NoBoost;
    }
}
