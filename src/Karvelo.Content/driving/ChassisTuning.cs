namespace Karvelo.Content;

/// <summary>What gives a car its character beyond its statistics: its balance, its springs and its tyres.</summary>
public sealed class ChassisTuning
{
    /// <summary>The share of the weight that rests on the front axle.</summary>
    public float frontWeight = 0.52f;

    /// <summary>Of the centre of mass above the ground, in metres. The higher, the more the car leans.</summary>
    public float weightHeight = 0.48f;

    /// <summary>How fast the body bounces on its springs.</summary>
    public float springHertz = 2f;

    /// <summary>At 1 the body settles without a bounce.</summary>
    public float damping = 0.5f;

    // The share of its speed and of its spin that the car loses in a second.
    public float drag = 0.03f;
    public float spinDrag = 0.3f;

    // How readily a spinning or locked tyre slides sideways, from 0 to 1.
    public float frontSlide = 0.3f;
    public float rearSlide = 0.8f;

    // The steering helper's strengths: on the direction of travel, and on the car's turn.
    public float travelHelp = 0.2f;
    public float turnHelp = 0.35f;

    /// <summary>From rest, the engine revs up for a moment before the clutch bites.</summary>
    public bool revsBeforeLaunch;

    public static ChassisTuning Of(int car) => Assets.Load<ChassisTuning[]>("Catalogues/Chassis")[car];
}
