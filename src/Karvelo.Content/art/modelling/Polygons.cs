namespace Karvelo.Content;

/// <summary>Measures polygons and splits them into triangles.</summary>
public static class Polygons
{
    /// <summary>Positive when the corners run anticlockwise, with x to the right and y up.</summary>
    public static float Area(IReadOnlyList<Vector2> corners)
    {
        float twice = 0f;

        for (int i = 0; i < corners.Count; i++)
        {
            twice += Cross(corners[i], corners[(i + 1) % corners.Count]);
        }

        return twice / 2f;
    }

    /// <summary>Positive when b points to the left of a.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Points to the side from which the corners run clockwise; zero for a polygon without area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        const float SmallestArea = 1e-9f;
        Vector3 sum = Vector3.Zero;

        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum.Length() > SmallestArea ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    /// <summary>Clips off one corner after another. The triangles keep the polygon's direction.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, corners.Length)];

        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count;)
        {
            at %= left.Count;
            (int a, int b, int c) = (left[at], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);

            if (IsEar(corners, normal, left, a, b, c))
            {
                triangles.Add((a, b, c));
                left.Remove(b);
                misses = 0;
            }
            else
            {
                at++;
                misses++;
            }
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector3> corners, Vector3 normal, List<int> others, int a, int b, int c)
    {
        if (Turn(corners[a], corners[b], corners[c]) <= 0f)
        {
            return false;
        }

        foreach (int other in others)
        {
            Vector3 point = corners[other];

            if (point != corners[a] && point != corners[b] && point != corners[c]
                && Turn(corners[a], corners[b], point) >= 0f
                && Turn(corners[b], corners[c], point) >= 0f
                && Turn(corners[c], corners[a], point) >= 0f)
            {
                return false;
            }
        }

        return true;

        float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Dot(Vector3.Cross(via - from, to - from), normal);
    }
}
