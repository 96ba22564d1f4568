namespace Karvelo.Game;

/// <summary>Marks the chosen one among several panels, frames or parts.</summary>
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
