namespace Karvelo.Game;

/// <summary>Goes on to the next of its panels whenever the toggle beside it changes.</summary>
public sealed class SwitchPanels : Component
{
    public List<Entity> Panels = [];
    public int activePanel;

    public void OnToggleClick(bool isActive)
    {
        activePanel = (activePanel + 1) % Panels.Count;
        Panels.ShowOnly(activePanel);
    }

    protected override void OnWake() => Entity.Require<Toggle>().Changed += OnToggleClick;
}
