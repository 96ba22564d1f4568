namespace Karvelo.Engine;

/// <summary>Where a body's centre of mass is and how it moves, at one moment within a step.</summary>
internal readonly record struct BodyMotion(Vector3 Center, Quaternion Rotation, Vector3 Velocity, Vector3 Spin)
{
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Center);
}
