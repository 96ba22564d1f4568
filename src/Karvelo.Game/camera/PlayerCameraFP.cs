namespace Karvelo.Game;

/// <summary>The driver's own view, which looks into the bend.</summary>
public sealed class PlayerCameraFP : MountedCamera
{
    private const float LookIntoBendDegrees = 15f;

    /// <summary>How fast the head follows, per second.</summary>
    public float rotationDamping = 3f;

    // Yaw, in degrees.
    public float currentRotationAngle;
    public float wantedRotationAngle;

    protected override Entity Mount => mng.carController.cameraFP;

    public override void Toggle(bool on)
    {
        base.Toggle(on);
        if (on && mng.HasCar)
        {
            base.Place();
        }
    }

    protected override void Place()
    {
        // Signed, so that reversing doesn't widen the view.
        speed = Vector3.Dot(mng.carRigid.Velocity, mng.carTransform.Forward) * VKT_CarControllerV3.KmhPerMetrePerSecond;

        Vector3 mount = Mount.EulerAngles;
        wantedRotationAngle = mount.Y + mng.carController.steerInput * LookIntoBendDegrees;
        currentRotationAngle =
            Maths.LerpAngle(Entity.EulerAngles.Y, wantedRotationAngle, rotationDamping * Clock.Delta);
        Entity.SetPose(Mount.Position, Rotations.Euler(mount with { Y = currentRotationAngle }));
    }
}
