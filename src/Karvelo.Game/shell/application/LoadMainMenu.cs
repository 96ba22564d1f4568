namespace Karvelo.Game;

/// <summary>The boot scene's starter: opens the save, readies the application object and goes to the menu.</summary>
public sealed class LoadMainMenu : Component
{
    private const float StepSeconds = 0.25f;

    public float loadAfter = 1;
    public bool initUtilityPrefab;

    protected override void OnStart() => StartRoutine(Boot());

    private IEnumerator<Wait> Boot()
    {
        yield return Wait.Seconds(StepSeconds);
        Save.InitManual();

        yield return Wait.Seconds(StepSeconds);
        if (initUtilityPrefab)
        {
            Utility.I.Init();
        }

        yield return Wait.Seconds(loadAfter);
        Utility.LoadMainMenu();
    }
}
