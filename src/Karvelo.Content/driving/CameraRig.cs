/*
 * Builds the entity tree of a match's cameras under the root it is given; DrivingContent registers
 * Build as the template for the camera manager. Each view goes through Chase or Plain, which make
 * its entity, and both end in Wire, which adds the Camera and ties view and manager together. The
 * manager has to be added first, because the views hang from its entity and keep a reference to
 * it.
 */
namespace Karvelo.Content;

/// <summary>
/// A match's cameras: the five views that the player cycles through, the closing orbit and the replay's view.
/// </summary>
public static class CameraRig
{
    /// <summary>Metres. Near enough for a steering wheel.</summary>
    private const float OnBoardNearClip = 0.08f;

    private const float ChaseNearClip = 0.3f;

    public static void Build(Entity root)
    {
        var driver = new PlayerCameraFP { rotationDamping = 8f, minimumFOV = 50f, maximumFOV = 56f };
        var orbit = new PlayerCameraGameOver
        {
            distance = 6.6f, height = 1.7f, aimAbove = 1.6f, rotationSpeed = 10f, targetFieldOfView = 55f,
        };

        PlayerCameraManager rig = root.Add<PlayerCameraManager>();
        rig.cameras =
        [
            Chase(rig, "Chase", new PlayerCameraTP
            {
                distanceMin = 5.6f, distanceMax = 5.7f, heightMin = 1.15f, heightMax = 1.4f,
                TPSPitchAngle = 11f, rotationDamping = 4.5f, TPSTiltMaximum = 8f,
            }),
            Chase(rig, "Far chase", new PlayerCameraTP
            {
                distanceMin = 7.5f, distanceMax = 9f, heightMin = 2.6f, heightMax = 3f,
                TPSPitchAngle = 14f, rotationDamping = 3.5f, TPSTiltMaximum = 6f, copyPreviousCam = true,
            }),
            Plain(rig, "First person", driver, OnBoardNearClip),
            Plain(rig, "Hood", new PlayerCameraHood(), OnBoardNearClip),
            Plain(rig, "Wheel", new PlayerCameraWheel(), OnBoardNearClip),
        ];

        rig.gameOverCam = Plain(rig, "Game over", orbit, ChaseNearClip);
        rig.replayCamera = Plain(rig, "Replay", new CameraReplay(), ChaseNearClip);
        // Only after Plain has returned does the view have its camera and manager, so it is
        // switched off last.
        rig.replayCamera.Toggle(false);
    }

    /// <summary>
    /// The view sits on the outer entity and the lens two levels down, at Pivot/Camera, so the
    /// pivot can move apart from the entity that carries the view.
    /// </summary>
    private static PlayerCameraTP Chase(PlayerCameraManager rig, string name, PlayerCameraTP view)
    {
        Entity entity = rig.Entity.Child(name);
        view.pivot = entity.Child("Pivot");
        return Wire(rig, entity, view, view.pivot.Child("Camera"), ChaseNearClip);
    }

    private static T Plain<T>(PlayerCameraManager rig, string name, T view, float nearClip) where T : CameraBase
    {
        Entity entity = rig.Entity.Child(name);
        return Wire(rig, entity, view, entity, nearClip);
    }

    private static T Wire<T>(PlayerCameraManager rig, Entity entity, T view, Entity eye, float nearClip)
        where T : CameraBase
    {
        // Both links are set before the view is added, so the entity never receives a half-wired
        // view.
        view.mng = rig;
        view.cam = eye.Add(new Camera { NearClip = nearClip });
        return entity.Add(view);
    }
}
