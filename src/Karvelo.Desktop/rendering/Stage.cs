namespace Karvelo.Desktop;

/// <summary>Things to draw under one lighting, with the light that has been worked out for them.</summary>
internal sealed class Stage(List<Renderer> renderers, Lighting lighting, Quality quality) : IDisposable
{
    private GpuTexture? settledSurroundings;

    public List<Renderer> Renderers => renderers;

    public Lighting Lighting => lighting;

    public Quality Quality => quality;

    /// <summary>Only the running scene has fog and point lights.</summary>
    public bool IsRunningScene => renderers == Graphics.Renderers;

    /// <summary>The part of the world that the static shadow, the ground's tint and the lamps' pools cover.</summary>
    public Bounds Area { get; set; }

    public ShadowMap? StaticShadow { get; set; }

    public ShadowMap? MovingShadow { get; set; }

    /// <summary>From above: paint, broad patches, and the darkness around things that stand on the ground.</summary>
    public RenderTarget? GroundTint { get; set; }

    /// <summary>From above: the pools of the fixed lamps.</summary>
    public GpuTexture? Lamps { get; set; }

    /// <summary>What glossy surfaces mirror, as it is painted.</summary>
    public RenderTarget? Surroundings { get; set; }

    /// <summary>Whether the surroundings are painted again in play, a side a frame, as the camera moves.</summary>
    public bool MirrorsMovingScenery => !Lighting.Sky.IsIndoors && Quality.MovingReflections;

    /// <summary>What glossy surfaces read: the surroundings, or their copy once they are painted for good.</summary>
    public GpuTexture? Mirrored => settledSurroundings ?? Surroundings?.Texture;

    public void SettleSurroundings()
    {
        settledSurroundings?.Dispose();
        settledSurroundings = Surroundings?.Texture.Settled(SurroundingsPass.BlurredLevels);
    }

    public void Dispose()
    {
        Surroundings?.Dispose();
        settledSurroundings?.Dispose();
        StaticShadow?.Dispose();
        MovingShadow?.Dispose();
        GroundTint?.Dispose();
        Lamps?.Dispose();
    }
}
