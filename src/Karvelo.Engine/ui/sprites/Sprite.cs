namespace Karvelo.Engine;

/// <summary>
/// What an <see cref="Image"/> shows: a <see cref="Picture"/>, a <see cref="Shape"/> or a <see cref="Plate"/>.
/// </summary>
public abstract class Sprite : IAsset
{
    /// <summary>Its own width and height, for its proportions.</summary>
    public abstract Vector2 Size { get; }

    internal abstract void Draw(UiPainter painter, Rect area, Image image);

    /// <summary>Where the whole sprite lies when it is fitted to an area.</summary>
    private protected Rect Fitted(Rect area, ImageFit fit)
    {
        if (fit == ImageFit.Stretch)
        {
            return area;
        }

        Vector2 scales = area.Size / Size;
        Vector2 size = Size * (fit == ImageFit.Cover ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y));
        return Rect.FromCorners(area.Center - size / 2f, area.Center + size / 2f);
    }
}
