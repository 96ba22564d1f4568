using static Karvelo.Game.GarageCameraControls;

namespace Karvelo.Content;

/// <summary>What the main menu looks out on: the workshop, the stand with its car, and the camera around it.</summary>
public static class GarageScene
{
    /// <summary>A car is let down from this height, and settles on its springs.</summary>
    private const float DropHeight = 0.06f;

    /// <summary>For the covered car. Every other has framings of its own.</summary>
    private static readonly CameraTargetValues Home = new() { rot = 140f, distance = 7.2f, height = 0.95f };

    public static void Build()
    {
        BuildFleetMeanwhile();
        Workshop.Build();

        var stand = new Entity("Stand");
        stand.Add(
            new CarSelection { carSwitchOffsetPosition = Vector3.Up * DropHeight, suggestCar = CoveredCar.Build() });
        AddCamera(stand.Child("Focus", Vector3.Up * CarFramings.FocusHeight));
    }

    /// <summary>So that no car keeps the player waiting when they step to it.</summary>
    private static void BuildFleetMeanwhile()
    {
        if (Graphics.Device is not null)
        {
            Task.Run(() => Enumerable.Range(0, CarModels.Count).Select(CarModels.Of).ToList());
        }
    }

    private static void AddCamera(Entity focus)
    {
        var rig = new Entity("Garage camera");
        Entity lens = rig.Child("Lens");
        lens.Add(new WideEnoughLens(lens.Add(new Camera { FieldOfView = 34f, FarClip = 60f })));
        lens.Add<AudioListener>();

        rig.Add(new GarageCamera
        {
            target = focus,
            offsetTarget = lens,
            camOffset = Home.rot,
            distance = Home.distance,
            height = Home.height,
            heightDamping = 8f,
            moveToTargetAtStart = true,
        });

        rig.Add(new GarageCameraControls
        {
            camTargetVals = [.. Enum.GetValues<CameraTarget>().Select(target => Home with { t = target })],
            swipeSensitivity = new Vector2(18f, 0.5f),
            pinchSensitivity = 0.75f,
            minMaxHeight = new Vector2(-0.2f, 3.8f),
            minMaxDistance = new Vector2(3.4f, 8.8f),
            resetTime = 6f,
            minSwipeDistX = 0.5f,
            minSwipeDistY = 0.5f,
            minPinchDist = 0.5f,
        });
    }
}
