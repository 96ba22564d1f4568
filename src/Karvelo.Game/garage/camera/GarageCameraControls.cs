namespace Karvelo.Game;

/// <summary>Lets the player orbit the garage camera, and eases it back to a framing once they let go.</summary>
public sealed partial class GarageCameraControls : Component
{
    private const float ClimbSpeed = 3; // metres a second
    private const float DollySpeed = 5; // metres a second
    private const float TurnRate = 5; // shares of the remaining angle a second

    public Vector2 swipeSensitivity;
    public float pinchSensitivity;
    public Vector2 minMaxHeight;
    public Vector2 minMaxDistance;

    /// <summary>Seconds without input before the camera goes back.</summary>
    public float resetTime;

    /// <summary>The garage's own framings, by <see cref="CameraTarget"/>. Their offsets are not used.</summary>
    public CameraTargetValues[] camTargetVals = new CameraTargetValues[Enum.GetValues<CameraTarget>().Length];

    public CameraTarget currentCamTarget;

    private static GarageCameraControls? instance;
    private GarageCamera cam = null!;
    private float timeLastInput;

    /// <summary>What the camera frames.</summary>
    public enum CameraTarget
    {
        Default,
        Decals,
        Wheels,
        Engine,
        Brakes,
        Rollcage,
        BumperFront,
        BumperRear,
        Sidebars,
        Spoiler,
        EngineRear,
    }

    public static GarageCameraControls? I => Scene.Find(ref instance);

    /// <summary>Starts toward a framing at once, even if the player has only just moved the camera.</summary>
    public void SetCameraTarget(CameraTarget c)
    {
        currentCamTarget = c;
        timeLastInput = Clock.Time - resetTime - 1;
    }

    protected override void OnStart()
    {
        cam = Entity.Require<GarageCamera>();
        camTargetVals[(int)CameraTarget.Default].distance = cam.distance;
        camTargetVals[(int)CameraTarget.Default].height = cam.height;
        SetCameraTarget(CameraTarget.Default);
    }

    protected override void OnUpdate()
    {
        Vector3 input = GetTouchInput() + GetWheelInput();
        if (input != Vector3.Zero)
        {
            Steer(input);
        }

        if (Clock.Time - timeLastInput > resetTime)
        {
            EaseTo(Framing());
        }
    }

    private void Steer(Vector3 input)
    {
        timeLastInput = Clock.Time;
        cam.playerControlledRotation = true;
        cam.camOffset = (cam.camOffset + input.X * swipeSensitivity.X) % 360;
        cam.height = Maths.Clamp(cam.height - input.Y * swipeSensitivity.Y, minMaxHeight.X, minMaxHeight.Y);
        cam.distance = Maths.Clamp(cam.distance + input.Z * pinchSensitivity, minMaxDistance.X, minMaxDistance.Y);
    }

    private CameraTargetValues Framing() =>
        Cars.currentCarInfo is { } car && car.GetCustomCamTargetValues(currentCamTarget, out CameraTargetValues custom)
            ? custom
            : camTargetVals[(int)currentCamTarget] with { offset = Vector3.Zero };

    private void EaseTo(CameraTargetValues framing)
    {
        cam.height = Maths.MoveTowards(cam.height, framing.height, ClimbSpeed * Clock.Delta);
        cam.distance = Maths.MoveTowards(cam.distance, framing.distance, DollySpeed * Clock.Delta);
        cam.camOffset = Maths.LerpAngle(cam.camOffset, framing.rot, TurnRate * Clock.Delta);
        cam.posOffset = Maths.MoveTowards(cam.posOffset, framing.offset, DollySpeed * Clock.Delta);
        cam.playerControlledRotation = false;
    }

    /// <summary>Where the camera stands for one framing.</summary>
    public struct CameraTargetValues
    {
        public CameraTarget t;
        public float rot; // degrees around the car
        public float distance; // metres
        public float height; // metres

        /// <summary>From the middle of the stand to the point looked at.</summary>
        public Vector3 offset;
    }
}
