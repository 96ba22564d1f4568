namespace Karvelo.Game;

/// <summary>The result screen: the player's place, time and pay, and the ranking of all cars.</summary>
public sealed class UIGameOver : Component
{
    public Label txtGameModeTrack = null!;
    public Label txtPlace = null!;
    public Label txtTime = null!;
    public Label txtRank = null!;
    public Label txtRewardRank = null!;
    public Label txtRewardDmg = null!;
    public Entity goRewardDmg = null!;
    public UITextCounter txtMoney = null!;
    public UITextCounter txtMoneyTotal = null!;
    public Button btnRestart = null!;
    public Image imgTrophy = null!;

    /// <summary>For places 1, 2, 3 and so on; the last also serves the places after it.</summary>
    public Sprite[] trophies = [];

    public UIRanking ranking = null!;

    /// <summary>The last crash, or the finish line, gets this long to itself.</summary>
    private const float DelaySeconds = 1;

    public static UIGameOver Setup(Template template, Entity canvas)
    {
        UIGameOver screen = template.InstantiateOver(canvas).Require<UIGameOver>();
        screen.btnRestart.Entity.SetActive(Utility.IsSinglePlayer());
        screen.goRewardDmg.SetActive(UtilityData.sceneMode == UtilityData.SceneMode.Demolition);
        return screen;
    }

    /// <summary>Loads the match anew. A campaign event that is played without rewards stays so.</summary>
    public static void PlayAgain()
    {
        bool isUnpaid = UtilityData.matchType == UtilityData.MatchType.CampaignNoRewards;
        Utility.I.LoadLevel(Scene.Name, isUnpaid ? UtilityData.matchType : UtilityData.MatchType.Default, true);
    }

    /// <summary>Shows the result of a match whose rewards have already been paid.</summary>
    public void UpdateUI(string modeTrack, int rank, string time, int reward, int rewardDmg)
    {
        txtGameModeTrack.Text = modeTrack;
        txtPlace.Text = $"{rank}.";
        txtTime.Text = time;
        txtRank.Text = rank switch { 1 => "1st Place", 2 => "2nd Place", 3 => "3rd Place", _ => $"{rank}th Place" };
        txtRewardRank.Text = $"{reward}";
        txtRewardDmg.Text = $"{rewardDmg}";
        imgTrophy.Sprite = trophies[Maths.Clamp(rank, 1, trophies.Length) - 1];

        int money = Utility.GetCurrentMoney();
        txtMoney.SetTarget(reward + rewardDmg, UITextCounter.MoneySpeed, changeSize: true);
        txtMoneyTotal.SetTarget(money - reward - rewardDmg, money, UITextCounter.MoneySpeed, changeSize: true);
    }

    public void LoadMainMenu()
    {
        Entity.SetActive(false);
        Utility.LoadMainMenu();
    }

    public void LoadCurrentLevel()
    {
        Entity.SetActive(false);
        PlayAgain();
    }

    protected override void OnStart() => StartRoutine(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        UiGroup group = Entity.Require<UiGroup>();
        (group.Alpha, group.TakesPointer) = (0, false);
        yield return Wait.Seconds(DelaySeconds);
        (group.Alpha, group.TakesPointer) = (1, true);
    }
}
