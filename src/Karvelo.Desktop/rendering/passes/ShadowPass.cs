/*
 * Renders the depth of light-blocking meshes into a map, as seen from the light. CastMoving fits
 * the stage's own map around things that move and then hands it to Cast, which SceneryBaker also
 * calls directly for the scenery's shadows and for its height maps. A map must be given its area
 * by Cover before Cast, since Cast takes both its culling and its drawing from WorldToMap. The
 * filter passed to Cast decides which meshes go in, after the checks that hold for every map.
 */
namespace Karvelo.Desktop;

/// <summary>Draws what stands in the light's way into shadow maps.</summary>
internal sealed class ShadowPass(GpuStore store)
{
    private const int MovingMapSize = 2048;
    private const int SnapshotMapSize = 1024;
    /// <summary>A whole map's scenery, held by a software driver at once, would take tens of megabytes.</summary>
    private const int DrawsBetweenFlushes = 32;

    /// <summary>Moving things throw shadows within a box of this half size, which lies ahead of the camera.</summary>
    private static readonly Vector3 MovingReach = new(30f, 20f, 30f);

    private readonly ShaderFamily shader = new("shadow");

    public void CastMoving(Stage stage, in View view)
    {
        // Returns before a map is made; while MovingShadow is null, SurfacePass leaves the moving
        // shadow out of its shaders.
        if (!stage.Quality.MovingShadows)
        {
            return;
        }

        Matrix4x4 eye = view.ViewToWorld;
        // Flattened before it is normalised, so looking up or down doesn't shorten the step of 30
        // * 0.7 = 21. Looking along an axis, the box reaches from 9 behind the camera to 51 ahead.
        Vector3 ahead = eye.Z.AsVector3().Flat.Normalized * MovingReach.X * 0.7f;
        Bounds area = stage.IsRunningScene ? new Bounds(eye.Translation + ahead, MovingReach) : Around(stage.Renderers);

        // Kept by the stage, so the size chosen at the first call stays.
        stage.MovingShadow ??= new ShadowMap(stage.IsRunningScene ? MovingMapSize : SnapshotMapSize);
        stage.MovingShadow.Cover(area, stage.Lighting.TowardSun, area.Center.Y);
        Cast(
            stage.MovingShadow,
            stage.Renderers,
            static (renderer, _) => renderer is { IsStatic: false, CastsShadows: true });
    }

    public void Cast(ShadowMap map, List<Renderer> renderers, Func<MeshRenderer, Material, bool> takes)
    {
        map.Target.Bind();
        SetDepth(tested: true, written: true);
        SetBlending(false);
        SetOverlay(-3f);
        // Both sides of a triangle block light, so mirrored entities need no change of winding
        // here.
        Gl.Disable(EnableCap.CullFace);
        // Geometry that crosses the near or far end of the map's depth is flattened onto it
        // instead of being cut open. It is switched off again at the end, for other passes rely on
        // ordinary clipping.
        Gl.Enable(EnableCap.DepthClamp);
        Gl.Clear(ClearBufferMask.DepthBufferBit);

        var frustum = new Frustum(map.WorldToMap);
        int drawn = 0;
        foreach (Renderer candidate in renderers)
        {
            if (candidate is not MeshRenderer { Mesh: { } mesh } renderer || !frustum.Touches(renderer.Bounds))
            {
                continue;
            }

            // Submeshes without a material slot, and slots without a submesh, are left out.
            int slots = Math.Min(mesh.SubMeshes.Length, renderer.Materials.Length);
            for (int slot = 0; slot < slots; slot++)
            {
                if (renderer.Materials[slot] is not { } material
                    || !BlocksLight(material)
                    || !takes(renderer, material))
                {
                    continue;
                }

                // Scenery's neighbouring cells of one material go in one draw, as they do in the view.
                int run = 1;
                while (renderer.IsStatic
                    && slot + run < slots
                    && ReferenceEquals(renderer.Materials[slot + run], material))
                {
                    run++;
                }

                Draw(map, renderer, material, slot, run);
                HandOverEvery(DrawsBetweenFlushes, ref drawn);
                // With static materials A, A, A, B, slot 0 draws a run of 3, this adds 2, and the
                // loop's own step goes on to slot 3.
                slot += run - 1;
            }
        }

        Gl.Disable(EnableCap.DepthClamp);
    }

    /// <summary>
    /// Car glass blocks light whatever its blend; anything else must be opaque or cut out, and no
    /// overlay.
    /// </summary>
    private static bool BlocksLight(Material material) =>
        material is { Shader: Shader.CarGlass } or { Blend: Blend.Opaque or Blend.Cutout, Overlay: 0 };

    /// <summary>Wide enough for the light to come in at a slant.</summary>
    private static Bounds Around(List<Renderer> renderers)
    {
        Bounds all = renderers.OfType<MeshRenderer>()
            .Select(part => part.Bounds)
            .DefaultIfEmpty()
            .Aggregate((a, b) => a.Union(b));
        // Half extents of (2, 0.75, 1) each grow by 2 * 0.75 + 0.1 = 1.6, to (3.6, 2.35, 2.6).
        return all with { Extents = all.Extents + new Vector3(2f * all.Extents.Y + 0.1f) };
    }

    private void Draw(ShadowMap map, MeshRenderer renderer, Material material, int slot, int slots)
    {
        // A cutout without a texture is drawn solid, by the same shader as opaque things.
        Texture? holes = material.Blend == Blend.Cutout ? material.MainTexture : null;
        ShaderProgram program =
            shader.Use(Placement.FeaturesOf(renderer) | ShaderFamily.When(holes is not null, ShaderFeatures.Cutout));

        Placement.Set(program, renderer);
        program.Set(Uniform.WorldToMap, map.WorldToMap);
        if (holes is not null)
        {
            program.Set(Uniform.Tiling, SurfacePass.Tiling(material));
            store.Of(holes).Bind(TextureSlot.Main);
        }

        Mesh mesh = renderer.Mesh!;
        store.Of(mesh).Within(mesh, error: 0f).Draw(slot, mesh.TriangleLimit, slots);
    }
}
