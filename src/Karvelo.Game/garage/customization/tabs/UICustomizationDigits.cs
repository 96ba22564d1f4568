namespace Karvelo.Game;

/// <summary>Puts the race number on the car, or takes it off.</summary>
public sealed class UICustomizationDigits : UICustomizationBase
{
    public Toggle tgl = null!;

    public void OnToggleValueChanged(bool v) =>
        CarCustomization.SetDigitsPlayerDecal(Car, v ? 0 : CarCustomization.NoNumber, save: true);

    public override void ReloadUI() => tgl.SetSilently(CarCustomization.GetPlayerDigitsDecal(Car.data) == 0);
}
