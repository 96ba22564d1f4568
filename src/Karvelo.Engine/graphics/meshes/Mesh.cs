namespace Karvelo.Engine;

/// <summary>
/// Triangles with their vertex data. A triangle a, b, c faces along Cross(b - a, c - a): clockwise from outside.
/// Every channel but the positions may be left empty. Plain data, so it may be made on any thread.
/// </summary>
public sealed class Mesh(string name = "") : IAsset
{
    private Bounds? bounds;
    private Bounds[]? slotBounds;

    /// <summary>The version at which more changed than some vertices rewritten in place.</summary>
    private int wholeChange;

    /// <summary>The vertices rewritten in place since the renderer last took them, from first to end.</summary>
    private (int First, int End) rewritten = (int.MaxValue, 0);

    public string Name => name;

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    /// <summary>Texture coordinates, from the picture's bottom left corner.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>For the second decal of car paint; when empty, <see cref="Uvs"/> serve.</summary>
    public Vector2[] Uvs2 { get; set; } = [];

    /// <summary>Multiplied into the material's colour; white when empty.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Lets one material show rubber, chrome and lamps; when empty, the material's own finish holds.</summary>
    public Finish[] Finishes { get; set; } = [];

    /// <summary>For each vertex, the one bone of a <see cref="SkinnedMeshRenderer"/> in whose space it lies.</summary>
    public byte[] Bones { get; set; } = [];

    /// <summary>One list of triangle indices for each material slot.</summary>
    public int[][] SubMeshes
    {
        get;
        set
        {
            field = value;
            slotBounds = null;
        }
    } = [];

    /// <summary>The triangle indices of all slots together. Setting them makes a mesh of one slot.</summary>
    public int[] Triangles
    {
        get => SubMeshes is [var only] ? only : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    /// <summary>For a mesh rebuilt in fixed buffers: only so many triangles of each slot are drawn.</summary>
    public int TriangleLimit { get; set; } = int.MaxValue;

    /// <summary>Around the positions as they were when first asked for, unless set.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Around(Positions);
        set => bounds = value;
    }

    /// <summary>Around the positions that one slot's triangles use.</summary>
    public Bounds BoundsOf(int slot)
    {
        slotBounds ??= [.. SubMeshes.Select(indices => Bounds.Around([.. indices.Select(index => Positions[index])]))];
        return slotBounds[slot];
    }

    /// <summary>
    /// The positions from before the first <see cref="Deform"/>; paint shows dents by the difference.
    /// </summary>
    public Vector3[]? RestPositions { get; private set; }

    /// <summary>
    /// For a mesh that lives only as long as the scene that draws it, and is never read once drawn: the renderer
    /// lets go of its normals, texture coordinates, colours and finishes when it has sent them to the graphics card.
    /// Its positions and triangles stay, for culling and counting.
    /// </summary>
    public bool IsDrawnOnly { get; set; }

    /// <summary>Grows with each change, so that the renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    /// <summary>Moves the vertices. Normals and bounds stay as they are.</summary>
    public void Deform(ReadOnlySpan<Vector3> positions)
    {
        RestPositions ??= [.. Positions];
        positions.CopyTo(Positions);
        wholeChange = ++Version;
    }

    /// <summary>Lets go of all but the shape of a mesh that <see cref="IsDrawnOnly"/>.</summary>
    public void ForgetLooks()
    {
        if (IsDrawnOnly)
        {
            (Normals, Uvs, Uvs2, Colors, Finishes) = ([], [], [], [], []);
        }
    }

    /// <summary>To be called after changing the data of a mesh that may have been drawn already.</summary>
    public void MarkChanged()
    {
        bounds = null;
        slotBounds = null;
        wholeChange = ++Version;
    }

    /// <summary>
    /// To be called after rewriting some vertices in place, with the count of vertices and the triangles as they were,
    /// so that the renderer sends only those.
    /// </summary>
    public void MarkVerticesChanged(int first, int count)
    {
        bounds = null;
        slotBounds = null;
        Version++;
        rewritten = (Math.Min(rewritten.First, first), Math.Max(rewritten.End, first + count));
    }

    /// <summary>
    /// For the renderer's one copy that follows the mesh: the vertices rewritten in place since it last asked, or null
    /// when its copy of version <paramref name="copied"/> must be made anew.
    /// </summary>
    public Range? TakeRewrittenVertices(int copied)
    {
        (int first, int end) = rewritten;
        rewritten = (int.MaxValue, 0);
        return copied >= wholeChange && end > first ? first..end : null;
    }
}
