using System.Runtime.InteropServices;
using SkiaSharp;

namespace Karvelo.Engine;

/// <summary>Reads and writes textures as PNG and JPEG files.</summary>
public static class PictureFile
{
    private const int JpegQuality = 88;

    /// <param name="shrink">
    /// How many times smaller to read it, as near as the file allows: a JPEG reads at a half, a quarter or an eighth
    /// of its size in a fraction of the time that it takes whole.
    /// </param>
    public static Texture Read(Stream file, int shrink = 1)
    {
        using SKCodec codec = SKCodec.Create(file) ?? throw new InvalidDataException("This is not a picture.");
        SKSizeI size = codec.GetScaledDimensions(1f / shrink);
        using SKBitmap bitmap = SKBitmap.Decode(codec, Layout(size.Width, size.Height));

        var texture = new Texture(bitmap.Width, bitmap.Height) { Repeats = false };
        CopyUpsideDown(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), texture.Pixels, texture.Width);
        return texture;
    }

    /// <summary>Writes a JPEG when the path ends in ".jpg", and otherwise a PNG.</summary>
    public static void Save(this Texture texture, string path)
    {
        using var bitmap = new SKBitmap(Layout(texture.Width, texture.Height));
        CopyUpsideDown(texture.Pixels, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), texture.Width);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, path.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, JpegQuality);
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyUpsideDown(ReadOnlySpan<uint> from, Span<uint> to, int width)
    {
        for (int start = 0; start < from.Length; start += width)
        {
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
        }
    }
}
