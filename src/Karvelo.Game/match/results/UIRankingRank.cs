namespace Karvelo.Game;

/// <summary>One car's row in the ranking.</summary>
public sealed class UIRankingRank : Component
{
    public Label txtRank = null!;
    public Label txtName = null!;
    public Label txtNameCar = null!;
    public Label txtStatus = null!;

    /// <summary>Shown behind the player's own row.</summary>
    public Entity highlight = null!;

    private float? shownTime;

    public void MarkAsPlayer(bool isPlayer)
    {
        Color color = isPlayer ? GameSettings.I.localPlayer : Color.White;
        txtStatus.Color = txtNameCar.Color = txtName.Color = txtRank.Color = color;
        highlight.SetActive(isPlayer);
    }

    public void ShowRacing() => (txtStatus.Text, shownTime) = ("Racing", null);

    /// <summary>Called every frame, so the time is formatted only when it is new.</summary>
    public void ShowTime(float seconds)
    {
        if (seconds != shownTime)
        {
            (txtStatus.Text, shownTime) = (Utility.FormatTime(seconds), seconds);
        }
    }
}
