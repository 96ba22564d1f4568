using System.Runtime.InteropServices;

namespace Karvelo.Engine;

/// <summary>Takes components through their life: waking, starting, the phases of each frame, and destruction.</summary>
internal static class Lifecycle
{
    public static readonly Phase PhysicsStep = new(Callback.PhysicsStep);
    public static readonly Phase Update = new(Callback.Update);
    public static readonly Phase LateUpdate = new(Callback.LateUpdate);

    private static readonly List<Component> unstarted = [];
    private static readonly List<(Destroyable Thing, float Time)> doomed = [];
    private static readonly Stack<List<Component>> spareLists = [];

    /// <summary>The entities made by the recipe that is running; null while none is.</summary>
    private static List<Entity>? underConstruction;

    /// <summary>
    /// Runs a recipe. What it makes sleeps until the outermost recipe has ended, and then wakes together.
    /// </summary>
    public static void Build(Action recipe)
    {
        if (underConstruction is not null)
        {
            recipe();
            return;
        }

        List<Entity> made = underConstruction = [];
        try
        {
            recipe();
        }
        finally
        {
            underConstruction = null;
            made.ForEach(entity => entity.IsAsleep = false);
            Refresh(CollectionsMarshal.AsSpan(made));
        }
    }

    public static bool HoldIfBuilding(Entity entity)
    {
        underConstruction?.Add(entity);
        return underConstruction is not null;
    }

    /// <summary>Brings the components of some trees in line with their entities' switches.</summary>
    public static void Refresh(ReadOnlySpan<Entity> trees)
    {
        List<Component> affected = spareLists.TryPop(out List<Component>? spare) ? spare : [];
        foreach (Entity tree in trees)
        {
            tree.UpdateActivity(affected);
        }

        affected.Sort(Phase.CallingOrder);
        foreach (Component component in affected)
        {
            component.FollowEntity();
        }

        affected.Clear();
        spareLists.Push(affected);
    }

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Add(component);
        }

        PhysicsStep.Enlist(component);
        Update.Enlist(component);
        LateUpdate.Enlist(component);
    }

    /// <summary>Starts the components that have not run yet, and those that they bring to life in turn.</summary>
    public static void StartNewcomers()
    {
        while (unstarted.Count > 0)
        {
            unstarted.Sort(Phase.CallingOrder);

            int count = unstarted.Count;
            for (int i = 0; i < count; i++)
            {
                if (unstarted[i] is { IsRunning: true, HasStarted: false } component)
                {
                    component.HasStarted = true;
                    component.Call(Callback.Start);
                }
            }

            unstarted.RemoveRange(0, count);
        }
    }

    public static void ScheduleDestruction(Destroyable thing, float seconds) =>
        doomed.Add((thing, Clock.Time + seconds));

    public static void DestroyWhatIsDue()
    {
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Clock.Time)
            {
                doomed[i].Thing.DestroyNow();
            }
            else if (doomed[i].Thing.Exists())
            {
                doomed[kept++] = doomed[i];
            }
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    /// <summary>Tells every component on an active entity of something that happened to the application.</summary>
    public static void Broadcast(Callback callback, bool argument = false)
    {
        foreach (Component component in Scene.FindAll<Component>())
        {
            if (component.Exists())
            {
                component.Call(callback, argument);
            }
        }
    }

    public static void Reset()
    {
        PhysicsStep.Clear();
        Update.Clear();
        LateUpdate.Clear();
        unstarted.Clear();
        doomed.Clear();
    }
}
