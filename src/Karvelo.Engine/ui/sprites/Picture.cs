/*
 * Draws a texture in one of two ways. With a Border it is cut into nine parts that are stamped one
 * by one, and image.Fit and image.Cutout play no part; without one it is fitted to the area and
 * traced through a plate.
 */
namespace Karvelo.Engine;

/// <summary>A texture as a sprite.</summary>
public sealed class Picture(Texture texture) : Sprite
{
    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    public Texture Texture => texture;

    /// <summary>Texels along each edge that keep their size while the middle stretches.</summary>
    public float Border { get; init; }

    public override Vector2 Size => new(texture.Width, texture.Height);

    internal override void Draw(UiPainter painter, Rect area, Image image)
    {
        if (Border > 0f)
        {
            DrawSliced(painter, area);
            return;
        }

        Rect whole = Fitted(area, image.Fit);
        // A covering fit can reach beyond the area, so the traced shape is cut back to it.
        painter.Map(texture, whole, WholeTexture);
        (image.Cutout ?? Plate.Square).Trace(painter, whole.Intersect(area));
    }

    /// <summary>One of the nine parts into which a border divides a rectangle.</summary>
    private static Rect Slice(Rect whole, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        return Rect.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawSliced(UiPainter painter, Rect area)
    {
        // Halving the area caps the border so opposite edges cannot overlap: 20 in a width of 30
        // becomes 15.
        Vector2 border = Vector2.Min(new Vector2(Border), area.Size / 2f);
        for (int part = 0; part < 9; part++)
        {
            (int row, int column) = Math.DivRem(part, 3);
            painter.Stamp(texture, Slice(area, border, column, row),
                Slice(WholeTexture, new Vector2(Border) / Size, column, row));
        }
    }
}
