namespace Karvelo.Game;

/// <summary>
/// A resource whose name follows from an index. It is loaded on first use and can be forgotten again.
/// </summary>
public abstract class LoadableResource<T> where T : class
{
    /// <summary>Set by the owning catalogue at start-up.</summary>
    public int index;

    private T? res;

    /// <summary>Null while the resources hold nothing of that name; the next use tries again.</summary>
    public T? Item => res ??= Assets.TryLoad<T>(Path);

    public abstract string Path { get; }

    /// <summary>The resource, for the many callers that cannot do without it.</summary>
    public T Required => Item ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{Path}\".");

    public void Clear() => res = null;
}
