namespace Karvelo.Engine;

/// <summary>
/// A smooth-edged box of any size: rounded or slanted, solid, outlined or blurred. Lengths are canvas units.
/// </summary>
public sealed class Plate : Sprite
{
    public static readonly Plate Square = new();

    /// <summary>A disc, or a pill in an oblong rectangle.</summary>
    public static readonly Plate Round = new() { Radius = float.MaxValue };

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
        float upright = area.Width - MathF.Abs(Slant) * area.Height;
        Vector2 half = Vector2.Max(new Vector2(upright, area.Height) / 2f, Vector2.Zero);
        float radius = Maths.Clamp(Radius, 0f, MathF.Min(half.X, half.Y));
        float outline = Outline <= 0f ? 0f : MathF.Max(MathF.Round(Outline / pixel) * pixel, 2f * fade);
        painter.Box(area.Center, new UiBox(half, radius, fade, outline), Slant);
    }
}
