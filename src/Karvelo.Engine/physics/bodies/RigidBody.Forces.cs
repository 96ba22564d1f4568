using Jitter2.LinearMath;

namespace Karvelo.Engine;

public sealed partial class RigidBody
{
    // What the pushes since the last step add up to, over the whole of the next one.
    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        pendingVelocity += force * SecondsOf(mode) / (IgnoresMass(mode) ? 1f : Mass);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        Physics.Simulation.ApplyChanges();
        Vector3 spin = IgnoresMass(mode) ? torque : Rotation * (Rotation.Inverted * torque / Inertia);
        pendingSpin += spin * SecondsOf(mode);
    }

    /// <summary>Twists about the entity's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Entity.Rotation * torque, mode);

    /// <summary>Pushes, in newtons, at a point of the world.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position)
    {
        Physics.Simulation.ApplyChanges();
        AddForce(force);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force));
    }

    /// <summary>Pushes away from a blast, less with distance and not at all beyond its radius.</summary>
    /// <param name="upwardModifier">The push comes from so many metres below the blast, which lifts the body.</param>
    public void AddExplosionForce(float force, Vector3 blast, float radius, float upwardModifier = 0f)
    {
        Physics.Simulation.ApplyChanges();
        Vector3 away = WorldCenterOfMass - blast;
        float strength = force * Maths.Clamp01(1f - away.Length() / radius);

        // It strikes the side that faces the blast, which sets the body tumbling.
        Vector3 struck = WorldCenterOfMass + (SolidBounds().Extents.Length() / 4f * -away.Normalized);
        AddForceAtPosition((away + Vector3.Up * upwardModifier).Normalized * strength, struck);
    }

    /// <summary>Applies the pushes, the drag and the wheels' forces for a share of the step.</summary>
    internal void Accelerate(float seconds, float shareOfStep, bool isFirstSlice)
    {
        if (IsKinematic || Wheels.Count == 0 && IsSleeping && pendingVelocity == default && pendingSpin == default)
        {
            return;
        }

        Vector3 velocity = pendingVelocity * shareOfStep;
        Vector3 spin = pendingSpin * shareOfStep;
        if (Wheels.Count > 0)
        {
            RollWheels(seconds, isFirstSlice, ref velocity, ref spin);
        }

        if (velocity != default || spin != default)
        {
            WakeUp();
        }

        ref var data = ref Solver!.Data;
        velocity = data.Velocity + (JVector)(velocity * FreeAxes((int)Locks));
        spin = data.AngularVelocity + (JVector)(spin * FreeAxes((int)Locks >> 3));
        data.Velocity = velocity * Maths.Clamp01(1f - Drag * seconds);
        data.AngularVelocity = (spin * Maths.Clamp01(1f - AngularDrag * seconds)).LimitedTo(MaxAngularSpeed);
    }

    internal void ClearForces() => pendingVelocity = pendingSpin = Vector3.Zero;

    private static float SecondsOf(ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Acceleration ? Clock.PhysicsStep : 1f;

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static Vector3 FreeAxes(int locks) => new(~locks & 1, ~locks >> 1 & 1, ~locks >> 2 & 1);

    /// <summary>Every wheel sees the same motion, so that their order favours no side.</summary>
    private void RollWheels(float seconds, bool isFirstSlice, ref Vector3 velocity, ref Vector3 spin)
    {
        ref var data = ref Solver!.Data;
        var motion = new BodyMotion(data.Position, data.Orientation, data.Velocity, data.AngularVelocity);

        Vector3 momentum = default;
        Vector3 angularMomentum = default;
        foreach (Wheel wheel in Wheels)
        {
            wheel.Roll(motion, seconds, isFirstSlice, ref momentum, ref angularMomentum);
        }

        velocity += momentum / Mass;
        spin += motion.Rotation * (motion.Rotation.Inverted * angularMomentum / Inertia);
        WakeUp();
    }
}
