/*
 * Turns the wheel's current ground hit into slip, skid marks, friction curves and tyre smoke.
 * SkidMarks stores the slip that IsSkidding reads, so Frictions switches the smoke by whatever
 * SkidMarks last measured. Frictions looks up the ground at intervals and, under the drift preset,
 * reshapes the curves on each grounded call. The curves are kept in fields, and a change to them
 * reaches the physics only through WriteFriction.
 */
namespace Karvelo.Game;

// What passes between the tyre and the ground: grip, skid marks and smoke.
public sealed partial class VKT_WheelCollider
{
    private const float SkidFromSidewaysSlip = 0.25f;
    private const float SkidFromForwardSlip = 0.5f;
    private const float MarksFromMetresPerSecond = 1f;

    /// <summary>A mark is laid this many steps ahead, so that it reaches the tyre as drawn.</summary>
    private const float MarkLeadSteps = 2f;

    /// <summary>
    /// Must equal VKT_Skidmarks.None, because lastSkidmark is passed to AddSkidMark and may be set
    /// from its result.
    /// </summary>
    private const int NoSkidmark = -1;
    private const float GroundRefreshSeconds = 0.1f;
    private const float SmokeSpeedShare = 0.1f;

    /// <summary>The ground last seen under the wheel.</summary>
    public GameSettings.GroundType gT = null!;

    /// <summary>
    /// Starts below zero so that the first grounded call of Frictions looks up the ground at once.
    /// </summary>
    public float nextphysMatUpdate = -1f;

    public float wheelSlipAmountForward;
    public float wheelSlipAmountSideways;
    public float totalSlip;

    public FrictionCurve forwardFrictionCurve;
    public FrictionCurve sidewaysFrictionCurve;

    // Added to the stiffness of each curve.
    public float fowFrictionMod;
    public float sidFrictionMod;

    // The most grip that the drift preset leaves, while sliding and at the peak.
    public float minForwardStiffness = 0.75f;
    public float maxForwardStiffness = 1f;
    public float minSidewaysStiffness = 0.75f;
    public float maxSidewaysStiffness = 1f;

    public VKT_Skidmarks skidmarks = null!;
    public int lastSkidmark = NoSkidmark;
    public float skidWidth = 0.275f;

    public Entity psSpawn = null!;
    public ParticleManager.ParticleSystemCustom psS = null!;

    /// <summary>The grip of the tyre that is fitted now.</summary>
    public float tyreFrictionFactor => frontWheel ? Car.tyreFrictionFactorFront : Car.tyreFrictionFactorRear;

    /// <summary>
    /// Either slip alone is enough, but forward slip must be twice as large as sideways slip to
    /// count.
    /// </summary>
    private bool IsSkidding =>
        wheelSlipAmountSideways > SkidFromSidewaysSlip || wheelSlipAmountForward > SkidFromForwardSlip;

    /// <summary>A curve through other points, with the same stiffness.</summary>
    public static FrictionCurve SetFrictionCurves(
        FrictionCurve curve, float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue) =>
        new(extremumSlip, extremumValue, asymptoteSlip, asymptoteValue, curve.Stiffness);

    /// <summary>Hands the two stored curves to the physics.</summary>
    public void WriteFriction()
    {
        wheelCollider.ForwardFriction = forwardFrictionCurve;
        wheelCollider.SidewaysFriction = sidewaysFrictionCurve;
    }

    private void SkidMarks()
    {
        wheelSlipAmountSideways = MathF.Abs(currentGroundHit.SidewaysSlip);
        wheelSlipAmountForward = MathF.Abs(currentGroundHit.ForwardSlip);
        // Forward slip counts half: 0.3 sideways and 0.4 forward give 0.5. The mark's intensity
        // below is the plain mean instead, here 0.35.
        totalSlip = wheelSlipAmountSideways + wheelSlipAmountForward / 2f;

        if (!IsSkidding || Car.vel.Length() <= MarksFromMetresPerSecond)
        {
            // Forgetting the last section ends the strip, so the next skid begins a new one
            // instead of being joined to this one across the gap.
            lastSkidmark = NoSkidmark;
            return;
        }

        // At 20 m/s with a step of 0.02 s, the lead is 20 × 2 × 0.02 = 0.8 m. Only the flat part
        // of the velocity is used.
        Vector3 point = currentGroundHit.Point + Car.vel.Flat * (MarkLeadSteps * Clock.PhysicsStep);
        float intensity = (wheelSlipAmountForward + wheelSlipAmountSideways) / 2f;
        lastSkidmark = skidmarks.AddSkidMark(
            point, currentGroundHit.Normal, intensity, lastSkidmark, gT.uvCoordinates, skidWidth);
    }

