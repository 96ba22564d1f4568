using SkiaSharp;

namespace Karvelo.Engine;

/// <summary>
/// A one-colour vector drawing, sharp at any size. Its paths are SVG path data on a sheet of the given size, y down.
/// </summary>
public sealed class Shape(float width, float height) : Sprite
{
    private readonly List<Layer> layers = [];

    /// <summary>How far the drawing leans to the right for each unit of height, about the sheet's middle.</summary>
    public float Slant { get; init; }

    public override Vector2 Size => new(width, height);

    /// <summary>Adds a filled path. Where it encloses an area twice, that is a hole.</summary>
    public Shape Fill(string path, float opacity = 1f) => Add(new Layer(path, 0f, opacity));

    /// <summary>Adds a line with round ends and joints.</summary>
    public Shape Stroke(string path, float lineWidth = 2f, float opacity = 1f) =>
        Add(new Layer(path, lineWidth, opacity));

    /// <summary>Erases what has been drawn so far within a path, or along it when a line width is given.</summary>
    public Shape Cut(string path, float lineWidth = 0f) => Add(new Layer(path, lineWidth, 1f, Erases: true));

    /// <summary>How much of each pixel the shape covers at a size, in rows from the top.</summary>
    public byte[] Rasterize(int pixelsWide, int pixelsHigh) => Coverage.Of(pixelsWide, pixelsHigh, canvas =>
    {
        canvas.Scale(pixelsWide / width, pixelsHigh / height);
        canvas.Translate(Slant * height / 2f, 0f);
        canvas.Skew(-Slant, 0f);
        foreach (Layer layer in layers)
        {
            layer.Draw(canvas);
        }
    });

    internal override void Draw(UiPainter painter, Rect area, Image image)
    {
        area = painter.Snap(Fitted(area, image.Fit));
        Vector2 pixels = Vector2.Round(area.Size * painter.RasterScale);
        painter.Stamp(painter.Atlas.Texture, area, painter.Atlas.Find(this, (int)pixels.X, (int)pixels.Y).Uv);
    }

    private Shape Add(Layer layer)
    {
        layers.Add(layer);
        return this;
    }

    private sealed record Layer(string Path, float LineWidth, float Opacity, bool Erases = false)
    {
        public void Draw(SKCanvas canvas)
        {
            using SKPath path = SKPath.ParseSvgPathData(Path) ?? throw new FormatException($"Not a path: {Path}");
            path.FillType = SKPathFillType.EvenOdd;

            using SKPaint paint = new()
            {
                IsAntialias = true,
                Color = SKColors.White.WithAlpha((byte)(Opacity * byte.MaxValue)),
                BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
                IsStroke = LineWidth > 0f,
                StrokeWidth = LineWidth,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };

            canvas.DrawPath(path, paint);
        }
    }
}
