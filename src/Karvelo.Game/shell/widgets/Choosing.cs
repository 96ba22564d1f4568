namespace Karvelo.Game;

/// <summary>Marks the chosen one among a screen's panels or frames.</summary>
public static class Choosing
{
    public static void ShowOnly(this IReadOnlyList<Entity> panels, int chosen)
    {
        for (int i = 0; i < panels.Count; i++)
        {
            panels[i].SetActive(i == chosen);
        }
    }

    public static void EnableOnly(this IReadOnlyList<Component> frames, int chosen)
    {
        for (int i = 0; i < frames.Count; i++)
        {
            frames[i].Enabled = i == chosen;
        }
    }
}
