namespace Karvelo.Engine;

/// <summary>
/// A tyre's grip over its slip. It rises from zero to the extremum and then goes to the asymptote. The value times
/// the stiffness times the wheel's load is the force.
/// </summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1f)
{
    /// <summary>The steepness at no slip, which is the steepest.</summary>
    internal float Slope => 2f * ExtremumValue * Stiffness / ExtremumSlip;

    /// <summary>The force for each newton of load, at a slip of either sign.</summary>
    public float Evaluate(float slip)
    {
        slip = MathF.Abs(slip);
        if (slip <= ExtremumSlip)
        {
            float rise = slip / ExtremumSlip;
            return rise * (2f - rise) * ExtremumValue * Stiffness;
        }

        // An asymptote that lies before the extremum is reached just after it.
        float fall = Maths.SmoothStep(ExtremumSlip, MathF.Max(AsymptoteSlip, ExtremumSlip * 1.5f), slip);
        return Maths.Lerp(ExtremumValue, AsymptoteValue, fall) * Stiffness;
    }
}
