namespace Karvelo.Game;

// The driver's aids and the steering's limits. The wheels apply what is worked out here.
public sealed partial class VKT_CarControllerV3
{
    /// <summary>Steering input gained in a frame at 1 km/h.</summary>
    private const float SteeringEase = 3f;

    private const float CounterSteerFromKmh = 5f;
    private const float CounterSteerFromSlip = 0.25f;
    private const float CounterSteerPerSlip = 0.75f;

    public bool ABS = true;
    public bool TCS = true;
    public bool ESP = true;
    public float ABSThreshold = 0.35f;
    public float TCSStrength = 1f;
    public float ESPThreshold = 0.25f;
    public float ESPStrength = 0.25f;

    // Whether each aid is at work, for the dashboard's lights.
    public bool ABSAct;
    public bool TCSAct;
    public bool ESPAct;

    // The summed sideways slip of each axle.
    public float frontSlip;
    public float rearSlip;

    /// <summary>The front axle slides, and a rear wheel is braked.</summary>
    public bool overSteering;

    /// <summary>The rear axle slides, and a front wheel is braked.</summary>
    public bool underSteering;

    /// <summary>The faster the car, the slower the steering winds on.</summary>
    public bool steerAngleSensitivityAdjuster;

    /// <summary>The steering input as the front wheels get it.</summary>
    public float _steerInput;

    /// <summary>In degrees.</summary>
    public float curMaxSteerAngle;

    public bool applyCounterSteering = true;

    /// <summary>Steering input that catches a sliding tail.</summary>
    public float driftAngle;

    private void LimitSteering() => curMaxSteerAngle =
        Maths.Lerp(stats.steerAngle, stats.highspeedsteerAngle, speed / stats.highspeedsteerAngleAtspeed);

    private void SmoothSteering() =>
        _steerInput = steerAngleSensitivityAdjuster && MathF.Abs(steerInput) > MathF.Abs(_steerInput)
            ? Maths.MoveTowards(_steerInput, steerInput, SteeringEase / speed)
            : steerInput;

    private void DriftVariables()
    {
        float slip = SidewaysSlip(RearRightWheelCollider);
        bool slides = speed > CounterSteerFromKmh && MathF.Abs(slip) > CounterSteerFromSlip;
        driftAngle = slides ? CounterSteerPerSlip * slip : 0f;
    }

    private void Stabilise()
    {
        if (steeringHelper)
        {
            SteerHelper();
        }

        if (ESP)
        {
            ESPCheck();
        }

        if (GameSettings.behaviorType == GameSettings.BehaviorType.Drift)
        {
            DriftYaw();
        }
    }

    private void ESPCheck()
    {
        frontSlip = SidewaysSlip(FrontLeftWheelCollider) + SidewaysSlip(FrontRightWheelCollider);
        rearSlip = SidewaysSlip(RearLeftWheelCollider) + SidewaysSlip(RearRightWheelCollider);
        overSteering = MathF.Abs(frontSlip) >= ESPThreshold;
        underSteering = MathF.Abs(rearSlip) >= ESPThreshold;
        ESPAct = overSteering || underSteering;
    }

    private static float SidewaysSlip(VKT_WheelCollider wheel) => wheel.OrNull()?.currentGroundHit.SidewaysSlip ?? 0f;
}
