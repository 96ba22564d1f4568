namespace Karvelo.Game;

// The engine: starting it, the pedals as it sees them, its revs, the limiter and the boost reserve.
public sealed partial class VKT_CarControllerV3
{
    private const float StartSeconds = 1f;
    private const float LeastFuel = 0.25f;
    private const float BoostThreshold = 1.5f;
    private const float LeastGasToBoost = 0.5f;
    private const float LeastGasToUseBoostUp = 0.8f;
    private const float RpmPerStepAndInertia = 100f;

    // Shares of the engine's top revs.
    private const float FreeRevs = 1.02f;
    private const float HighestRevs = 1.1f;
    private const float LimiterRelease = 0.95f;

    // How fast the smoothed revs follow, per second, at rest and at the top.
    private const float SlowRevFollowRate = 5f;
    private const float FastRevFollowRate = 50f;

    public Engine engine = null!;
    public bool runEngineAtAwake = true;
    public bool engineRunning;
    public bool engineStarting;
    public bool useRevLimiter = true;

    /// <summary>The rev limiter has cut the throttle.</summary>
    public bool cutGas;

    public float fuelInput;
    public float idleInput;

    /// <summary>Follows <see cref="rawEngineRPM"/> smoothly.</summary>
    public float engineRPM;

    public float rawEngineRPM;

    public bool useNOS;
    public float boostCur;
    public float boostMax = 100f;
    public float boostUsageRate = 20f; // a second
    public float boostRechargeRate = 20f; // a second
    public float boostRechargeCooldown = 1f; // seconds
    public float boostLastUse;

    /// <summary>The throttle that reaches the engine. In an automatic's reverse, that is the brake pedal.</summary>
    public float _gasInput => fuelInput <= LeastFuel || changingGear || cutGas
        ? 0f
        : Maths.Clamp01(PedalsAreSwapped ? brakeInput : gasInput);

    /// <summary>The pedal that reaches the brakes. In an automatic's reverse, that is the throttle.</summary>
    public float _brakeInput => cutGas && !semiAutomaticGear
        ? 0f
        : Maths.Clamp01(PedalsAreSwapped ? gasInput : brakeInput);

    /// <summary>What the boost multiplies the torque by just now.</summary>
    public float _boostInput =>
        useNOS && _gasInput >= LeastGasToBoost && boostCur > 0f ? boostInput : PlayerBase.NoBoost;

    public bool IsBoosting => boostCur > 0f && boostInput >= BoostThreshold;

    /// <summary>The engine may not drive the wheels.</summary>
    public bool OverTorque => speed > maxSpeed || !engineRunning;

    /// <summary>In an automatic's reverse, the brake drives backwards and the gas brakes.</summary>
    public bool PedalsAreSwapped => !semiAutomaticGear && direction == Reverse;

    public void StartEngine() => StartRoutine(StartEngineDelayed());

    public void KillEngine()
    {
        fuelInput = 0f;
        engineRunning = false;
    }

    public void KillOrStartEngine()
    {
        if (engineStarting)
        {
            return;
        }

        if (engineRunning)
        {
            KillEngine();
        }
        else
        {
            StartEngine();
        }
    }

    /// <summary>Fits an engine by its index in the options catalogue.</summary>
    public void SetEngine(int index)
    {
        engine = CarCustomization.I.engines[index].engine;
        audioCar.OrNull()?.engine.sound = engine.sound;
    }

    private IEnumerator<Wait> StartEngineDelayed()
    {
        engineStarting = true;
        engineRunning = false;
        yield return Wait.Seconds(StartSeconds);

        fuelInput = 1f;
        engineRunning = true;
        engineStarting = false;
    }

    /// <summary>With the clutch closed the revs follow the wheels; with it open, the throttle.</summary>
    private void Engine()
    {
        float drivenSpeed = stats.driveType == DriveType.FWD
            ? MeanRimSpeed(FrontLeftWheelCollider, FrontRightWheelCollider)
            : MeanRimSpeed(RearLeftWheelCollider, RearRightWheelCollider);
        float fromWheels = Maths.Clamp01((1f - clutchInput) * drivenSpeed * direction / maxSpeedForGear[currentGear]);
        float wanted = engine.rpmMax * FreeRevs * Maths.Clamp01(fromWheels + idleInput + _gasInput * clutchInput);

        float revs = Maths.MoveTowards(rawEngineRPM, wanted, engine.engineInertia * RpmPerStepAndInertia);
        rawEngineRPM = Maths.Clamp(revs, 0f, engine.rpmMax * HighestRevs) * fuelInput;

        float followRate = Maths.Lerp(SlowRevFollowRate, FastRevFollowRate, rawEngineRPM / engine.rpmMax);
        engineRPM = Maths.Lerp(engineRPM, rawEngineRPM, followRate * Clock.PhysicsStep);
    }

    private void RevLimiter()
    {
        if (useRevLimiter && engineRPM >= engine.rpmMax)
        {
            cutGas = true;
        }
        else if (engineRPM < engine.rpmMax * LimiterRelease)
        {
            cutGas = false;
        }
    }

    private void NOS()
    {
        if (!useNOS || !engineRunning || engineStarting)
        {
            return;
        }

        if (boostInput > BoostThreshold && gasInput >= LeastGasToUseBoostUp && boostCur > 0f)
        {
            boostCur -= boostUsageRate * Clock.PhysicsStep;
            boostLastUse = Clock.Time;
        }
        else if (Clock.Time - boostLastUse > boostRechargeCooldown)
        {
            boostCur += boostRechargeRate * Clock.PhysicsStep;
        }

        boostCur = Maths.Clamp(boostCur, 0f, boostMax);
    }

    private static float MeanRimSpeed(VKT_WheelCollider left, VKT_WheelCollider right) =>
        ((left.OrNull()?.wheelRPMToSpeed ?? 0f) + (right.OrNull()?.wheelRPMToSpeed ?? 0f)) / 2f;
}
