using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Karvelo.Engine;

/// <summary>Casts rays into the solver's tree of shapes, without allocating. Directions are of length one.</summary>
internal sealed class RayCaster
{
    private readonly DynamicTree tree;
    private readonly DynamicTree.RayCastFilterPre mayHit;
    private readonly DynamicTree.RayCastFilterPost collect;
    private readonly List<RayHit> hits = [];

    private (Vector3 Origin, Vector3 Direction, LayerMask Layers, RigidBody? Except) ray;

    public RayCaster(DynamicTree tree)
    {
        this.tree = tree;
        mayHit = MayHit;
        collect = Collect;
    }

    /// <param name="except">A body that the ray passes through, with the bodies that it carries.</param>
    public bool Nearest(
        Vector3 origin, Vector3 direction, float distance, LayerMask layers, RigidBody? except, out RayHit hit)
    {
        ray = (origin, direction, layers, except);
        if (direction != default && tree.RayCast(
                origin, direction, distance, mayHit, StartsOutside, out var shape, out var normal, out float at))
        {
            hit = HitOn(shape!, normal, at);
            return true;
        }

        hit = default;
        return false;
    }

    public ReadOnlySpan<RayHit> All(Vector3 origin, Vector3 direction, float distance, LayerMask layers)
    {
        ray = (origin, direction, layers, null);
        hits.Clear();
        if (direction != default)
        {
            tree.RayCast(origin, direction, distance, mayHit, collect, out _, out _, out _);
        }

        return CollectionsMarshal.AsSpan(hits);
    }

    private static bool StartsOutside(DynamicTree.RayCastResult result) => result.Lambda > 0f;

    private bool MayHit(IDynamicTreeProxy shape)
    {
        Collider collider = ColliderShape.OwnerOf(shape);
        bool isExcepted = ray.Except is { } except && (collider.Body == except || collider.Body?.Carrier == except);
        return !collider.IsTrigger && !isExcepted && ray.Layers.Contains(collider.Entity.Layer);
    }

    /// <summary>Turns every hit down, so that the search goes on to the ray's end.</summary>
    private bool Collect(DynamicTree.RayCastResult result)
    {
        if (StartsOutside(result))
        {
            hits.Add(HitOn(result.Entity!, result.Normal, result.Lambda));
        }

        return false;
    }

    private RayHit HitOn(IDynamicTreeProxy shape, Vector3 normal, float distance) =>
        new(ColliderShape.OwnerOf(shape), ray.Origin + ray.Direction * distance, normal.Normalized, distance);
}
