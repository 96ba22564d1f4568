/*
 * Keeps the arena's difficulty apart from the race's and works out rewards from the place alone,
 * since no laps are involved.
 */
namespace Karvelo.Game;

/// <summary>The panel that prepares an arena match.</summary>
public sealed class UIGameModeDemo : UIGameMode
{
    protected override UtilityData.SceneMode Mode => UtilityData.SceneMode.Demolition;

    protected override int Difficulty
    {
        get => UtilityData.difficultyDemo;
        set => UtilityData.difficultyDemo = value;
    }

    protected override int Reward(int place) => GameSettings.I.GetRewardDemo(place);
}
