using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Karvelo.Engine;

/// <summary>
/// Lets the simulation move an entity, with the colliders on and below it as its shape. Setting the entity's pose
/// puts the body there. Between steps the entity shows a pose between the last two.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector3 velocityWhileOff;
    private Vector3 spinWhileOff;

    public override int Order => EngineOrder;

    /// <summary>A kinematic body is an obstacle that goes only where its entity is put.</summary>
    public bool IsKinematic
    {
        get;
        set => ChangeMotion(ref field, value);
    }

    /// <summary>
    /// While kinematic, the body doesn't stop what hits it at this many m/s or more. The hit is still reported, so
    /// that a listener can set the body free.
    /// </summary>
    public float GivesWayFrom { get; set; } = float.PositiveInfinity;

    public bool UsesGravity
    {
        get;
        set => ChangeMotion(ref field, value);
    } = true;

    public AxisLocks Locks
    {
        get;
        set => ChangeMotion(ref field, value);
    }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7f;

    /// <summary>Of the centre of mass, in m/s.</summary>
    public Vector3 Velocity
    {
        get => Solver is null ? velocityWhileOff : Solver.Data.Velocity;
        set
        {
            velocityWhileOff = value;
            if (!IsKinematic)
            {
                Solver?.Velocity = value;
            }
        }
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver is null ? spinWhileOff : Solver.Data.AngularVelocity;
        set
        {
            spinWhileOff = value;
            if (!IsKinematic)
            {
                Solver?.AngularVelocity = value;
            }
        }
    }

    public bool IsSleeping => Solver is not { IsActive: true };

    /// <summary>The solver's body, whose origin is the centre of mass; null while the component doesn't run.</summary>
    internal SolverBody? Solver { get; private set; }

    /// <summary>The nearest body further up the tree: a door's car.</summary>
    internal RigidBody? Carrier { get; private set; }

    /// <summary>The body that a hinge ties this one to. The two don't collide.</summary>
    internal RigidBody? HingedTo { get; set; }

    /// <summary>The step in which the body appeared or came off its hinge, and may lie inside another.</summary>
    internal int FreedInStep { get; set; }

    /// <summary>Stops simulating the body until something touches or pushes it.</summary>
    public void Sleep()
    {
        Physics.Simulation.ApplyChanges();
        Velocity = AngularVelocity = Vector3.Zero;
        Solver?.SetActivationState(false);
    }

    public void WakeUp() => Solver?.SetActivationState(true);

    /// <summary>The velocity of the body's material at a point of the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - SolvedCenter);

    protected override void OnEnable()
    {
        Solver = Physics.Simulation.Add(this);
        Solver.Damping = (0f, 0f);
        FreedInStep = Physics.Simulation.StepNumber;
        FindCarrier();
        TakePoseOfEntity();
        ApplyMotion();

        // A part that comes to life on a moving body moves with it.
        Velocity = Carrier?.VelocityAt(Entity.Position) ?? velocityWhileOff;
        AngularVelocity = Carrier?.AngularVelocity ?? spinWhileOff;
        Reshape();
        RefreshCollidersBelow();
    }

    protected override void OnDisable()
    {
        velocityWhileOff = spinWhileOff = Vector3.Zero;
        Physics.Simulation.Remove(this);
        Solver = null;
        RefreshCollidersBelow();
    }

    protected override void OnPlacementChanged() => FindCarrier();

    private void FindCarrier() => Carrier = Entity.Parent?.GetInParents<RigidBody>();

    private void RefreshCollidersBelow()
    {
        foreach (Collider collider in Entity.GetAllInChildren<Collider>())
        {
            collider.Refresh();
        }
    }

    private void ChangeMotion<T>(ref T setting, T value)
    {
        setting = value;
        ApplyMotion();
    }

    private void ApplyMotion()
    {
        if (Solver is null)
        {
            return;
        }

        Solver.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        Solver.AffectedByGravity = UsesGravity;
        Solver.AllowedMotion = Allowed(AxisLocks.PositionX, MotionAxes.LinearX)
            | Allowed(AxisLocks.PositionY, MotionAxes.LinearY)
            | Allowed(AxisLocks.PositionZ, MotionAxes.LinearZ)
            | Allowed(AxisLocks.RotationX, MotionAxes.AngularX)
            | Allowed(AxisLocks.RotationY, MotionAxes.AngularY)
            | Allowed(AxisLocks.RotationZ, MotionAxes.AngularZ);

        // A fixed body that stayed awake would be looked at in every step until the solver saw it keep still.
        Solver.SetActivationState(!IsKinematic);
    }

    private MotionAxes Allowed(AxisLocks axis, MotionAxes motion) => (Locks & axis) == 0 ? motion : MotionAxes.None;
}
