/*
 * Moves all wheels of a car to one suspension distance, at a metre a second or at once when
 * SetTarget is told not to lerp.
 */
namespace Karvelo.Game;

/// <summary>Raises or lowers a car to a new suspension distance, and then removes itself.</summary>
public sealed class LerpSuspensionHeight : Component
{
    private const float MetresPerSecond = 1f;

    /// <summary>In metres.</summary>
    public float target;

    public VKT_CarControllerV3 car => field ??= Entity.Require<VKT_CarControllerV3>();

    public void SetTarget(float distance, bool lerp)
    {
        target = distance;
        if (!lerp)
        {
            Set(target);
        }
    }

    protected override void OnUpdate()
    {
        // One wheel can speak for the rest, since Set gives them all the same distance.
        float current = car.RearRightWheelCollider.wheelCollider.SuspensionDistance;
        Set(Maths.MoveTowards(current, target, MetresPerSecond * Clock.Delta));
    }

    private void Set(float distance)
    {
        foreach (VKT_WheelCollider wheel in car.allWheelColliders)
        {
            wheel.wheelCollider.SuspensionDistance = distance;
        }

        // Exact equality is enough because MoveTowards stops on the target instead of
        // overshooting.
        if (distance == target)
        {
            DestroyNow();
        }
    }
}
