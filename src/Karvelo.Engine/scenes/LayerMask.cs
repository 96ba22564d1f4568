/*
 * Packs a choice of layers into one int, one bit per layer, so that membership and removal are
 * plain bit operations.
 */
namespace Karvelo.Engine;

/// <summary>A set of the 32 layers that entities lie on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    /// <summary>
    /// The shift binds before the &amp;: Of(0, 3) is 9, and 9 &amp; 8 isn't 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
