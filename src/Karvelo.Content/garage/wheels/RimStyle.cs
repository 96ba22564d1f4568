namespace Karvelo.Content;

/// <summary>
/// The look of one rim. Lengths are shares of the tyre's radius, and depths of the wheel model's width.
/// </summary>
public sealed record RimStyle(string Name)
{
    public static IReadOnlyList<RimStyle> All { get; } =
    [
        new("Steel")
        {
            Radius = 0.62f, Spokes = 8, HubWidth = 0.16f, TipWidth = 0.2f, Dish = 0.37f, Band = 0.09f, Cap = 0.24f,
        },
        new("Star") { Radius = 0.7f, Spokes = 5, HubWidth = 0.2f, TipWidth = 0.15f },
        new("Turbine") { Radius = 0.69f, Spokes = 12, HubWidth = 0.07f, TipWidth = 0.12f, Twist = 24, Dish = 0.26f },
        new("Mesh")
        {
            Radius = 0.68f, Spokes = 8, Fork = 17, HubWidth = 0.04f, TipWidth = 0.04f, Dish = 0.25f, ChromeLip = true,
        },
        new("Deep dish")
        {
            Radius = 0.66f, Spokes = 5, HubWidth = 0.24f, TipWidth = 0.1f, Recess = 0.16f,
            ChromeLip = true, Cap = 0.13f,
        },
        new("Aero")
        {
            Radius = 0.72f, Spokes = 10, HubWidth = 0.1f, TipWidth = 0.2f, Twist = -22, Dish = 0.48f, Band = 0.04f,
        },
        new("Petal")
        {
            Radius = 0.71f, Spokes = 5, HubWidth = 0.14f, TipWidth = 0.4f, Recess = 0.07f, ChromeLip = true,
        },
        new("Split spoke") { Radius = 0.75f, Spokes = 6, Fork = 9, HubWidth = 0.06f, TipWidth = 0.05f, Concave = 0.1f },
        new("Beadlock")
        {
            Radius = 0.63f, Spokes = 6, HubWidth = 0.17f, TipWidth = 0.2f, Recess = 0.09f,
            Band = 0.08f, LipBolts = 18, Cap = 0.15f,
        },
        new("Speedway")
        {
            Radius = 0.65f, Spokes = 10, HubWidth = 0.1f, TipWidth = 0.13f, Recess = 0.2f, Dish = 0.3f, Band = 0.06f,
        },
    ];

    /// <summary>Where the rim meets the tyre.</summary>
    public float Radius { get; init; }

    public int Spokes { get; init; }

    /// <summary>A spoke's width where it leaves the dish.</summary>
    public float HubWidth { get; init; }

    /// <summary>A spoke's width where it meets the barrel.</summary>
    public float TipWidth { get; init; }

    /// <summary>Degrees by which a spoke's tip trails its root.</summary>
    public float Twist { get; init; }

    /// <summary>Above zero, each spoke is two, whose tips part by so many degrees either way.</summary>
    public float Fork { get; init; }

    /// <summary>The radius of the solid middle.</summary>
    public float Dish { get; init; } = 0.2f;

    /// <summary>The width of a solid ring around the spokes' tips.</summary>
    public float Band { get; init; }

    /// <summary>How far the spokes lie behind the lip.</summary>
    public float Recess { get; init; } = 0.02f;

    /// <summary>How much deeper still the middle lies.</summary>
    public float Concave { get; init; }

    /// <summary>The radius of the hub cap.</summary>
    public float Cap { get; init; } = 0.075f;

    public bool ChromeLip { get; init; }

    public int LipBolts { get; init; }
}
