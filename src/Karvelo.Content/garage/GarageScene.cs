using static Karvelo.Game.GarageCameraControls;

namespace Karvelo.Content;

/// <summary>What the main menu looks out on: the workshop, the stand with its car, and the camera around it.</summary>
public static class GarageScene
{
    /// <summary>The height of what the camera looks at, in metres.</summary>
    private const float FocusHeight = 0.65f;

    /// <summary>A car is let down from this height, and settles on its springs.</summary>
    private const float DropHeight = 0.06f;

    /// <summary>For a car of middling size. Cars have framings of their own for the views that come close.</summary>
    private static CameraTargetValues[] Framings =>
    [
        new() { t = CameraTarget.Default, rot = 143f, distance = 7.6f, height = 0.95f },
        new() { t = CameraTarget.Decals, rot = 108f, distance = 7.4f, height = 1.7f },
        new() { t = CameraTarget.Wheels, rot = 115f, distance = 6f, height = 0.2f },
        new() { t = CameraTarget.Engine, rot = 155f, distance = 5.5f, height = 2.4f },
        new() { t = CameraTarget.Brakes, rot = 100f, distance = 5.5f, height = 0.1f },
        new() { t = CameraTarget.Rollcage, rot = 70f, distance = 5.6f, height = 1.1f },
        new() { t = CameraTarget.BumperFront, rot = 158f, distance = 6.8f, height = 0.5f },
        new() { t = CameraTarget.BumperRear, rot = 25f, distance = 6.8f, height = 0.5f },
        new() { t = CameraTarget.Sidebars, rot = 118f, distance = 7f, height = 0.35f },
        new() { t = CameraTarget.Spoiler, rot = 40f, distance = 7.2f, height = 1.4f },
        new() { t = CameraTarget.EngineRear, rot = 25f, distance = 5.5f, height = 2.4f },
    ];

    public static void Build()
    {
        Workshop.Build();

        var stand = new Entity("Stand");
        stand.Add(new CarSelection { carSwitchOffsetPosition = Vector3.Up * DropHeight, suggestCar = CoveredCar() });
        AddCamera(stand.Child("Focus", Vector3.Up * FocusHeight));
    }

    private static CarInfo CoveredCar()
    {
        var root = new Entity("Covered car");
        // TODO(CarModels): the cover
        return root.Add<CarInfo>();
    }

    private static void AddCamera(Entity focus)
    {
        var rig = new Entity("Garage camera");
        Entity lens = rig.Child("Lens");
        lens.Add(new Camera { FieldOfView = 34f, FarClip = 60f, LensShift = new Vector2(0f, 0.02f) });
        lens.Add<AudioListener>();

        CameraTargetValues home = Framings[(int)CameraTarget.Default];
        rig.Add(new GarageCamera
        {
            target = focus,
            offsetTarget = lens,
            camOffset = home.rot,
            distance = home.distance,
            height = home.height,
            heightDamping = 8f,
            moveToTargetAtStart = true,
        });

        rig.Add(new GarageCameraControls
        {
            camTargetVals = Framings,
            swipeSensitivity = new Vector2(18f, 0.5f),
            pinchSensitivity = 0.75f,
            minMaxHeight = new Vector2(-0.2f, 3.8f),
            minMaxDistance = new Vector2(4.2f, 8.4f),
            resetTime = 6f,
            minSwipeDistX = 0.5f,
            minSwipeDistY = 0.5f,
            minPinchDist = 0.5f,
        });
    }
}
