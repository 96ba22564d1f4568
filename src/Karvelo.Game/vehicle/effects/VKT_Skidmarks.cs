namespace Karvelo.Game;

/// <summary>
/// Draws all tyre marks of a scene as one mesh. The marks lie in a ring: each new one replaces the oldest.
/// </summary>
public sealed class VKT_Skidmarks : Component
{
    /// <summary>In place of a section's index: no section.</summary>
    public const int None = -1;

    private const float FadeInPerSection = 0.1f;
    private const int QuadCorners = 4;

    public int maxMarks = 1024;

    /// <summary>How far a mark floats above the ground, in metres.</summary>
    public float groundOffset = 0.02f;

    /// <summary>How many sections were ever added. A section's index is this count at its time.</summary>
    public int numMarks;

    public markSection[] skidmarks = [];
    public bool updated;

    /// <summary>Has one quad for each slot of the ring, so that a new section rewrites only its own.</summary>
    public Mesh mesh = null!;

    private static VKT_Skidmarks? instance;

    public static VKT_Skidmarks? I => Scene.Find(ref instance);

    /// <summary>Continues a tyre's mark from its last section, or begins one.</summary>
    /// <param name="uvC">The four corners of the ground's mark in the texture.</param>
    /// <param name="halfWidth">The mark's whole width, in metres.</param>
    /// <returns>The new section's index, or <see cref="None"/> when nothing was added.</returns>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex, Vector2[] uvC, float halfWidth)
    {
        if (intensity < 0f)
        {
            return None;
        }

        markSection curr = skidmarks[numMarks % maxMarks];
        Erase(numMarks);
        Erase(curr.nextIndex);

        curr.pos = pos + normal * groundOffset;
        curr.normal = normal;
        curr.intensity = MathF.Min(intensity, 1f);
        curr.alpha = 0f;
        curr.lastIndex = lastIndex > numMarks - maxMarks ? lastIndex : None;
        curr.nextIndex = None;
        curr.uvCoordinatesSkid = uvC;

        if (curr.lastIndex != None)
        {
            markSection last = skidmarks[lastIndex % maxMarks];
            Continue(last, curr, halfWidth);
            WriteQuad(last, curr);
        }

        updated = true;
        return numMarks++;
    }

    protected override void OnWake()
    {
        skidmarks = [.. Enumerable.Range(0, maxMarks).Select(_ => new markSection())];
        mesh = Entity.Require<MeshRenderer>().Mesh = new Mesh("Skid marks")
        {
            Positions = new Vector3[maxMarks * QuadCorners],
            Normals = new Vector3[maxMarks * QuadCorners],
            Colors = new Color[maxMarks * QuadCorners],
            Uvs = new Vector2[maxMarks * QuadCorners],
            Triangles = [.. Enumerable.Range(0, maxMarks).SelectMany(QuadIndices)],
            TriangleLimit = 0,
        };
    }

    protected override void OnStart() => Entity.Position = Vector3.Zero;

    protected override void OnLateUpdate()
    {
        if (updated)
        {
            updated = false;
            mesh.TriangleLimit = 2 * Math.Min(numMarks, maxMarks);
        }
    }

    private static IEnumerable<int> QuadIndices(int quad) =>
        new[] { 0, 2, 1, 2, 3, 1 }.Select(corner => quad * QuadCorners + corner);

    private void Continue(markSection last, markSection curr, float width)
    {
        Vector3 toLeftEdge = Vector3.Cross(curr.pos - last.pos, curr.normal).Normalized * (width / 2f);
        curr.posl = curr.pos + toLeftEdge;
        curr.posr = curr.pos - toLeftEdge;
        curr.alpha = Maths.Clamp01(last.alpha + FadeInPerSection);
        last.nextIndex = numMarks;

        if (last.lastIndex == None)
        {
            (last.posl, last.posr) = (curr.posl, curr.posr);
        }
    }

    private void WriteQuad(markSection last, markSection curr)
    {
        Color older = Color.Black.WithAlpha(last.intensity * last.alpha);
        Color newer = Color.Black.WithAlpha(last.intensity * curr.alpha);

        Write(mesh.Positions, numMarks, [last.posl, last.posr, curr.posl, curr.posr]);
        Write(mesh.Normals, numMarks, [last.normal, last.normal, curr.normal, curr.normal]);
        Write(mesh.Colors, numMarks, [older, older, newer, newer]);
        Write(mesh.Uvs, numMarks, curr.uvCoordinatesSkid);
    }

    private void Erase(int section)
    {
        if (section != None)
        {
            Write(mesh.Positions, section, [default, default, default, default]);
        }
    }

    private void Write<T>(T[] channel, int section, ReadOnlySpan<T> corners)
    {
        int first = section % maxMarks * QuadCorners;
        corners.CopyTo(channel.AsSpan(first, QuadCorners));
        mesh.MarkVerticesChanged(first, QuadCorners);
    }

    /// <summary>A cut across a mark. The quad between it and the one before it is its own.</summary>
    public sealed class markSection
    {
        public Vector3 pos;
        public Vector3 normal;
        public Vector3 posl;
        public Vector3 posr;
        public Vector2[] uvCoordinatesSkid = [];

        /// <summary>How hard the tyre slid, from 0 to 1.</summary>
        public float intensity;

        /// <summary>How far the mark has faded in, from 0 to 1.</summary>
        public float alpha;

        public int lastIndex = None;
        public int nextIndex = None;
    }
}
