/*
 * Turns setup numbers into values on the car's controller, wheels and rigid body. The aids, camber
 * and suspension each take their own number, while ApplyCarStats needs the whole setup array,
 * because CarStats works out mass, forces and grip from it.
 */
namespace Karvelo.Game;

// The choices that change how the car drives.
public sealed partial class CarInfo
{
    private const int StrongAid = 2;
    private const float StrongAbsSlip = 0.3f;
    private const float MildAbsSlip = 0.5f;
    private const float TcsStrengthPerLevel = 0.5f;
    private const float EspStrengthPerLevel = 0.125f;

    private const float StockTravel = 0.1f; // metres
    private const float ShortestTravel = 0.075f; // metres
    private const float RaisingStepsPerMetre = 50;
    private const float LoweringStepsPerMetre = 100;

    public CarStats stats => components.controller.stats;

    private VKT_CarControllerV3 Controller => components.controller;

    public void ApplyABS(int v)
    {
        Controller.ABS = v != 0;
        // Level 2 gets the lower threshold, 0.3; level 1 gets 0.5. At level 0 the threshold is set
        // too, but ABS is off.
        Controller.ABSThreshold = v == StrongAid ? StrongAbsSlip : MildAbsSlip;
    }

    public void ApplyTCS(int v)
    {
        Controller.TCS = v != 0;
        // Strength grows with the level, so level 2 gives 1.
        Controller.TCSStrength = v * TcsStrengthPerLevel;
    }

    public void ApplyESP(int v)
    {
        Controller.ESP = v != 0;
        Controller.ESPStrength = v * EspStrengthPerLevel;
    }

    /// <param name="i">Degrees.</param>
    public void ApplyCamber(int i)
    {
        foreach (VKT_WheelCollider wheel in WheelColliders)
        {
            wheel.camber = i;
        }
    }

    /// <param name="f">Steps above or below the stock height.</param>
    /// <param name="lerp">Eases the car there.</param>
    public void ApplySuspension(float f, bool lerp)
    {
        // A step up is twice a step down: 1 gives 0.12 m and -1 gives 0.09 m. At -3 the sum is
        // 0.07 m, which the limit below raises to 0.075 m.
        float travel = StockTravel + f / (f > 0 ? RaisingStepsPerMetre : LoweringStepsPerMetre);

        // Reuses the component from an earlier call, so that repeated changes retarget one easing
        // instead of adding more.
        var lsh = Controller.Entity.Get<LerpSuspensionHeight>() ?? Controller.Entity.Add<LerpSuspensionHeight>();
        lsh.SetTarget(MathF.Max(ShortestTravel, travel), lerp);
    }

    public void ApplyCarStats(int[] s)
    {
        components.rigid.Mass = stats.GetWeight(s);
        Controller.downForce = stats.GetDownForce(s);
        Controller.brakeTorque = stats.GetBrakeTorque(s);
        carStrength = stats.GetStrength(s);

        // The drive type shifts the balance between the axles. From a grip of 1, FWD gets 1.1
        // front and 1 rear, RWD 1.1 and 1.4, and any other drive 0.9 on both.
        float grip = stats.GetTyreFrictionFactor(s);
        (Controller.tyreFrictionFactorFront, Controller.tyreFrictionFactorRear) = stats.driveType switch
        {
            VKT_CarControllerV3.DriveType.FWD => (grip + 0.1f, grip),
            VKT_CarControllerV3.DriveType.RWD => (grip + 0.1f, grip + 0.4f),
            _ => (grip - 0.1f, grip - 0.1f),
        };
    }
}
