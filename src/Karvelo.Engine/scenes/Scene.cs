namespace Karvelo.Engine;

/// <summary>The running scene: its entities, finding things in it, and replacing it by another.</summary>
public static class Scene
{
    private static readonly List<SceneDefinition> definitions = [];
    private static SceneLoad? pending;

    /// <summary>Raised when a new scene has woken, before anything in it starts.</summary>
    public static event Action? Loaded;

    /// <summary>Raised when the old scene's entities are gone, before the new scene is built.</summary>
    public static event Action? Unloaded;

    public static string Name { get; private set; } = "";

    /// <summary>The running scene's place among the registered ones; -1 before the first has loaded.</summary>
    public static int Index { get; private set; } = -1;

    public static bool IsLoading => pending is not null;

    public static IReadOnlyList<SceneDefinition> Definitions => definitions;

    /// <summary>The entities without a parent. The list is the scene's own: don't change it.</summary>
    public static List<Entity> Roots { get; } = [];

    /// <summary>Adds a scene under the next index, or replaces the one of the same name.</summary>
    public static void Register(SceneDefinition definition)
    {
        if (IndexOf(definition.Name) is var index and >= 0)
        {
            definitions[index] = definition;
        }
        else
        {
            definitions.Add(definition);
        }
    }

    /// <summary>Prepares a scene now, and starts it at the beginning of the next frame.</summary>
    public static void Load(string name) => Task.WaitAny(LoadAsync(name).Preparation);

    /// <summary>Prepares a scene while the game goes on. It takes the place of a load that is under way.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        if (pending?.Definition != definitions[index])
        {
            // Two preparations never run side by side, so that they need not guard what they share.
            Task.WaitAny(pending?.Preparation ?? Task.CompletedTask);
            pending = new SceneLoad(definitions[index]);
        }

        return pending;
    }

    /// <summary>The first such component on an active entity, or null.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (Entity root in Roots)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The cached component while it exists; otherwise it is looked up and cached.</summary>
    public static T? Find<T>(ref T? cached) where T : Component => cached = cached.OrNull() ?? Find<T>();

    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (Entity root in Roots.Where(root => root.IsActive))
        {
            root.CollectInChildren(found);
        }

        return found;
    }

    internal static void ActivatePending()
    {
        if (pending is not { AllowActivation: true, Preparation.IsCompleted: true } load)
        {
            return;
        }

        pending = null;
        DestroyRoots(keepSurvivors: true);
        Name = load.Definition.Name;
        Index = IndexOf(Name);

        try
        {
            Unloaded?.Invoke();
            load.Preparation.GetAwaiter().GetResult();
            Lifecycle.Build(load.Definition.Build);
            load.IsDone = true;
            Loaded?.Invoke();
        }
        catch (Exception exception)
        {
            Runtime.Report(exception, $"Scene {Name}");
        }
    }

    internal static void Reset()
    {
        Task.WaitAny(pending?.Preparation ?? Task.CompletedTask);
        DestroyRoots(keepSurvivors: false);
        Unloaded?.Invoke();

        pending = null;
        Name = "";
        Index = -1;
    }

    private static int IndexOf(string name) => definitions.FindIndex(definition => definition.Name == name);

    /// <summary>Newest first, and again until none is left: what a dying component makes must not leak.</summary>
    private static void DestroyRoots(bool keepSurvivors)
    {
        while (Roots.FindLast(root => !(keepSurvivors && root.OutlivesScene)) is { } root)
        {
            root.DestroyNow();
        }
    }
}
