/*
 * Maps each path to an entry that holds a recipe and, once somebody has loaded it, the value. Each
 * entry makes its value under its own lock, so recipes for different paths can run at the same
 * time. UnloadUnused and Reset each empty the entries of one lifetime but leave the recipes
 * registered, so a later load can fill them again.
 */
using System.Collections.Concurrent;

namespace Karvelo.Engine;

/// <summary>Resources by name, each made by its recipe when first asked for. Safe on any thread.</summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, Entry> entries = [];

    /// <summary>
    /// Registering a path again replaces the whole entry, so the next load runs the new recipe.
    /// </summary>
    public static void Register<T>(string path, Func<T> recipe, AssetLifetime lifetime = AssetLifetime.Process)
        where T : class => entries[path] = new Entry(recipe, lifetime);

    /// <summary>
    /// The template is named after the last slash: "a/b/Crate" gives "Crate". Without a slash the
    /// index is -1, and the whole path is used.
    /// </summary>
    public static void RegisterTemplate(string path, Action<Entity> recipe) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], recipe));

    public static bool Contains(string path) => entries.ContainsKey(path);

    /// <summary>The names that begin with a prefix, in ordinal order.</summary>
    public static IEnumerable<string> Names(string prefix = "") =>
        entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    /// <summary>The resource, or null when there is none of that name and kind.</summary>
    public static T? TryLoad<T>(string path) where T : class =>
        entries.TryGetValue(path, out Entry? entry) ? entry.Value as T : null;

    public static void UnloadUnused()
    {
        foreach (Entry entry in entries.Values)
        {
            entry.Release(AssetLifetime.WhileUsed);
        }
    }

    internal static void Reset()
    {
        foreach (Entry entry in entries.Values)
        {
            entry.Release(AssetLifetime.Run);
        }
    }

    private sealed class Entry(Func<object> recipe, AssetLifetime lifetime)
    {
        private readonly Lock making = new();
        private WeakReference? released;
        private object? kept;

        public object Value => kept ?? Make();

        public void Release(AssetLifetime ending)
        {
            if (lifetime == ending && Interlocked.Exchange(ref kept, null) is { } value)
            {
                // While somebody still holds a WhileUsed value, the weak reference lets Make
                // return that same object instead of a second copy. A Run value is forgotten
                // outright.
                released = lifetime == AssetLifetime.WhileUsed ? new WeakReference(value) : null;
            }
        }

        private object Make()
        {
            lock (making)
            {
                // Looks at kept again inside the lock, since a thread that waited here may find
                // the value already made.
                return kept ??= released?.Target ?? recipe();
            }
        }
    }
}
