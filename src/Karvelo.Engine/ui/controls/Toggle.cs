namespace Karvelo.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle() : ValueControl<bool>(false)
{
    /// <summary>Shown while it is on.</summary>
    public Entity? Mark { get; set; }

    public bool IsOn
    {
        get => Current;
        set => Change(value);
    }

    protected override void Show(bool on) => Mark?.SetActive(on);

    protected override void OnClick() => IsOn = !IsOn;
}
