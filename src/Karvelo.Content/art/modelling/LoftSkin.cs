namespace Karvelo.Content;

/// <summary>Works out the normals and texture distances of a grid of quads stretched over rings.</summary>
internal sealed class LoftSkin
{
    private readonly IReadOnlyList<Vector3[]> rings;
    private readonly bool closed;
    private readonly float creaseCosine;
    private readonly Vector3[,] faceNormals;
    private readonly Vector2[,] metres;

    public LoftSkin(IReadOnlyList<Vector3[]> rings, bool closed, float creaseDegrees)
    {
        const float Tolerance = 1e-4f;

        this.rings = rings;
        this.closed = closed;
        creaseCosine = MathF.Cos(creaseDegrees * Maths.DegreesToRadians) - Tolerance;
        FacesAround = rings[0].Length - (closed ? 0 : 1);
        faceNormals = new Vector3[rings.Count - 1, FacesAround];
        metres = new Vector2[rings.Count, FacesAround + 1];

        for (int r = 0; r < rings.Count; r++)
        {
            for (int p = 0; p <= FacesAround; p++)
            {
                metres[r, p] = new Vector2(
                    p == 0 ? 0f : metres[r, p - 1].X + Vector3.Distance(Point(r, p), Point(r, p - 1)),
                    r == 0 ? 0f : metres[r - 1, p].Y + Vector3.Distance(Point(r, p), Point(r - 1, p)));

                if (r > 0 && p > 0)
                {
                    faceNormals[r - 1, p - 1] =
                        Polygons.Normal([Point(r - 1, p - 1), Point(r, p - 1), Point(r, p), Point(r - 1, p)]);
                }
            }
        }
    }

    public int FacesAround { get; }

    public Vector3 Point(int ring, int point) => rings[ring][point % rings[ring].Length];

    /// <summary>How far round its ring and along the loft a point lies.</summary>
    public Vector2 Metres(int ring, int point) => metres[ring, point];

    /// <summary>The normal at a point for one of its faces: the mean of those that meet it without a crease.</summary>
    public Vector3 NormalAt(int ring, int point, int faceRing, int facePoint)
    {
        Vector3 own = faceNormals[faceRing, facePoint];
        Vector3 sum = Vector3.Zero;

        for (int r = Math.Max(ring - 1, 0); r <= Math.Min(ring, rings.Count - 2); r++)
        {
            for (int p = point - 1; p <= point; p++)
            {
                if (closed || (p >= 0 && p < FacesAround))
                {
                    Vector3 other = faceNormals[r, (p + FacesAround) % FacesAround];
                    sum += Vector3.Dot(own, other) >= creaseCosine ? other : Vector3.Zero;
                }
            }
        }

        return sum == Vector3.Zero ? own : sum.Normalized;
    }
}
