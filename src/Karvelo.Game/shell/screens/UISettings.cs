namespace Karvelo.Game;

/// <summary>
/// The settings panel, in the menu and in a match. Every change is stored, and handed to its owner, at once.
/// </summary>
public sealed partial class UISettings : Component
{
    public const string OPTION_STEERING_CONTROLS = MobileControls.SteeringKey;

    public Label txtVersion = null!;
    public Label txtId = null!;
    public Slider sldrSoundLevelMusic = null!;
    public Slider sldrSoundLevelEffects = null!;

    /// <summary>By <see cref="MobileControls.SteerType"/>.</summary>
    public Image[] controlSelectionBorders = [];

    /// <summary>One label for each level of the aid.</summary>
    public Label[] tcsTexts = [], absTexts = [], espTexts = [];

    /// <summary>The car that a changed aid reaches at once. Any other gets it when it is next built.</summary>
    private static CarInfo? DrivenCar =>
        Utility.IsSinglePlayer() ? GameManagerBase.Instance?.playerCarTransform.OrNull()?.Get<CarInfo>() : null;

    public void SelectControlOption(int c)
    {
        Save.Write(OPTION_STEERING_CONTROLS, c);
        controlSelectionBorders.EnableOnly(c);
        UpdateControls();
    }

    public void SetTCS(int i)
    {
        Serialization.SetTCS(i);
        Mark(tcsTexts, i);
        DrivenCar?.ApplyTCS(i);
    }

    public void SetABS(int i)
    {
        Serialization.SetABS(i);
        Mark(absTexts, i);
        DrivenCar?.ApplyABS(i);
    }

    public void SetESP(int i)
    {
        Serialization.SetESP(i);
        Mark(espTexts, i);
        DrivenCar?.ApplyESP(i);
    }

    public void SetMusicLevel(float f)
    {
        Serialization.SetSoundLevelMusic(Maths.RoundToInt(f));
        UpdateMusic();
    }

    public void SetSoundLevel(float f)
    {
        Serialization.SetSoundLevelEffects(Maths.RoundToInt(f));
        UpdateSound();
    }

    public void UpdateControls() => MobileControls.I?.ReloadControls();

    public void UpdateMusic() => AudioManager.I?.SetVolumeMusic();

    /// <summary>A paused match stays silent: it takes up the new level when it resumes.</summary>
    public void UpdateSound()
    {
        if (GameManagerBase.Instance is null)
        {
            AudioManager.I?.SetVolumeSound();
        }
    }

    public void LinkPrivacyPolicy() => Application.OpenLink(BuildSettings.Current.PrivacyPolicyUrl);

    public void HidePanel() => Entity.Parent!.SetActive(false);

    protected override void OnWake()
    {
        LoadRows();
        txtVersion.Text = BuildSettings.Current.Version;
        txtId.Text = BuildSettings.Current.Identifier;

        SelectControlOption((int)MobileControls.SavedScheme);
        SetTCS(Serialization.GetTCS());
        SetABS(Serialization.GetABS());
        SetESP(Serialization.GetESP());

        sldrSoundLevelMusic.Value = Serialization.GetSoundLevelMusic();
        sldrSoundLevelEffects.Value = Serialization.GetSoundLevelEffects();
    }

    protected override void OnDisable() => UpdateControls();

    private static void Mark(Label[] levels, int chosen)
    {
        for (int i = 0; i < levels.Length; i++)
        {
            levels[i].Color = i == chosen ? GameSettings.I.colorOrange : Color.Black;
        }
    }
}
