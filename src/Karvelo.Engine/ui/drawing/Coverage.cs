using SkiaSharp;

namespace Karvelo.Engine;

/// <summary>Turns a vector drawing into one byte of coverage for each pixel.</summary>
internal static class Coverage
{
    /// <returns>Rows from the top.</returns>
    public static byte[] Of(int width, int height, Action<SKCanvas> draw)
    {
        using SKBitmap bitmap = new(new SKImageInfo(width, height, SKColorType.Alpha8), rowBytes: width);
        using SKCanvas canvas = new(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }
}
