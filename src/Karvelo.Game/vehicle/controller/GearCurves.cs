namespace Karvelo.Game;

/// <summary>Shapes each gear's torque multiplier over speed, in km/h, from a car's top speed and gear count.</summary>
public static class GearCurves
{
    /// <summary>A gear runs this far beyond its even share of the top speed before the revs run out.</summary>
    private const float Overrun = 1.1f;

    private const float StandingPull = 2f;
    private const float FirstGearPeakPull = 2.5f;
    private const float FirstGearPeakShare = 0.2f;

    // What the gears above first lose of their pull, from rest and at their peak, towards the top gear.
    private const float StandingLoss = 0.95f;
    private const float PeakLoss = 0.5f;

    private const float EndPull = 0.15f;

    /// <summary>At twice its speed a gear holds the car back.</summary>
    private const float EngineBraking = -3f;

    public static float TopSpeed(int gear, int gears, float maxSpeed) => maxSpeed * Overrun * (gear + 1) / gears;

    public static Curve[] Make(int gears, float maxSpeed) =>
    [
        FirstGear(TopSpeed(0, gears, maxSpeed)),
        .. Enumerable.Range(1, gears - 1)
            .Select(gear => HigherGear((float)gear / gears, (gear + 1f) / gears, maxSpeed)),
    ];

    private static Curve FirstGear(float topSpeed) =>
        FlatAtRest((0f, StandingPull), (topSpeed * FirstGearPeakShare, FirstGearPeakPull), (topSpeed, 0f));

    /// <summary>A gear that serves between two shares of the top speed.</summary>
    private static Curve HigherGear(float from, float to, float maxSpeed) => FlatAtRest(
        (0f, 1f - StandingLoss * to),
        (maxSpeed * from / 2f, 1f - PeakLoss * from),
        (maxSpeed * to, EndPull),
        (maxSpeed * to * 2f, EngineBraking));

    private static Curve FlatAtRest(params (float Speed, float Pull)[] points)
    {
        CurveKey[] keys = [.. Curve.Smooth(points).Keys];
        keys[0] = keys[0] with { SlopeIn = 0f, SlopeOut = 0f };
        return new Curve(keys);
    }
}
