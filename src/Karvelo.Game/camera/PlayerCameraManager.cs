namespace Karvelo.Game;

/// <summary>The rig of cameras that show the player's car in a match. One of them is on at a time.</summary>
public sealed class PlayerCameraManager : Component
{
    public const string TemplatePath = "Match/PlayerCamera";

    /// <summary>The views that the player cycles through. The saved choice is an index into these.</summary>
    public PlayerCameraBase[] cameras = [];

    public PlayerCameraGameOver gameOverCam = null!;

    /// <summary>Shows a replay. The scene holds it switched off.</summary>
    public CameraReplay replayCamera = null!;
    public int activeCam;

    /// <summary>A car has been bound.</summary>
    public bool setup;

    public Entity carTransform = null!;
    public RigidBody carRigid = null!;
    public VKT_CarControllerV3 carController = null!;

    /// <summary>The closing or the replay view, if one was showing when the rig was switched off.</summary>
    public CameraBase? lastCam;

    /// <summary>The running scene's rig, if it has one.</summary>
    public static PlayerCameraManager? I
    {
        get => field.OrNull();
        private set;
    }

    public Camera ActiveCam => cameras[activeCam].cam;

    public bool HasCar => setup && carTransform.Exists();

    /// <summary>Binds the rig to the player's car, and shows it in the saved view.</summary>
    public void Setup(Entity player)
    {
        carTransform = player;
        carRigid = player.Require<RigidBody>();
        carController = player.Require<VKT_CarControllerV3>();
        setup = true;

        int saved = Serialization.GetSelectedCamera(0);
        activeCam = saved >= 0 && saved < cameras.Length ? saved : 0;
        ShowOnly(cameras[activeCam]);
    }

    public void CycleCameras()
    {
        PlayerCameraBase previous = cameras[activeCam];
        activeCam = (activeCam + 1) % cameras.Length;
        ShowOnly(cameras[activeCam]);
        cameras[activeCam].CopyCamera(previous);
        Serialization.SetSelectedCamera(activeCam);
    }

    public void ToggleCam(int index, bool on) => cameras[index].Toggle(on);

    /// <summary>The player's car has hit something.</summary>
    public void Collision(Collision collision) => cameras[activeCam].Collision(collision);

    public void SetGameOverCamera(Entity playerCar)
    {
        ShowOnly(gameOverCam);
        gameOverCam.SetTargetPos(playerCar);
        gameOverCam.CopyCamera(cameras[activeCam]);
    }

    /// <summary>Switches every camera off, to make way for another.</summary>
    public void Disable()
    {
        lastCam = gameOverCam.Entity.IsActiveSelf ? gameOverCam
            : replayCamera.Entity.IsActiveSelf ? replayCamera
            : null;
        ShowOnly(null);
    }

    /// <summary>A replay starts or begins again.</summary>
    public void SetReplayCamera()
    {
        Disable();
        replayCamera.Toggle(true);
    }

    /// <summary>Brings back the camera that <see cref="Disable"/> switched off.</summary>
    public void Enable()
    {
        ShowOnly(lastCam ?? cameras[activeCam]);
        lastCam = null;
    }

    protected override void OnWake()
    {
        I = this;
        ShowOnly(cameras[0]);
    }

    protected override void OnStart()
    {
        foreach (CameraBase view in cameras.Append<CameraBase>(gameOverCam).Append(replayCamera))
        {
            view.cam.Background = SceneData.I?.cameraBackgroundColor;
        }
    }

    private void ShowOnly(CameraBase? shown)
    {
        for (int i = 0; i < cameras.Length; i++)
        {
            ToggleCam(i, cameras[i] == shown);
        }

        gameOverCam.Toggle(gameOverCam == shown);
        replayCamera.Toggle(replayCamera == shown);
    }
}
