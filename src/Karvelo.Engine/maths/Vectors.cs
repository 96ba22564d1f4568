namespace Karvelo.Engine;

/// <summary>Directions and measures on vectors. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction at length one, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : default;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        /// <summary>The vector as seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 LimitedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>The angle to another direction, in degrees from 0 to 180.</summary>
        public float AngleTo(Vector3 other)
        {
            float lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            float cosine = lengths > 0f ? Maths.Clamp(Vector3.Dot(vector, other) / lengths, -1f, 1f) : 1f;
            return MathF.Acos(cosine) * Maths.RadiansToDegrees;
        }

        /// <summary>The angle to another direction, positive for a positive turn about the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length one, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : default;

        /// <summary>A point seen from above, put at a height.</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);
    }
}
