namespace Karvelo.Engine;

/// <summary>Finds where a camera must stand for some models to fill its picture.</summary>
internal static class Framing
{
    public static Vector3 EyeFor(
        List<Renderer> subject, Quaternion rotation, float fieldOfView, float aspect, float margin)
    {
        Vector2 slope =
            new Vector2(aspect, 1f) * MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2f) * (1f - 2f * margin);

        // Each side of the view is pushed in until it touches a vertex; the eye is where the sides then meet.
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (Vector3 point in subject.OfType<MeshRenderer>().SelectMany(WorldPoints))
        {
            Vector3 seen = rotation.Inverted * point;
            low = Vector2.Min(low, new Vector2(seen.X, seen.Y) + slope * seen.Z);
            high = Vector2.Max(high, new Vector2(seen.X, seen.Y) - slope * seen.Z);
        }

        if (low.X == float.MaxValue)
        {
            return Vector3.Zero;
        }

        Vector2 depth = (low - high) / (2f * slope);
        return rotation * new Vector3((low + high) / 2f, MathF.Min(depth.X, depth.Y));
    }

    private static IEnumerable<Vector3> WorldPoints(MeshRenderer renderer)
    {
        Mesh mesh = renderer.Mesh ?? new Mesh();
        Entity SpaceOf(int vertex) =>
            renderer is SkinnedMeshRenderer skin ? skin.Bones[mesh.Bones.ElementAtOrDefault(vertex)] : renderer.Entity;

        return mesh.Positions.Select((position, vertex) => SpaceOf(vertex).TransformPoint(position));
    }
}
