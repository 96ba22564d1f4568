/*
 * Stores the name on each change the field reports, fills the field at start, and returns the
 * camera to its default view when enabled.
 */
namespace Karvelo.Game;

/// <summary>The field in which the player names themselves.</summary>
public sealed class UICustomizationPlayerName : Component
{
    public TextField input = null!;

    public void OnNameChanged(string s) => PlayerData.PlayerName = s;

    protected override void OnStart() => input.SetSilently(PlayerData.PlayerName);

    protected override void OnEnable() =>
        GarageCameraControls.I?.SetCameraTarget(GarageCameraControls.CameraTarget.Default);
}
