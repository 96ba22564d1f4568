namespace Karvelo.Content.CarBuilding;

/// <summary>
/// A body's side as seen from ahead: at seven shares of its height, how many metres it is drawn in, and whether a
/// crease runs along there.
/// </summary>
internal sealed class Section(params (float Height, float Inset, bool IsCrease)[] levels)
{
    private const bool Crease = true;
    private const bool Soft = false;

    /// <summary>Full and round, like a pebble.</summary>
    public static readonly Section Barrel = new(
        (0f, 0.075f, Soft), (0.14f, 0.028f, Soft), (0.38f, 0f, Soft), (0.62f, 0.004f, Soft),
        (0.8f, 0.03f, Soft), (0.93f, 0.08f, Soft), (1f, 0.16f, Soft));

    /// <summary>A sill, a hollow flank, and a sharp line under a rolled shoulder.</summary>
    public static readonly Section Sculpted = new(
        (0f, 0.035f, Soft), (0.13f, 0.012f, Crease), (0.34f, 0.034f, Soft), (0.58f, 0.008f, Soft),
        (0.78f, 0f, Crease), (0.93f, 0.05f, Soft), (1f, 0.125f, Soft));

    /// <summary>Tucked under, widest at a line through the middle, with crisp wing tops.</summary>
    public static readonly Section Tucked = new(
        (0f, 0.11f, Soft), (0.14f, 0.06f, Soft), (0.38f, 0.018f, Soft), (0.62f, 0f, Crease),
        (0.8f, 0.022f, Soft), (0.94f, 0.055f, Soft), (1f, 0.105f, Soft));

    /// <summary>Folded from flat sheets.</summary>
    public static readonly Section Folded = new(
        (0f, 0.07f, Soft), (0.15f, 0.035f, Crease), (0.38f, 0.018f, Soft), (0.6f, 0f, Crease),
        (0.78f, 0.022f, Soft), (0.94f, 0.05f, Crease), (1f, 0.12f, Soft));

    /// <summary>Tall and nearly upright, with a narrow ledge.</summary>
    public static readonly Section Upright = new(
        (0f, 0.05f, Soft), (0.14f, 0.02f, Crease), (0.38f, 0.014f, Soft), (0.62f, 0f, Soft),
        (0.82f, 0.002f, Crease), (0.95f, 0.03f, Soft), (1f, 0.075f, Soft));

    /// <summary>Plates that slope in from a skirt.</summary>
    public static readonly Section Armoured = new(
        (0f, 0.02f, Soft), (0.16f, 0f, Crease), (0.38f, 0f, Crease), (0.58f, 0.05f, Soft),
        (0.78f, 0.1f, Soft), (0.95f, 0.145f, Crease), (1f, 0.2f, Soft));

    public IReadOnlyList<(float Height, float Inset, bool IsCrease)> Levels => levels;
}
