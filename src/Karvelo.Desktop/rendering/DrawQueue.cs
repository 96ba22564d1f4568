using System.Runtime.InteropServices;

namespace Karvelo.Desktop;

/// <summary>The order in which the kinds of surfaces are drawn.</summary>
internal enum DrawLayer
{
    /// <summary>Topmost first and before the ground, so that the ground under a road is never shaded.</summary>
    SolidOverlay,

    /// <summary>
    /// Nearest first, each cell of the scenery's ground as if it lay at its lowest: of two grounds under the eye, the
    /// one laid over the other is drawn first, so that the one it covers is never shaded. The ground comes before the
    /// solids that stand on it: it fills most of the picture, and a software renderer's workers shade it while the
    /// solids are still being handed over, which outweighs shading the ground that the solids then hide.
    /// </summary>
    Ground,

    /// <summary>After all the ground that is laid on it, for the same reason.</summary>
    Land,

    /// <summary>Nearest first, so that what they hide is never shaded.</summary>
    Solid,
    Cutout,
    Sky,
    BlendedOverlay,
    ContactShadow,
    LightPool,

    /// <summary>Farthest first, so that each blends over what is behind it.</summary>
    SeeThrough,
    Billboards,
}

/// <summary>One slot of one renderer that a view will draw, or a run of neighbouring slots of one material.</summary>
/// <param name="Error">
/// How far a plainer level may stray from the mesh without being noticed, in the mesh's units.
/// </param>
internal readonly record struct DrawItem(
    DrawLayer Layer, float Rank, Renderer? Renderer = null, Mesh? Mesh = null, int Slot = 0, float Error = 0f)
{
    public int Slots { get; init; } = 1;
}

/// <summary>Picks what a view can see, at the right level of detail, and puts it in order.</summary>
internal sealed class DrawQueue
{
    private const float FarthestContactShadowMetres = 120f;

    /// <summary>The height of the picture in which <see cref="Quality.UnnoticedPixels"/> are counted.</summary>
    private const float PictureLines = 720f;

    private readonly List<DrawItem> items = [];
    private float errorPerMetre;

    /// <summary>How far the nearest cell of the last run of cells is, which a later call may carry on.</summary>
    private float runNearest;

    /// <summary>What the view takes in, while a view is being filled; null to take every slot.</summary>
    private Frustum? sight;
    private Vector3 eye;
    private float distanceScale;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The point lights that shine on something in sight.</summary>
    public List<PointLight> Lights { get; } = [];

