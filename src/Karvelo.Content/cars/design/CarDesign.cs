namespace Karvelo.Content.CarBuilding;

/// <summary>
/// Everything that makes one car differ from the next. All figures are metres: z runs forward from midway between the
/// axles, heights are above the ground, and widths are half widths, from the centre line.
/// </summary>
internal sealed record CarDesign
{
    public required string Name { get; init; }

    public required Axles Axles { get; init; }

    public required BodyShape Body { get; init; }

    public required CabinShape Cabin { get; init; }

    /// <summary>The engine's z. The lid over it is the hood, and the other one the trunk.</summary>
    public required float EngineAt { get; init; }

    public required RearOpening Opening { get; init; }

    /// <summary>For a front lid that must be narrower than the room between the wheels.</summary>
    public float? FrontLidHalfWidth { get; init; }

    /// <summary>Lamps, grilles, bumpers and the like. Later ones lie over earlier ones.</summary>
    public required IReadOnlyList<Detail> Details { get; init; }

    /// <summary>How far from the centre line the exhaust pipes end, and how high.</summary>
    public (float Across, float Up)? ExhaustAt { get; init; }

    /// <summary>For a car whose number goes elsewhere than in the usual place on its door.</summary>
    public NumberPlace? NumberPlace { get; init; }

    public Color Upholstery { get; init; } = Color.Hex(0x33363C);

    public bool HasEngineInFront => EngineAt > 0f;
}

/// <summary>The z and the height of the middle of the race number on the side, and how tall its plate is.</summary>
internal sealed record NumberPlace(float At, float Up, float Height);

/// <summary>Adds one feature to a car that is being built.</summary>
internal delegate void Detail(CarBuilder car);

/// <summary>The wheels and the arches over them.</summary>
internal sealed record Axles(float Wheelbase, float Radius, float TyreWidth)
{
    public float RearRadius { get; init; } = Radius;

    public float RearTyreWidth { get; init; } = TyreWidth;

    /// <summary>Between a tyre and its arch.</summary>
    public float Clearance { get; init; } = 0.045f;

    /// <summary>How far the arches' lips stand out from the body.</summary>
    public float Flare { get; init; } = 0.02f;

    public float LipWidth { get; init; } = 0.06f;

    public Swatch Lip { get; init; } = Swatch.Paint;

    /// <summary>From 0 for round arches to 1 for nearly square ones.</summary>
    public float Squareness { get; init; }

    /// <summary>The z of a third axle.</summary>
    public float? MiddleAxle { get; init; }

    /// <summary>Runs on caterpillar tracks under the body, and so has no arches.</summary>
    public bool IsTracked { get; init; }
}

/// <summary>The lid, hatch or gate at the back of a car.</summary>
/// <param name="Foot">The height of its lower edge on the tail.</param>
internal sealed record RearOpening(OpeningKind Kind, float HalfWidth, float Foot);

internal enum OpeningKind
{
    /// <summary>A lid behind the cabin.</summary>
    Lid,

    /// <summary>Hinged in the roof, with the rear window in it.</summary>
    Hatch,

    /// <summary>Drops from the end of an open load bed.</summary>
    Tailgate,
}
