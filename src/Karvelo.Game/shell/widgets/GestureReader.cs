namespace Karvelo.Game;

/// <summary>Turns fingers into swipes and pinches, with no jump when one comes down or is lifted.</summary>
public sealed class GestureReader
{
    private Vector2 lastPosition;
    private float lastDistance;
    private bool resetS;
    private bool resetZ;
    private int oldCount;

    /// <summary>Call once a frame.</summary>
    /// <param name="fingers">The touches that count.</param>
    /// <param name="stillUpTo">For each axis of the result, the movement in one frame that is ignored.</param>
    /// <returns>This frame's swipe (x, y) or pinch (z, positive inward), in pixels.</returns>
    public Vector3 Read(List<Touch> fingers, Vector3 stillUpTo)
    {
        if (fingers.Count == 0 || fingers.Count != oldCount)
        {
            resetS = resetZ = true;
            oldCount = fingers.Count;
            return Vector3.Zero;
        }

        Vector3 moved = fingers is [var first, var second]
            ? new Vector3(0f, 0f, Pinch(first, second))
            : new Vector3(Swipe(fingers[0]), 0f);

        return new Vector3(Beyond(stillUpTo.X, moved.X), Beyond(stillUpTo.Y, moved.Y), Beyond(stillUpTo.Z, moved.Z));
    }

    private static float Beyond(float threshold, float pixels) => MathF.Abs(pixels) > threshold ? pixels : 0f;

    private float Pinch(Touch first, Touch second)
    {
        bool restarts = resetZ || first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began;
        float distance = Vector2.Distance(first.Position, second.Position);
        float closing = restarts ? 0f : lastDistance - distance;

        (resetZ, lastDistance) = (false, distance);
        return closing;
    }

    private Vector2 Swipe(Touch finger)
    {
        bool restarts = resetS || finger.Phase == TouchPhase.Began;
        Vector2 moved = restarts ? Vector2.Zero : finger.Position - lastPosition;

        (resetS, lastPosition) = (false, finger.Position);
        return moved;
    }
}
