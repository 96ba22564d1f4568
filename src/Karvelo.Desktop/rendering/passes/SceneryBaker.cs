using System.Runtime.CompilerServices;

namespace Karvelo.Desktop;

/// <summary>
/// Works out, once for a scene, the shadows of its scenery, the tint of its ground and its lamps' pools.
/// </summary>
internal sealed class SceneryBaker(GpuStore store, ShadowPass shadows)
{
    private const float WidestReachMetres = 400f;
    private const float FinestShadowTexelMetres = 0.02f;
    private const int HeightMapSize = 1024;

    /// <summary>
    /// How far the darkness around things reaches, in pixels of the height maps and in metres at the least.
    /// </summary>
    private const float OcclusionTexels = 6f;
    private const float LeastOcclusionMetres = 0.7f;

    private readonly Lazy<ShaderProgram> tint = new(() => new ShaderProgram("square", "ground_tint"));

    public static bool IsGround(Material material) => material.Shader is Shader.Ground or Shader.Mirror;

    /// <summary>
    /// Bakes in steps, for the lamps, the tint and the shadows each have the driver compile shaders of their own.
    /// </summary>
    public IEnumerable<object?> Bake(Stage stage)
    {
        List<MeshRenderer> scenery = [.. stage.Renderers.OfType<MeshRenderer>().Where(part => part.IsStatic)];
        if (scenery.Count == 0)
        {
            yield break;
        }

        stage.Area = AreaOf(scenery, stage.Lighting);
        if (stage.Lighting.Lamps.Count > 0)
        {
            stage.Lamps = LampMap.Paint(stage.Lighting.Lamps, stage.Area);
            yield return null;
        }

        if (scenery.Exists(part => part.Materials.OfType<Material>().Any(IsGround)))
        {
            // Held by the stage from the start, the paint goes with it should the scene be left before it is tinted.
            stage.GroundTint = PaintedGround(stage.Lighting.GroundPaint);

            // The paint's own pixels go back before the heights are drawn, and what drawing those took before the tint,
            // so that none lies under the next.
            Sweep();
            using (ShadowMap under = HeightsOf(stage, (part, material) => part.IsStatic && IsGround(material)))
            using (ShadowMap over = HeightsOf(stage, (part, _) => part is { IsStatic: true, CastsShadows: true }))
            {
                Sweep();
                yield return null;

                Tint(stage, under, over);
            }

            // The height maps are gone now: their memory serves the shadows next.
            Sweep();
            yield return null;
        }

        if (stage.Quality.StaticShadowSize > 0)
        {
            float side = MathF.Max(stage.Area.Size.X, stage.Area.Size.Z);
            int finest = (int)BitOperations.RoundUpToPowerOf2((uint)(side / FinestShadowTexelMetres));
            stage.StaticShadow = new ShadowMap(Math.Min(finest, stage.Quality.StaticShadowSize));
            stage.StaticShadow.Cover(stage.Area, stage.Lighting.TowardSun, level: 0f);
            shadows.Cast(
                stage.StaticShadow, stage.Renderers, (part, _) => part is { IsStatic: true, CastsShadows: true });
            yield return null;
        }

        // The baking's litter, the largest of the loading, goes back before the sky and the mirrors take their room.
        // A picture of a car bakes nothing, and takes no sweep.
        Sweep();
    }

    /// <summary>The lighting may choose the area on the ground; its heights are always those of the scenery.</summary>
    private static Bounds AreaOf(List<MeshRenderer> scenery, Lighting lighting)
    {
        Bounds all = scenery.Select(part => part.Bounds).Aggregate((a, b) => a.Union(b));
        var limit = new Vector3(WidestReachMetres);
        Bounds near = Bounds.FromCorners(Vector3.Clamp(all.Min, -limit, limit), Vector3.Clamp(all.Max, -limit, limit));
        Bounds chosen = lighting.ShadowArea ?? near;

        return new Bounds(
            chosen.Center with { Y = near.Center.Y },
            Vector3.Max(chosen.Extents with { Y = near.Extents.Y }, Vector3.One));
    }

    /// <summary>A target that holds the ground's paint, or plain grey; the paint lets go of its own pixels.</summary>
    /// <remarks>Kept apart, for while the method that sends them runs, the pixels stay alive.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static RenderTarget PaintedGround(Texture? paint)
    {
        var target = RenderTarget.Picture(
            paint?.Width ?? HeightMapSize, paint?.Height ?? HeightMapSize, withDepth: false);
        ViewRenderer.Clear(Color.Grey(0.5f));
        if (paint is not null)
        {
            target.Texture.Fill(paint.Pixels);
            paint.ForgetPixels();
        }

        return target;
    }

    /// <summary>Darkens the ground's paint where things stand on it and around them, by the two heights.</summary>
    private void Tint(Stage stage, ShadowMap under, ShadowMap over)
    {
        stage.GroundTint!.Bind();

        // The paint is multiplied by twice what the shader puts out.
        under.Target.Texture.Bind(TextureSlot.Main);
        over.Target.Texture.Bind(TextureSlot.Second);
        SetPatchBlending(BlendingFactor.DstColor, BlendingFactor.SrcColor);

        float reach = MathF.Max(LeastOcclusionMetres, OcclusionTexels * under.TexelMetres);
        float heightRange = 2f / MathF.Abs(under.WorldToMap.M23);
        tint.Value.Use();
        tint.Value.Set(Uniform.Area, new Vector4(stage.Area.Size.XZ, heightRange, reach));
        store.DrawSquare();
    }

    private ShadowMap HeightsOf(Stage stage, Func<MeshRenderer, Material, bool> takes)
    {
        var heights = new ShadowMap(HeightMapSize);
        heights.Cover(stage.Area, Vector3.Up, level: 0f);
        shadows.Cast(heights, stage.Renderers, takes);
        heights.Target.Texture.ComparesDepth(false);
        return heights;
    }
}
