namespace Karvelo.Content;

/// <summary>
/// Keeps an ornament in step with a value: it is told the value when it starts, and whenever that changes.
/// </summary>
public sealed class Watcher<T>(Func<T> read, Action<T> show) : Component
{
    private T? shown;
    private bool isShowing;

    /// <summary>
    /// Told when the ornament is hidden, so that it lets go of what it showed; shown again, it is told the value
    /// afresh.
    /// </summary>
    public Action? Forget { get; init; }

    protected override void OnStart() => Show(read());

    protected override void OnUpdate()
    {
        if (read() is var value && (!isShowing || !EqualityComparer<T>.Default.Equals(value, shown)))
        {
            Show(value);
        }
    }

    protected override void OnDisable()
    {
        if (Forget is { } forget)
        {
            forget();
            isShowing = false;
        }
    }

    private void Show(T value)
    {
        show(shown = value);
        isShowing = true;
    }
}
