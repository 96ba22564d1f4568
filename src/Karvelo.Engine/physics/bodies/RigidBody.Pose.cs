namespace Karvelo.Engine;

public sealed partial class RigidBody
{
    private Vector3 previousPosition;
    private Quaternion previousRotation;

    /// <summary>The entity's pose version as we left it. Any other means that the game has moved the entity.</summary>
    private int shownVersion;

    /// <summary>The entity's position after the last step, not interpolated.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>The entity's rotation after the last step, not interpolated.</summary>
    public Quaternion Rotation { get; private set; }

    /// <summary>False while the last two steps ended in the same pose, and the entity shows it.</summary>
    internal bool IsMoving { get; private set; }

    internal Vector3 SolvedCenter => Solver is null ? WorldCenterOfMass : Solver.Data.Position;

    internal void FollowEntityIfMoved()
    {
        if (Entity.PoseVersion != shownVersion)
        {
            TakePoseOfEntity();
        }
    }

    /// <summary>Takes the result of a step.</summary>
    internal void Advance()
    {
        IsMoving = Solver!.IsActive || Position != previousPosition || Rotation != previousRotation;
        if (IsMoving)
        {
            (previousPosition, previousRotation) = (Position, Rotation);
            Rotation = Solver.Data.Orientation;
            Position = (Vector3)Solver.Data.Position - Rotation * center;
        }
    }

    /// <summary>Shows a pose from 0, the step before last, to 1, the last. A carrier must be shown first.</summary>
    internal void Show(float fraction)
    {
        if (fraction >= 1f)
        {
            Entity.SetPose(Position, Rotation);
        }
        else
        {
            Entity.SetPose(
                Vector3.Lerp(previousPosition, Position, fraction),
                Quaternion.Lerp(previousRotation, Rotation, fraction));
        }

        shownVersion = Entity.PoseVersion;
    }

    private void TakePoseOfEntity()
    {
        Position = previousPosition = Entity.Position;
        Rotation = previousRotation = Quaternion.Normalize(Entity.Rotation);
        shownVersion = Entity.PoseVersion;
        PlaceSolver();
    }

    private void PlaceSolver()
    {
        Solver!.Position = Position + Rotation * center;
        Solver.Orientation = Rotation;
    }
}
