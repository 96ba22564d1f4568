namespace Karvelo.Game;

/// <summary>Spins all the coins of a map with one job, instead of a callback for each.</summary>
public sealed class CoinRotation : Component
{
    public Entity[] coins = [];

    private CoinRotationJob job = null!;

    protected override void OnStart() => job = new CoinRotationJob([.. coins.Select(coin => coin.LocalRotation)]);

    protected override void OnUpdate()
    {
        job.dt = Clock.Delta;
        job.Schedule(coins.Length);
    }

    protected override void OnLateUpdate()
    {
        job.Complete();
        for (int i = 0; i < coins.Length; i++)
        {
            coins[i].LocalRotation = job.Turns[i];
        }
    }
}
