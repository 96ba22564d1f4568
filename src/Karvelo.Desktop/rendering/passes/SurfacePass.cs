using static Karvelo.Desktop.ShaderFamily;

namespace Karvelo.Desktop;

/// <summary>Draws meshes with their materials.</summary>
internal sealed class SurfacePass(GpuStore store, FrameUniforms frame)
{
    /// <summary>In the place of a finish: the vertices have their own.</summary>
    private static readonly Vector4 FinishPerVertex = new(-1f);

    private readonly ShaderFamily shader = new("surface");

    public static Vector4 Tiling(Material material) =>
        new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);

    public void Draw(Stage stage, bool inMirror, MeshRenderer renderer, in DrawItem item)
    {
        (Mesh mesh, Material material) = (item.Mesh!, renderer.Materials[item.Slot]!);
        MeshLevels levels = store.Of(mesh);
        bool ownFinishes = levels.HasFinishes;
        ShaderFeatures features = Placement.FeaturesOf(renderer) | FeaturesOf(material, stage.Quality);
        if (material.Shader != Shader.Unlit)
        {
            features |= LightFeatures(stage, material)
                | When(ownFinishes || material.Finish != Finish.Matt, ShaderFeatures.Finished);
        }

        ShaderProgram program = shader.Use(features);
        Placement.Set(program, renderer);
        Finish finish = material.Finish;
        program.Set(Uniform.Finish, ownFinishes ? FinishPerVertex : new(finish.Gloss, finish.Metal, finish.Glow, finish.Tint));
        program.Set(Uniform.Surface, new Vector4(
            material.Fog, material.Blend == Blend.Additive ? 0f : 1f, frame.PointLightsFor(renderer), NumberOf(material)));

        if (material.Shader == Shader.CarPaint)
        {
            SetPaint(program, material);
        }
        else
        {
            SetTextures(program, material);
        }

        bool seeThrough = material.Blend is Blend.Alpha or Blend.Additive;
        SetBlending(seeThrough || material.Shader == Shader.CarGlass);
        SetDepth(tested: true, written: !seeThrough || material.Shader == Shader.CarGlass);
        SetOverlay(material.Overlay);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Gl.FrontFace(inMirror != Placement.IsMirrored(renderer) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        levels.Within(mesh, item.Error).Draw(item.Slot, mesh.TriangleLimit);
    }

    private static ShaderFeatures FeaturesOf(Material material, Quality quality) => material.Shader switch
        {
            Shader.Ground => ShaderFeatures.Ground,
            Shader.CarPaint => ShaderFeatures.CarPaint,
            Shader.CarGlass => ShaderFeatures.CarGlass,
            Shader.Unlit => ShaderFeatures.Unlit,
            Shader.Mirror when material.GetTexture(ShaderProperty.Reflection) is not null => ShaderFeatures.Mirror,
            _ => ShaderFeatures.None,
        }
        | When(material.MainTexture is not null, ShaderFeatures.Textured)
        | When(material.GlowTexture is not null, ShaderFeatures.GlowMap)
        | When(quality.GroundDetail && material.GetTexture(ShaderProperty.DetailTexture) is not null, ShaderFeatures.Detail)
        | When(material.Blend == Blend.Cutout, ShaderFeatures.Cutout)
        | When(material.Blend is Blend.Alpha or Blend.Additive, ShaderFeatures.Blended)
        | When(material.IsTwoSided, ShaderFeatures.TwoSided);

    private static ShaderFeatures LightFeatures(Stage stage, Material material) =>
        When(stage.StaticShadow is not null, ShaderFeatures.StaticShadow)
        | When(stage.MovingShadow is not null, ShaderFeatures.MovingShadow)
        | When(stage.GroundTint is not null && SceneryBaker.IsGround(material), ShaderFeatures.GroundTint)
        | When(stage.Lamps is not null, ShaderFeatures.Lamps);

    /// <summary>No shader has more than one number, so they share a place.</summary>
    private static float NumberOf(Material material) => material.Shader switch
    {
        Shader.Ground => 1f / material.GetFloat(ShaderProperty.DetailSize),
        Shader.CarPaint => material.GetFloat(ShaderProperty.Damage),
        _ => material.GetFloat(ShaderProperty.ReflectionStrength),
    };

    private void SetPaint(ShaderProgram program, Material material)
    {
        program.Set(Uniform.Color, material.GetColor(ShaderProperty.Paint));
        program.Set(Uniform.PaintFacing, material.GetColor(ShaderProperty.PaintFacing));
        program.Set(Uniform.PaintGlancing, material.GetColor(ShaderProperty.PaintGlancing));
        program.Set(Uniform.DecalColor, material.GetColor(ShaderProperty.DecalColor));
        Bind(TextureSlot.Main, material.GetTexture(ShaderProperty.Decal) ?? Texture.Clear);
        Bind(TextureSlot.Second, material.GetTexture(ShaderProperty.SecondDecal) ?? Texture.Clear);
    }

    private void SetTextures(ShaderProgram program, Material material)
    {
        program.Set(Uniform.Color, material.Color);
        program.Set(Uniform.Tiling, Tiling(material));
        Bind(TextureSlot.Main, material.MainTexture);
        Bind(TextureSlot.Second, material.GlowTexture);
        Bind(TextureSlot.Third, material.GetTexture(ShaderProperty.DetailTexture) ?? material.GetTexture(ShaderProperty.Reflection));
    }

    private void Bind(TextureSlot slot, Texture? texture)
    {
        if (texture is not null)
        {
            store.Of(texture).Bind(slot);
        }
    }
}
