/*
 * Ties the inherited option list to the roof attachment catalogue. Locks go by index alone, the
 * fitted attachment is saved for each car, and the car's data can rule options out.
 */
namespace Karvelo.Game;

/// <summary>What the car can carry on its roof.</summary>
public sealed class UICustomizationRoofAttachments : UICustomizationList
{
    public override int AppliedOptionIndex => CarCustomization.GetRoofAttachmentIndex(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.roofAttachments;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.Decals;

    public void SetRoofAttachment(UICustomizationElement element) => Choose(element);

    protected override bool IsLocked(int i) => Serialization.RoofAttachmentLocked(i);

    protected override void Unlock(int i) => Serialization.RoofAttachmentUnlock(i);

    protected override void Apply(int i, bool save) => CarCustomization.SetRoofAttachment(Car, i, save);

    /// <summary>
    /// The excluded values are catalogue indices, so reordering roofAttachments would exclude
    /// different options.
    /// </summary>
    protected override bool Fits(int i) => !Car.data.excludedAttachments.Contains(i);
}
