namespace Karvelo.Game;

/// <summary>
/// The pieces of one visible wheel. Its parent is the pivot that follows the suspension and the steering.
/// The rim faces -x, so the models on a car's right side are turned half round.
/// </summary>
public sealed class WheelModel : Component
{
    /// <summary>Rim and tyre: the piece that rolls, and that flies off in a wreck.</summary>
    public MeshRenderer wheel = null!;

    public MeshRenderer brakeDisk = null!;

    /// <summary>The caliper.</summary>
    public MeshRenderer? brake;

    public MeshRenderer? shadow;

    /// <summary>False for an extra wheel that is only for show.</summary>
    public bool dynamicWheel = true;

    /// <summary>Moves the caliper round the disk, in degrees.</summary>
    public WheelModel SetBrakeRot(float rot)
    {
        brake.OrNull()?.Entity.LocalEulerAngles = new Vector3(rot, 0f, 0f);
        return this;
    }

    protected override void OnStart()
    {
        if (!dynamicWheel || Entity.GetInParents<VKT_CarControllerV3>() is not { } car)
        {
            return;
        }

        Vector3 pivot = Entity.Parent!.LocalPosition;
        VKT_WheelCollider owner = (pivot.Z > 0f, pivot.X < 0f) switch
        {
            (true, true) => car.FrontLeftWheelCollider,
            (true, false) => car.FrontRightWheelCollider,
            (false, true) => car.RearLeftWheelCollider,
            (false, false) => car.RearRightWheelCollider,
        };
        owner.wheelModel = this;
    }
}
