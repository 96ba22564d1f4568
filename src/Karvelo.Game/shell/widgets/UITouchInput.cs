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
    private Vector2 lastPosition;
    private float lastDistance;
    private bool resetS;
    private bool resetZ;
    private int oldCount;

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

        if (valid.Count == 0 || valid.Count != oldCount)
        {
            resetS = resetZ = true;
            oldCount = valid.Count;
            input = Vector3.Zero;
            return;
        }

        input = (valid.Count == 2 ? Pinch(valid[0], valid[1]) : Swipe(valid[0])) * Clock.RealDelta;
    }

    private static float Beyond(float threshold, float pixels) => MathF.Abs(pixels) <= threshold ? 0f : pixels;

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

    private Vector3 Pinch(Touch first, Touch second)
    {
        bool restarts = resetZ || first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began;
        float distance = Vector2.Distance(first.Position, second.Position);
        float closing = restarts ? 0f : lastDistance - distance;

        (resetZ, lastDistance) = (false, distance);
        return new Vector3(0f, 0f, Beyond(minPinchDist, closing));
    }

    private Vector3 Swipe(Touch touch)
    {
        bool restarts = resetS || touch.Phase == TouchPhase.Began;
        Vector2 delta = restarts ? Vector2.Zero : touch.Position - lastPosition;

        (resetS, lastPosition) = (false, touch.Position);
        return new Vector3(Beyond(minSwipeDistX, delta.X), Beyond(minSwipeDistY, delta.Y), 0f);
    }
}
