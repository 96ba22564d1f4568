namespace Karvelo.Engine;

/// <summary>A control that holds a value, shows it, and tells whoever listens when the value changes.</summary>
public abstract class ValueControl<T> : Control
{
    protected ValueControl(T initial) => Current = initial;

    /// <summary>Raised when the player or the code has changed the value.</summary>
    public event Action<T>? Changed;

    /// <summary>The value as the control has settled it.</summary>
    protected T Current { get; private set; }

    /// <summary>Takes a value and shows it, without raising <see cref="Changed"/>.</summary>
    public void SetSilently(T value)
    {
        Current = Settle(value);
        Show(Current);
    }

    /// <summary>Takes a value, and raises <see cref="Changed"/> if that changed it.</summary>
    protected void Change(T value)
    {
        T before = Current;
        SetSilently(value);
        if (!EqualityComparer<T>.Default.Equals(Current, before))
        {
            Changed?.Invoke(Current);
        }
    }

    /// <summary>Takes a value, and raises <see cref="Changed"/> even if it was the value already.</summary>
    protected void Pick(T value)
    {
        SetSilently(value);
        Changed?.Invoke(Current);
    }

    /// <summary>What the control makes of a value that it is given, such as one kept within its range.</summary>
    protected virtual T Settle(T value) => value;

    /// <summary>Brings the control's look in line with its value.</summary>
    protected abstract void Show(T value);

    protected override void OnStart() => SetSilently(Current);
}
