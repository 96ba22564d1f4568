namespace Karvelo.Game;

// The long-lived particles that their owners keep alive and move, such as a siren's glow.
public sealed partial class ParticleManager
{
    public readonly List<ParticleSystemManual> manualParticleSystems = [];

    /// <summary>When the system has no place left, the handle that is returned shows nothing.</summary>
    public ParticleCustom AddManualParticle(int i, float lifetime, Color startColor, Vector2 size, Vector3 pos)
    {
        ParticleSystemManual manual = manualParticleSystems[i];

        // A handle keeps its place when its particle has died, so places go by the handles and not by the living.
        var handle = new ParticleCustom
        {
            pId = manual.cP.Count,
            pos = pos,
            remainingLifetime = lifetime,
            startLifetime = lifetime,
            startColor = startColor,
        };

        if (manual.cP.Count < manual.maxParticles)
        {
            manual.m_Particles ??= new Particle[manual.maxParticles];
            manual.cP.Add(handle);
            Emit(manual.m_System, pos, Vector3.Zero, lifetime, startColor);
        }

        return handle;
    }

    private void RewriteManualParticles()
    {
        foreach (ParticleSystemManual manual in manualParticleSystems)
        {
            if (manual.m_Particles is not { } buffer)
            {
                continue;
            }

            manual.aliveParticles = manual.m_System.GetParticles(buffer);
            foreach (ParticleCustom handle in manual.cP)
            {
                ref Particle particle = ref buffer[handle.pId];
                particle.Position = handle.pos;
                particle.RemainingLifetime = handle.remainingLifetime;
                particle.StartLifetime = handle.startLifetime;
                particle.StartColor = handle.startColor;
            }

            manual.m_System.SetParticles(buffer.AsSpan(0, manual.cP.Count));
        }
    }

    /// <summary>A system of manual particles, with their handles.</summary>
    public sealed class ParticleSystemManual(ParticleSystem system)
    {
        public readonly ParticleSystem m_System = system;
        public readonly int maxParticles = system.Style.MaxParticles;
        public readonly List<ParticleCustom> cP = [];

        /// <summary>Absent until the first handle is added.</summary>
        public Particle[]? m_Particles;

        public int aliveParticles;
    }

    /// <summary>
    /// The handle of one manual particle. It shows for as long as its owner keeps some lifetime in it.
    /// </summary>
    public sealed class ParticleCustom
    {
        public int pId;
        public Vector3 pos;
        public Vector3 vel;
        public float remainingLifetime;
        public float startLifetime;
        public Color startColor;
    }
}
