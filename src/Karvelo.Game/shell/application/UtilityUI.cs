namespace Karvelo.Game;

/// <summary>Actions for buttons: changing scenes, showing panels, opening links, pausing and quitting.</summary>
public sealed class UtilityUI : Component
{
    /// <summary>Where the game is rated; empty when the build has no such page.</summary>
    public static string RateLink => Utility.I.store switch
    {
        Utility.Store.GooglePlay => $"market://details?id={BuildSettings.Current.Identifier}",
        Utility.Store.Amazon => BuildSettings.Current.ProductPageUrl,
        _ => BuildSettings.Current.SocialPageUrl,
    };

    /// <summary>Where the maker's other games are; empty when the build has no such page.</summary>
    public static string MoreGamesLink => Utility.I.store == Utility.Store.GooglePlay
        ? BuildSettings.Current.DeveloperPageUrl
        : BuildSettings.Current.SocialPageUrl;

    public static void OpenLinkRate() => Open(RateLink);

    public void LoadLevel(string s)
    {
        Entity.SetActive(false);
        Utility.I.LoadLevel(s, UtilityData.MatchType.Default, true);
    }

    public void LoadCurrentLevel()
    {
        Entity.SetActive(false);
        Utility.ReloadCurrentLevel();
    }

    public void LoadMainMenu()
    {
        Entity.SetActive(false);
        Utility.LoadMainMenu();
    }

    public void MenuEnable(Entity g) => g.SetActive(true);

    public void MenuDisable(Entity g) => g.SetActive(false);

    public void LinkRate() => OpenLinkRate();

    public void LinkMoreGames() => Open(MoreGamesLink);

    public void Quit() => Application.Quit();

    public void PauseGame(bool b) => GameManagerBase.Instance?.PauseGame(b);

    private static void Open(string link)
    {
        if (link.Length > 0)
        {
            Application.OpenLink(link);
        }
    }
}
