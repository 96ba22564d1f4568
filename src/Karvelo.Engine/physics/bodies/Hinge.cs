using Jitter2.Dynamics.Constraints;

namespace Karvelo.Engine;

/// <summary>
/// Ties the entity's body to another so that it only turns about one axis, from the pose that it wakes in.
/// </summary>
public sealed class Hinge : Component
{
    private RigidBody? body;
    private Quaternion restRotation;
    private BallSocket? socket;
    private HingeAngle? swing;
    private (int Own, int Connected) joinedRevisions;

    /// <summary>The solver measures from the pose in which it was joined, which may be ajar.</summary>
    private float joinedAngle;

    public override int Order => EngineOrder + 1;

    public required RigidBody ConnectedBody { get; init; }

    /// <summary>The pivot in this entity's frame.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The pivot in the connected body's frame. Unless given, it is where the anchor lies on waking.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    /// <summary>In this entity's frame.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>Draws the hinge toward <see cref="SpringAngle"/>, in newton metres for each radian.</summary>
    public float Spring { get; init; }

    /// <summary>In degrees. The spring never presses beyond the limits.</summary>
    public float SpringAngle { get; init; }

    public HingeLimits Limits
    {
        get;
        set
        {
            field = value;
            if (swing is { IsValid: true })
            {
                swing.Limit = SolverLimits;
                body?.WakeUp();
            }
        }
    }

    /// <summary>How far it stands from its rest pose, in degrees.</summary>
    public float Angle
    {
        get
        {
            Quaternion turn = (ConnectedBody.Entity.Rotation * restRotation).Inverted * Entity.Rotation;
            float sine = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Axis.Normalized);
            return Maths.DeltaAngle(0f, 2f * MathF.Atan2(sine, turn.W) * Maths.RadiansToDegrees);
        }
    }

    private AngularLimit SolverLimits => AngularLimit.FromDegree(Limits.Min - joinedAngle, Limits.Max - joinedAngle);

    protected override void OnWake()
    {
        restRotation = ConnectedBody.Entity.Rotation.Inverted * Entity.Rotation;
        ConnectedAnchor ??= ConnectedBody.Entity.InverseTransformPoint(Entity.TransformPoint(Anchor));
    }

    protected override void OnEnable()
    {
        body = Entity.Require<RigidBody>();
        body.HingedTo = ConnectedBody;
        Physics.Simulation.Hinges.Add(this);
    }

    protected override void OnDisable()
    {
        Release();
        Physics.Simulation.Hinges.Remove(this);
        body?.HingedTo = null;
        body?.FreedInStep = Physics.Simulation.StepNumber;
    }

    internal void PrepareStep()
    {
        KeepJoined();
        if (Spring > 0f && Limits.Min < Limits.Max)
        {
            float stretch = (Maths.Clamp(SpringAngle, Limits.Min, Limits.Max) - Angle) * Maths.DegreesToRadians;
            body?.AddRelativeTorque(Axis.Normalized * (Spring * stretch));
        }
    }

    /// <summary>Joins the two bodies, anew if either has been rebuilt since.</summary>
    private void KeepJoined()
    {
        if (body?.Solver is not { } own || ConnectedBody.Solver is not { } other
            || swing is { IsValid: true } && joinedRevisions == (body.Revision, ConnectedBody.Revision))
        {
            return;
        }

        Release();
        joinedRevisions = (body.Revision, ConnectedBody.Revision);
        joinedAngle = Angle;

        socket = Physics.Simulation.World.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(Entity.TransformPoint(Anchor));
        socket.Anchor1 = ConnectedBody.Entity.TransformPoint(ConnectedAnchor!.Value);

        swing = Physics.Simulation.World.CreateConstraint<HingeAngle>(other, own);
        swing.Initialize(Entity.TransformDirection(Axis.Normalized), SolverLimits);
    }

    private void Release()
    {
        foreach (Constraint? constraint in (ReadOnlySpan<Constraint?>)[socket, swing])
        {
            if (constraint is { IsValid: true })
            {
                Physics.Simulation.World.Remove(constraint);
            }
        }

        (socket, swing) = (null, null);
    }
}
