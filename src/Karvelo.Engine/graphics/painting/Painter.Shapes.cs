/*
 * Draws shapes and lettering onto the painter's canvas, under whatever origin, scale and region
 * are in force at the time. Each call turns its brush into a paint, draws once and disposes of the
 * paint. Lines and polygons share one path builder, and the brush's line width decides between
 * outline and fill.
 */
using SkiaSharp;

namespace Karvelo.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// Loaded at first use and then shared by all painters, whichever thread they run on.
    /// </summary>
    private static readonly Lazy<SKTypeface> Upright = new(() => LoadTypeface("Roboto-Black.ttf"));
    private static readonly Lazy<SKTypeface> Slanted = new(() => LoadTypeface("Roboto-BlackItalic.ttf"));

    /// <param name="rounding">The radius of its corners.</param>
    public void Rectangle(float x, float y, float width, float height, Brush brush, float rounding = 0)
    {
        using SKPaint paint = brush.ToPaint();
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint);
    }

    public void Circle(float x, float y, float radius, Brush brush) => Ellipse(x, y, radius, radius, brush);

    public void Ellipse(float x, float y, float radiusAcross, float radiusDown, Brush brush)
    {
        using SKPaint paint = brush.ToPaint();
        canvas.DrawOval(x, y, radiusAcross, radiusDown, paint);
    }

    public void Line(float fromX, float fromY, float toX, float toY, float width, Brush brush) =>
        Line([new(fromX, fromY), new(toX, toY)], width, brush);

    /// <summary>
    /// The width replaces the brush's own and must be above zero, or the path would be filled
    /// instead of stroked.
    /// </summary>
    public void Line(IEnumerable<Vector2> points, float width, Brush brush) =>
        Join(points, closed: false, brush with { LineWidth = width });

    public void Polygon(IEnumerable<Vector2> points, Brush brush) => Join(points, closed: true, brush);

    /// <summary>A shape given as SVG path data, such as "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public void Path(string data, Brush brush)
    {
        using SKPath path = SKPath.ParseSvgPathData(data);
        using SKPaint paint = brush.ToPaint();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Heavy lettering whose capitals are centred on a point. It is narrowed where it would be too wide.
    /// </summary>
    public void Text(string text, float x, float y, float size, Brush brush, bool italic = true, float maxWidth = 1e6f)
    {
        using var font = new SKFont((italic ? Slanted : Upright).Value, size) { Subpixel = true, LinearMetrics = true };
        using SKPaint paint = brush.ToPaint();
        font.Hinting = SKFontHinting.None;
        // Measured while the scale is still 1: text 200 wide with a limit of 150 is drawn at 0.75.
        // Shorter text is not stretched, and empty text, which measures 0, keeps a scale of 1.
        font.ScaleX = MathF.Min(1, maxWidth / font.MeasureText(text));
        // Text is drawn from its baseline and y runs downward, so capitals 14 high centred on 50
        // need their baseline at 57.
        canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    private static SKTypeface LoadTypeface(string file) =>
        SKTypeface.FromStream(typeof(Painter).Assembly.GetManifestResourceStream(file));

    private void Join(IEnumerable<Vector2> points, bool closed, Brush brush)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed);

        using SKPath path = builder.Detach();
        using SKPaint paint = brush.ToPaint();
        canvas.DrawPath(path, paint);
    }
}
