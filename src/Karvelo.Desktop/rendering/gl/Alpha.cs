/*
 * Rewrites or reads packed pixels whose top byte is alpha, in place and without shared state.
 * Premultiply and Straighten are rough inverses, as rounding loses colour at low alpha, while
 * IsWhiteShape and TakeCoverage let a caller reduce white pictures to one byte a pixel.
 */
namespace Karvelo.Desktop;

/// <summary>Converts pixels between the engine's straight alpha and the renderer's premultiplied alpha.</summary>
internal static class Alpha
{
    private const uint Opaque = 0xFF000000;
    private const uint RedAndBlue = 0x00FF00FF;
    private const uint Green = 0x0000FF00;

    public static void Premultiply(Span<uint> pixels)
    {
        foreach (ref uint pixel in pixels)
        {
            if (pixel < Opaque)
            {
                // Adding one lets a shift by 8 stand in for dividing by 255: at alpha 128, 255 *
                // 129 >> 8 gives 128, so white comes out equal to its alpha, as IsWhiteShape
                // needs. Red and blue share a multiplication because blue's product stays below 16
                // bits.
                uint share = (pixel >> 24) + 1;
                pixel = pixel & Opaque
                    | (pixel & RedAndBlue) * share >> 8 & RedAndBlue
                    | (pixel & Green) * share >> 8 & Green;
            }
        }
    }

    public static void Straighten(Span<uint> pixels)
    {
        foreach (ref uint pixel in pixels)
        {
            // Clear pixels are skipped, since their alpha would be a zero divisor; opaque ones are
            // the same in both forms.
            if (pixel < Opaque && Color.FromPacked(pixel) is { A: > 0f } color)
            {
                pixel = color.Shaded(1f / color.A).Packed;
            }
        }
    }

    /// <summary>Whether premultiplied pixels are white, each with its own coverage: all four channels alike.</summary>
    public static bool IsWhiteShape(ReadOnlySpan<uint> pixels)
    {
        foreach (uint pixel in pixels)
        {
            // The multiplication repeats alpha in all four bytes, 0x80 becoming 0x80808080. Clear
            // black passes too, and so does an empty span.
            if (pixel != (pixel >> 24) * 0x01010101u)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Coverage must be at least as long as pixels, or the indexing throws; any bytes beyond stay
    /// as they were.
    /// </summary>
    public static void TakeCoverage(ReadOnlySpan<uint> pixels, Span<byte> coverage)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            coverage[i] = (byte)(pixels[i] >> 24);
        }
    }

    public static void MakeOpaque(Span<uint> pixels)
    {
        foreach (ref uint pixel in pixels)
        {
            // Only alpha changes, so premultiplied colours stay as dark as if laid over black.
            pixel |= Opaque;
        }
    }
}
