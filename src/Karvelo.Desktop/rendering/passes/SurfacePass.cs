/*
 * Draws one run of a mesh's submeshes for each call of Draw. The renderer, the material, the
 * quality and the maps the stage holds together choose a form of the surface shader, and only once
 * that program is in use are its uniforms, textures and drawing state set. Blending, depth,
 * overlay, culling and winding are set anew for each draw, so the order of items doesn't leak
 * state between them. The list of lights is shared with its owner and read afresh for each skinned
 * mesh. Rehearses and LooksAround affect all draws until they are changed back.
 */
using static Karvelo.Desktop.ShaderFamily;

namespace Karvelo.Desktop;

/// <summary>Draws meshes with their materials.</summary>
internal sealed class SurfacePass(GpuStore store, List<PointLight> lights)
{
    /// <summary>
    /// A combination of features met for the first time is compiled in the middle of Draw, and kept
    /// from then on.
    /// </summary>
    private readonly ShaderFamily shader = new("surface");

    /// <summary>While set, each mesh is drawn by exactly one triangle, even a mesh that is still empty.</summary>
    public bool Rehearses { get; set; }

    /// <summary>
    /// While set, the scenery is drawn for what glossy surfaces mirror, seen from elsewhere than the camera whose
    /// reflection a mirror holds, so mirrors show none.
    /// </summary>
    public bool LooksAround { get; set; }

