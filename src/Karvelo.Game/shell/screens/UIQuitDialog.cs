namespace Karvelo.Game;

/// <summary>Asks whether to leave the game when the back key is pressed in the main menu.</summary>
public sealed class UIQuitDialog : Component
{
    /// <summary>While any of them is shown, the dialog stays shut.</summary>
    public List<Entity> quitBlockers = [];

    public Entity quitDialog = null!;

    public void QuitDialog()
    {
        if (!quitBlockers.Exists(blocker => blocker.IsActive))
        {
            quitDialog.SetActive(true);
        }
    }

    public void Exit()
    {
        Utility.SerializeSaveFile();
        Application.Quit();
    }

    protected override void OnUpdate()
    {
        // While the player is typing, the key only ends that.
        if (Input.BackPressed && !Input.WantsText && !Utility.I.loadingScreen.IsActiveSelf && !quitDialog.IsActiveSelf)
        {
            QuitDialog();
        }
    }
}
