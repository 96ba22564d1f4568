namespace Karvelo.Content.CarBuilding;

/// <summary>The body below the windows, as a drawing office would give it: side view, plan and sections.</summary>
internal sealed record BodyShape
{
    /// <summary>Dents only show where vertices lie about this near each other.</summary>
    private const float StationMetres = 0.2f;

    public required BodyEnd Nose { get; init; }

    public required BodyEnd Tail { get; init; }

    /// <summary>The height of the wings' tops, by z.</summary>
    public required Curve Shoulder { get; init; }

    /// <summary>By z.</summary>
    public required Curve HalfWidth { get; init; }

    /// <summary>The height of the lower edge between the wheels.</summary>
    public required float Sill { get; init; }

    public required Section Section { get; init; }

    /// <summary>How much higher hood and deck are in the middle than at their edges.</summary>
    public float Camber { get; init; } = 0.04f;

    /// <summary>How far hood and deck sink between the wings, by z. Below zero it is a raised bonnet.</summary>
    public Curve? Valley { get; init; }

    public Hull ToHull(Axles axles) => new()
    {
        Rings =
        [
            .. Section.Levels.Select((level, i) => new HullRing(
                level.Height, Nose.At - Nose.Profile[i], Tail.At + Tail.Profile[i], level.Inset, level.IsCrease)),
        ],
        HalfWidth = HalfWidth.Evaluate,
        Foot = (_, z) => LowerEdge(z, axles),
        Deck = (share, z) => Shoulder.Evaluate(z) + Camber * (1f - share * share)
            - (Valley?.Evaluate(z) ?? 0f) * Maths.SmoothStep(0.95f, 0.45f, share),
        Front = new PlanEnd(Nose.CornerRadius, Nose.Sweep),
        Rear = new PlanEnd(Tail.CornerRadius, Tail.Sweep),
        CornerSteps = 2,
        StepsAcross = Valley?.Evaluate(axles.Wheelbase / 2f) > 0.05f ? 5 : 3,
        StepsAlong = Maths.RoundToInt((Nose.At - Tail.At - Nose.CornerRadius - Tail.CornerRadius) / StationMetres),
    };

    private float LowerEdge(float z, Axles axles)
    {
        BodyEnd end = z > 0f ? Nose : Tail;
        return Maths.Lerp(
            Sill, end.Foot, Maths.InverseLerp(axles.Wheelbase / 2f, MathF.Abs(end.At) - 0.2f, MathF.Abs(z)));
    }
}

/// <summary>The nose or the tail.</summary>
/// <param name="At">The z of its farthest point.</param>
/// <param name="Foot">The height of its lower edge.</param>
/// <param name="Profile">How far it falls back from there at each level of the section.</param>
/// <param name="Sweep">How far its corners lie behind its middle.</param>
internal sealed record BodyEnd(float At, float Foot, float[] Profile, float CornerRadius, float Sweep);

/// <summary>
/// Side views of noses and tails: metres behind the farthest point, at each level from the bottom up.
/// </summary>
internal static class EndProfile
{
    /// <summary>A moulded bumper that rolls back into the hood.</summary>
    public static readonly float[] Rounded = [0.06f, 0.012f, 0f, 0.015f, 0.055f, 0.14f, 0.27f];

    /// <summary>A moulded bumper under an upright panel.</summary>
    public static readonly float[] Stepped = [0.09f, 0.015f, 0f, 0.045f, 0.05f, 0.07f, 0.13f];

    /// <summary>Flat, and tucked under at the bottom.</summary>
    public static readonly float[] Upright = [0.14f, 0.06f, 0.015f, 0f, 0.005f, 0.025f, 0.08f];

    /// <summary>As good as vertical.</summary>
    public static readonly float[] Flat = [0.04f, 0.012f, 0f, 0f, 0.002f, 0.012f, 0.04f];

    /// <summary>Farthest out at the top, like a shark's nose or a cut-off tail.</summary>
    public static readonly float[] Undercut = [0.24f, 0.14f, 0.07f, 0.04f, 0.02f, 0f, 0.035f];

    /// <summary>Farthest out near the ground.</summary>
    public static readonly float[] Shovel = [0.03f, 0f, 0.005f, 0.04f, 0.11f, 0.22f, 0.36f];

    /// <summary>Round above and below.</summary>
    public static readonly float[] Bulbous = [0.17f, 0.06f, 0f, 0.012f, 0.06f, 0.16f, 0.3f];
}
