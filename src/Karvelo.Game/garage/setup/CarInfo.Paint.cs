namespace Karvelo.Game;

// Paint, decals and window tint.
public sealed partial class CarInfo
{
    private const int PaintSlot = 0;
    private const int GlassSlot = 1;
    private const float FacingLightness = 0.1f;
    private const float GlancingDarkness = 0.5f;

    private bool IsCombined => md.smR is not null;

    public void ApplyDecal(int d) =>
        BodyPaint?.SetTexture(ShaderProperty.Decal, CarCustomization.I.decals[d].Item);

    public void ApplyDecal2(int d) => ApplyDigits(CarCustomization.I.decals2[d].Item);

    /// <summary>Shows a sheet of stickers that has the car's number on it.</summary>
    public void ApplyDigits(Texture? t) => BodyPaint?.SetTexture(ShaderProperty.SecondDecal, t);

    public void ApplyBodyColor(Color c) => BodyPaint?
        .SetColor(ShaderProperty.Paint, c)
        .SetColor(ShaderProperty.PaintFacing, Color.Lerp(c, Color.White, FacingLightness))
        .SetColor(ShaderProperty.PaintGlancing, Color.Lerp(c, Color.Black, GlancingDarkness));

    public void ApplyDecalColor(Color c) => BodyPaint?.SetColor(ShaderProperty.DecalColor, c);

    public void ApplyWindowColor(Color c) => OwnMaterial(GlassSlot, ShaderProperty.Color)?.Color = c;

    private Material? BodyPaint => OwnMaterial(PaintSlot, ShaderProperty.Paint);

    /// <summary>
    /// This car's own material for a slot of the combined body. Until the body is combined, it is that of the first
    /// part whose material has a property, and every later such part is given it too.
    /// </summary>
    private Material? OwnMaterial(int slot, string property)
    {
        if (md.smR is { } combined)
        {
            return combined.OwnMaterial(slot);
        }

        Material? shared = null;
        foreach (MeshRenderer part in md.meshParts.Select(part => part.mF).Where(part => part.Material.Has(property)))
        {
            part.Material = shared ??= part.OwnMaterial();
        }

        return shared;
    }
}
