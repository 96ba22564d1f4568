namespace Karvelo.Desktop;

/// <summary>Tells all shaders of the view and the light that they draw with.</summary>
internal sealed class FrameUniforms
{
    private readonly uint buffer = Gl.GenBuffer();
    private readonly List<PointLight> nearest = [];
    private readonly Comparison<PointLight> nearerFirst;
    private Vector3 eye;

    public FrameUniforms() => nearerFirst = (a, b) =>
        Vector3.DistanceSquared(a.Entity.Position, eye).CompareTo(Vector3.DistanceSquared(b.Entity.Position, eye));

    public void Set(Stage stage, in View view)
    {
        eye = view.ViewToWorld.Translation;
        float fogDistance = (stage.IsRunningScene ? Fog.Active?.Distance : null) ?? stage.Lighting.FogDistance;
        Vector2 areaSize = Vector2.Max(stage.Area.Size.XZ, Vector2.One);
        Vector2 areaOffset = -stage.Area.Min.XZ / areaSize;

        var block = new FrameBlock(stage.Lighting)
        {
            WorldToClip = view.WorldToClip,
            WorldToStaticShadow = ToTexture(stage.StaticShadow),
            WorldToMovingShadow = ToTexture(stage.MovingShadow),
            EyeAndFog = new Vector4(eye, view.IsOrthographic ? 0f : 1f / (fogDistance * fogDistance)),
            GroundArea = new Vector4(Vector2.One / areaSize, areaOffset.X, areaOffset.Y),
            ShadowTexels = new Vector4(stage.StaticShadow?.TexelMetres ?? 0f, stage.MovingShadow?.TexelMetres ?? 0f, 0f, 0f),
        };

        ChoosePointLights(stage, ref block);
        Upload(block);

        stage.StaticShadow?.Target.Texture.Bind(TextureSlot.StaticShadow);
        stage.MovingShadow?.Target.Texture.Bind(TextureSlot.MovingShadow);
        stage.GroundTint?.Texture.Bind(TextureSlot.GroundTint);
        stage.Lamps?.Bind(TextureSlot.Lamps);
        stage.Surroundings?.Texture.Bind(TextureSlot.Surroundings);
    }

    public void Upload(in FrameBlock block)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameBlock.Binding, buffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameBlock>(in block), BufferUsageARB.StreamDraw);
    }

    /// <summary>How many point lights a shader must go through to meet all that reach a box.</summary>
    public int PointLightsFor(MeshRenderer renderer)
    {
        int count = nearest.Count;
        while (count > 0 && renderer.Bounds.DistanceTo(nearest[count - 1].Entity.Position) > nearest[count - 1].Range)
        {
            count--;
        }

        return count;
    }

    private static Matrix4x4 ToTexture(ShadowMap? map) =>
        (map?.WorldToMap ?? default) * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private void ChoosePointLights(Stage stage, ref FrameBlock block)
    {
        nearest.Clear();
        foreach (PointLight light in Graphics.PointLights)
        {
            if (light.Intensity > 0f && stage.IsRunningScene)
            {
                nearest.Add(light);
            }
        }

        nearest.Sort(nearerFirst);
        int count = Math.Min(nearest.Count, FrameBlock.MaxPointLights);
        nearest.RemoveRange(count, nearest.Count - count);

        for (int i = 0; i < count; i++)
        {
            PointLight light = nearest[i];
            block.PointPlaces[i] = new Vector4(light.Entity.Position, 1f / (light.Range * light.Range));
            block.PointColors[i] = FrameBlock.Linear(light.Color) * light.Intensity;
        }
    }
}
