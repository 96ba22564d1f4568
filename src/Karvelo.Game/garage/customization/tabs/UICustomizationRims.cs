/*
 * Ties the inherited option list to the wheel catalogue. Locks go by wheel index alone, while the
 * fitted wheel is read and saved under the car's own key.
 */
namespace Karvelo.Game;

/// <summary>The rims, which once bought fit every car.</summary>
public sealed class UICustomizationRims : UICustomizationList
{
    /// <summary>
    /// Without a valid saved choice this is the car's defaultWheels, which need not be 0.
    /// </summary>
    public override int AppliedOptionIndex => CarCustomization.GetWheelIndex(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.wheels;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.Wheels;

    public void SetWheels(UICustomizationElement element) => Choose(element);

    protected override bool IsLocked(int i) => Serialization.WheelLocked(i);

    protected override void Unlock(int i) => Serialization.WheelUnlock(i);

    protected override void Apply(int i, bool save) => CarCustomization.SetWheels(Car, i, save);
}
