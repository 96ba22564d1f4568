namespace Karvelo.Game;

// Holding the cars on their marks, and letting them go.
public partial class GameManagerBase
{
    private const float CountdownVolume = 0.7f;
    private const float SecondsBeforeCount = 0.5f;
    private const float SecondsOfGo = 0.5f;

    /// <summary>A waiting car may still settle on its springs.</summary>
    private const AxisLocks HeldOnMark = AxisLocks.PositionX | AxisLocks.PositionZ | AxisLocks.RotationY;

    private static readonly string[] counts = ["3", "2", "1"];

    public static Wait WaitForRealSeconds(float delay) => Wait.RealSeconds(delay);

    /// <param name="timePassed">The seconds by which the countdown starts late, and which it makes up.</param>
    public IEnumerator<Wait> Countdown(float timePassed)
    {
        state = State.Countdown;
        ui.btnPause?.Interactable = false;
        ui.txtCountdown.Entity.SetActive(false);
        yield return WaitWhatIsLeftOf(SecondsBeforeCount);

        ui.txtCountdown.Entity.SetActive(true);
        foreach (string count in counts)
        {
            Call(count, AudioManager.I?.countdownAudioBeep);
            yield return WaitWhatIsLeftOf(1);
        }

        Call("GO!", AudioManager.I?.countdownAudioStart);
        state = State.Playing;
        OnCountdownEnd();
        yield return WaitForRealSeconds(SecondsOfGo);

        // The escape key works from "GO!" on, and a game that it has paused stays paused.
        Clock.Scale = uiP is { Entity.IsActive: true } ? 0 : 1;
        ui.imgFadeIn.Entity.SetActive(false);
        ui.txtCountdown.Entity.SetActive(false);
        ui.btnPause?.Interactable = true;

        Wait WaitWhatIsLeftOf(float seconds)
        {
            float left = seconds - timePassed;
            timePassed = MathF.Max(-left, 0);
            return WaitForRealSeconds(left);
        }
    }

    /// <summary>Freezes the cars and opens a result row for each.</summary>
    protected virtual void StartPost()
    {
        activeCars.ForEach(car => car.Require<RigidBody>().Locks = HeldOnMark);
        places = [.. activeCars.Select(_ => new Rank())];
    }

    protected virtual void OnCountdownEnd()
    {
        foreach (Entity car in activeCars)
        {
            car.Require<VKT_CarControllerV3>().canControl = true;
            car.Require<RigidBody>().Locks = AxisLocks.None;
        }
    }

    private void Call(string text, AudioClip? sound)
    {
        ui.txtCountdown.Text = text;
        if (sound is not null)
        {
            AudioManager.I?.PlayOneShotSound2D(sound, CountdownVolume);
        }
    }
}
