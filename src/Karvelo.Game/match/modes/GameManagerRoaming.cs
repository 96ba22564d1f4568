namespace Karvelo.Game;

/// <summary>
/// What free drive and the test ground share: no countdown, no end, and a menu in place of the pause panel.
/// </summary>
public abstract class GameManagerRoaming : GameManagerBase
{
    public Entity spawnpoint = null!;

    public new UIIngameFreedrive ui => UIIngameFreedrive.Inst!;

    public override void OnSceneLoaded()
    {
    }

    public override void PauseGame(bool b) => HoldGame(b);

    protected override void OnEscapeButton()
    {
        if (ui.pnlUnlock.IsActiveSelf)
        {
            ui.pnlUnlock.SetActive(false);
            return;
        }

        bool opens = !ui.pnlMenu.IsActiveSelf;
        ui.pnlMenu.SetActive(opens);
        PauseGame(opens);
    }

    /// <summary>With nobody to race or wreck, there is nothing for the radar to show and no way to lose.</summary>
    protected void DriveAlone()
    {
        UIMinimap.I?.Toggle(false);
        MakeInvincible(playerCarTransform);
    }
}
