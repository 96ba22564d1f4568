using System.Runtime.InteropServices;
using SkiaSharp;

namespace Karvelo.Engine;

/// <summary>
/// Draws pictures by code: shapes, gradients, lettering and per-pixel work. It measures in pixels from the top left
/// corner, y downward. Each painter belongs to one thread, which may be any.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKBitmap bitmap = new();
    private readonly SKCanvas canvas;

    /// <summary>
    /// The canvas paints straight into the pixels that the texture keeps, so that a big picture is never held twice.
    /// </summary>
    private readonly uint[] pixels;

    private GCHandle pin;
    private bool isHandedOver;

    /// <summary>A clear picture.</summary>
    public Painter(int width, int height)
    {
        pixels = new uint[width * height];
        pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);

        // Straight alpha keeps the colour of clear pixels, so that alpha can be a mask for anything.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.InstallPixels(info, pin.AddrOfPinnedObject(), info.RowBytes);
        canvas = new SKCanvas(bitmap);
        canvas.Clear();
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A texture that is painted when its pixels are first needed.</summary>
    public static Texture Paint(int width, int height, Action<Painter> paint) => new(width, height, () =>
    {
        using var painter = new Painter(width, height);
        paint(painter);
        return painter.ToPixels();
    });

    /// <summary>Paints over everything, or over the whole region that painting is kept within.</summary>
    public void Fill(Brush brush)
    {
        using SKPaint paint = brush.ToPaint();
        canvas.DrawPaint(paint);
    }

    /// <summary>Draws another picture, stretched over an area.</summary>
    public void Picture(Texture texture, Rect area)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        using (At(area.X, area.Y + area.Height, scale: new Vector2(1, -1)))
        {
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, SKRect.Create(area.Width, area.Height), smooth);
        }
    }

    /// <summary>Gives each pixel a new colour, from its place (0 to 1 across and down) and its old colour.</summary>
    public void Shade(Func<Vector2, Color, Color> shade)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            var place = new Vector2((i % Width + 0.5f) / Width, (i / Width + 0.5f) / Height);
            pixels[i] = shade(place, Color.FromPacked(pixels[i])).Packed;
        }
    }

    /// <summary>Lightens and darkens by up to a share, in clouds that tile with so many across the picture.</summary>
    public void Mottle(int clouds, float strength, int octaves = 3, int seed = 0) =>
        Shade((place, color) => color.Shaded(1 + strength * Clouds.At(place, clouds, octaves, seed)));

    /// <summary>Lightens and darkens every pixel by itself, by up to a share.</summary>
    public void Grain(float strength) => Shade((place, color) =>
        color.Shaded(1 + strength * (2 * Noise.Cell((int)(place.X * Width), (int)(place.Y * Height)) - 1)));

    /// <summary>Until disposed, paints about a new origin, turned clockwise by degrees and scaled.</summary>
    public Scope At(float x, float y, float degrees = 0, Vector2? scale = null)
    {
        var scope = new Scope(this, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale?.X ?? 1, scale?.Y ?? 1);
        return scope;
    }

    /// <summary>Until disposed, paints only inside an area, whose top left corner is the origin.</summary>
    public Scope Within(Rect area)
    {
        Scope scope = At(area.X, area.Y);
        canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        return scope;
    }

    /// <summary>
    /// The picture as a texture holds it: in rows from the bottom up. It ends the painting, for the texture takes the
    /// canvas's own pixels.
    /// </summary>
    public uint[] ToPixels()
    {
        if (!isHandedOver)
        {
            isHandedOver = true;
            canvas.Flush();
            uint[] spare = new uint[Width];
            for (int row = 0; row < Height / 2; row++)
            {
                Span<uint> top = pixels.AsSpan(row * Width, Width);
                Span<uint> bottom = pixels.AsSpan((Height - 1 - row) * Width, Width);
                top.CopyTo(spare);
                bottom.CopyTo(top);
                spare.CopyTo(bottom);
            }
        }

        return pixels;
    }

    public Texture ToTexture() => new(Width, Height, ToPixels());

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
        if (pin.IsAllocated)
        {
            pin.Free();
        }
    }

    /// <summary>Ends a change of origin or region when disposed.</summary>
    public readonly struct Scope(Painter painter, int depth) : IDisposable
    {
        public void Dispose() => painter.canvas.RestoreToCount(depth);
    }
}
