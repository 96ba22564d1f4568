/*
 * Ties the inherited option list to the spoiler catalogue. Locks go by index alone, the fitted
 * spoiler is saved for each car, and some spoilers are ruled out by the car.
 */
namespace Karvelo.Game;

/// <summary>The spoilers that the car can carry.</summary>
public sealed class UICustomizationSpoiler : UICustomizationList
{
    public override int AppliedOptionIndex => CarCustomization.GetSpoilerIndex(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.spoilers;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.Spoiler;

    public void SetSpoiler(UICustomizationElement element) => Choose(element);

    protected override bool IsLocked(int i) => Serialization.SpoilerLocked(i);

    protected override void Unlock(int i) => Serialization.SpoilerUnlock(i);

    protected override void Apply(int i, bool save) => CarCustomization.SetSpoiler(Car, i, save);

    /// <summary>
    /// The exclusions hold catalogue indices and come from the CarInfo itself, not from its data.
    /// </summary>
    protected override bool Fits(int i) => !Car.excludedSpoilers.Contains(i);
}
