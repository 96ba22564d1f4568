namespace Karvelo.Game;

/// <summary>Reads swipes and pinches within a part of the screen.</summary>
public sealed class UITouchInput : Component
{
    public UiRect rectInput = null!;
    public UiRect[] rectsInputBlock = [];

    /// <summary>Pixels in one frame, below which a movement is ignored.</summary>
    public float minSwipeDistX, minSwipeDistY, minPinchDist;

    /// <summary>This frame's swipe (x, y) or pinch (z, positive inward), in pixels times real seconds.</summary>
    public Vector3 input;

    private readonly List<Touch> valid = [];
    private readonly GestureReader gestures = new();

    protected override void OnLateUpdate()
    {
        valid.Clear();
        foreach (Touch touch in Input.Touches)
        {
            if (IsValid(touch.Position))
            {
                valid.Add(touch);
            }
        }

        input = gestures.Read(valid, new Vector3(minSwipeDistX, minSwipeDistY, minPinchDist)) * Clock.RealDelta;
    }

    private bool IsValid(Vector2 point)
    {
        foreach (UiRect blocker in rectsInputBlock)
        {
            if (blocker.Entity.IsActive && blocker.Contains(point))
            {
                return false;
            }
        }

        return rectInput.Contains(point);
    }
}
