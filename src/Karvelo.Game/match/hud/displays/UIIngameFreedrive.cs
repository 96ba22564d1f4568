namespace Karvelo.Game;

/// <summary>The display of free drive and the test ground: the money, and a menu with the list of maps.</summary>
public sealed class UIIngameFreedrive : UIFreedrive
{
    private const float CoinNoticeSeconds = 2;

    /// <summary>Not offered on the test ground, where the car may be one that the player doesn't own.</summary>
    public Entity btnChangeMap = null!;

    public Entity pnlMenu = null!;
    public UITextCounter txtMoney = null!;

    public static UIIngameFreedrive? Inst => I as UIIngameFreedrive;

    public void Pause() => ShowMenu(true);

    public void Continue() => ShowMenu(false);

    public void CollectedCoin(int amount)
    {
        UIMessageFeed.I?.AddMessage($"+{amount}", CoinNoticeSeconds, Color.White, 1);
        CountMoney();
    }

    public void IngameLoadFreedrive()
    {
        if (maps[selectedMap].globalMapIndex < 0)
        {
            Utility.LoadMainMenu();
        }
        else
        {
            Utility.I.LoadLevel(maps[selectedMap].Entry.sceneName, UtilityData.MatchType.Default, true);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnChangeMap.SetActive(GameManagerFreedrive.I is not null);

        int money = Serialization.GetMoney();
        txtMoney.SetTarget(money, money, float.MaxValue, changeSize: false);
    }

    protected override void UnlockDone() => CountMoney();

    private void CountMoney() => txtMoney.SetTarget(Serialization.GetMoney(), float.MaxValue, changeSize: false);

    private void ShowMenu(bool shown)
    {
        pnlMenu.SetActive(shown);
        GameManagerBase.Instance?.PauseGame(shown);
    }
}
