namespace Karvelo.Game;

/// <summary>A car's handling figures, and what they add up to with a set of options fitted.</summary>
public sealed class CarStats
{
    public float baseStrength;
    public float baseWeight = 1500; // kilograms
    public float baseMaxSpeed = 200; // km/h
    public float baseBrakeTorque = 3000; // newton metres
    public float baseDownForce;
    public VKT_CarControllerV3.DriveType driveType;
    public float steerAngle = 40; // degrees, at a standstill
    public float highspeedsteerAngle = 15; // degrees
    public float highspeedsteerAngleAtspeed = 100; // km/h
    public float antiRollFrontHorizontal = 5000;
    public float antiRollRearHorizontal = 5000;
    public float antiRollVertical;
    public int totalGears;
    public float gearShiftingDelay = 0.35f; // seconds

    /// <summary>The share of the top speed at which the gears' target speeds end.</summary>
    public float gearShiftingThreshold = 0.85f;

    public float clutchInertia = 0.25f;

    /// <summary>A factor on the engine's torque.</summary>
    public float speedModifier = 1;

    /// <summary>Added to the tyres' stiffness on a rear-wheel-drive car.</summary>
    public float frictionModForward;

    /// <inheritdoc cref="frictionModForward"/>
    public float frictionModSide;

    /// <summary>Added to the garage's speed bar.</summary>
    public float statUISpeedModifier;

    private static CarCustomization Options => CarCustomization.I;

    public float GetWeight(int[] c) => GetWeight(
        c[CarInfo.IndexSidebars],
        c[CarInfo.IndexBumperFront],
        c[CarInfo.IndexBumperRear],
        c[CarInfo.IndexRollcage],
        c[CarInfo.IndexEngine]);

    public float GetStrength(int[] c) => GetStrength(
        c[CarInfo.IndexSidebars], c[CarInfo.IndexBumperFront], c[CarInfo.IndexBumperRear], c[CarInfo.IndexRollcage]);

    public float GetDownForce(int[] c) => baseDownForce + Options.spoilers[c[CarInfo.IndexSpoiler]].downForce;

    public float GetBrakeTorque(int[] c) => baseBrakeTorque + Options.brakes[c[CarInfo.IndexBrake]].brakeTorque;

    public float GetTyreFrictionFactor(int[] c) => Options.tyres[c[CarInfo.IndexTyre]].frictionFactor;

    /// <summary>The weight with side bars, front and rear bumper, cage and the engine of a global index.</summary>
    public float GetWeight(int s, int fb, int rb, int c, int e) =>
        baseWeight + Options.sidebars[s].weight + Options.bumpersFront[fb].weight + Options.bumpersRear[rb].weight
        + Options.cages[c].weight + Options.engines[e].engine.weight;

    /// <summary>The strength with side bars, front and rear bumper and cage.</summary>
    public float GetStrength(int s, int fb, int rb, int c) =>
        baseStrength + Options.sidebars[s].strength + Options.bumpersFront[fb].strength
        + Options.bumpersRear[rb].strength + Options.cages[c].strength;

    /// <summary>The weight with the car's saved choices, whatever it is previewing.</summary>
    public float GetWeight(CarInfo c) => GetWeight(CarInfo.GetLocalCarSettings(c.data));

    /// <summary>The strength with the car's saved choices, whatever it is previewing.</summary>
    public float GetStrength(CarInfo c) => GetStrength(CarInfo.GetLocalCarSettings(c.data));
}
