namespace Karvelo.Game;

/// <summary>Lets snow fall in all of a map's zones, and spares weak machines the fog and the snow.</summary>
public sealed class SnowManager : EmitterManager
{
    /// <summary>Carries the particle systems.</summary>
    public Entity snow = null!;

    public Entity fog = null!;

    private static SnowManager? instance;

    private int cur;

    /// <summary>Null on a map without snow.</summary>
    public static SnowManager? I => Scene.Find(ref instance);

    /// <summary>Points an emitter at another snow system, and switches it off until its turn comes.</summary>
    public static ParticleSystemCustom ChangeTo(ParticleSystemCustom ps, int id)
    {
        I?.Configure(ps, id, active: false);
        return ps;
    }

    protected override void OnStart()
    {
        Utility.GraphicsQuality quality = Utility.I.graphicsQuality;
        fog.SetActive(quality is not (Utility.GraphicsQuality.Low or Utility.GraphicsQuality.UltraLow));
        snow.SetActive(quality is not Utility.GraphicsQuality.UltraLow);
    }

    protected override void OnUpdate()
    {
        if (customParticleSystems.Count > 0)
        {
            cur %= customParticleSystems.Count;
            customParticleSystems[cur++].enabled = true;
        }
    }

    protected override void OnLateUpdate() => RunEmitters();
}
