/*
 * Ties the inherited option list to the tyre catalogue. Both the locks and the fitted tyres belong
 * to one car, so each is looked up through the car's data.
 */
namespace Karvelo.Game;

/// <summary>The tyres, which are bought for each car.</summary>
public sealed class UICustomizationTyres : UICustomizationList
{
    public override int AppliedOptionIndex => CarCustomization.GetTyreIndex(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.tyres;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.Brakes;

    public void SetTyres(UICustomizationElement element) => Choose(element);

    protected override bool IsLocked(int i) => Serialization.TyresLocked(Car.data.saveID, i);

    protected override void Unlock(int i) => Serialization.TyresUnlock(Car.data.saveID, i);

    /// <summary>
    /// This overload passes SavedRimColor along, so new tyres keep the car's saved rim colour.
    /// </summary>
    protected override void Apply(int i, bool save) => CarCustomization.SetTyres(Car, i, save);
}
