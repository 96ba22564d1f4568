namespace Karvelo.Engine;

// In this file a Vector2 lies on the ground: x along the wheel's right, y along its forward.
public sealed partial class Wheel
{
    /// <summary>Slip is a ratio to the speed, but never to less than this, in m/s.</summary>
    private const float SlipSpeedFloor = 3f;

    /// <summary>Below this speed, in m/s, the tread sticks to one spot of the ground.</summary>
    private const float StickingSpeed = 0.5f;

    /// <summary>How fast a sticking tread is drawn back to its spot, in shares a second.</summary>
    private const float AnchorRate = 20f;

    /// <summary>The tread lets go of its spot beyond this many metres.</summary>
    private const float AnchorReach = 0.03f;

    /// <summary>
    /// All tyres push at once and the body also turns, so each reckons with less than its whole share.
    /// </summary>
    private const float YieldingMassShare = 0.6f;

    /// <summary>How far the tread has been dragged from where it stuck.</summary>
    private Vector2 anchor;

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1f, 0.8f, 0.5f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1f, 0.5f, 0.75f);

    /// <summary>
    /// How much slip one way costs grip the other way: at 0 nothing, at 1 all that a real tyre loses. It is what makes
    /// a locked or spinning wheel slide sideways.
    /// </summary>
    public float SlipCoupling { get; set; } = 0.6f;

    private float SpinInertia => Mass * Radius * Radius / 2f;

    /// <summary>Spins the wheel up or down against the ground, and returns the impulse that the body gets.</summary>
    private Vector2 Grip(Vector2 travel, float load, float seconds)
    {
        float bodyMass = SprungMass * YieldingMassShare;
        float speed = MathF.Max(MathF.Abs(travel.Y), SlipSpeedFloor);
        anchor = travel.Length() < StickingSpeed ? anchor + travel * seconds : default;
        anchor = Vector2.Clamp(anchor, new Vector2(-AnchorReach), new Vector2(AnchorReach));

        Vector2 held = TreadImpulse(-travel - anchor * AnchorRate, speed, load * seconds, new Vector2(bodyMass));
        float neededBraking = spin * SpinInertia - held.Y * Radius;
        if (MathF.Abs(neededBraking) < BrakeTorque * seconds)
        {
            spin = 0f;
            return held;
        }

        anchor.Y = 0f;
        spin -= Maths.Sign(neededBraking) * BrakeTorque * seconds / SpinInertia;

        float rollingMass = 1f / (1f / bodyMass + Radius * Radius / SpinInertia);
        Vector2 sliding = new Vector2(0f, spin * Radius) - travel - anchor * AnchorRate;
        Vector2 rolling = TreadImpulse(sliding, speed, load * seconds, new Vector2(bodyMass, rollingMass));
        spin -= rolling.Y * Radius / SpinInertia;
        return rolling;
    }

    /// <param name="sliding">How fast the ground passes under the tread, in m/s.</param>
    /// <param name="masses">What gives way to the impulse in each direction, in kilograms.</param>
    private Vector2 TreadImpulse(Vector2 sliding, float speed, float loadImpulse, Vector2 masses)
    {
        Vector2 slip = Vector2.Abs(sliding) / speed;
        var peak = new Vector2(SidewaysFriction.ExtremumSlip, ForwardFriction.ExtremumSlip);
        Vector2 crossSlip = new Vector2(slip.Y / peak.Y, slip.X / peak.X) * peak * SlipCoupling;
        Vector2 felt = Vector2.Max(Vector2.SquareRoot(slip * slip + crossSlip * crossSlip), new Vector2(1e-6f));
        Vector2 byCurve = new Vector2(SidewaysFriction.Evaluate(felt.X), ForwardFriction.Evaluate(felt.Y))
            * slip / felt * loadImpulse;

        // The curve is so steep that it would overshoot and shudder. This is the impulse that suits the slip it leaves.
        Vector2 steepness = new Vector2(SidewaysFriction.Slope, ForwardFriction.Slope) * (loadImpulse / speed);
        Vector2 settling = Vector2.Abs(sliding) * steepness / (Vector2.One + steepness / masses);
        return Vector2.CopySign(Vector2.Min(byCurve, settling), sliding);
    }

    private Vector2 SlipOf(Vector2 travel, float wheelSpin) =>
        new Vector2(travel.X, wheelSpin * Radius - travel.Y) / MathF.Max(MathF.Abs(travel.Y), SlipSpeedFloor);
}
