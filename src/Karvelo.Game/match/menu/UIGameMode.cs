/*
 * Carries a difficulty from the slider to the subclass's stored setting and then rewrites the
 * labels from it. Subclasses supply the scene mode, the place where the difficulty is kept and the
 * reward for a place. Enabling a panel also sets the shared scene mode, so the panel enabled last
 * decides it.
 */
namespace Karvelo.Game;

/// <summary>
/// What the arena's and the race's panels share: the difficulty, and the opponents and pay that it brings.
/// </summary>
public abstract class UIGameMode : Component
{
    public Label txtOpponents = null!;
    public Label txtRewards = null!;
    public Slider sldrDifficulty = null!;

    protected abstract UtilityData.SceneMode Mode { get; }

    protected abstract int Difficulty { get; set; }

    public void SetDifficulty(int d)
    {
        Difficulty = d;
        ReloadUI();
    }

    public void OnDifficultySliderChanged(float f)
    {
        // Compares whole steps: with difficulty 2, a slider at 2.3 changes nothing, while 2.7
        // selects 3.
        if (Maths.RoundToInt(f) != Difficulty)
        {
            SetDifficulty(Maths.RoundToInt(f));
        }
    }

    public virtual void ReloadUI()
    {
        txtOpponents.Text = $"Opponents: {GameSettings.I.difficulties[Difficulty].opponents}";
        txtRewards.Text = $"Rewards:\n1st - {Reward(1)}\n2nd - {Reward(2)}\n3rd - {Reward(3)}";
    }

    protected abstract int Reward(int place);

    protected override void OnEnable() => UtilityData.sceneMode = Mode;

    protected override void OnStart()
    {
        sldrDifficulty.Value = Difficulty;
        SetDifficulty(Difficulty);
    }
}
