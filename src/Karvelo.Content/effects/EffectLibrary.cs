/*
 * Registers the cars' effects by asset name, each template as a builder that fills the root entity
 * it is given. One-off effects go through Burst, which adds a particle system per style and then a
 * ParticleBurst; Sounding adds a clip where one is wanted. The particle manager and the skidmarks
 * have builders of their own. The skidmark builder loads its texture by the name that Register
 * gives it, so the two strings must agree.
 */
using Karvelo.Content.Catalogues;

namespace Karvelo.Content;

/// <summary>The templates of the cars' effects, which the effects catalogue names.</summary>
public static class EffectLibrary
{
    private const float WindowHeight = 1.1f; // metres above a car's origin
    private const float BlastHeight = 0.8f; // likewise
    private const int SkidSections = 2048;

    public static void Register()
    {
        CatalogueReader.Register<CarEffects>("CarEffects.json");
        Assets.Register("Effects/SkidTexture", SkidTexture.Paint);
        Assets.RegisterTemplate("Effects/Particles", BuildParticleManager);
        Assets.RegisterTemplate("Effects/Skidmarks", BuildSkidmarks);

        RegisterBurst("Effects/CrashSparks", height: 0f, Bursts.Dust, Bursts.Sparks, Bursts.Flash);
        RegisterBurst("Effects/CrashDebris", height: 0f, Bursts.Dust, Bursts.Debris, Bursts.Sparks, Bursts.Flash);
        RegisterBurst("Effects/CoinSmall", height: 0f, Bursts.Glitter(sparks: 24), Bursts.Flash);
        RegisterBurst("Effects/CoinMedium", height: 0f, Bursts.Glitter(sparks: 48), Bursts.Flash);
        RegisterBurst("Effects/CoinLarge", height: 0f, Bursts.Glitter(sparks: 96), Bursts.Flash);
        // Registered without RegisterBurst, because the lambda has to go on from Burst to
        // Sounding; the wreck does the same.
        Assets.RegisterTemplate(
            "Effects/Glass", root => Burst(root, WindowHeight, Bursts.Glass).Sounding("Sounds/Glass"));
        // The with expressions make altered copies, so the crash bursts above keep the shared
        // debris, sparks and flash unchanged.
        Assets.RegisterTemplate("Effects/Wreck", root => Burst(
                root,
                BlastHeight,
                Bursts.Soot,
                Bursts.Debris with { MaxParticles = 36, Kick = Vector3.Up * 7f, Scatter = new(7f, 4f, 7f) },
                Bursts.Fireball,
                Bursts.Sparks with { MaxParticles = 70, Lifetime = 1.7f, Kick = Vector3.Up * 7f },
                Bursts.Flash with { Lifetime = 0.35f, Size = new(5f) })
            .Sounding("Sounds/Wreck"));
    }

    private static void BuildParticleManager(Entity root)
    {
        // In the order of the emitter ids; the ground types name the sprays by their places after those.
        ParticleStyle[] streams =
        [
            Streams.Exhaust, Streams.ExhaustFlame, Streams.TyreSmoke, Streams.EngineSmoke, Streams.Fire,
            Streams.DirtSpray, Streams.GrassSpray, Streams.SnowSpray,
        ];

        // ConvertAll keeps the order, so a style's index in streams is its system's index here:
        // Fire is 4 and DirtSpray 5. The siren's glow sits in a list of its own and shifts none of
        // them.
        root.Add(new ParticleManager
        {
            particleSystems = Array.ConvertAll(streams, style => root.Add(new ParticleSystem(style))),
            particleSystemsManual = [root.Add(new ParticleSystem(Streams.SirenGlow))],
        });
    }

    private static void BuildSkidmarks(Entity root)
    {
        Texture marks = Assets.Load<Texture>("Effects/SkidTexture");
        var material = new Material(Shader.Unlit) { MainTexture = marks, Blend = Blend.Alpha, Overlay = 2 };
        root.Add(new MeshRenderer { Material = material, CastsShadows = false });
        root.Add(new VKT_Skidmarks { maxMarks = SkidSections });
    }

    private static void RegisterBurst(string name, float height, params ParticleStyle[] styles) =>
        Assets.RegisterTemplate(name, root => Burst(root, height, styles));

    /// <summary>
    /// Returns the root so that Sounding can be chained to it. The height becomes the burst's
    /// upward offset, such as 1.1 for glass.
    /// </summary>
    private static Entity Burst(Entity root, float height, params ParticleStyle[] styles)
    {
        Array.ForEach(styles, style => root.Add(new ParticleSystem(style)));
        LayerMask ground = LayerMask.Of(Layers.Ground, Layers.Scenery);
        root.Add(new ParticleBurst { Offset = Vector3.Up * height, Ground = ground });
        return root;
    }

    private static void Sounding(this Entity effect, string clip) =>
        effect.Add(new EffectSound { clip = Assets.Load<AudioClip>(clip) });
}
