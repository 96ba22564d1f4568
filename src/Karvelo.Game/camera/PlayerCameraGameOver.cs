namespace Karvelo.Game;

/// <summary>Circles slowly round the player's car once the match is over.</summary>
public sealed class PlayerCameraGameOver : PlayerCameraBase
{
    private const float FastestMetresPerSecond = 10f;
    private const float TurnDegreesPerSecond = 90f;
    private const float FieldOfViewRate = 2f;

    /// <summary>How far the view rises at a time, in metres, to see over a car that has stopped in the way.</summary>
    private const float LiftStep = 1.2f;

    private const int MostLifts = 4;

    /// <summary>Metres between the view and a car in the way that it comes in front of.</summary>
    private const float ClearanceMetres = 1f;

    /// <summary>The nearest that the view comes in to the player's car, in metres, to see past another.</summary>
    private const float NearestMetres = 4f;

    /// <summary>How much faster the orbit goes on while the view must rise, so that it soon glides past.</summary>
    private const float HurryWhileRisen = 4f;

    private static readonly LayerMask Cars =
        LayerMask.Of(GameSettings.layerCar, GameSettings.layerCarPart, GameSettings.layerCarDestroyed);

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
    private bool isRisen;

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
        curRot += rotationSpeed * (isRisen ? HurryWhileRisen : 1f) * Clock.Delta;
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
        Vector3 orbit = cT.Position - Rotations.Euler(0f, yaw, 0f) * Vector3.Forward * distance + Vector3.Up * height;
        Vector3 wanted = InClearView(orbit);
        wanted.Y = Maths.Lerp(view.Position.Y, wanted.Y, heightBlend);
        view.Position = Maths.MoveTowards(view.Position, wanted, reach);

        offsetRotationCurrent =
            Maths.MoveTowards(offsetRotationCurrent, offsetRotation, TurnDegreesPerSecond * Clock.Delta);
        view.LookAt(cT.Position + Vector3.Up * aimAbove);
        view.EulerAngles += offsetRotationCurrent;
    }

    /// <summary>
    /// Where the view sees the player's car past the others, which stop beside it after a race: in front of a car in
    /// the way, if that leaves the view far enough out, or else over it, no higher than it needs, while it hurries on.
    /// </summary>
    private Vector3 InClearView(Vector3 spot)
    {
        isRisen = false;
        Vector3 body = cT!.Position + Vector3.Up * (aimAbove / 2f);
        if (NearestHider(body, spot) is not float hider)
        {
            return spot;
        }

        Vector3 line = spot - body;
        float nearer = hider - ClearanceMetres;
        if (nearer >= NearestMetres)
        {
            Vector3 pulled = (body + line * (nearer / line.Length())) with { Y = spot.Y };
            if (NearestHider(body, pulled) is null)
            {
                return pulled;
            }
        }

        isRisen = true;
        for (int lift = 1; lift < MostLifts; lift++)
        {
            Vector3 raised = spot + Vector3.Up * (lift * LiftStep);
            if (NearestHider(body, raised) is null)
            {
                return raised;
            }
        }

        return spot + Vector3.Up * (MostLifts * LiftStep);
    }

    /// <summary>How far from the player's car the nearest other car lies on the line to a spot, if one does.</summary>
    private float? NearestHider(Vector3 body, Vector3 spot)
    {
        Vector3 line = spot - body;
        Entity? own = cT!.Parent;
        float? nearest = null;
        foreach (RayHit hit in Physics.RayCastAll(body, line, line.Length(), Cars))
        {
            if ((own is null || !hit.Entity.IsWithin(own)) && (nearest is null || hit.Distance < nearest))
            {
                nearest = hit.Distance;
            }
        }

        return nearest;
    }
}
