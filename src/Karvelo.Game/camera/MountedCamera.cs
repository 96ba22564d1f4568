namespace Karvelo.Game;

/// <summary>A camera that rides on one of the car's mounts, and shakes in a crash.</summary>
public abstract class MountedCamera : PlayerCameraBase
{
    private const float FieldOfViewRate = 3f; // a second

    protected abstract Entity Mount { get; }

    public override void CopyCamera(PlayerCameraBase previous)
    {
    }

    protected override void OnLateUpdate()
    {
        if (!mng.HasCar)
        {
            return;
        }

        FollowSpeed();
        EaseFieldOfView(FieldOfViewRate);
        targetFieldOfView = FieldOfViewForSpeed + FieldOfViewMargin;
        Place();
        ApplyScreenshake();
    }

    protected virtual void Place() => Entity.SetPose(Mount.Position, Mount.Rotation);
}

/// <summary>The view over the hood.</summary>
public sealed class PlayerCameraHood : MountedCamera
{
    protected override Entity Mount => mng.carController.cameraHood;
}

/// <summary>The view along the car's side, past a front wheel.</summary>
public sealed class PlayerCameraWheel : MountedCamera
{
    protected override Entity Mount => mng.carController.cameraWheel;
}
