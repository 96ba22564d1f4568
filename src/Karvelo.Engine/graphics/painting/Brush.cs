using SkiaSharp;

namespace Karvelo.Engine;

/// <summary>
/// What a <see cref="Painter"/> paints with: a colour or a gradient, sharp or soft. A colour is a brush.
/// </summary>
public readonly record struct Brush(Color Color)
{
    public enum Mixing
    {
        Over,
        Multiply,
        Add,

        /// <summary>Makes what is there clear, as far as the brush is opaque.</summary>
        Erase,

        /// <summary>Puts the brush's colour and alpha in the place of what is there.</summary>
        Replace,

        /// <summary>Colours only what has been painted already.</summary>
        Atop,
    }

    /// <summary>How far edges are blurred, in the painter's units.</summary>
    public float Softness { get; init; }

    /// <summary>Above zero, shapes are outlined with a line this wide instead of filled.</summary>
    public float LineWidth { get; init; }

    public Mixing Mix { get; init; }

    private Gradient? Blend { get; init; }

    public static implicit operator Brush(Color color) => new(color);

    /// <summary>Colours spread evenly from one point to another.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(Color.White) { Blend = new Gradient(from, to, IsRound: false, colors) };

    /// <summary>Colours spread evenly from a centre outward.</summary>
    public static Brush Radial(Vector2 centre, float radius, params Color[] colors) =>
        new(Color.White) { Blend = new Gradient(centre, centre + new Vector2(radius, 0), IsRound: true, colors) };

    public static Brush Outline(Color color, float width) => new(color) { LineWidth = width };

    public static Brush Soft(Color color, float softness) => new(color) { Softness = softness };

    internal static SKColor ToSkia(Color color) =>
        new((byte)color.Packed, (byte)(color.Packed >> 8), (byte)(color.Packed >> 16), (byte)(color.Packed >> 24));

    internal SKPaint ToPaint()
    {
        using SKShader? shader = Blend?.ToShader();
        using SKMaskFilter? blur = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null;

        return new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(Color),
            Shader = shader,
            MaskFilter = blur,
            IsStroke = LineWidth > 0,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            BlendMode = Mix switch
            {
                Mixing.Multiply => SKBlendMode.Multiply,
                Mixing.Add => SKBlendMode.Plus,
                Mixing.Erase => SKBlendMode.DstOut,
                Mixing.Replace => SKBlendMode.Src,
                Mixing.Atop => SKBlendMode.SrcATop,
                _ => SKBlendMode.SrcOver,
            },
        };
    }

    private sealed record Gradient(Vector2 From, Vector2 To, bool IsRound, Color[] Colors)
    {
        public SKShader ToShader()
        {
            SKColor[] colors = [.. Colors.Select(ToSkia)];
            return IsRound
                ? SKShader.CreateRadialGradient(new(From.X, From.Y), To.X - From.X, colors, SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(new(From.X, From.Y), new(To.X, To.Y), colors, SKShaderTileMode.Clamp);
        }
    }
}
