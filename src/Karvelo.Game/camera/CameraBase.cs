namespace Karvelo.Game;

/// <summary>One of the rig's cameras.</summary>
public abstract class CameraBase : Component
{
    public PlayerCameraManager mng = null!;
    public Camera cam = null!;

    public virtual void Toggle(bool on) => Entity.SetActive(on);
}
