namespace Karvelo.Game;

/// <summary>Switches between the layout editors of the three schemes, beginning with the one in use.</summary>
public sealed class UIControlCustomizationTabs : Component
{
    public int currentTab;
    public Entity[] tabs = [];

    /// <summary>One for each tab, or none at all.</summary>
    public Entity[] tabSelectorOutlines = [];

    public void SetTab(int t)
    {
        currentTab = t;
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].SetActive(i == t);
            tabSelectorOutlines.ElementAtOrDefault(i)?.SetActive(i == t);
        }
    }

    protected override void OnStart() => SetTab((int)MobileControls.SavedScheme);
}
