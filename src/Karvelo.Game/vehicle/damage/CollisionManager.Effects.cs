/*
 * Plays a crash's sound and sparks at the contact point, with one countdown for each that all
 * crashes share. OnUpdate runs both down, and PlayEffects, called as each crash is settled, starts
 * an effect only when its countdown has run out and the speed exceeds its threshold.
 * CollisionParticles tests neither, so a direct caller gets a burst whenever one is listed.
 */
namespace Karvelo.Game;

// A crash's sound and sparks, each rationed for the whole scene.
public sealed partial class CollisionManager
{
    private const float FullyHeardMetres = 5f;
    private const float FaintlyHeardMetres = 25f;
    private const float ParticleSeconds = 5f;

    // The speed that a crash must exceed, in m/s.
    public float minForceCrashSound = 6f;
    public float minForceCrashParticles = 6f;

    // The seconds left until the next one may play.
    public float crashSoundCooldown;
    public float crashParticleCooldown;

    // The seconds between two.
    public float cooldownCrashSound = 0.1f;
    public float cooldownCrashParticles = 0.05f;

    public static void CollisionParticles(Vector3 contactPoint)
    {
        Template[] bursts = CarEffects.I.crashParticles;
        if (bursts.Length > 0)
        {
            Template burst = bursts[Rng.Range(0, bursts.Length)];
            burst.Instantiate(contactPoint, Quaternion.Identity).DestroyAfter(ParticleSeconds);
        }
    }

    protected override void OnUpdate()
    {
        // Falls on below zero between crashes, hence the tests for zero or less.
        crashSoundCooldown -= Clock.Delta;
        crashParticleCooldown -= Clock.Delta;
    }

    private void PlayEffects(Vector3 point, float speed)
    {
        CarEffects effects = CarEffects.I;
        if (crashSoundCooldown <= 0f && speed > minForceCrashSound && effects.crashAudio.Length > 0)
        {
            // Restarts only when a sound plays, so a crash too slow to be heard doesn't hold back
            // a louder one.
            crashSoundCooldown = cooldownCrashSound;
            float volume = Rng.Range(effects.crashVolume.X, effects.crashVolume.Y);
            AudioClip clip = effects.crashAudio[Rng.Range(0, effects.crashAudio.Length)];
            AudioManager.CreateOneShotSound(point, FullyHeardMetres, FaintlyHeardMetres, volume, clip);
        }

        if (crashParticleCooldown <= 0f && speed > minForceCrashParticles
            && Utility.I.graphicsQuality != Utility.GraphicsQuality.UltraLow)
        {
            crashParticleCooldown = cooldownCrashParticles;
            CollisionParticles(point);
        }
    }
}
