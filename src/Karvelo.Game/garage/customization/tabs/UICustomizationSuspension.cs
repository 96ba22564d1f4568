/*
 * Rounds the slider to a whole step and saves it on every change; reloading reads that step back.
 */
namespace Karvelo.Game;

/// <summary>Raises or lowers the car.</summary>
public sealed class UICustomizationSuspension : UICustomizationBase
{
    public Slider slider = null!;

    public void OnSliderChanged(float i) => CarCustomization.SetSuspension(Car, Maths.RoundToInt(i), save: true);

    public override void ReloadUI() => slider.SetSilently(CarCustomization.GetSuspensionIndex(Car.data));
}
