using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Karvelo.Engine;

/// <summary>Steps the solver's world, and keeps it and the entities in line with each other.</summary>
internal sealed class Simulation : IDisposable
{
    /// <summary>
    /// Collisions are looked for this often in a step, so that the fastest car cannot skip a thin wall.
    /// </summary>
    private const int Slices = 2;

    /// <summary>In the order of waking, which puts a carrier before the bodies that it carries.</summary>
    private readonly List<RigidBody> bodies = [];

    private readonly List<Collider> changedColliders = [];
    private readonly List<RigidBody> changedBodies = [];
    private readonly ContactTracker contacts;

    public Simulation()
    {
        World = new World { SolveMode = SolveMode.Deterministic, Gravity = Vector3.Down * Physics.Gravity };
        contacts = new ContactTracker(World);
        World.BroadPhaseFilter = contacts;
        World.NarrowPhaseFilter = contacts;
        World.DynamicTree.Filter = MayTouch;
        Rays = new RayCaster(World.DynamicTree);
    }

    public World World { get; }

    public RayCaster Rays { get; }

    public List<Hinge> Hinges { get; } = [];

    /// <summary>The number of the step that runs next, or is running.</summary>
    public int StepNumber => contacts.StepNumber;

    public SolverBody Add(RigidBody body)
    {
        bodies.Add(body);
        return World.CreateRigidBody();
    }

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        World.Remove(body.Solver!);
    }

    public void NoteChange(Collider collider) => changedColliders.Add(collider);

    public void NoteChange(RigidBody body)
    {
        if (!changedBodies.Contains(body))
        {
            changedBodies.Add(body);
        }
    }

    /// <summary>Builds the shapes that have been added or changed since they were last needed.</summary>
    public void ApplyChanges()
    {
        if (changedColliders.Count == 0 && changedBodies.Count == 0)
        {
            return;
        }

        foreach (Collider collider in changedColliders)
        {
            collider.Rebuild();
        }

        foreach (RigidBody body in changedBodies)
        {
            body.Rebuild();
        }

        changedColliders.Clear();
        changedBodies.Clear();
    }

    public void BeginStep() => Interpolate(1f);

    public void Step(float seconds)
    {
        FollowMovedEntities();
        ApplyChanges();
        foreach (Hinge hinge in Hinges)
        {
            hinge.PrepareStep();
        }

        for (int slice = 0; slice < Slices; slice++)
        {
            foreach (RigidBody body in bodies)
            {
                body.Accelerate(seconds / Slices, 1f / Slices, isFirstSlice: slice == 0);
            }

            World.Step(seconds / Slices, multiThread: false);
            contacts.EndSlice();
        }

        foreach (RigidBody body in bodies)
        {
            body.ClearForces();
            body.Advance();
        }

        Show(1f);
        contacts.EndStep();
    }

    public void Interpolate(float fraction)
    {
        FollowMovedEntities();
        Show(fraction);
    }

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Two things that never move never meet. Kept as pairs, the overlapping pieces of a map's ground and walls would
    /// be looked at in every step of a match's first seconds, tens of thousands of them.
    /// </summary>
    private static bool MayTouch(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        World.DefaultDynamicTreeFilter(a, b) && !(IsFixed(a) && IsFixed(b));

    private static bool IsFixed(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    private void FollowMovedEntities()
    {
        foreach (RigidBody body in bodies)
        {
            body.FollowEntityIfMoved();
        }
    }

    private void Show(float fraction)
    {
        foreach (RigidBody body in bodies)
        {
            if (body.IsMoving || body is { Carrier: not null, IsKinematic: false })
            {
                body.Show(fraction);
            }
        }
    }
}
