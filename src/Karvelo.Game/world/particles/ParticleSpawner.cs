namespace Karvelo.Game;

/// <summary>
/// Keeps one glowing particle on its entity, such as a siren's light, and starts its life anew each second.
/// </summary>
public sealed class ParticleSpawner : Component
{
    private const float LifetimeSeconds = 1f;

    /// <summary>The manual system that carries the particle.</summary>
    public int particleIndex;

    public ParticleManager.ParticleCustom? psS;
    public Color color = Color.White;

    /// <summary>Seconds before the particle appears, which sets lights flashing in turn.</summary>
    public float delay;

    public RigidBody? rigid;
    public float disableTimeLeft;

    private float waitedSeconds;

    protected override void OnEnable() => psS?.remainingLifetime = disableTimeLeft;

    protected override void OnUpdate()
    {
        // Counted here and not in a routine, which would be lost for good if the entity were switched off meanwhile.
        waitedSeconds += Clock.Delta;
        if (psS is null && waitedSeconds >= delay)
        {
            psS = ParticleManager.I?.AddManualParticle(
                particleIndex, LifetimeSeconds, color, Vector2.One, Entity.Position);
        }

        if (psS is null)
        {
            return;
        }

        psS.pos = Entity.Position;
        psS.vel = rigid.OrNull()?.Velocity ?? Vector3.Zero;
        psS.remainingLifetime -= Clock.Delta;
        if (psS.remainingLifetime <= 2f * Clock.Delta)
        {
            psS.remainingLifetime = LifetimeSeconds;
        }
    }

    protected override void OnDisable()
    {
        if (psS is not null)
        {
            (disableTimeLeft, psS.remainingLifetime) = (psS.remainingLifetime, 0f);
        }
    }
}
