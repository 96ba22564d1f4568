/*
 * Cuts a door's hinge swing to two degrees one way when its car limits door rotation.
 */
namespace Karvelo.Game;

/// <summary>A door, which side bars keep from swinging open.</summary>
public sealed class CarPartHingeJointDoor : CarPartHingeJoint
{
    private const float DegreesBehindSideBar = 2f;

    protected override HingeLimits SwingLimits()
    {
        if (Entity.GetInParents<CarInfo>()?.LimitDoorRotation() == true)
        {
            // A null anchor compares false, so it narrows Min, as an X of zero does.
            limits = j.ConnectedAnchor?.X < 0f
                ? limits with { Max = DegreesBehindSideBar }
                : limits with { Min = -DegreesBehindSideBar };
        }

        return limits;
    }
}
