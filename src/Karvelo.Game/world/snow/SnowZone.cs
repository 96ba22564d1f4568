namespace Karvelo.Game;

/// <summary>Lets snow fall from a level rectangle round its entity, as large as its particle system's shape.</summary>
public sealed class SnowZone : Component
{
    private static readonly Vector2 FlakeSize = new(3, 3);

    /// <summary>Which of the snow manager's systems it feeds.</summary>
    public int particleIndex;

    public float particleRateMultiplier = 1;

    private SnowManager.ParticleSystemCustom? psS;

    protected override void OnStart()
    {
        if (SnowManager.I is { } manager)
        {
            ParticleStyle style = manager.particleSystems[particleIndex].Style;
            psS = manager.AddCustomPS(
                particleIndex,
                true,
                style.Rate * particleRateMultiplier,
                style.Lifetime,
                style.Color,
                FlakeSize,
                style.Speed);
        }
    }

    protected override void OnUpdate() => psS?.pos = Entity.Position;
}
