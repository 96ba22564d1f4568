using static Karvelo.Content.ParticleMaterials;

namespace Karvelo.Content;

/// <summary>
/// The particles that cars give off all the time. Sizes are in metres, times in seconds, speeds in m/s.
/// </summary>
public static class Streams
{
    /// <summary>Leans all rising smoke the same way, in m/s².</summary>
    private static readonly Vector3 breeze = new(0.5f, 0f, 0.25f);

    /// <summary>A puff that appears quickly and thins out slowly. The other smokes are variations of it.</summary>
    public static ParticleStyle Puff { get; } = Sheeted(ParticleMaterials.Smoke) with
    {
        ColorOverLife = Fading(0.3f, 1f, 0.8f, 0.55f, 0.32f, 0.14f, 0f),
        LifetimeVariation = 0.3f,
        Spin = 50f,
    };

    public static ParticleStyle Exhaust { get; } = Puff with
    {
        MaxParticles = 160,
        Rate = 30f,
        Lifetime = 0.6f,
        Color = Color.Hex(0xC9CDD4).WithAlpha(0.26f),
        Size = new(0.1f, 0.16f),
        Growth = 4f,
        Speed = 1f,
        Scatter = new(0.25f),
        Acceleration = Vector3.Up * 0.8f,
    };

    /// <summary>The exhaust gives it its colour. Where the puffs overlap, they add up to a white-hot core.</summary>
    public static ParticleStyle ExhaustFlame { get; } = Sheeted(ParticleMaterials.Blaze) with
    {
        MaxParticles = 160,
        Rate = 200f,
        Lifetime = 0.26f,
        LifetimeVariation = 0.3f,
        ColorOverLife = Fading(1f, 1f, 0.8f, 0f),
        Size = new(0.3f, 0.44f),
        Growth = 0.6f,
        Speed = 1f,
        Scatter = new(0.25f),
        Spin = 400f,
    };

    public static ParticleStyle TyreSmoke { get; } = Puff with
    {
        MaxParticles = 260,
        Rate = 40f,
        Lifetime = 1.3f,
        Color = Color.Hex(0xF2F2F4).WithAlpha(0.42f),
        Size = new(0.5f, 0.75f),
        Growth = 3.4f,
        Speed = 10f,
        Kick = Vector3.Up * 0.9f,
        Scatter = new(1f, 0.4f, 1f),
        Drag = 1.2f,
        Acceleration = breeze + Vector3.Up * 0.5f,
    };

    public static ParticleStyle DirtSpray { get; } = TyreSmoke with
    {
        Material = ParticleMaterials.Clods,
        Lifetime = 1.1f,
        Color = Color.Hex(0xD2AC7C).WithAlpha(0.7f),
        Growth = 3f,
        Speed = 25f,
        Kick = Vector3.Up * 2.2f,
        Acceleration = breeze + Vector3.Down * 1.6f,
    };

    public static ParticleStyle GrassSpray { get; } = DirtSpray with
    {
        MaxParticles = 160,
        Lifetime = 0.7f,
        Color = Color.Hex(0x7F8A48).WithAlpha(0.75f),
        Growth = 2.2f,
        Acceleration = Vector3.Down * 5f,
    };

    public static ParticleStyle SnowSpray { get; } = DirtSpray with
    {
        Material = ParticleMaterials.Flakes,
        Color = Color.Hex(0xF6FAFF).WithAlpha(0.8f),
    };

    public static ParticleStyle EngineSmoke { get; } = Puff with
    {
        MaxParticles = 280,
        Rate = 9f,
        Lifetime = 4f,
        Color = Color.Hex(0x38363A).WithAlpha(0.8f),
        Size = new(0.8f, 1.1f),
        Growth = 3.6f,
        ShapeScale = new(0.4f, 0.1f, 0.4f),
        Kick = Vector3.Up * 2.4f,
        Scatter = new(0.45f),
        Drag = 0.5f,
        Acceleration = breeze + Vector3.Up,
        Spin = 30f,
    };

    public static ParticleStyle Fire { get; } = Sheeted(ParticleMaterials.Flame) with
    {
        MaxParticles = 240,
        Rate = 45f,
        Lifetime = 0.7f,
        LifetimeVariation = 0.35f,
        ColorOverLife =
        [
            Color.Hex(0xFFF4B8).WithAlpha(0.3f), Color.Hex(0xFFE070), Color.Hex(0xFFB030).WithAlpha(0.9f),
            Color.Hex(0xFF7418).WithAlpha(0.65f), Color.Hex(0xC03008).WithAlpha(0f),
        ],
        Size = new(0.85f, 1.3f),
        Growth = 0.65f,
        ShapeScale = new(0.8f, 0.1f, 0.7f),
        Kick = Vector3.Up * 1.3f,
        Scatter = new(0.25f),
        Acceleration = Vector3.Up * 2.6f,
        Tilt = 14f,
    };

    /// <summary>
    /// A siren's lamp: two quick flashes in each life, then dark while the other colour has its turn.
    /// </summary>
    public static ParticleStyle SirenGlow { get; } = new()
    {
        Material = ParticleMaterials.Glow,
        MaxParticles = 100,
        ColorOverLife = Fading(0f, 1f, 1f, 0.1f, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, 0f),
        Size = new(1.3f),
    };
}
