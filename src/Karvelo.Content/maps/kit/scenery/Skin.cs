namespace Karvelo.Content;

/// <summary>A material of the scenery, and the size at which its texture repeats.</summary>
/// <param name="metres">The width of one repeat.</param>
public sealed class Skin(Material material, float metres = 1)
{
    public Material Material => material;

    public float Metres => metres;

    /// <summary>
    /// Its texture spans a wall from foot to top, or a kerb from side to side, and repeats only along it.
    /// </summary>
    public bool IsBand { get; init; }

    /// <summary>Ground is textured from above, so that roads which cross match without a seam.</summary>
    public bool IsGround => material.Shader == Shader.Ground && !IsBand;

    public bool CastsShadows { get; init; } = true;

    public static Skin Painted(float metres, int pixels, Action<Painter> paint) =>
        new(new Material { MainTexture = Painter.Paint(pixels, pixels, paint) }, metres);

    /// <summary>Seen from both sides, with holes wherever nothing is painted.</summary>
    public static Skin Cutout(float metres, int pixels, Color backing, Action<Painter> paint)
    {
        Texture texture = Painter.Paint(pixels, pixels, painter =>
        {
            paint(painter);

            // Smaller copies of the texture mix in the colour of its holes, which must not be black.
            painter.Shade((_, color) => color.A > 0.2f ? color : backing.WithAlpha(color.A));
        });

        return new Skin(new Material { MainTexture = texture, Blend = Blend.Cutout, IsTwoSided = true }, metres);
    }
}
