/*
 * Shows money and level when the menu starts, and afterwards follows the money through Utility's
 * onMoneyChanged event. The level and its bar are refreshed by ReloadUI alone, so whoever changes
 * the player's experience has to call it.
 */
namespace Karvelo.Game;

/// <summary>The main menu's top bar: the money and the player's level.</summary>
public sealed class UIMain : Component
{
    public UITextCounter txtMoney = null!;
    public Label txtPlayerLevel = null!;
    public Image imgXPBar = null!;

    /// <summary>Where a drag turns the garage's camera.</summary>
    public UiRect inputRectCam = null!;

    public void ReloadUI()
    {
        OnMoneyChanged();
        txtPlayerLevel.Text = $"{Serialization.GetPlayerLevel()}";
        imgXPBar.FillAmount = Serialization.GetPlayerLevelProgress();
    }

    public void OnMoneyChanged() =>
        txtMoney.SetTarget(0, Utility.GetCurrentMoney(), UITextCounter.MoneySpeed, changeSize: false);

    public void SetDefaultGarageCam() =>
        GarageCameraControls.I?.SetCameraTarget(GarageCameraControls.CameraTarget.Default);

    protected override void OnStart()
    {
        ReloadUI();
        Utility.I.onMoneyChanged += OnMoneyChanged;
        GarageCameraControls.I?.inputRect = inputRectCam;
    }

    protected override void OnDestroy()
    {
        // The handler must come off when the menu goes, or the event would call into a destroyed
        // bar. During shutdown Utility.I is left alone.
        if (!Utility.quitting)
        {
            Utility.I.onMoneyChanged -= OnMoneyChanged;
        }
    }
}
