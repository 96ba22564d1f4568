namespace Karvelo.Game;

/// <summary>Shows one of several panels. Choosing the shown one again closes it.</summary>
public sealed class UITabs : Component
{
    public int currentTab;
    public Entity[] tabs = [];

    public void SetTab(int t)
    {
        if (t == currentTab)
        {
            tabs[t].SetActive(!tabs[t].IsActiveSelf);
            return;
        }

        tabs[currentTab].SetActive(false);
        currentTab = t;
        tabs[t].SetActive(true);
    }

    protected override void OnStart()
    {
        tabs.ShowOnly(currentTab);
        currentTab = Maths.Clamp(currentTab, 0, tabs.Length - 1);
    }
}
