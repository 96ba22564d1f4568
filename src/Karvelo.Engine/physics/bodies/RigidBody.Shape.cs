using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Karvelo.Engine;

public sealed partial class RigidBody
{
    /// <summary>Keeps a flat body from having next to no inertia about its long axis, in metres.</summary>
    private const float ThinnestSide = 0.2f;

    private Vector3? chosenCenter;

    /// <summary>Where the solver's origin lies in the entity's frame, in metres.</summary>
    private Vector3 center;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 1f;

    /// <summary>In the entity's frame, in metres. Until it is set, it is the middle of the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenter ?? center;
        set
        {
            chosenCenter = value;
            Reshape();
        }
    }

    /// <summary>
    /// Scales the inertia about the entity's axes, which is that of a solid box around the colliders.
    /// </summary>
    public Vector3 InertiaScale
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    public Vector3 WorldCenterOfMass => Entity.Position + Entity.Rotation * CenterOfMass;

    internal List<Collider> Colliders { get; } = [];

    internal List<Wheel> Wheels { get; } = [];

    /// <summary>Counts the rebuilds, which may move the solver's origin and so undo a hinge's anchors.</summary>
    internal int Revision { get; private set; }

    /// <summary>About the entity's axes, in kg·m².</summary>
    private Vector3 Inertia { get; set; } = Vector3.One;

    /// <summary>Has the body's shape and mass worked out anew before they are next needed.</summary>
    internal void Reshape()
    {
        if (Solver is not null)
        {
            Physics.Simulation.NoteChange(this);
        }
    }

    internal void Rebuild()
    {
        if (Solver is null)
        {
            return;
        }

        FollowEntityIfMoved();
        Bounds box = SolidBounds();
        center = chosenCenter ?? box.Center;
        PlaceSolver();

        Solver.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (Collider collider in Colliders)
        {
            collider.AddShapesTo(Solver, FrameOf(collider, center));
        }

        Vector3 squares = Vector3.Max(box.Size, new Vector3(ThinnestSide));
        squares *= squares;
        Inertia = Mass / 12f * InertiaScale * (new Vector3(Vector3.Sum(squares)) - squares);
        Solver.SetMassInertia(new JSymmetricMatrix { M11 = Inertia.X, M22 = Inertia.Y, M33 = Inertia.Z }, Mass);

        Wheel.ShareOutMass(this);
        Revision++;
    }

    private Bounds SolidBounds()
    {
        Bounds? all = null;
        foreach (Collider collider in Colliders)
        {
            if (!collider.IsTrigger)
            {
                Bounds own = collider.LocalBounds.Transformed(FrameOf(collider, Vector3.Zero).Matrix);
                all = all?.Union(own) ?? own;
            }
        }

        return all ?? Bounds.FromCorners(-Vector3.One / 2f, Vector3.One / 2f);
    }

    private ShapeFrame FrameOf(Collider collider, Vector3 origin) => new(
        Entity.InverseTransformDirection(collider.Entity.Position - Entity.Position) - origin,
        Entity.Rotation.Inverted * collider.Entity.Rotation,
        collider.Entity.WorldScale);
}
