namespace Karvelo.Game;

/// <summary>Circles slowly round the player's car once the match is over.</summary>
public sealed class PlayerCameraGameOver : PlayerCameraBase
{
    private const float FastestMetresPerSecond = 10f;
    private const float TurnDegreesPerSecond = 90f;
    private const float FieldOfViewRate = 2f;

    /// <summary>The marker that the camera circles and looks at.</summary>
    public Entity? cT;

    // From the marker, in metres.
    public float distance = 10f;
    public float height = 5f;

    /// <summary>
    /// Metres above the marker that the camera looks at. Aimed over the car, the view puts it in the lower half of
    /// the picture, below the result panels, and shows the place above it.
    /// </summary>
    public float aimAbove;

    // How fast the camera follows, per second.
    public float heightDamping = 2f;
    public float rotationDamping = 3f;

    /// <summary>Of the orbit, in degrees a second.</summary>
    public float rotationSpeed = 0.2f;

    public float curRot;

    // Euler angles on top of looking at the marker.
    public Vector3 offsetRotation;
    public Vector3 offsetRotationCurrent;

    private Vector3 markerWas;

    public void SetTargetPos(Entity car)
    {
        markerWas = car.Position;
        cT?.SetParent(car);
        cT?.LocalPosition = Vector3.Zero;
    }

    /// <summary>Puts the camera on its orbit without easing.</summary>
    public void LookAtTarget() => Place(heightBlend: 1f, yawBlend: 1f, reach: float.PositiveInfinity);

    public void Rotate(Vector3 angles) => offsetRotation = angles;

    protected override void OnWake() => cT = new Entity("GameOverCamTarget");

    protected override void OnLateUpdate()
    {
        Place(heightDamping * Clock.Delta, rotationDamping * Clock.Delta, FastestMetresPerSecond * Clock.Delta);

        // The chase view widens with speed; the closing view settles on one width, so that it frames every car alike.
        EaseFieldOfView(FieldOfViewRate);
        curRot += rotationSpeed * Clock.Delta;
    }

    private void Place(float heightBlend, float yawBlend, float reach)
    {
        if (!cT.Exists())
        {
            return;
        }

        // It travels with the car, which after a race drives on far faster than the camera glides.
        Entity view = cam.Entity;
        view.Position += (cT.Position - markerWas).Flat;
        markerWas = cT.Position;

        float yaw = Maths.LerpAngle(view.EulerAngles.Y, curRot, yawBlend);
        Vector3 wanted = cT.Position - Rotations.Euler(0f, yaw, 0f) * Vector3.Forward * distance;
        wanted.Y = Maths.Lerp(view.Position.Y, cT.Position.Y + height, heightBlend);
        view.Position = Maths.MoveTowards(view.Position, wanted, reach);

        offsetRotationCurrent =
            Maths.MoveTowards(offsetRotationCurrent, offsetRotation, TurnDegreesPerSecond * Clock.Delta);
        view.LookAt(cT.Position + Vector3.Up * aimAbove);
        view.EulerAngles += offsetRotationCurrent;
    }
}
