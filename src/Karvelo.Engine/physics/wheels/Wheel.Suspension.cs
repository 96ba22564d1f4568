namespace Karvelo.Engine;

public sealed partial class Wheel
{
    /// <summary>
    /// Ground that leans further from the wheel's own up than about 70° is a wall, and doesn't carry it.
    /// </summary>
    private const float LeastUprightness = 0.35f;

    /// <summary>
    /// Nor does ground steeper than about 65° from the world's up, whichever way the car lies: a car on its side
    /// would otherwise drive along a wall, and up it.
    /// </summary>
    private const float LeastLevelness = 0.42f;

    /// <summary>
    /// How fast the bump stop pushes back what has gone past the top of the travel, in shares a second.
    /// </summary>
    private const float BumpStopRate = 8f;

    /// <summary>The share of the closing speed that the bump stop takes in one slice.</summary>
    private const float BumpStopFirmness = 0.4f;

    /// <summary>A landing presses harder than this many times the standing load, but gives no more grip.</summary>
    private const float GrippingLoadFactor = 3f;

    /// <summary>The top of the travel, from the body's centre of mass and in its frame.</summary>
    private Vector3 mount;

    private RayHit surface;
    private float previousDrop;

    /// <summary>How far the wheel can hang below its entity, in metres.</summary>
    public float SuspensionDistance { get; set; } = 0.2f;

    /// <summary>The share of the travel at which the standing car rests, whatever it weighs: 0 is the top.</summary>
    public float RestShare { get; set; } = 0.5f;

    /// <summary>In newtons for each metre from the resting place.</summary>
    public float Spring { get; set; } = 35_000f;

    /// <summary>In newtons for each metre a second.</summary>
    public float Damper { get; set; } = 3_500f;

    /// <summary>How far the wheel hangs below its entity now, in metres.</summary>
    public float Drop { get; private set; }

    /// <summary>The part of the body's mass that rests on this wheel, in kilograms.</summary>
    public float SprungMass { get; private set; }

    private float RestDrop => SuspensionDistance * RestShare;

    private float GrippingLoadLimit => SprungMass * Physics.Gravity * GrippingLoadFactor;

    /// <summary>Gives each wheel the mass that keeps the body level: more to those near the centre of mass.</summary>
    internal static void ShareOutMass(RigidBody body)
    {
        const float LeastSpread = 0.01f;
        const float LeastShare = 0.05f;

        Vector2 middle = default;
        foreach (Wheel wheel in body.Wheels)
        {
            Vector3 offset = wheel.Entity.Position - body.Entity.Position;
            wheel.mount = body.Entity.InverseTransformDirection(offset) - body.CenterOfMass;
            middle += wheel.mount.XZ / body.Wheels.Count;
        }

        var spread = new Vector2(LeastSpread);
        foreach (Wheel wheel in body.Wheels)
        {
            spread += (wheel.mount.XZ - middle) * (wheel.mount.XZ - middle);
        }

        foreach (Wheel wheel in body.Wheels)
        {
            float share = 1f / body.Wheels.Count - Vector2.Dot(middle / spread, wheel.mount.XZ - middle);
            wheel.SprungMass = body.Mass * MathF.Max(share, LeastShare);
        }
    }

    /// <summary>One ray a step is enough: its later slices take the ground as the plane that the ray found.</summary>
    private void FeelForGround(Vector3 top, Vector3 up, float lookAhead)
    {
        float reach = SuspensionDistance + Radius + lookAhead;
        Physics.Simulation.Rays.Nearest(top, -up, reach, Physics.LayersTouching(Entity.Layer), body, out surface);
    }

    private bool ReachGround(Vector3 top, Vector3 up, out Vector3 point, out float overTravel)
    {
        float uprightness = Vector3.Dot(surface.Normal, up);
        float distance = uprightness < LeastUprightness || surface.Normal.Y < LeastLevelness
            ? float.MaxValue
            : Vector3.Dot(top - surface.Point, surface.Normal) / uprightness;

        Drop = Maths.Clamp(distance - Radius, 0f, SuspensionDistance);
        overTravel = Radius - distance;
        point = top - up * MathF.Min(distance, SuspensionDistance + Radius);
        return distance <= SuspensionDistance + Radius;
    }

    private float SuspensionForce(float closingSpeed, float overTravel, float seconds)
    {
        float force = SprungMass * Physics.Gravity + Spring * (RestDrop - Drop) + Damper * closingSpeed;
        float bumpStop = overTravel > 0f
            ? SprungMass * BumpStopFirmness * (closingSpeed + overTravel * BumpStopRate) / seconds
            : 0f;

        return MathF.Max(force, 0f) + MathF.Max(bumpStop, 0f);
    }
}
