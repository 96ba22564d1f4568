using SkiaSharp;

namespace Karvelo.Engine;

/// <summary>One of the built-in typefaces. Its measures are shares of the font size. Main thread only.</summary>
public sealed class Font
{
    public static readonly Font Medium = new("Roboto-Medium.ttf");
    public static readonly Font Black = new("Roboto-Black.ttf");
    public static readonly Font BlackItalic = new("Roboto-BlackItalic.ttf");

    internal const float CapHeight = 0.711f;

    /// <summary>Glyphs are placed to a fraction of a pixel, or small text would be spaced unevenly.</summary>
    internal const int ShiftsPerPixel = 3;

    private const float MeasuringSize = 256f;

    private const uint KerningTable = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    /// <summary>By a character in the upper half of the key, and the one after it in the lower.</summary>
    private readonly Dictionary<int, float> advances = [];

    private readonly Lazy<SKFont> face;

    private Font(string file) => face = new Lazy<SKFont>(() =>
        new SKFont(SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(file)), MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        });

    private Kerning Kerning => field ??= new Kerning(face.Value.Typeface.GetTableData(KerningTable));

    /// <summary>From the origin of one character to that of the next.</summary>
    internal float Advance(char character, char next)
    {
        if (!advances.TryGetValue(character << 16 | next, out float advance))
        {
            ushort glyph = face.Value.GetGlyph(character);
            float kerning = (float)Kerning.Between(glyph, face.Value.GetGlyph(next)) / face.Value.Typeface.UnitsPerEm;
            advances[character << 16 | next] = advance = face.Value.MeasureText([glyph]) / MeasuringSize + kerning;
        }

        return advance;
    }

    /// <param name="box">The pixels that it covers, from its origin on the baseline, y up.</param>
    internal byte[] Rasterize(char character, float pixelSize, int shift, out Rect box)
    {
        using SKPath path = face.Value.GetGlyphPath(face.Value.GetGlyph(character)) ?? new SKPath();
        float scale = pixelSize / MeasuringSize;
        float offset = (float)shift / ShiftsPerPixel;

        // Capitals end on a whole pixel, which keeps their tops as sharp as their feet.
        float heightScale = MathF.Max(MathF.Round(pixelSize * CapHeight), 1f) / CapHeight / MeasuringSize;

        float left = MathF.Floor(path.Bounds.Left * scale + offset) - 1f;
        float top = MathF.Floor(path.Bounds.Top * heightScale) - 1f;
        float right = MathF.Ceiling(path.Bounds.Right * scale + offset) + 1f;
        float bottom = MathF.Ceiling(path.Bounds.Bottom * heightScale) + 1f;
        box = new Rect(left, -bottom, right - left, bottom - top);

        return Coverage.Of((int)box.Width, (int)box.Height, canvas =>
        {
            using SKPaint paint = new() { IsAntialias = true };
            canvas.Translate(offset - left, -top);
            canvas.Scale(scale, heightScale);
            canvas.DrawPath(path, paint);
        });
    }
}
