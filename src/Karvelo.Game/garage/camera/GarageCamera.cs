namespace Karvelo.Game;

/// <summary>Orbits the car on the stand, and sways a little as if it were held by hand.</summary>
public sealed class GarageCamera : Component
{
    private const float InstantDamping = 99999;

    /// <summary>Far enough along the noise that the two sway angles have nothing in common.</summary>
    private const float SecondSwayStart = 100;

    public Entity? target;
    public float distance = 10; // metres
    public float height = 5; // metres above the point looked at
    public float heightDamping = 2;
    public bool moveToTargetAtStart;
    public bool update = true;

    /// <summary>Degrees around the target, counted from behind it.</summary>
    public float camOffset;

    /// <summary>From the target to the point looked at.</summary>
    public Vector3 posOffset;

    public bool playerControlledRotation;

    /// <summary>The child that carries the sway, and the lens.</summary>
    public Entity offsetTarget = null!;

    public float bx; // degrees
    public float by; // degrees
    public float m_SwaySpeed = 0.5f;
    public float m_BaseSwayAmount = 0.5f; // degrees

    /// <summary>Takes up its place at once.</summary>
    public void LookAtTarget() => Follow(InstantDamping);

    protected override void OnStart()
    {
        if (moveToTargetAtStart)
        {
            LookAtTarget();
        }
    }

    protected override void OnLateUpdate() => Follow(heightDamping);

    private void Follow(float damping)
    {
        if (!target.Exists() || !update)
        {
            return;
        }

        Vector3 focus = target.Position + posOffset;
        Vector3 place = focus - Rotations.Euler(0, target.EulerAngles.Y + camOffset, 0) * Vector3.Forward * distance;
        place.Y = Maths.Lerp(Entity.Position.Y, focus.Y + height, damping * Clock.Delta);
        Entity.Position = place;
        Entity.LookAt(focus);

        bx = Sway(0);
        by = Sway(SecondSwayStart);
        offsetTarget.LocalRotation = Rotations.Euler(bx, by, 0);
    }

    private float Sway(float start) => (Noise.Perlin(0, start + Clock.Time * m_SwaySpeed) - 0.5f) * m_BaseSwayAmount;
}
