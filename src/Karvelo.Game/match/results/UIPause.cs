/*
 * Clones the pause panel over the match's canvas and handles its buttons: resuming hides only the
 * panel, while restarting or leaving switches off the panel's whole root before the next scene
 * loads.
 */
namespace Karvelo.Game;

/// <summary>The panel of a paused match.</summary>
public sealed class UIPause : Component
{
    public Entity btnRestart = null!;

    public static UIPause Setup(Template template, Entity canvas)
    {
        UIPause panel = template.InstantiateOver(canvas).Require<UIPause>();
        // A Campaign match offers no restart, but a single-player CampaignNoRewards one does.
        panel.btnRestart.SetActive(Utility.IsSinglePlayer() && UtilityData.matchType != UtilityData.MatchType.Campaign);
        return panel;
    }

    public void Resume()
    {
        GameManagerBase.Instance?.PauseGame(false);
        Entity.SetActive(false);
    }

    public void Restart()
    {
        Entity.Root.SetActive(false);
        UIGameOver.PlayAgain();
    }

    public void Garage()
    {
        Entity.Root.SetActive(false);
        Utility.LoadMainMenu();
    }
}
