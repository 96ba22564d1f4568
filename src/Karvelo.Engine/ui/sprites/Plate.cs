namespace Karvelo.Engine;

/// <summary>
/// A smooth-edged box of any size: rounded or slanted, solid, outlined or blurred. Lengths are canvas units.
/// </summary>
public sealed class Plate : Sprite
{
    public static readonly Plate Square = new();

    /// <summary>A disc, or a pill in an oblong rectangle.</summary>
    public static readonly Plate Round = new() { Radius = float.MaxValue };

    private const int MostCornerSegments = 16;

    public float Radius { get; init; }

    /// <summary>How far the sides lean to the right for each unit of height.</summary>
    public float Slant { get; init; }

    /// <summary>The width of the line along the inside of the edge; 0 for a solid plate.</summary>
    public float Outline { get; init; }

    /// <summary>The width over which the edge fades, for shadows and glows.</summary>
    public float Blur { get; init; }

    public override Vector2 Size => Vector2.One;

    public static Plate Ring(float width) => new() { Radius = float.MaxValue, Outline = width };

    internal override void Draw(UiPainter painter, Rect area, Image image) => Trace(painter, area);

    /// <summary>Fills the plate's shape with whatever the painter is set to.</summary>
    internal void Trace(UiPainter painter, Rect area)
    {
        area = painter.Snap(area);
        float pixel = 1f / painter.PixelsPerUnit;
        float fade = MathF.Max(Blur, pixel) / 2f;
        float radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2f);

        // So many segments keep a corner within a third of a pixel of its arc.
        int segments = Math.Min((int)MathF.Round(MathF.Sqrt((radius + Blur) / pixel)), MostCornerSegments);

        Span<Vector2> outer = stackalloc Vector2[4 * (segments + 1)];
        Span<Vector2> inner = stackalloc Vector2[outer.Length];
        Contour(outer, area, radius, -fade);
        Contour(inner, area, radius, fade);
        painter.Band(outer, 0f, inner, 1f);

        if (Outline <= 0f)
        {
            painter.Polygon(inner);
            return;
        }

        float width = MathF.Max(MathF.Round(Outline / pixel) * pixel, 2f * fade);
        Contour(outer, area, radius, width - fade);
        if (width > 2f * fade)
        {
            painter.Band(inner, 1f, outer, 1f);
        }

        Contour(inner, area, radius, width + fade);
        painter.Band(outer, 1f, inner, 0f);
    }

    /// <summary>The plate's edge, moved inward by a distance, anticlockwise.</summary>
    private void Contour(Span<Vector2> points, Rect area, float radius, float inset)
    {
        Vector2 half = new(area.Width - MathF.Abs(Slant) * area.Height, area.Height);
        half = Vector2.Max(half / 2f - new Vector2(inset), Vector2.Zero);

        int segments = points.Length / 4 - 1;
        float bend = segments == 0 ? 0f : Maths.Clamp(radius - inset, 0f, MathF.Min(half.X, half.Y));
        ReadOnlySpan<Vector2> corners = [new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f)];

        for (int i = 0; i < points.Length; i++)
        {
            (int corner, int step) = Math.DivRem(i, segments + 1);
            (float sine, float cosine) = MathF.SinCos((corner + (float)step / Math.Max(segments, 1)) * MathF.PI / 2f);
            Vector2 point = corners[corner] * (half - new Vector2(bend)) + new Vector2(cosine, sine) * bend;
            points[i] = area.Center + new Vector2(point.X + point.Y * Slant, point.Y);
        }
    }
}
