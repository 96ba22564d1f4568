namespace Karvelo.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public Entity? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.SetActive(on);
    }

    protected override void OnStart() => SetSilently(isOn);

    protected override void OnClick() => IsOn = !IsOn;
}