    /// <summary>
    /// Scale comes first and offset last. ShadowPass uses it too, so a cutout's holes fall in the
    /// same places in its shadow as on its surface.
    /// </summary>
    public static Vector4 Tiling(Material material) =>
        new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);

    /// <summary>How near the material's fog is, and whether it covers what is behind it or adds to it.</summary>
    public static Vector2 FogAndCover(Material material) =>
        new(MathF.Sqrt(material.Fog), material.Blend == Blend.Additive ? 0f : 1f);

    /// <summary>
    /// The item must name a mesh and a slot that holds a material, for neither is checked. All of
    /// the item's submeshes are drawn with the material of its first slot, so a run may only join
    /// slots that share one.
    /// </summary>
    public void Draw(Stage stage, bool inMirror, MeshRenderer renderer, in DrawItem item)
    {
        (Mesh mesh, Material material) = (item.Mesh!, renderer.Materials[item.Slot]!);
        MeshLevels levels = store.Of(mesh);

        // Once sent, the copy knows whether its vertices carry finishes: a mesh that is only drawn forgets its own.
        GpuMesh copy = levels.Within(mesh, item.Error);
        // Makes the same choice as FinishOf: where vertices carry finishes, the material's own is
        // ignored for both the shader's form and its uniform.
        bool isGlossy = copy.HasFinishes ? levels.HasGloss : material.Finish.IsGlossy;
        ShaderFeatures features = Placement.FeaturesOf(renderer) | FeaturesOf(material, stage.Quality, LooksAround);
        // Unlit materials take none of the stage's shadows, tint or lamps, which also spares them
        // the extra shader forms.
        if (material.Shader != Shader.Unlit)
        {
            features |= LightFeatures(stage, material) | When(isGlossy, ShaderFeatures.Glossy);
        }

        ShaderProgram program = shader.Use(features);
        Placement.Set(program, renderer);
        // Holds the fog's root, the cover, the shader's one number and an unused 0. For ground
        // that number is a reciprocal: a DetailSize of 4 is sent as 0.25.
        program.Set(Uniform.Surface, new Vector4(FogAndCover(material), NumberOf(material), 0f));

        // Only skinned meshes get a point light, chosen by the entity's position rather than by
        // its bones.
        if (renderer is SkinnedMeshRenderer)
        {
            SetNearestLight(program, renderer.Entity.Position);
        }

        if (material.Shader == Shader.CarPaint)
        {
            SetPaint(program, material);
        }
        else
        {
            SetTextures(program, material);
        }

        // Alpha and additive surfaces are tested against depth but don't write it, so they don't
        // hide what is drawn behind them later. Car glass is the exception: it blends and still
        // writes depth, whatever its blend says.
        bool seeThrough = material.Blend is Blend.Alpha or Blend.Additive;
        SetBlending(seeThrough || material.Shader == Shader.CarGlass);
        SetDepth(tested: true, written: !seeThrough || material.Shader == Shader.CarGlass);
        SetOverlay(material.Overlay);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        // A mirror and a negative scale each turn the winding round, so together they cancel out:
        // an ordinary mesh in the view and a mirrored one in a mirror both use CW, and the other
        // two cases Ccw.
        Gl.FrontFace(inMirror != Placement.IsMirrored(renderer) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        program.Set(Uniform.Finish, FinishOf(copy, material));
        copy.Draw(item.Slot, Rehearses ? 1 : mesh.TriangleLimit, item.Slots);
    }

    /// <summary>The material's finish, unless the mesh gives each vertex its own.</summary>
    private static Vector4 FinishOf(GpuMesh copy, Material material) =>
        copy.HasFinishes
            ? new Vector4(-1f)
            : new Vector4(material.Finish.Gloss, material.Finish.Metal, material.Finish.Glow, material.Finish.Tint);

    /// <summary>
    /// The switch gives at most one kind, and the rest is joined to it: cut-out ground with a main
    /// texture gets Ground, Textured and Cutout. A Mirror that has no reflection, or is drawn while
    /// looking around, falls through to None and is drawn as a plain surface.
    /// </summary>
    private static ShaderFeatures FeaturesOf(Material material, Quality quality, bool looksAround) =>
        material.Shader switch
        {
            Shader.Ground => ShaderFeatures.Ground,
            Shader.CarPaint => ShaderFeatures.CarPaint,
            Shader.CarGlass => ShaderFeatures.CarGlass,
            Shader.Unlit => ShaderFeatures.Unlit,
            Shader.Mirror when !looksAround && material.GetTexture(ShaderProperty.Reflection) is not null =>
                ShaderFeatures.Mirror,
            _ => ShaderFeatures.None,
        }
        | When(material.MainTexture is not null, ShaderFeatures.Textured)
        | When(material.GlowTexture is not null, ShaderFeatures.GlowMap)
        | When(
            quality.GroundDetail && material.GetTexture(ShaderProperty.DetailTexture) is not null,
            ShaderFeatures.Detail)
        | When(material.Blend == Blend.Cutout, ShaderFeatures.Cutout)
        | When(material.Blend is Blend.Alpha or Blend.Additive, ShaderFeatures.Blended)
        | When(material.IsTwoSided, ShaderFeatures.TwoSided);

    /// <summary>
    /// Goes by which maps the stage holds at this moment, so a map that is added or dropped changes
    /// the form at the next draw. The tint is kept to ground materials, as it was painted for the
    /// ground alone.
    /// </summary>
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

    /// <summary>
    /// Takes the nearest light by distance alone, whatever its range or intensity; of two equally
    /// near, the first in the list wins. With no lights, zeros are still sent, so that the light of
    /// a mesh drawn earlier doesn't linger in the program.
    /// </summary>
    private void SetNearestLight(ShaderProgram program, Vector3 position)
    {
        (Vector4 place, Vector4 color, float nearest) = (default, default, float.MaxValue);
        foreach (PointLight light in lights)
        {
            if (Vector3.Distance(light.Entity.Position, position) is var distance && distance < nearest)
            {
                nearest = distance;
                // The last part is the inverse square of the range: a range of 10 gives 0.01,
                // which times the squared distance reaches 1 just at the range's end.
                place = new Vector4(light.Entity.Position, 1f / (light.Range * light.Range));
                color = FrameBlock.Linear(light.Color) * light.Intensity;
            }
        }

        program.Set(Uniform.LightPlace, place);
        program.Set(Uniform.LightColor, color);
    }

    private void SetPaint(ShaderProgram program, Material material)
    {
        program.Set(Uniform.Color, material.GetColor(ShaderProperty.Paint));
        program.Set(Uniform.PaintFacing, material.GetColor(ShaderProperty.PaintFacing));
        program.Set(Uniform.PaintGlancing, material.GetColor(ShaderProperty.PaintGlancing));
        program.Set(Uniform.DecalColor, material.GetColor(ShaderProperty.DecalColor));
        // A missing decal is replaced by a clear texture, since the slot would otherwise keep
        // whatever an earlier draw bound there.
        Bind(TextureSlot.Main, material.GetTexture(ShaderProperty.Decal) ?? Texture.Clear);
        Bind(TextureSlot.Second, material.GetTexture(ShaderProperty.SecondDecal) ?? Texture.Clear);
    }

    private void SetTextures(ShaderProgram program, Material material)
    {
        program.Set(Uniform.Color, material.Color);
        program.Set(Uniform.Tiling, Tiling(material));
        Bind(TextureSlot.Main, material.MainTexture);
        Bind(TextureSlot.Second, material.GlowTexture);
        // Both kinds share the third slot, and the reflection is bound only where the material has
        // no detail texture.
        Bind(
            TextureSlot.Third,
            material.GetTexture(ShaderProperty.DetailTexture) ?? material.GetTexture(ShaderProperty.Reflection));
    }

    private void Bind(TextureSlot slot, Texture? texture)
    {
        // Without a texture the slot keeps its old one. FeaturesOf leaves out Textured and GlowMap
        // on the same condition, so the two must stay in step.
        if (texture is not null)
        {
            store.Of(texture).Bind(slot);
        }
    }
}
