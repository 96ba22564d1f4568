using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Karvelo.Engine;

/// <summary>
/// Decides for the solver which shapes may touch and how, and remembers who touches whom for the reports.
/// The solver may meet the pairs of shapes in another order each time the game runs, so what reaches a report is
/// sorted first: the same match then dents, damages and reports alike every time.
/// </summary>
internal sealed class ContactTracker(World world) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A contact that flickers for fewer steps than this is still the same collision.</summary>
    private const int StepsUntilParted = 10;

    private const int ExpectedPairs = 256;

    private readonly TriangleEdgeCollisionFilter innerEdges = new();
    private readonly Dictionary<(long, long), Touching> byPair = new(ExpectedPairs);
    private readonly List<Touching> touching = new(ExpectedPairs);
    private readonly Stack<Touching> spare = new(ExpectedPairs);
    private readonly List<FirstContact> firstContacts = [];
    private readonly List<GivingWay> givingWay = [];
    private int alreadyReported;
    private int slice;

    public int StepNumber { get; private set; }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = ColliderShape.OwnerOf(proxyA);
        Collider b = ColliderShape.OwnerOf(proxyB);
        if (!Physics.LayersTouching(a.Entity.Layer).Contains(b.Entity.Layer) || IsHinged(a, b) || IsHinged(b, a))
        {
            return false;
        }

        if (!a.IsTrigger && !b.IsTrigger)
        {
            return !TriangleContacts.IsClear(proxyA, proxyB) && !TriangleContacts.IsClear(proxyB, proxyA);
        }

        if (a.IsTrigger != b.IsTrigger && Overlap((RigidBodyShape)proxyA, (RigidBodyShape)proxyB))
        {
            See(a, b);
        }

        return false;
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        if (TriangleContacts.CatchSinking(shapeA, shapeB, ref pointA, ref pointB, out Vector3 up))
        {
            normal = -up;
        }
        else if (TriangleContacts.CatchSinking(shapeB, shapeA, ref pointB, ref pointA, out up))
        {
            normal = up;
        }
        else if (!innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
        {
            return false;
        }

        Collider a = ColliderShape.OwnerOf(shapeA);
        Collider b = ColliderShape.OwnerOf(shapeB);
        Touching pair = See(a, b);
        if (pair.PassesThrough)
        {
            return false;
        }

        bool firstIsA = pair.Key.First == a.ContactId;
        (RigidBodyShape first, RigidBodyShape second) = firstIsA ? (shapeA, shapeB) : (shapeB, shapeA);
        if (pair.GivesWay)
        {
            (Contact onFirst, Contact onSecond) =
                Touching.InOwnFrames(first.RigidBody, second.RigidBody, pointA, firstIsA ? normal : -normal);
            givingWay.Add(new GivingWay(new ShapePair(pair, first.ShapeId, second.ShapeId), onFirst, onSecond));
            return false;
        }

        ApplyMaterials(shapeA, shapeB, a.Material ?? PhysicsMaterial.Default, b.Material ?? PhysicsMaterial.Default);
        if (pair.BeganInSlice == slice)
        {
            firstContacts.Add(new FirstContact(new ShapePair(pair, first.ShapeId, second.ShapeId), firstIsA));
        }

        return true;
    }

    /// <summary>Notes where the pairs that met in this slice touch.</summary>
    public void EndSlice()
    {
        firstContacts.Sort(FirstContact.InOrder);
        foreach ((ShapePair shapes, bool firstIsBody1) in firstContacts)
        {
            (ulong shape1, ulong shape2) = firstIsBody1 ? (shapes.First, shapes.Second) : (shapes.Second, shapes.First);
            if (world.GetArbiter(shape1, shape2, out Arbiter? arbiter))
            {
                shapes.Pair.AddContacts(arbiter, firstIsBody1);
            }
        }

        givingWay.Sort(GivingWay.InOrder);
        foreach ((ShapePair shapes, Contact onFirst, Contact onSecond) in givingWay)
        {
            shapes.Pair.AddContact(onFirst, onSecond);
        }

        firstContacts.Clear();
        givingWay.Clear();
        slice++;
    }

    /// <summary>Tells the listeners what the step has brought together and parted.</summary>
    public void EndStep()
    {
        StepNumber++;
        touching.Sort(alreadyReported, touching.Count - alreadyReported, Touching.ByKey);

        int kept = 0;
        for (int i = 0; i < touching.Count; i++)
        {
            Touching pair = touching[i];
            if (i >= alreadyReported)
            {
                pair.ReportBeginning();
            }

            if (StepNumber - pair.LastSeenInStep <= StepsUntilParted || RestsAsleep(pair))
            {
                touching[kept++] = pair;
                continue;
            }

            pair.ReportEnd();
            byPair.Remove(pair.Key);
            pair.Clear();
            spare.Push(pair);
        }

        touching.RemoveRange(kept, touching.Count - kept);
        alreadyReported = kept;
    }

    private static bool IsHinged(Collider a, Collider b) => a.Body?.HingedTo is { } other && other == b.Body;

    /// <summary>The solver doesn't look at sleeping pairs, but they still touch.</summary>
    private static bool RestsAsleep(Touching pair) =>
        pair.First is { IsRunning: true, Body: null or { IsSleeping: true } }
        && pair.Second is { IsRunning: true, Body: null or { IsSleeping: true } };

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b) => NarrowPhase.Overlap(
        a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);

    /// <summary>The solver knows materials only by the body, so the pair's own are written into its contact.</summary>
    private void ApplyMaterials(RigidBodyShape a, RigidBodyShape b, PhysicsMaterial ofA, PhysicsMaterial ofB)
    {
        world.GetOrCreateArbiter(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, out Arbiter arbiter);
        arbiter.Handle.Data.Friction = (ofA.Friction + ofB.Friction) / 2f;
        arbiter.Handle.Data.Restitution = (ofA.Bounciness + ofB.Bounciness) / 2f;
    }

    private Touching See(Collider a, Collider b)
    {
        (a, b) = a.ContactId < b.ContactId ? (a, b) : (b, a);
        if (!byPair.TryGetValue((a.ContactId, b.ContactId), out Touching? pair))
        {
            pair = spare.TryPop(out Touching? used) ? used : new Touching();
            pair.Begin(a, b, slice);
            pair.PassesThrough = a.Body is { IsKinematic: false } first && b.Body is { IsKinematic: false } second
                && (first.FreedInStep == StepNumber) != (second.FreedInStep == StepNumber);
            byPair.Add(pair.Key, pair);
            touching.Add(pair);
        }

        pair.LastSeenInStep = StepNumber;
        return pair;
    }

    /// <summary>One pair of shapes of a pair of colliders, the first shape on the first collider.</summary>
    private readonly record struct ShapePair(Touching Pair, ulong First, ulong Second)
    {
        public int CompareTo(in ShapePair other) => Pair.Key != other.Pair.Key
            ? Pair.Key.CompareTo(other.Pair.Key)
            : (First, Second).CompareTo((other.First, other.Second));
    }

    /// <summary>A pair of shapes that met in this slice, and whether the first is the solver's first body.</summary>
    private readonly record struct FirstContact(ShapePair Shapes, bool FirstIsBody1)
    {
        public static readonly Comparison<FirstContact> InOrder = (a, b) => a.Shapes.CompareTo(b.Shapes);
    }

    /// <summary>A point where a body is pushed aside without the solver, in each body's own frame.</summary>
    private readonly record struct GivingWay(ShapePair Shapes, Contact OnFirst, Contact OnSecond)
    {
        public static readonly Comparison<GivingWay> InOrder = (a, b) => a.Shapes.CompareTo(b.Shapes);
    }
}
