/*
 * Feeds the sticker sheets through the list's steps, with locks kept by sheet index and not by
 * car.
 */
namespace Karvelo.Game;

/// <summary>The sheets of sponsors' stickers.</summary>
public sealed class UICustomizationDecals2 : UICustomizationList
{
    public override int AppliedOptionIndex => CarCustomization.GetDecal2Index(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.decals2;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.Decals;

    public void SetDecal(UICustomizationDecalElement element) => Choose(element);

    protected override bool IsLocked(int i) => Serialization.Decal2Locked(i);

    protected override void Unlock(int i) => Serialization.Decal2Unlock(i);

    protected override void Apply(int i, bool save) => CarCustomization.SetDecal2(Car, i, save);

    /// <summary>
    /// Reached by pressing an owned sheet or completing a purchase. A preview calls Apply alone, so
    /// the extra texture step below is left out of it.
    /// </summary>
    protected override void Keep(int i)
    {
        base.Keep(i);
        CarCustomization.SetTexturePlayer(CarCustomization.I.decals2[i].Required, Car);
    }
}
