namespace Karvelo.Engine;

/// <summary>Where a collider's frame lies in the frame of the solver's body that carries it.</summary>
internal readonly record struct ShapeFrame(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Vector3 Of(Vector3 point) => Position + Rotation * (point * Scale);

    public Vector3[] Of(Vector3[] points)
    {
        var placed = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            placed[i] = Of(points[i]);
        }

        return placed;
    }
}
