using static Karvelo.Game.GarageCameraControls;

namespace Karvelo.Content;

/// <summary>Works out from a car's measurements where the garage's camera stands for each of its parts.</summary>
public static class CarFramings
{
    /// <summary>The height of the stand's middle, from which framings measure their offsets.</summary>
    public const float FocusHeight = 0.65f;

    /// <summary>The length and the height of the car that the distances are set for, in metres.</summary>
    private static readonly Vector2 UsualSize = new(4.4f, 1.4f);

    /// <summary>The height in metres above which a car is framed from further back in its close views.</summary>
    private const float TallHeight = 1.5f;

    public static List<CameraTargetValues> Of(CarModel model)
    {
        Bounds body = model.Bounds;
        float size = 0.4f + 0.4f * (body.Max.Z - body.Min.Z) / UsualSize.X + 0.2f * body.Max.Y / UsualSize.Y;
        Vector3 middle = body.Center with { Y = body.Max.Y * 0.42f };

        // Aimed a little lower, so that the nearer tyre stays above the row of pages on the paint screen.
        Vector3 home = middle with { Y = body.Max.Y * 0.37f };
        Vector3 wheel = model.Wheels[0].Center;

        // Close to the car, its height more than its length decides how far back the camera must stand. The
        // height is the painted shell's, with the hoops that some bodies carry on their roofs.
        float standing = MathF.Max(body.Max.Y, model.Pieces[0].Mesh.Bounds.Max.Y);
        float tall = MathF.Max(1f, standing / TallHeight);
        Vector3 rims = new(wheel.X, standing * 0.43f, wheel.Z - 0.9f);

        Vector3 engine = model.Mounts.Engine + Vector3.Up * 0.3f;
        Vector3 cabin = model.Cockpit.Eye with { X = 0f } - Vector3.Up * 0.3f;
        Vector3 tail = new(0f, body.Max.Y * 0.44f, body.Min.Z + 1.2f);
        Vector3 nose = middle with { Z = body.Max.Z - 0.7f };
        Vector3 boot = middle with { Z = body.Min.Z + 0.7f };

        return
        [
            At(CameraTarget.Default, home, rot: 140f, distance: 7.2f, height: 0.95f),
            At(CameraTarget.Decals, middle, rot: 108f, distance: 7.2f, height: 1.7f),
            At(CameraTarget.Wheels, rims, rot: 118f, distance: 5.6f * tall, height: 0.45f),
            At(CameraTarget.Brakes, wheel + new Vector3(0f, 0f, -0.15f), rot: 106f, distance: 2.7f, height: 0.2f),
            At(CameraTarget.Engine, engine, rot: 150f, distance: 7.1f * tall, height: 1.4f),
            At(CameraTarget.EngineRear, engine + Vector3.Up * 0.45f, rot: 30f, distance: 7.6f * tall, height: 2.4f),
            At(CameraTarget.Rollcage, cabin, rot: 72f, distance: 4.6f, height: 0.55f),
            At(CameraTarget.BumperFront, nose, rot: 152f, distance: 5f * tall, height: 0.5f),
            At(CameraTarget.BumperRear, boot, rot: 28f, distance: 5f * tall, height: 0.5f),
            At(CameraTarget.Sidebars, middle, rot: 122f, distance: 6.6f * tall, height: 0.3f),
            At(CameraTarget.Spoiler, tail, rot: 40f, distance: 5.8f * tall, height: 1.1f),
        ];

        CameraTargetValues At(CameraTarget target, Vector3 point, float rot, float distance, float height) => new()
        {
            t = target,
            offset = point - Vector3.Up * FocusHeight,
            rot = rot,
            distance = distance * size,
            height = height,
        };
    }
}
