using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Karvelo.Engine;

/// <summary>
/// A solid shape, or a trigger volume. It is part of the nearest <see cref="RigidBody"/> on or above its entity, and
/// with none it stands still. Its measurements and its place are read when it is first needed.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Holds the shapes of a collider that belongs to no body.</summary>
    private SolverBody? stand;

    public override int Order => EngineOrder;

    public PhysicsMaterial? Material { get; set; }

    /// <summary>
    /// A trigger stops nothing. It tells an <see cref="ITriggerListener"/> of the bodies that enter it.
    /// </summary>
    public bool IsTrigger { get; init; }

    /// <summary>The body that it is part of, or null.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The box around it, in the entity's frame.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The box around it, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Entity.LocalToWorld);

    /// <summary>
    /// What it is known by in reports. A body's solid colliders on one entity share it, and so hit as one.
    /// </summary>
    internal long ContactId { get; private set; }

    /// <summary>
    /// Call this after changing its measurements, or after moving it by other means than with its body.
    /// </summary>
    public void Refresh()
    {
        if (IsRunning)
        {
            Physics.Simulation.NoteChange(this);
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Leave();

    protected override void OnPlacementChanged()
    {
        if (FindBody() != Body)
        {
            Refresh();
        }
    }

    internal abstract void AddShapesTo(SolverBody body, in ShapeFrame frame);

    internal void Rebuild()
    {
        Leave();
        if (!IsRunning)
        {
            return;
        }

        Body = FindBody();
        ContactId = Body is null || IsTrigger ? Age : Entity.Components.Find(IsSolid)!.Age;
        if (Body is not null)
        {
            Body.Colliders.Add(this);
            Body.Reshape();
            return;
        }

        stand = Physics.Simulation.World.CreateRigidBody();
        stand.MotionType = MotionType.Static;
        stand.Position = Entity.Position;
        stand.Orientation = Quaternion.Normalize(Entity.Rotation);
        AddShapesTo(stand, new ShapeFrame(Vector3.Zero, Quaternion.Identity, Entity.WorldScale));

        // A new body is awake, and the solver would look at it in every step of its first second.
        stand.SetActivationState(false);
    }

    private static bool IsSolid(Component component) => component is Collider { IsTrigger: false };

    private RigidBody? FindBody() => Entity.GetInParents<RigidBody>() is { IsRunning: true } body ? body : null;

    private void Leave()
    {
        Body?.Colliders.Remove(this);
        Body?.Reshape();
        Body = null;

        if (stand is not null)
        {
            Physics.Simulation.World.Remove(stand);
            stand = null;
        }
    }
}
