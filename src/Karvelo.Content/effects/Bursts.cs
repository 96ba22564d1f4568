/*
 * Holds the particle styles for crashes and explosions as ready-made values, built once when the
 * class is first used. Several are derived from another style using "with", so whatever they don't
 * set follows their base, and a change to Sparks or Debris also reaches Glitter or Glass. Static
 * initialisers run from top to bottom, so a style or field must stand above those that use it.
 */
using static Karvelo.Content.ParticleMaterials;

namespace Karvelo.Content;

/// <summary>
/// The particles that fly from a crash, each kind all at once. Sizes are in metres, times in seconds, speeds in m/s.
/// </summary>
public static class Bursts
{
    /// <summary>
    /// Has to stay above the styles: below them it would still be zero when they copy it, and
    /// sparks and debris would not fall.
    /// </summary>
    private static readonly Vector3 gravity = Vector3.Down * Physics.Gravity;

    /// <summary>
    /// The last colour has no alpha, so sparks fade out instead of vanishing. Glitter starts from
    /// this style and keeps its kick, gravity, bounce and streaks.
    /// </summary>
    public static ParticleStyle Sparks { get; } = Sheeted(ParticleMaterials.Spark) with
    {
        MaxParticles = 44,
        Lifetime = 0.9f,
        LifetimeVariation = 0.65f,
        ColorOverLife =
            [Color.Hex(0xFFFBE0), Color.Hex(0xFFD458), Color.Hex(0xFF9424), Color.Hex(0xF05010).WithAlpha(0f)],
        Size = new(0.03f, 0.055f),
        ShapeScale = new(0.5f, 0.3f, 0.5f),
        Kick = Vector3.Up * 3.5f,
        Scatter = new(9f, 5f, 9f),
        Acceleration = gravity,
        Drag = 0.8f,
        Bounce = 0.5f,
        StreakSeconds = 0.04f,
    };

    /// <summary>
    /// A single particle with no kick or scatter, so it stays where the crash was and is gone in
    /// 0.14 s.
    /// </summary>
    public static ParticleStyle Flash { get; } = new()
    {
        Material = ParticleMaterials.Glow,
        MaxParticles = 1,
        Lifetime = 0.14f,
        Color = Color.Hex(0xFFC070),
        ColorOverLife = Fading(1f, 0f),
        Size = new(2.2f),
    };

    /// <summary>
    /// The repeated ones hold the shards at full strength until the last step of the ramp, so that
    /// they lie about for most of their life before they fade.
    /// </summary>
    public static ParticleStyle Debris { get; } = Sheeted(ParticleMaterials.Shard) with
    {
        MaxParticles = 14,
        Lifetime = 4f,
        LifetimeVariation = 0.4f,
        Color = Color.Hex(0x4A4C52),
        ColorOverLife = Fading(1f, 1f, 1f, 1f, 1f, 0f),
        Size = new(0.08f, 0.24f),
        ShapeScale = new(0.6f, 0.3f, 0.6f),
        Kick = Vector3.Up * 4f,
        Scatter = new(4.5f, 2.5f, 4.5f),
        Acceleration = gravity,
        Bounce = 0.4f,
        Spin = 700f,
    };

    /// <summary>
    /// Sets no colour ramp, spin or material, which therefore come from the puff in Streams.
    /// </summary>
    public static ParticleStyle Dust { get; } = Streams.Puff with
    {
        MaxParticles = 6,
        Lifetime = 1.3f,
        Color = Color.Hex(0xCFC8BE).WithAlpha(0.45f),
        Size = new(0.7f, 1.1f),
        Growth = 2.6f,
        Kick = Vector3.Up,
        Scatter = new(3f, 1f, 3f),
        Drag = 2.5f,
    };

    /// <summary>
    /// Takes its scatter, gravity, spin and late fade from Debris, and so must come after it. The
    /// wider shape, 1.6 m against 0.6, spreads the far greater number of pieces.
    /// </summary>
    public static ParticleStyle Glass { get; } = Debris with
    {
        MaxParticles = 70,
        Lifetime = 1.9f,
        Color = Color.Hex(0xD4F2FF).WithAlpha(0.9f),
        Size = new(0.05f, 0.14f),
        ShapeScale = new(1.6f, 0.3f, 1.6f),
        Kick = Vector3.Up * 3f,
        Bounce = 0.3f,
    };

    /// <summary>
    /// Accelerates upward where sparks and debris take gravity, so the fire rises as it slows. The
    /// ramp ends in a dark, clear colour, so that it cools as it fades.
    /// </summary>
    public static ParticleStyle Fireball { get; } = Sheeted(ParticleMaterials.Fireball) with
    {
        MaxParticles = 20,
        Lifetime = 0.95f,
        LifetimeVariation = 0.6f,
        ColorOverLife =
        [
            Color.Hex(0xFFFCE0), Color.Hex(0xFFD850), Color.Hex(0xFF9020), Color.Hex(0xD84410).WithAlpha(0.75f),
            Color.Hex(0x40201A).WithAlpha(0f),
        ],
        Size = new(0.7f, 1.25f),
        Growth = 2f,
        ShapeScale = new(1.2f, 0.4f, 1.2f),
        Kick = Vector3.Up * 5f,
        Scatter = new(6f, 5f, 6f),
        Acceleration = Vector3.Up * 4f,
        Drag = 3.5f,
        Spin = 90f,
    };

    /// <summary>
    /// Starts clear and thickens only by the third step, so the smoke does not hide the first
    /// flames. At 3 s against the fireball's 0.95 it is what remains afterwards.
    /// </summary>
    public static ParticleStyle Soot { get; } = Streams.Puff with
    {
        MaxParticles = 12,
        Lifetime = 3f,
        Color = Color.Hex(0x2C2A2C).WithAlpha(0.85f),
        ColorOverLife = Fading(0f, 0.6f, 1f, 0.75f, 0.45f, 0.2f, 0f),
        Size = new(1.4f, 2f),
        Growth = 2.4f,
        Kick = Vector3.Up * 4f,
        Scatter = new(4f, 2.5f, 4f),
        Acceleration = Vector3.Up * 2.5f,
        Drag = 1.8f,
    };

    /// <summary>What is left of a collected coin.</summary>
    public static ParticleStyle Glitter(int sparks) => Sparks with
    {
        MaxParticles = sparks,
        ColorOverLife = [Color.White, Theme.Gold, Theme.Gold.WithAlpha(0f)],
        Size = new(0.06f, 0.12f),
        Scatter = new(5f, 4f, 5f),
    };
}
