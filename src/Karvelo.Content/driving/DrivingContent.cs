namespace Karvelo.Content;

/// <summary>What driving needs wherever it happens: the ground's surfaces and the cameras.</summary>
public static class DrivingContent
{
    public static void Register()
    {
        Grounds.Register();
        Assets.Register("Surfaces/Wreck", () => new PhysicsMaterial("Wreck", friction: 0.5f));
        Assets.RegisterTemplate(PlayerCameraManager.TemplatePath, CameraRig.Build);
    }
}
