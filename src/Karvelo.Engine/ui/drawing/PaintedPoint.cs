namespace Karvelo.Engine;

/// <summary>
/// A corner of a polygon on its way to the draw list, in pixels, and where it lies in the frame of the rounded box that
/// it belongs to, if any.
/// </summary>
internal readonly record struct PaintedPoint(Vector2 Position, Vector2 Uv, Color Color, Vector2 InBox = default)
{
    public static PaintedPoint Lerp(in PaintedPoint a, in PaintedPoint b, float t) => new(
        Vector2.Lerp(a.Position, b.Position, t),
        Vector2.Lerp(a.Uv, b.Uv, t),
        Color.Lerp(a.Color, b.Color, t),
        Vector2.Lerp(a.InBox, b.InBox, t));
}
