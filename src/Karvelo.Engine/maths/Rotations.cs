namespace Karvelo.Engine;

/// <summary>Makes and reads rotations in degrees. In <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;

    /// <summary>Rolls about z, then pitches about x (nose down), then yaws about y (to the right).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

    /// <summary>The upright rotation that faces a direction.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized;
        Vector3 x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
        {
            return FromTo(Vector3.Forward, z);
        }

        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized);
        if (axis.Normalized == Vector3.Zero)
        {
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.5f ? Vector3.Right : Vector3.Forward);
        }

        return AngleAxis(from.AngleTo(to), axis);
    }

    /// <summary>A normalised straight blend along the shorter arc, with t limited to 0..1.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Maths.Clamp01(t));

    /// <summary>A blend at even turning speed along the shorter arc, with t limited to 0..1.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(a, b, Maths.Clamp01(t)));

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.RadiansToDegrees;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    private static float Wrapped(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360f) % 360f;

    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                float pitchSine = 2f * (q.W * q.X - q.Y * q.Z);
                if (MathF.Abs(pitchSine) > GimbalLockSine)
                {
                    return new Vector3(pitchSine > 0f ? 90f : 270f, Wrapped(2f * MathF.Atan2(q.Y, q.W)), 0f);
                }

                float yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
                float roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
                return new Vector3(Wrapped(MathF.Asin(pitchSine)), Wrapped(yaw), Wrapped(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
