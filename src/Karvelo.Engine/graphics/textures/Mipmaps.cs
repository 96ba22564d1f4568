namespace Karvelo.Engine;

/// <summary>Makes a picture's smaller copies, each half as wide and high as the one before.</summary>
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

    private static uint Mean(uint a, uint b, uint c, uint d) =>
        MeanOfEveryOther(a, b, c, d) | MeanOfEveryOther(a >> 8, b >> 8, c >> 8, d >> 8) << 8;

    private static uint MeanOfEveryOther(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherChannel) + (b & EveryOtherChannel) + (c & EveryOtherChannel) + (d & EveryOtherChannel)
            + Rounding) >> 2 & EveryOtherChannel;
}
