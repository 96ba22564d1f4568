namespace Karvelo.Content.CarBuilding;

/// <summary>The glasshouse: a second shell that stands on the body, and how its windows are laid out.</summary>
internal sealed record CabinShape
{
    /// <summary>The wall's bands from this one up to but without <see cref="RoofRow"/> hold the windows.</summary>
    public const int GlassRow = 1;

    public const int RoofRow = 3;

    private const float StationMetres = 0.24f;

    /// <summary>
    /// At each level: the shares of the rake and of the lean used up there, and the metres rolled over.
    /// </summary>
    private static readonly (float Level, float Rake, float Lean, float Roll)[] Levels =
    [
        (0f, 0f, 0f, 0f), (0.06f, 0.045f, 0.04f, 0f), (0.5f, 0.41f, 0.44f, 0f),
        (0.88f, 0.79f, 0.92f, 0f), (0.965f, 0.9f, 1f, 0.03f), (1f, 1f, 1f, 0.1f),
    ];

    /// <summary>The z of the windscreen's foot and of the roof's front edge.</summary>
    public required Rake Windscreen { get; init; }

    /// <summary>The z of the rear wall's foot and of the roof's rear edge.</summary>
    public required Rake Back { get; init; }

    /// <summary>The height of the roof's edges, by z.</summary>
    public required Curve Roof { get; init; }

    /// <summary>At its foot, by z.</summary>
    public required Curve HalfWidth { get; init; }

    /// <summary>How far the sides lean in.</summary>
    public required float Lean { get; init; }

    /// <summary>The pillars between the side windows, from the front. The first is where the doors end.</summary>
    public required IReadOnlyList<Rake> Pillars { get; init; }

    /// <summary>Where the side windows end.</summary>
    public required Rake GlassEnd { get; init; }

    public float PillarWidth { get; init; } = 0.09f;

    public Swatch Pillar { get; init; } = Swatch.GlossBlack;

    /// <summary>The frames round the windows.</summary>
    public Swatch Surround { get; init; } = Swatch.Black;

    public Swatch RoofFinish { get; init; } = Swatch.Paint;

    /// <summary>The rear window's half width, and the share of the wall's height at which it starts.</summary>
    public (float HalfWidth, float Foot) RearWindow { get; init; } = (1f, 0f);

    public PlanEnd FrontCorners { get; init; } = new(CornerRadius: 0.05f, Sweep: 0.2f);

    public PlanEnd RearCorners { get; init; } = new(CornerRadius: 0.13f, Sweep: 0.1f);

    public float Camber { get; init; } = 0.04f;

    /// <summary>Has a second pair of doors, shown by their seams and handles.</summary>
    public bool HasRearDoors { get; init; }

    /// <param name="ground">The height of the body under a point.</param>
    public Hull ToHull(Func<float, float, float> ground) => new()
    {
        Rings =
        [
            .. Levels.Select(level => new HullRing(
                level.Level,
                Windscreen.At(level.Rake) - level.Roll * 0.5f,
                Back.At(level.Rake) + level.Roll * 0.5f,
                Lean * level.Lean + level.Roll)),
        ],
        HalfWidth = HalfWidth.Evaluate,
        Foot = ground,
        Deck = (share, z) => Roof.Evaluate(z) + Camber * (1f - share * share),
        Front = FrontCorners,
        Rear = RearCorners,
        CornerSteps = 1,
        StepsAcross = 3,
        StepsAlong = Math.Max(4, Maths.RoundToInt((Windscreen.At(0.8f) - Back.At(0.8f)) / StationMetres)),
        IsCabin = true,
    };
}

/// <summary>A leaning line in the side view, by its z at the foot of the cabin and at the roof.</summary>
internal readonly record struct Rake(float Foot, float Head)
{
    public float At(float share) => float.Lerp(Foot, Head, share);
}
