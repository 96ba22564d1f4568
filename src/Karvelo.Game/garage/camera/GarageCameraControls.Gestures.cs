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

    private readonly GestureReader gestures = new();
    private readonly List<Touch> fingers = [];

    /// <summary>Fingers that came down on a panel, and stay that panel's wherever they go.</summary>
    private readonly HashSet<int> fingersOnPanels = [];

    /// <summary>The swipe across and up, and the pinch, in pixels times the frame's seconds.</summary>
    public Vector3 GetTouchInput()
    {
        CollectFingers();
        return gestures.Read(fingers, new Vector3(minSwipeDistX, minSwipeDistY, minPinchDist)) * Clock.Delta;
    }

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
}