    private void Frictions()
    {
        if (!currentGrounded)
        {
            // In the air only the smoke changes; the curves and gT stay as the last ground left
            // them.
            psS.enabled = false;
            return;
        }

        if (Clock.Time > nextphysMatUpdate)
        {
            nextphysMatUpdate = Clock.Time + GroundRefreshSeconds;
            RefreshGround();
        }

        psS.enabled = IsSkidding;
        if (GameSettings.behaviorType == GameSettings.BehaviorType.Drift)
        {
            Drift();
        }
    }

    private void RefreshGround()
    {
        gT = GameSettings.I.GetGroundType(currentGroundHit.Collider?.Material);
        // Changes systems only when the ground calls for another kind of smoke. The returned
        // system must replace psS, since later writes go to it.
        if (gT.skidParticlesIndex != psS.psId)
        {
            psS = ParticleManager.ChangeTo(psS, gT.skidParticlesIndex);
        }

        // The modifier is added after the tyre's factor, so better tyres don't scale it: ground
        // 1.2 × tyre 0.5 + modifier 0.1 = 0.7.
        float forward = fowFrictionMod + gT.forwardStiffness * tyreFrictionFactor;
        float sideways = sidFrictionMod + gT.sidewaysStiffness * tyreFrictionFactor;
        forwardFrictionCurve = forwardFrictionCurve with { Stiffness = forward };
        sidewaysFrictionCurve = sidewaysFrictionCurve with { Stiffness = sideways };
        WriteFriction();
        wheelCollider.DampingRate = gT.damp;
    }

    /// <summary>Loosens the tyre the more it slides. The rear tyres keep their drive.</summary>
    private void Drift()
    {
        const float squaredSpeedAtNoGrip = 10f;
        const float slidingGrip = 0.75f;
        const float leastSideways = 0.5f;
        float leastForward = frontWheel ? 0.1f : 1f;

        float across = Vector3.Dot(Car.vel, Entity.Right);
        float spin = currentGroundHit.ForwardSlip;
        // Sliding across at 2 m/s with a forward slip of 0.4 gives 4 / 10 + 0.16 / 2 = 0.48. The
        // sideways curve then peaks at 1 - 0.48 = 0.52 and levels off at 0.75 - 0.24 = 0.51, both
        // just above the floor of 0.5.
        float slide = across * across / squaredSpeedAtNoGrip + spin * spin / 2f;

        // Only the two values change. Stiffness keeps what RefreshGround worked out, so ground and
        // tyre still count in a drift.
        forwardFrictionCurve = Loosened(forwardFrictionCurve, leastForward, maxForwardStiffness, minForwardStiffness);
        sidewaysFrictionCurve =
            Loosened(sidewaysFrictionCurve, leastSideways, maxSidewaysStiffness, minSidewaysStiffness);

        FrictionCurve Loosened(FrictionCurve curve, float least, float mostAtPeak, float mostSliding) => curve with
        {
            ExtremumValue = Maths.Clamp(1f - slide, least, mostAtPeak),
            AsymptoteValue = Maths.Clamp(slidingGrip - slide / 2f, least, mostSliding),
        };
    }

    private void PlaceSmoke()
    {
        // Written to whichever system psS holds now, so one that RefreshGround has swapped in gets
        // its place here too.
        psS.pos = psSpawn.Position;
        psS.vel = -psSpawn.Forward * psS.startSpeed * SmokeSpeedShare;
    }
}
