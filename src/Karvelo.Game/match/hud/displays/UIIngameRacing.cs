/*
 * Copies the player's race entry from GameManagerRacing into the labels, and does nothing while
 * there is no race or no player car. Position and progress wait for the slow refresh, while lap
 * and times are shown on every update. The countdown label belongs to UIIngameBase, whose OnStart
 * must still run to blank it.
 */
namespace Karvelo.Game;

/// <summary>The display of a race: position, lap, progress and times.</summary>
public sealed class UIIngameRacing : UIIngameBase
{
    private const float SlowRefreshSeconds = 0.5f;
    private const float WholeRacePercent = 100;

    public Label txtPosition = null!;
    public Label txtLap = null!;
    public Label txtTimeTotal = null!;
    public Label txtTimeLap = null!;
    public Label txtTimeLapLast = null!;
    public Label txtProgress = null!;

    /// <summary>The real time of the next slow refresh.</summary>
    private float nu;

    public static UIIngameRacing? I => Instance as UIIngameRacing;

    protected override void OnStart()
    {
        base.OnStart();
        txtTimeLapLast.Entity.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (GameManagerRacing.I is not { playerRaceCar: { } entry } race)
        {
            return;
        }

        if (Clock.RealTime > nu)
        {
            nu = Clock.RealTime + SlowRefreshSeconds;
            txtPosition.Show($"{entry.position}/{race.activeCars.Count}");
            // Held between 0 and 100 before rounding, so a raceProgress of 103.2 shows as 100%.
            txtProgress.Show($"{Maths.RoundToInt(Maths.Clamp(entry.raceProgress, 0, WholeRacePercent))}%");
        }

        txtLap.Show($"{entry.lap}/{race.lapCount}");
        ShowTime(txtTimeTotal, entry.totalRaceTime);
        ShowTime(txtTimeLap, entry.lapTime);
    }

    private static void ShowTime(Label label, float time)
    {
        (int minutes, int seconds, int hundredths) = Utility.SplitTime(time);
        // Pads to two digits: 1, 5 and 7 show as 01:05:07.
        label.Show($"{minutes:00}:{seconds:00}:{hundredths:00}");
    }
}
