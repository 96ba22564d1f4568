namespace Karvelo.Game;

/// <summary>The sounds with which the screens answer the player.</summary>
public static class InterfaceSounds
{
    public static void Click() => Play("Sounds/Click", 0.6f);

    public static void Purchase() => Play("Sounds/Purchase", 0.9f);

    private static void Play(string path, float volume) =>
        AudioManager.I?.PlayOneShotUI(Assets.Load<AudioClip>(path), volume);
}
