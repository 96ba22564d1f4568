/*
 * Saves the chosen headlight position for the car at once, then redraws both images from the saved
 * state, so the highlight follows the save and not the argument.
 */
namespace Karvelo.Game;

/// <summary>Raises or lowers pop-up headlights.</summary>
public sealed class UICustomizationPopupLights : UICustomizationBase
{
    public Entity imgSelectedDown = null!;
    public Entity imgSelectedUp = null!;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.BumperFront;

    /// <param name="up">1 for up, 0 for down.</param>
    public void SetLights(int up)
    {
        CarCustomization.SetPopupLightsState(Car, up, save: true);
        ReloadUI();
    }

    public override void ReloadUI()
    {
        // Any state but 1 counts as down, so one image is active at a time.
        bool up = CarCustomization.GetPopupLightsState(Car.data) == 1;
        imgSelectedUp.SetActive(up);
        imgSelectedDown.SetActive(!up);
    }
}
