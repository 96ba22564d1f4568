namespace Karvelo.Content;

/// <summary>Common outlines and paths to loft, turn and sweep. Closed ones run clockwise.</summary>
public static class Outlines
{
    /// <summary>Points from pairs of numbers, for profiles that read as a table.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, radius, 90f, -270f, sides)[..^1];

    /// <summary>Angles are in degrees, anticlockwise from the x axis. Both ends are included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => (fromDegrees + (toDegrees - fromDegrees) * step / steps) / 180f)
            .Select(halfTurns => center + new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)) * radius),
    ];

    /// <summary>Centred on the origin; with a bevel each corner becomes two.</summary>
    public static Vector2[] Rectangle(float width, float height, float bevel = 0f)
    {
        (float x, float y) = (width / 2f, height / 2f);

        return bevel <= 0f
            ? Of((-x, -y), (-x, y), (x, y), (x, -y))
            : Of(
                (bevel - x, -y), (-x, bevel - y), (-x, y - bevel), (bevel - x, y),
                (x - bevel, y), (x, y - bevel), (x, bevel - y), (x - bevel, -y));
    }

    /// <summary>A path whose corners are replaced by bends that begin the given distance before them.</summary>
    public static Vector3[] Rounded(IReadOnlyList<Vector3> path, float reach, int steps = 2)
    {
        List<Vector3> points = [path[0]];

        for (int i = 1; i < path.Count - 1; i++)
        {
            Vector3 before = Towards(path[i], path[i - 1]);
            Vector3 after = Towards(path[i], path[i + 1]);

            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                points.Add(Maths.Lerp(Maths.Lerp(before, path[i], t), Maths.Lerp(path[i], after, t), t));
            }
        }

        return [.. points, path[^1]];

        // A bend stops short of the middle of a leg, where the next one may begin.
        Vector3 Towards(Vector3 corner, Vector3 other) =>
            Maths.MoveTowards(corner, other, MathF.Min(reach, Vector3.Distance(corner, other) * 0.45f));
    }
}
