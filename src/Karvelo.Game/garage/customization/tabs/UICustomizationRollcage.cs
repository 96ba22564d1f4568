/*
 * Ties the inherited option list to the cage catalogue. Both the locks and the fitted cage belong
 * to one car, so each is looked up through the car's data.
 */
namespace Karvelo.Game;

/// <summary>The roll cages, which are bought for each car.</summary>
public sealed class UICustomizationRollcage : UICustomizationList
{
    public override int AppliedOptionIndex => CarCustomization.GetCageIndex(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.cages;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.Rollcage;

    public void SetRollcage(UICustomizationElement element) => Choose(element);

    /// <summary>
    /// The saveID is part of the lookup, so an index alone does not say whether a cage is owned.
    /// </summary>
    protected override bool IsLocked(int i) => Serialization.CageLocked(Car.data.saveID, i);

    protected override void Unlock(int i) => Serialization.CageUnlock(Car.data.saveID, i);

    protected override void Apply(int i, bool save) => CarCustomization.SetCage(Car, i, save);
}
