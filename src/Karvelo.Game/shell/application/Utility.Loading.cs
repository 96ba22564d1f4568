namespace Karvelo.Game;

// Scene changes behind the loading screen.
public sealed partial class Utility
{
    public const string MainMenuScene = "MainMenu";

    private const int MainMenuIndex = 1;
    private const float BarLead = 1 - SceneLoad.ReadyProgress;
    private const float BarSpeed = 5; // fills a second
    private const float SettleSeconds = 1;

    public Entity loadingScreen = null!;
    public Image imgLoadingBar = null!;

    /// <summary>While set, the bar is left alone.</summary>
    private bool artificialLoading;

    private SceneLoad? async;

    /// <summary>Whether the scene that is loading should find unused resources let go when it arrives.</summary>
    private bool unloadsOnArrival;
    private Routine? settling;

    /// <summary>The scene that the loading screen was last put up for.</summary>
    public string? SceneBeingLoaded { get; private set; }

    public static string GetSceneName() => Scene.Name;

    public static int GetSceneIndex() => Scene.Index;

    public static bool IsInMainMenu() => Scene.Index == MainMenuIndex;

    public static void ReloadCurrentLevel() => I.LoadLevel(Scene.Name, UtilityData.MatchType.Default, true);

    public static void LoadMainMenu() => I.LoadLevel(MainMenuScene, UtilityData.MatchType.Default, false);

    public static void UnloadAssets()
    {
        CarCustomization.I.ClearLoads();
        Cars.I.ClearLoads();
        Tracks.I.ClearLoads();
        Assets.UnloadUnused();
    }

    public void LoadLevel(string scene, UtilityData.MatchType type, bool unloadResources)
    {
        UtilityData.matchType = type;
        UtilityData.playedMultiplayer = !IsSinglePlayer();
        Clock.Scale = 1;
        AudioManager.I?.SetVolumeSound(0);
        SceneBeingLoaded = scene;
        loadingScreen.SetActive(true);
        ApplyGraphicsQuality();

        // The scene that is being left must not lift the loading screen of the next.
        settling?.Stop();
        artificialLoading = false;

        async = Scene.LoadAsync(scene);
        async.AllowActivation = false;

        unloadsOnArrival = unloadResources;
        if (unloadResources)
        {
            UnloadAssets();
        }
    }

    public SceneLoad LoadLevelMP(string scene)
    {
        LoadLevel(scene, UtilityData.MatchType.Default, true);
        return async!;
    }

    protected override void OnEnable() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scene.Loaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        if (!artificialLoading)
        {
            imgLoadingBar.FillAmount = async is null
                ? 0
                : Maths.MoveTowards(imgLoadingBar.FillAmount, async.Progress + BarLead, BarSpeed * Clock.Delta);
        }

        if (async?.Progress >= SceneLoad.ReadyProgress)
        {
            async.AllowActivation = true;
        }
    }

    private void OnSceneLoaded()
    {
        Application.KeepsScreenAwake = Scene.Index > MainMenuIndex;
        ApplyFrameRate();
        async = null;
        imgLoadingBar.FillAmount = 1;

        // The screens that were left stayed up behind the loading screen, and asked again for their pictures.
        if (unloadsOnArrival)
        {
            Assets.UnloadUnused();
        }

        settling?.Stop();
        settling = StartRoutine(WaitForAwakeStart());
        save.OnLevelLoaded();
        data.OnLevelLoaded();
    }

    /// <summary>
    /// Keeps the new scene hidden and quiet while its cars drop onto their wheels, and until it can be drawn without a
    /// hitch.
    /// </summary>
    private IEnumerator<Wait> WaitForAwakeStart()
    {
        if (loadingScreen.IsActiveSelf)
        {
            AudioManager.I?.SetVolumeSound(0);
        }

        artificialLoading = true;
        yield return Wait.Seconds(SettleSeconds);

        // Lifted sooner, the window would stand still while the rest of the scene was got ready in one go. A scene
        // with a backdrop of its own gets its world ready there, while its screens already answer.
        if (!Curtain.HasBackdrop)
        {
            yield return Wait.Until(() => Graphics.IsSceneReady);
        }

        artificialLoading = false;

        loadingScreen.SetActive(false);
        AudioManager.I?.SetVolumeSound();
        GameManagerBase.Instance?.OnSceneLoaded();
    }
}
