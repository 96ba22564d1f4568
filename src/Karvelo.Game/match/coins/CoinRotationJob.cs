namespace Karvelo.Game;

/// <summary>Turns each coin on about its own up axis.</summary>
public sealed class CoinRotationJob(Quaternion[] turns) : Job
{
    private const float DegreesPerSecond = 30;

    public float dt;

    public Quaternion[] Turns => turns;

    protected override void Execute(int index) =>
        turns[index] = Quaternion.Normalize(turns[index] * Rotations.Euler(0, dt * DegreesPerSecond, 0));
}
