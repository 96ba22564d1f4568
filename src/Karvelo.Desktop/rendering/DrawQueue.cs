using System.Runtime.InteropServices;

namespace Karvelo.Desktop;

/// <summary>The order in which the kinds of surfaces are drawn.</summary>
internal enum DrawLayer
{
    /// <summary>Nearest first, so that what they hide is never shaded.</summary>
    Solid,
    Ground,
    Cutout,
    SolidOverlay,
    Sky,
    BlendedOverlay,
    ContactShadow,

    /// <summary>Farthest first, so that each blends over what is behind it.</summary>
    SeeThrough,
    Billboards,
}

/// <summary>One slot of one renderer that a view will draw.</summary>
internal readonly record struct DrawItem(DrawLayer Layer, float Rank, Renderer? Renderer, Mesh? Mesh = null, int Slot = 0);

/// <summary>Picks what a view can see, at the right level of detail, and puts it in order.</summary>
internal sealed class DrawQueue
{
    private const float FarthestContactShadowMetres = 120f;

    private readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <param name="everything">Takes what is out of sight too.</param>
    public void Fill(Stage stage, in View view, bool everything = false)
    {
        var frustum = new Frustum(view.WorldToClip);
        Vector3 eye = view.ViewToWorld.Translation;
        float distanceScale = view.IsOrthographic || everything ? 0f : 1f / stage.Quality.DetailRange;

        items.Clear();
        foreach (Renderer renderer in stage.Renderers)
        {
            if (view.Layers.Contains(renderer.Entity.Layer) && IsSeen(renderer, frustum, eye, out float distance) | everything
                && distance * distanceScale <= renderer.DrawDistance)
            {
                Add(renderer, distance, distance * distanceScale);
            }
        }

        if (view.Background is null)
        {
            items.Add(new DrawItem(DrawLayer.Sky, 0f, null));
        }

        items.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer - b.Layer : a.Rank.CompareTo(b.Rank));
    }

    public void Clear() => items.Clear();

    private static bool IsSeen(Renderer renderer, in Frustum frustum, Vector3 eye, out float distance)
    {
        if (renderer is BillboardRenderer)
        {
            distance = 0f;
            return true;
        }

        Bounds bounds = renderer is MeshRenderer shape ? shape.Bounds : ((ContactShadow)renderer).Bounds;
        distance = bounds.DistanceTo(eye);
        return frustum.Touches(bounds);
    }

    private static DrawItem Place(Material material, float distance) => material switch
    {
        { Overlay: > 0, Blend: Blend.Opaque or Blend.Cutout } => new(DrawLayer.SolidOverlay, material.Overlay, null),
        { Overlay: > 0 } => new(DrawLayer.BlendedOverlay, material.Overlay, null),
        { Blend: Blend.Alpha or Blend.Additive } or { Shader: Shader.CarGlass } => new(DrawLayer.SeeThrough, -distance, null),
        { Blend: Blend.Cutout } => new(DrawLayer.Cutout, distance, null),
        { Shader: Shader.Ground or Shader.Mirror } => new(DrawLayer.Ground, distance, null),
        _ => new(DrawLayer.Solid, distance, null),
    };

    private void Add(Renderer renderer, float distance, float detailDistance)
    {
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } near } shape:
                AddSlots(shape, detailDistance > shape.FarDistance ? shape.FarMesh ?? near : near, distance);
                break;
            case BillboardRenderer when renderer.Materials[0] is { } material:
                items.Add(new DrawItem(DrawLayer.Billboards, (int)material.Blend, renderer));
                break;
            case ContactShadow when detailDistance < FarthestContactShadowMetres:
                items.Add(new DrawItem(DrawLayer.ContactShadow, 0f, renderer));
                break;
        }
    }

    private void AddSlots(MeshRenderer renderer, Mesh mesh, float distance)
    {
        for (int slot = 0; slot < Math.Min(mesh.SubMeshes.Length, renderer.Materials.Length); slot++)
        {
            if (renderer.Materials[slot] is { } material && mesh.SubMeshes[slot].Length > 0)
            {
                items.Add(Place(material, distance) with { Renderer = renderer, Mesh = mesh, Slot = slot });
            }
        }
    }
}
