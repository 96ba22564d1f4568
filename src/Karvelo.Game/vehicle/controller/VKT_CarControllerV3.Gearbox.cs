namespace Karvelo.Game;

// The automatic gearbox, its torque curves and the clutch. Speeds are in km/h.
public sealed partial class VKT_CarControllerV3
{
    public const int Forward = 1;
    public const int Reverse = -1;

    private const int ReverseGear = -1;
    private const float DownshiftMargin = 0.8f;
    private const float PedalDown = 0.9f;
    private const float PedalUp = 0.1f;
    private const float CrawlMetresPerSecond = 1f;
    private const float ClutchRate = 5f; // a second
    private const float LaunchMargin = 0.25f;

    /// <summary>Reverse is chosen by hand, and the pedals keep their meaning in it.</summary>
    public bool semiAutomaticGear;

    /// <summary>Neutral.</summary>
    public bool NGear;

    /// <summary>From 0, which is first gear and also serves for reverse.</summary>
    public int currentGear;

    public int direction = Forward;
    public bool changingGear;

    /// <summary>For each gear, the torque multiplier over the wheels' speed.</summary>
    public Curve[] engineTorqueCurve = [];

    /// <summary>The speed at which each gear but the last shifts up.</summary>
    public float[] targetSpeedForGear = [];

    public float[] maxSpeedForGear = [];
    public bool autoGenerateGearCurves = true;
    public bool autoGenerateTargetSpeedsForChangingGear = true;

    // What the torque curves were last made for.
    public float orgMaxSpeed;
    public float orgGearShiftingThreshold;

    /// <summary>From 0, closed, to 1, open.</summary>
    public float clutchInput;

    /// <summary>Keeps the clutch open at a standing start until the revs have risen.</summary>
    public bool useClutchMarginAtFirstGear = true;

    /// <summary>Rises to 1 under throttle and falls to 0 without.</summary>
    public float launched;

    /// <summary>The first gear's clutch needs a speed to shift up at, and there are names for only so many.</summary>
    private int GearCount => Maths.Clamp(stats.totalGears, 2, GEARS.Length);

    private void TorqueCurve()
    {
        int gears = GearCount;
        Array.Resize(ref maxSpeedForGear, gears);
        Array.Resize(ref targetSpeedForGear, gears - 1);

        for (int gear = 0; gear < gears; gear++)
        {
            maxSpeedForGear[gear] = GearCurves.TopSpeed(gear, gears, maxSpeed);
            if (autoGenerateTargetSpeedsForChangingGear && gear < gears - 1)
            {
                targetSpeedForGear[gear] = maxSpeed * Maths.Clamp01(stats.gearShiftingThreshold) * (gear + 1) / gears;
            }
        }

        bool areCurvesStale = orgMaxSpeed != maxSpeed || orgGearShiftingThreshold != stats.gearShiftingThreshold;
        if (autoGenerateGearCurves && areCurvesStale)
        {
            engineTorqueCurve = GearCurves.Make(gears, maxSpeed);
            currentGear = 0;
            orgMaxSpeed = maxSpeed;
            orgGearShiftingThreshold = stats.gearShiftingThreshold;
        }
    }

    private void GearBox()
    {
        if (!changingGear && WantedGear() is { } gear)
        {
            StartRoutine(ChangingGear(gear));
        }
    }

    private int? WantedGear() =>
        ShouldEngageReverse() ? ReverseGear
        : ShouldLeaveReverse() ? 0
        : ShouldShiftUp() ? currentGear + 1
        : ShouldShiftDown() ? currentGear - 1
        : null;

    private bool ShouldEngageReverse() =>
        !semiAutomaticGear && direction != Reverse && brakeInput > PedalDown && ForwardSpeed < CrawlMetresPerSecond;

    private bool ShouldLeaveReverse() =>
        !semiAutomaticGear && direction == Reverse && brakeInput < PedalUp && ForwardSpeed > -CrawlMetresPerSecond;

    private bool ShouldShiftUp() =>
        currentGear < GearCount - 1
        && speed >= targetSpeedForGear[currentGear]
        && (!FrontLeftWheelCollider.Exists() || FrontLeftWheelCollider.wheelCollider.Rpm > 0f)
        && !(semiAutomaticGear && direction == Reverse);

    /// <summary>Shifts down later than up, so that the gearbox doesn't hunt around a shift speed.</summary>
    private bool ShouldShiftDown() =>
        currentGear > 0 && direction != Reverse && speed < targetSpeedForGear[currentGear - 1] * DownshiftMargin;

    private IEnumerator<Wait> ChangingGear(int gear)
    {
        changingGear = true;
        audioCar.OrNull()?.PlayShiftSound();
        yield return Wait.Seconds(stats.gearShiftingDelay);

        currentGear = Math.Max(gear, 0);
        direction = gear == ReverseGear ? Reverse : Forward;
        changingGear = false;
    }

    private void Clutch()
    {
        idleInput = engineRunning ? 1f - Maths.Clamp01(engineRPM / engine.rpmMin) : 0f;

        float target = currentGear == 0 ? FirstGearClutch() : changingGear ? 1f : 0f;
        float eased = Maths.Lerp(clutchInput, target, ClutchRate * Clock.PhysicsStep);
        bool isForcedOpen = cutGas || NGear || handbrakeInput >= PedalUp;
        clutchInput = isForcedOpen ? 1f : Maths.Clamp01(eased);
    }

    /// <summary>Slips most at a standstill, and has closed by the first shift.</summary>
    private float FirstGearClutch()
    {
        if (useClutchMarginAtFirstGear && launched < LaunchMargin)
        {
            return 1f;
        }

        float rimSpeed = MeanRimSpeed(RearLeftWheelCollider, RearRightWheelCollider);
        float slip = stats.clutchInertia * (1f - Maths.Clamp01(rimSpeed / targetSpeedForGear[0]));
        return Maths.Lerp(1f, slip, _gasInput);
    }

    /// <summary>The limiter's cuts don't count as lifting, or a car revving on the spot might never get away.</summary>
    private void UpdateLaunch()
    {
        if (!cutGas)
        {
            launched = Maths.Clamp01(launched + (_gasInput < PedalUp ? -1f : _gasInput) * Clock.Delta);
        }
    }
}
