/*
 * Lists the whole decal catalogue and hides what the car excludes. Hidden elements keep their
 * place, so an element's position still equals its decal's index.
 */
namespace Karvelo.Game;

/// <summary>The stripes and patterns that suit the car.</summary>
public sealed class UICustomizationDecals : UICustomizationList
{
    public override int AppliedOptionIndex => CarCustomization.GetDecalIndex(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.decals;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.Decals;

    public void SetDecal(UICustomizationDecalElement element) => Choose(element);

    protected override bool IsLocked(int i) => Serialization.DecalLocked(i);

    protected override void Unlock(int i) => Serialization.DecalUnlock(i);

    protected override void Apply(int i, bool save) => CarCustomization.SetDecal(Car, i, save);

    /// <summary>
    /// Checked again on each reload; with decal 2 excluded, element 2 is hidden and the others keep
    /// their indices.
    /// </summary>
    protected override bool Fits(int i) => !Car.data.excludedDecals.Contains(i);
}
