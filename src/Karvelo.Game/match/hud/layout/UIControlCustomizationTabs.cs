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

    /// <summary>Leaves the editor. A match that is paused behind it takes up the new layout.</summary>
    public void Close()
    {
        Entity.Destroy();
        Preferences.Flush();
        MobileControls.I?.LoadLayouts();
    }

    protected override void OnStart() => SetTab((int)MobileControls.SavedScheme);

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
        {
            Close();
        }
    }
}
