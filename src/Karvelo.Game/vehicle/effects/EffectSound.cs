namespace Karvelo.Game;

/// <summary>The sound that goes with an effect, played once where the effect appears.</summary>
public sealed class EffectSound : Component
{
    private const float FullyHeardMetres = 8f;
    private const float FaintlyHeardMetres = 60f;

    public AudioClip clip = null!;
    public float volume = 0.8f;

    protected override void OnStart() =>
        AudioManager.CreateOneShotSound(Entity.Position, FullyHeardMetres, FaintlyHeardMetres, volume, clip);
}
