namespace Karvelo.Engine;

/// <summary>
/// Something drawn in its entity's rectangle. Graphics on one entity are drawn in the order of adding.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Shades the colour across the rectangle.</summary>
    public Gradient? Gradient { get; set; }

    public UiRect Rect => Entity.Rect;

    internal abstract void Draw(UiPainter painter, Rect area);
}

/// <summary>Two tints that a graphic's colour is multiplied by, at opposite edges of its rectangle.</summary>
public readonly record struct Gradient(Color Start, Color End, bool IsVertical)
{
    public static Gradient Down(Color top, Color bottom) => new(bottom, top, IsVertical: true);

    public static Gradient Across(Color left, Color right) => new(left, right, IsVertical: false);

    internal Color At(Vector2 share) => Color.Lerp(Start, End, IsVertical ? share.Y : share.X);
}
