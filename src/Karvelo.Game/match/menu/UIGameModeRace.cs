/*
 * Adds the number of laps to the shared difficulty panel. Laps and track live in UtilityData, so
 * ReloadUI reads them afresh, and it must run after either has changed because the length and the
 * rewards are shown from them.
 */
namespace Karvelo.Game;

/// <summary>The panel that prepares a race.</summary>
public sealed class UIGameModeRace : UIGameMode
{
    public Label txtLaps = null!;
    public Label txtRaceLength = null!;

    protected override UtilityData.SceneMode Mode => UtilityData.SceneMode.Racing;

    protected override int Difficulty
    {
        get => UtilityData.difficultyRace;
        set => UtilityData.difficultyRace = value;
    }

    /// <summary>Adds laps or takes them away, wrapping round at either limit.</summary>
    public void ChangeLaps(int l)
    {
        (int laps, int min, int max) = (UtilityData.laps + l, GameSettings.I.lapsMin, GameSettings.I.lapsMax);
        // With limits of 1 and 10, 10 + 1 gives 1 and 1 - 1 gives 10.
        UtilityData.laps = laps < min ? max : laps > max ? min : laps;
        ReloadUI();
    }

    public override void ReloadUI()
    {
        txtLaps.Text = $"{UtilityData.laps}";
        txtRaceLength.Text = $"Length: {Tracks.GetTrackLenghtInKilometres(UtilityData.raceTrack)}";
        base.ReloadUI();
    }

    protected override int Reward(int place) => GameSettings.I.GetRewardRace(place, UtilityData.laps);
}