    public void Fill(Stage stage, in View view, bool onlyScenery)
    {
        var frustum = new Frustum(view.WorldToClip);
        sight = frustum;
        eye = view.ViewToWorld.Translation;
        distanceScale = view.IsOrthographic ? 0f : 1f / stage.Quality.DetailRange;

        float unnoticed = stage.Quality.UnnoticedPixels / PictureLines;
        errorPerMetre = stage.IsRunningScene ? 2f * unnoticed / view.Projection.M22 : 0f;

        Clear();
        foreach (Renderer renderer in stage.Renderers)
        {
            if (!view.Layers.Contains(renderer.Entity.Layer)
                || renderer is PointLight { Intensity: <= 0f }
                || (onlyScenery && renderer is not MeshRenderer { IsStatic: true })
                || (renderer is MeshRenderer shape && shape.IsLeftToFarGroup(eye, distanceScale)))
            {
                continue;
            }

            Bounds bounds = renderer.Bounds;
            float distance = bounds.DistanceTo(eye);
            if (frustum.Touches(bounds) && distance * distanceScale <= renderer.DrawDistance)
            {
                Add(renderer, distance, distance * distanceScale);
            }
        }

        if (view.Background is null)
        {
            items.Add(new DrawItem(DrawLayer.Sky, 0f));
        }

        items.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer - b.Layer : a.Rank.CompareTo(b.Rank));
    }

    /// <summary>
    /// Takes one renderer, in sight or not, as if from just far enough for its plainer levels to be made.
    /// </summary>
    public void FillWith(Renderer renderer)
    {
        const float Slightly = 0.01f;

        Clear();
        sight = null;
        errorPerMetre = Slightly;
        Add(renderer, distance: Slightly, detailDistance: Slightly);
        // The far mesh is readied too, and the cells of both are measured, rather than when they first come into
        // sight in play.
        if (renderer is MeshRenderer { FarMesh: not null })
        {
            Add(renderer, distance: Slightly, detailDistance: float.PositiveInfinity);
        }
    }

    public void FillWithSky()
    {
        Clear();
        items.Add(new DrawItem(DrawLayer.Sky, 0f));
    }

    public void Clear()
    {
        items.Clear();
        Lights.Clear();
    }

    private static DrawItem Place(Material material, float distance) => material switch
    {
        { Overlay: > 0, Blend: Blend.Opaque } => new(DrawLayer.SolidOverlay, -material.Overlay),
        { Overlay: > 0 } => new(DrawLayer.BlendedOverlay, material.Overlay),
        { Blend: Blend.Alpha or Blend.Additive } or { Shader: Shader.CarGlass } => new(DrawLayer.SeeThrough, -distance),
        { Blend: Blend.Cutout } => new(DrawLayer.Cutout, distance),
        { Shader: Shader.Ground, IsLand: true } => new(DrawLayer.Land, distance),
        { Shader: Shader.Ground or Shader.Mirror } => new(DrawLayer.Ground, distance),
        _ => new(DrawLayer.Solid, distance),
    };

    private void Add(Renderer renderer, float distance, float detailDistance)
    {
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } shapes, FarMembers.Count: > 0 } group
                when sight is not null && detailDistance <= group.FarDistance:
                // Near the group, it draws only those of its members that are far off.
                foreach ((MeshRenderer member, Range slots) in group.FarMembers)
                {
                    if (member.IsFarFrom(eye, distanceScale))
                    {
                        AddSlots(group, shapes, distance, 0f, slots);
                    }
                }

                break;
            case MeshRenderer { Mesh: { } near } shape:
                Mesh mesh = detailDistance > shape.FarDistance ? shape.FarMesh ?? near : near;
                // Plainer levels follow the pixels they would stray by, whatever the quality: the car ahead of the
                // camera keeps its badges and panel lines.
                AddSlots(shape, mesh, distance, distance * errorPerMetre / shape.LargestScale, ..);
                break;
            case BillboardRenderer when renderer.Materials[0] is { } material:
                // Smoke first, then flames, and glows over both.
                int rank = (int)material.Blend + (material.Shader == Shader.Unlit ? 1 : 0);
                items.Add(new DrawItem(DrawLayer.Billboards, rank, renderer));
                break;
            case PointLight light:
                Lights.Add(light);
                items.Add(new DrawItem(DrawLayer.LightPool, 0f, renderer));
                break;
            case ContactShadow when detailDistance < FarthestContactShadowMetres:
                items.Add(new DrawItem(DrawLayer.ContactShadow, 0f, renderer));
                break;
        }
    }

    private void AddSlots(MeshRenderer renderer, Mesh mesh, float distance, float error, Range slots)
    {
        // Scenery is cut into cells of one material: those out of sight are left out, and neighbours in sight are
        // drawn together.
        bool isCelled = renderer.IsStatic && mesh.SubMeshes.Length > 1;
        (int first, int count) = slots.GetOffsetAndLength(Math.Min(mesh.SubMeshes.Length, renderer.Materials.Length));
        for (int slot = first; slot < first + count; slot++)
        {
            if (renderer.Materials[slot] is not { } material || mesh.SubMeshes[slot].Length == 0)
            {
                continue;
            }

            float slotDistance = distance;
            float rankDistance = distance;
            if (isCelled)
            {
                Bounds cell = mesh.BoundsOf(slot).Transformed(renderer.Entity.LocalToWorld);
                slotDistance = cell.DistanceTo(eye);
                if (sight is { } frustum
                    && (!frustum.Touches(cell) || slotDistance * distanceScale > renderer.DrawDistance))
                {
                    continue;
                }

                rankDistance = material is { Shader: Shader.Ground, IsLand: false }
                    ? Vector3.Distance(eye, Vector3.Clamp(eye, cell.Min, cell.Max) with { Y = cell.Min.Y })
                    : slotDistance;
            }

            // A far group's members that follow each other make one run too.
            if (isCelled && items.Count > 0 && items[^1] is var last && ReferenceEquals(last.Mesh, mesh)
                && ReferenceEquals(last.Renderer, renderer) && last.Slot + last.Slots == slot
                && ReferenceEquals(renderer.Materials[last.Slot], material))
            {
                runNearest = MathF.Min(runNearest, rankDistance);
                items[^1] = Place(material, runNearest) with { Renderer = renderer, Mesh = mesh, Slot = last.Slot,
                    Slots = last.Slots + 1, Error = last.Error };
                continue;
            }

            runNearest = rankDistance;
            // Scenery is built lean and has far meshes of its own; leaves and smoke are too thin to simplify.
            DrawItem item = Place(material, rankDistance);
            bool maySimplify =
                !renderer.IsStatic && (item.Layer == DrawLayer.Solid || material.Shader == Shader.CarGlass);
            items.Add(item with { Renderer = renderer, Mesh = mesh, Slot = slot, Error = maySimplify ? error : 0f });
        }
    }
}
