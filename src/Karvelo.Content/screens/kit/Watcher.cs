namespace Karvelo.Content;

/// <summary>
/// Keeps an ornament in step with a value: it is told the value when it starts, and whenever that changes.
/// </summary>
public sealed class Watcher<T>(Func<T> read, Action<T> show) : Component
{
    private T? shown;

    protected override void OnStart() => show(shown = read());

    protected override void OnUpdate()
    {
        if (read() is var value && !EqualityComparer<T>.Default.Equals(value, shown))
        {
            show(shown = value);
        }
    }
}
