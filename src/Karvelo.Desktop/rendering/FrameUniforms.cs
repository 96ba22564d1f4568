/*
 * Gathers a stage's light, fog, shadows and ground area and a view's matrix into one FrameBlock,
 * uploads it to the uniform buffer, then binds the textures that go with it.
 */
namespace Karvelo.Desktop;

/// <summary>Tells all shaders of the view and the light that they draw with.</summary>
internal sealed class FrameUniforms
{
    private readonly uint buffer = Gl.GenBuffer();

    public void Set(Stage stage, in View view)
    {
        // An active fog counts only in the running scene; otherwise the lighting's own distance
        // holds.
        float fogDistance = (stage.IsRunningScene ? Fog.Active?.Distance : null) ?? stage.Lighting.FogDistance;
        Vector2 areaSize = Vector2.Max(stage.Area.Size.XZ, Vector2.One);
        // Maps the area to 0 to 1: with a minimum of -50 and a size of 200 the offset is 0.25, so
        // -50 gives 0 and 150 gives 1.
        Vector2 areaOffset = -stage.Area.Min.XZ / areaSize;

        Upload(new FrameBlock(stage.Lighting)
        {
            WorldToClip = view.WorldToClip,
            StaticShadow = new FrameBlock.ShadowPlacement(stage.StaticShadow),
            MovingShadow = new FrameBlock.ShadowPlacement(stage.MovingShadow),
            EyeAndFog = new Vector4(view.ViewToWorld.Translation, view.IsOrthographic ? 0f : 1f / fogDistance),
            GroundArea = new Vector4(Vector2.One / areaSize, areaOffset.X, areaOffset.Y),
            ShadowTexels = new Vector4(
                stage.StaticShadow?.TexelMetres ?? 0f, stage.MovingShadow?.TexelMetres ?? 0f, 0f, 0f),
        });

        stage.StaticShadow?.Target.Texture.Bind(TextureSlot.StaticShadow);
        stage.MovingShadow?.Target.Texture.Bind(TextureSlot.MovingShadow);
        stage.GroundTint?.Texture.Bind(TextureSlot.GroundTint);
        stage.Lamps?.Bind(TextureSlot.Lamps);
        stage.Mirrored?.Bind(TextureSlot.Surroundings);
    }

    public void Upload(in FrameBlock block)
    {
        // Binding to the indexed point also binds the general target, which BufferData then writes
        // to.
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameBlock.Binding, buffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameBlock>(in block), BufferUsageARB.StreamDraw);
    }
}
