/*
 * Keeps the started routines in a list and resumes them phase by phase. Stopping only marks a
 * routine; the next Resume pass drops it, so stopping is possible while the list is being walked.
 */
namespace Karvelo.Engine;

/// <summary>All the routines under way, in the order of their starting.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Entity.IsActive)
        {
            routine.Stop();
            return routine;
        }

        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (Routine routine in running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        // Routines started during the pass join beyond this count and wait for a later pass.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            running[i].ResumeIfDue(phase);
        }

        running.RemoveAll(static routine => routine.IsFinished);
    }

    public static void Reset() => running.Clear();
}
