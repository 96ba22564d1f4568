/*
 * Rounds the slider's angle to a whole number and saves it at once, and reads the saved value back
 * when enabled.
 */
namespace Karvelo.Game;

/// <summary>Leans the wheels in.</summary>
public sealed class UICustomizationCamber : Component
{
    public Slider slider = null!;

    public void SetCamber(float angle) =>
        CarCustomization.SetCamber(Cars.currentCarInfo!, Maths.RoundToInt(angle), save: true);

    protected override void OnEnable() =>
        slider.SetSilently(CarCustomization.GetCamberIndex(Cars.currentCarInfo!.data));
}
