namespace Karvelo.Engine;

/// <summary>
/// Makes a picture's smaller copies, each half as wide and high as the one before, and brings a repeating picture to
/// other sides.
/// </summary>
public static class Mipmaps
{
    private const uint EveryOtherChannel = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    /// <summary>Replaces the start of a picture by the picture at half its width and height.</summary>
    public static (int Width, int Height) Halve(Span<uint> pixels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        (int right, int up) = (width > 1 ? 1 : 0, height > 1 ? width : 0);

        for (int y = 0; y < halfHeight; y++)
        {
            for (int x = 0; x < halfWidth; x++)
            {
                int at = 2 * (y * width + x);
                pixels[y * halfWidth + x] =
                    Mean(pixels[at], pixels[at + right], pixels[at + up], pixels[at + up + right]);
            }
        }

        return (halfWidth, halfHeight);
    }

    /// <summary>The power of two nearest a side, by ratio: 96 and 144 both become 128.</summary>
    public static int NearestPowerOfTwo(int side) =>
        side <= 1 ? 1 : 1 << (int)MathF.Round(MathF.Log2(side));

    /// <summary>
    /// A repeating picture at another size, each pixel the mean of the four nearest it, taken across the edges, so
    /// that it still tiles without a seam.
    /// </summary>
    public static uint[] ResampleRepeating(ReadOnlySpan<uint> pixels, int width, int height, int toWidth, int toHeight)
    {
        var resampled = new uint[toWidth * toHeight];
        var columns = new (int Left, int Right, float Across)[toWidth];
        for (int x = 0; x < toWidth; x++)
        {
            columns[x] = Neighbours(x, toWidth, width);
        }

        for (int y = 0; y < toHeight; y++)
        {
            (int below, int above, float up) = Neighbours(y, toHeight, height);
            for (int x = 0; x < toWidth; x++)
            {
                (int left, int right, float across) = columns[x];
                resampled[y * toWidth + x] = Blend(
                    Blend(pixels[below * width + left], pixels[below * width + right], across),
                    Blend(pixels[above * width + left], pixels[above * width + right], across),
                    up);
            }
        }

        return resampled;
    }

    /// <summary>The two pixels either side of a resampled one's centre, and how far it lies toward the second.</summary>
    private static (int First, int Second, float Toward) Neighbours(int at, int toSide, int side)
    {
        float place = (at + 0.5f) * side / toSide - 0.5f;
        int first = (int)MathF.Floor(place);
        return ((first % side + side) % side, (first + 1) % side, place - first);
    }

    private static uint Blend(uint a, uint b, float toward)
    {
        uint blended = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            float channel = (a >> shift & 0xFF) + ((b >> shift & 0xFF) - (float)(a >> shift & 0xFF)) * toward;
            blended |= (uint)(channel + 0.5f) << shift;
        }

        return blended;
    }

    private static uint Mean(uint a, uint b, uint c, uint d) =>
        MeanOfEveryOther(a, b, c, d) | MeanOfEveryOther(a >> 8, b >> 8, c >> 8, d >> 8) << 8;

    private static uint MeanOfEveryOther(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherChannel) + (b & EveryOtherChannel) + (c & EveryOtherChannel) + (d & EveryOtherChannel)
            + Rounding) >> 2 & EveryOtherChannel;
}
