/*
 * Turns the car's pedal, handbrake and steering inputs into this wheel's motor torque, steer angle
 * and brake torque, each time ManualUpdate runs. The slip and rim speed it reads are those that
 * ManualFixedUpdate stored last. The driver's brakes and stability control write the same brake
 * torque, and stability control runs second, so its value stands when it acts.
 */
namespace Karvelo.Game;

// Drive, steering and brakes, with the aids that act on each wheel.
public sealed partial class VKT_WheelCollider
{
    private const float TractionControlFromRpm = 100f;
    private const float TractionControlFromSlip = 0.25f;
    private const float HandbrakeBitesAt = 0.1f;
    private const float HandbrakeStrength = 1.5f;
    private const float HandbrakeOverridesStabilityAt = 0.5f;
    private const float RearBrakeShare = 0.5f;
    private const float AntiLockFromKmh = 30f;
    private const float AntiLockTorque = 50f; // newton metres

    private void ApplyMotorTorque(float torque)
    {
        if (Car.TCS)
        {
            torque = WithTractionControl(torque);
        }

        float gearing = Car.engineTorqueCurve[Car.currentGear].Evaluate(wheelRPMToSpeed * Car.direction);
        float throttle = (1f - Car.clutchInput) * Car._boostInput * Car._gasInput;
        wheelCollider.MotorTorque = Car.OverTorque ? 0f : torque * throttle * gearing * Car.direction;
    }

    private float WithTractionControl(float torque)
    {
        if (MathF.Abs(wheelCollider.Rpm) < TractionControlFromRpm)
        {
            Car.TCSAct = false;
            return torque;
        }

        // A slip of 0.5 on a torque of 400 at strength 1 cuts 200, if the engine's torque is at
        // least that. From 0 to 0.25 the cut clamps to zero. A negative slip lowers the torque
        // too, but leaves the flag unset.
        float slip = currentGroundHit.ForwardSlip;
        float cut = slip * torque * Car.TCSStrength;
        Car.TCSAct = slip > TractionControlFromSlip;

        return Car.TCSAct
            ? torque - Maths.Clamp(cut, 0f, Car.engine.engineTorque)
            : torque + Maths.Clamp(cut, -Car.engine.engineTorque, 0f);
    }

    private void ApplySteering()
    {
        // The sum is clamped below, so counter-steering cannot turn the wheel beyond the current
        // full lock.
        float counterSteer = Car.applyCounterSteering && Car.currentGear != 0 ? Car.driftAngle : 0f;
        wheelCollider.SteerAngle = Car.curMaxSteerAngle * Maths.Clamp(Car._steerInput + counterSteer, -1f, 1f);
    }

    private void ApplyDriverBrakes()
    {
        if (Car.handbrakeInput <= HandbrakeBitesAt)
        {
            ApplyBrakeTorque(Car.brakeTorque * Car._brakeInput * (frontWheel ? 1f : RearBrakeShare), abs: true);
        }
        else if (!frontWheel)
        {
            ApplyBrakeTorque(Car.brakeTorque * HandbrakeStrength * Car.handbrakeInput, abs: true);
        }
    }

    /// <summary>While one axle slides, the other's wheel on the side it slides to is braked.</summary>
    private void ApplyStabilityBrakes()
    {
        bool otherAxleSlides = frontWheel ? Car.underSteering : Car.overSteering;
        if (Car.ESP && Car.handbrakeInput < HandbrakeOverridesStabilityAt && otherAxleSlides)
        {
            // A rear slip of -0.4 brakes the front left wheel with 0.4 of the scaled torque and
            // sets the front right one to 0.
            float slip = frontWheel ? Car.rearSlip : Car.frontSlip;
            ApplyBrakeTorque(Car.brakeTorque * Car.ESPStrength * MathF.Max(0f, leftWheel ? -slip : slip), abs: false);
        }
    }

    /// <summary>Once one wheel has set the anti-lock off, it frees those after it in this frame too.</summary>
    private void ApplyBrakeTorque(float brake, bool abs)
    {
        if (abs && Car.ABS && Car.handbrakeInput <= HandbrakeBitesAt && Car.speed > AntiLockFromKmh)
        {
            // The clamp makes the torque almost a switch: from 1 newton metre up the slip counts
            // in full, and without braking it counts as zero.
            Car.ABSAct |= MathF.Abs(currentGroundHit.ForwardSlip) * Maths.Clamp01(brake) >= Car.ABSThreshold;
        }

        wheelCollider.BrakeTorque = abs && Car.ABSAct ? AntiLockTorque : brake;
    }
}
