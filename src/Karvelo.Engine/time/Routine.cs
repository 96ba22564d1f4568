/*
 * Steps an iterator from one wait to the next. Resume runs it to its next yield and notes when
 * that wait falls due; ResumeIfDue checks this against the phase and the clocks before resuming
 * again. An exception from a step or a condition is reported and ends the routine.
 */
namespace Karvelo.Engine;

/// <summary>Work that is spread over frames, written as an iterator of the things it waits for.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private float dueGameTime;
    private float dueRealTime;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsFinished
    {
        get => field || !Owner.Exists();
        private set;
    }

    internal Component Owner { get; }

    public void Stop() => IsFinished = true;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (IsFinished || wait.Phase != phase)
        {
            return;
        }

        // The frame must have moved on, so a wait of zero seconds begun in frame 10 ends in frame
        // 11 at the earliest.
        bool timeIsUp = Clock.Frame > waitingSinceFrame && Clock.Time >= dueGameTime && Clock.RealTime >= dueRealTime;
        if (timeIsUp || phase != RoutinePhase.AfterUpdate)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the wait in place, to be asked again later.
            if (wait.Condition?.Invoke() == false)
            {
                return;
            }

            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
            waitingSinceFrame = Clock.Frame;
            dueGameTime = Clock.Time + wait.GameDuration;
            dueRealTime = Clock.RealTime + wait.RealDuration;
        }
        catch (Exception exception)
        {
            Stop();
            Runtime.Report(exception, Owner);
        }
    }
}
