/*
 * Ties the inherited option list to the side bar catalogue. Locks go by index alone, while the
 * fitted bars are read and saved under the car's own key.
 */
namespace Karvelo.Game;

/// <summary>The side bars, which once bought fit every car.</summary>
public sealed class UICustomizationSidebars : UICustomizationList
{
    /// <summary>
    /// Falls back to 0, as cars carry no default of their own for side bars.
    /// </summary>
    public override int AppliedOptionIndex => CarCustomization.GetSidebarIndex(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.sidebars;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.Sidebars;

    public void SetSidebars(UICustomizationElement element) => Choose(element);

    protected override bool IsLocked(int i) => Serialization.SidebarsLocked(i);

    protected override void Unlock(int i) => Serialization.SidebarsUnlock(i);

    protected override void Apply(int i, bool save) => CarCustomization.SetSidebars(Car, i, save);
}
