/*
 * Supplies the brake catalogue to the list's press, preview and purchase steps. Locks are looked
 * up by the car's save id and the brake's index, so buying brakes for one car leaves another's
 * locked.
 */
namespace Karvelo.Game;

/// <summary>The brakes, which are bought for each car.</summary>
public sealed class UICustomizationBrakes : UICustomizationList
{
    public override int AppliedOptionIndex => CarCustomization.GetBrakeIndex(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.brakes;

    public void SetBrakes(UICustomizationElement element) => Choose(element);

    protected override bool IsLocked(int i) => Serialization.BrakesLocked(Car.data.saveID, i);

    protected override void Unlock(int i) => Serialization.BrakesUnlock(Car.data.saveID, i);

    protected override void Apply(int i, bool save) => CarCustomization.SetBrakes(Car, i, save);
}
