namespace Karvelo.Game;

// Reading swipes and pinches.
public sealed partial class GarageCameraControls
{
    /// <summary>
    /// One notch of the mouse wheel pinches as far as fingers that close by 40 pixels at 60 frames a second.
    /// </summary>
    private const float PinchPerNotch = 40 / 60f;

    /// <summary>Where gestures count; anywhere when unset.</summary>
    public UiRect? inputRect;

    // Pixels in one frame, up to which a finger counts as still.
    public float minSwipeDistX;
    public float minSwipeDistY;
    public float minPinchDist;

    private readonly List<Touch> fingers = [];

    /// <summary>Fingers that came down on a panel, and stay that panel's wherever they go.</summary>
    private readonly HashSet<int> fingersOnPanels = [];

    private Vector2 lastPosition;
    private float lastDistance;
    private bool resetS;
    private bool resetZ;
    private int oldCount;

    /// <summary>The swipe across and up, and the pinch, in pixels times the frame's seconds.</summary>
    public Vector3 GetTouchInput()
    {
        if (Input.Touches.IsEmpty)
        {
            return Vector3.Zero;
        }

        CollectFingers();
        if (fingers.Count == 0 || fingers.Count != oldCount)
        {
            resetS = resetZ = true;
            oldCount = fingers.Count;
            return Vector3.Zero;
        }

        return Clock.Delta * (
            fingers.Count == 2 ? new Vector3(0, 0, Pinch(fingers[0], fingers[1])) : Swipe(fingers[0]));
    }

    private static float Beyond(float least, float pixels) => MathF.Abs(pixels) > least ? pixels : 0;

    private static Vector3 GetWheelInput() => new(0, 0, -Input.Wheel * PinchPerNotch);

    private void CollectFingers()
    {
        fingers.Clear();
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Ui.IsOver(touch.Position))
            {
                fingersOnPanels.Add(touch.Finger);
            }
            else if (touch.Phase == TouchPhase.Began)
            {
                fingersOnPanels.Remove(touch.Finger);
            }

            if (!fingersOnPanels.Contains(touch.Finger) && (inputRect?.Contains(touch.Position) ?? true))
            {
                fingers.Add(touch);
            }
        }
    }

    private float Pinch(Touch first, Touch second)
    {
        bool goesOn = first.Phase != TouchPhase.Began && second.Phase != TouchPhase.Began && !resetZ;
        float distance = Vector2.Distance(first.Position, second.Position);
        float closing = lastDistance - distance;

        (lastDistance, resetZ) = (distance, false);
        return goesOn ? Beyond(minPinchDist, closing) : 0;
    }

    private Vector3 Swipe(Touch finger)
    {
        bool goesOn = finger.Phase != TouchPhase.Began && !resetS;
        Vector2 moved = finger.Position - lastPosition;

        (lastPosition, resetS) = (finger.Position, false);
        return goesOn ? new Vector3(Beyond(minSwipeDistX, moved.X), Beyond(minSwipeDistY, moved.Y), 0) : Vector3.Zero;
    }
}
