namespace Karvelo.Content.CarBuilding;

/// <summary>A small convex face of the right half of the bodywork, which remembers where on the car it lies.</summary>
internal sealed record Facet(SkinPoint[] Points, Zone Zone)
{
    /// <summary>Clockwise from outside.</summary>
    public SkinPoint[] Points { get; set; } = Points;

    public bool IsCabin { get; init; }

    /// <summary>On the bend between a side and an end.</summary>
    public bool IsCorner { get; init; }

    /// <summary>Which band of a wall it belongs to, counted from the bottom.</summary>
    public int Row { get; init; }

    public CarPanel Panel { get; set; }

    public Swatch Swatch { get; set; } = Swatch.Paint;

    /// <summary>For a swatch with a picture: the place in it, from 0 to 1, of a point on a side (-1 or 1).</summary>
    public Func<SkinPoint, float, Vector2>? Mapping { get; set; }

    public bool IsWall => Zone is Zone.Nose or Zone.Side or Zone.Tail;

    public Vector3 Normal => Polygons.Normal([.. Points.Select(point => point.Position)]);

    public Facet Moved(Func<SkinPoint, SkinPoint> move) => this with { Points = [.. Points.Select(move)] };
}

internal enum Zone
{
    Nose,
    Side,
    Tail,
    Top,

    /// <summary>The dark walls of the cabin, the engine bay and the boot.</summary>
    Lining,
}

/// <summary>A point of the bodywork.</summary>
/// <param name="Level">From 0 at the foot of its wall to 1 at the top.</param>
/// <param name="FromNose">Metres round the car from the middle of the nose.</param>
internal readonly record struct SkinPoint(
    Vector3 Position, Vector3 Normal, float Level = 0f, float FromNose = 0f, float FromTail = 0f)
{
    public static SkinPoint Lerp(SkinPoint a, SkinPoint b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t),
        float.Lerp(a.Level, b.Level, t),
        float.Lerp(a.FromNose, b.FromNose, t),
        float.Lerp(a.FromTail, b.FromTail, t));

    /// <summary>The place this many metres off the surface.</summary>
    public Vector3 Above(float metres) => Position + Normal * metres;

    public SkinPoint Lifted(float metres) => this with { Position = Above(metres) };

    public bool Meets(SkinPoint other) => Vector3.DistanceSquared(Position, other.Position) < 1e-8f;
}
