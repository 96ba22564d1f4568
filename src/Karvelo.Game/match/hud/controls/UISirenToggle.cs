namespace Karvelo.Game;

/// <summary>The button of a police light bar.</summary>
public sealed class UISirenToggle : Component
{
    public PoliceSiren? siren;

    public void ToggleSiren() => siren.OrNull()?.Toggle();
}
