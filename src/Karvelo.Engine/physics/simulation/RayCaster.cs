using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Karvelo.Engine;

/// <summary>Casts rays into the solver's tree of shapes, without allocating. Directions are of length one.</summary>
internal sealed class RayCaster
{
    private readonly DynamicTree tree;
    private readonly DynamicTree.RayCastFilterPre mayHit;
    private readonly DynamicTree.RayCastFilterPost collect;
    private readonly List<RayHit> hits = [];

    private static readonly Vector128<float> FourthOnly = Vector128.Create(0, 0, 0, -1).AsSingle();

    /// <summary>The boxes yet to be looked into.</summary>
    private int[] pending = new int[64];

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
        if (direction != default && CastNearest(origin, direction, distance, out var shape, out var normal, out float at))
        {
            hit = HitOn(shape, normal, at);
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

    /// <summary>
    /// Walks the tree nearer box first, and passes by every box that begins beyond the nearest hit so far: most rays
    /// are a wheel's, and the first piece of ground that they meet ends the search.
    /// </summary>
    private bool CastNearest(
        Vector3 origin, Vector3 direction, float distance, out IDynamicTreeProxy shape, out Vector3 normal, out float at)
    {
        (shape, normal, at) = (null!, default, distance);
        if (tree.Root == DynamicTree.NullNode)
        {
            return false;
        }

        var start = Vector128.Create(origin.X, origin.Y, origin.Z, 0f);
        var inverse = Vector128.Create(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z), 0f);
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        int count = 0;
        Push(tree.Root, ref count);
        while (count > 0)
        {
            ref readonly DynamicTree.Node node = ref nodes[pending[--count]];
            if (node.IsLeaf)
            {
                if (node.Proxy is IRayCastable castable && mayHit(node.Proxy)
                    && castable.RayCast(origin, direction, out JVector onNormal, out float lambda)
                    && StartsOutside(lambda) && lambda < at)
                {
                    (shape, normal, at) = (node.Proxy, onNormal, lambda);
                }

                continue;
            }

            float toLeft = Entry(nodes[node.Left].ExpandedBox, start, inverse, at);
            float toRight = Entry(nodes[node.Right].ExpandedBox, start, inverse, at);
            ((int nearer, float toNearer), (int farther, float toFarther)) = toLeft <= toRight
                ? ((node.Left, toLeft), (node.Right, toRight))
                : ((node.Right, toRight), (node.Left, toLeft));
            if (toFarther <= at)
            {
                Push(farther, ref count);
            }

            if (toNearer <= at)
            {
                Push(nearer, ref count);
            }
        }

        return shape is not null;
    }

    /// <summary>How far along the ray it enters the box, or infinity if it misses it within that reach.</summary>
    /// <remarks>A box is its lowest corner and then its highest, each with a fourth number that is left out.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Entry(in TreeBox box, Vector128<float> origin, Vector128<float> inverse, float reach)
    {
        ref Vector128<float> lowest = ref Unsafe.As<TreeBox, Vector128<float>>(ref Unsafe.AsRef(in box));
        Vector128<float> toLowest = (lowest - origin) * inverse;
        Vector128<float> toHighest = (Unsafe.Add(ref lowest, 1) - origin) * inverse;
        Vector128<float> enters = Vector128.ConditionalSelect(
            FourthOnly, Vector128<float>.Zero, Vector128.MinNative(toLowest, toHighest));
        Vector128<float> leaves = Vector128.ConditionalSelect(
            FourthOnly, Vector128.Create(float.PositiveInfinity), Vector128.MaxNative(toLowest, toHighest));
        float entry = Largest(enters);
        return entry <= Smallest(leaves) && entry <= reach ? entry : float.PositiveInfinity;
    }

    private static float Largest(Vector128<float> values)
    {
        values = Vector128.MaxNative(values, Vector128.Shuffle(values, Vector128.Create(2, 3, 0, 1)));
        return Vector128.MaxNative(values, Vector128.Shuffle(values, Vector128.Create(1, 0, 3, 2))).ToScalar();
    }

    private static float Smallest(Vector128<float> values)
    {
        values = Vector128.MinNative(values, Vector128.Shuffle(values, Vector128.Create(2, 3, 0, 1)));
        return Vector128.MinNative(values, Vector128.Shuffle(values, Vector128.Create(1, 0, 3, 2))).ToScalar();
    }

    /// <summary>A ray along an axis stays within the slabs of that axis that it starts in, and misses the others.</summary>
    private static float Inverse(float component) => component == 0f ? float.MaxValue : 1f / component;

    private void Push(int node, ref int count)
    {
        if (count == pending.Length)
        {
            Array.Resize(ref pending, 2 * pending.Length);
        }

        pending[count++] = node;
    }

    private static bool StartsOutside(float lambda) => lambda > 0f;

    private bool MayHit(IDynamicTreeProxy shape)
    {
        Collider collider = ColliderShape.OwnerOf(shape);
        bool isExcepted = ray.Except is { } except && (collider.Body == except || collider.Body?.Carrier == except);
        return !collider.IsTrigger && !isExcepted && ray.Layers.Contains(collider.Entity.Layer);
    }

    /// <summary>Turns every hit down, so that the search goes on to the ray's end.</summary>
    private bool Collect(DynamicTree.RayCastResult result)
    {
        if (StartsOutside(result.Lambda))
        {
            hits.Add(HitOn(result.Entity!, result.Normal, result.Lambda));
        }

        return false;
    }

    private RayHit HitOn(IDynamicTreeProxy shape, Vector3 normal, float distance) =>
        new(ColliderShape.OwnerOf(shape), ray.Origin + ray.Direction * distance, normal.Normalized, distance);
}
