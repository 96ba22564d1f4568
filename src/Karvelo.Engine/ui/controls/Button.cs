namespace Karvelo.Engine;

/// <summary>A control that does something when it is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
