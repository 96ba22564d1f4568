namespace Karvelo.Game;

/// <summary>A coin on a map, which pays at once when the player's car drives through it.</summary>
public sealed class Coin : Component, ITriggerListener
{
    private const float EffectSeconds = 5;

    /// <summary>If the chances add up to less than 1, some touches pay nothing and leave the coin in place.</summary>
    public CointContent[] contents = [];

    public void OnTriggerEntered(Collider other)
    {
        // A car has several colliders, which may all enter in one step.
        if (!Entity.IsActive || !other.Entity.Root.Has<PlayerLocal>())
        {
            return;
        }

        float luck = Rng.Value;
        foreach (CointContent content in contents)
        {
            if (luck <= content.p)
            {
                Collect(content.indexCoin);
                return;
            }

            luck -= content.p;
        }
    }

    private void Collect(int kind)
    {
        GameManagerFreedrive.I?.CollectedCoin(GamePrefabs.I.coinAmounts[kind]);
        AudioManager.I?.PlayOneShotSound2D(AudioManager.I.coinPickup, 1);

        GamePrefabs.I.coinEffects[kind]
            .Instantiate(parent: null, effect => effect.Position = Entity.Position)
            .DestroyAfter(EffectSeconds);
        Entity.SetActive(false);
    }

    /// <summary>A kind of coin, and the chance that this one is of that kind.</summary>
    public readonly record struct CointContent(int indexCoin, float p);
}
