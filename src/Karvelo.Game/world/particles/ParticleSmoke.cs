/*
 * Registers one smoke and one fire emitter with the shared manager at the start, moves both to the
 * entity each frame, and unregisters them at its end, since the manager emits from whatever its
 * list still holds.
 */
namespace Karvelo.Game;

/// <summary>Makes a piece of scenery smoke and burn for good.</summary>
public sealed class ParticleSmoke : Component
{
    public ParticleManager.ParticleSystemCustom? psS;
    public ParticleManager.ParticleSystemCustom? psF;

    protected override void OnStart()
    {
        ParticleManager.I?.GetCustomById(out psS, ParticleManager.IDSMOKE, active: true);
        ParticleManager.I?.GetCustomById(out psF, ParticleManager.IDFIRE, active: true);
    }

    protected override void OnUpdate()
    {
        psS?.pos = Entity.Position;
        psF?.pos = Entity.Position;
    }

    protected override void OnDestroy()
    {
        ParticleManager.Release(psS);
        ParticleManager.Release(psF);
    }
}
