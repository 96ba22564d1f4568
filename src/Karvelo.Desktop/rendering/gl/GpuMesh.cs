using System.Buffers;

namespace Karvelo.Desktop;

/// <summary>The graphics card's copy of a <see cref="Mesh"/>, or of one of its plainer levels.</summary>
internal sealed class GpuMesh(SimplifiedMesh? level = null) : IDisposable
{
    private const uint FinishLocation = 4;

    private readonly VertexArray array = new();
    private int[] slotStarts = [];
    private int version = -1;
    private Layout? described;

    /// <summary>Whether the vertices that were sent last carry finishes of their own.</summary>
    public bool HasFinishes { get; private set; }

    /// <summary>Brings the copy up to date.</summary>
    public GpuMesh Follow(Mesh mesh)
    {
        if (version != mesh.Version)
        {
            // Only the whole mesh's copy follows rewrites in place; a plainer level has vertices of its own.
            Range? rewritten = level is null ? mesh.TakeRewrittenVertices(version) : null;
            version = mesh.Version;
            if (rewritten is { } range && !HasCarVertices(mesh))
            {
                RewriteVertices(mesh, range);
                return this;
            }

            // A software renderer takes a layout that is described again after drawing for one that may change at any
            // time, and builds new code for it in play; so a mesh that is dented again and again keeps its first one.
            var layout = new Layout(HasCarVertices(mesh));
            Layout? describing = layout == described ? null : layout;
            described = layout;
            UploadVertices(mesh, describing);
            UploadIndices(mesh);
            if (layout.HasCarVertices)
            {
                UploadCarVertices(mesh, describing is not null);
            }

            if (level is null)
            {
                mesh.ForgetLooks();
            }
        }

        return this;
    }

    /// <summary>Draws a slot, or a run of neighbouring slots in one call.</summary>
    public void Draw(int slot, int triangleLimit, int slots = 1)
    {
        array.Bind();
        int end = slotStarts[slot + slots];
        DrawIndexed(slotStarts[slot], 3 * Math.Min((end - slotStarts[slot]) / 3, triangleLimit));
    }

    public void Dispose() => array.Dispose();

    private static T At<T>(T[] channel, int vertex, T fallback) => vertex < channel.Length ? channel[vertex] : fallback;

    private static bool HasCarVertices(Mesh mesh) =>
        mesh.Uvs2.Length > 0 || mesh.Bones.Length > 0 || mesh.RestPositions is not null;

    private (int Look, int Place) SourceOf(int vertex) => level?.Vertices[vertex] ?? (vertex, vertex);

    /// <param name="describing">The layout to describe, or null to keep the one described before.</param>
    private void UploadVertices(Mesh mesh, Layout? describing)
    {
        int count = level?.Vertices.Length ?? mesh.VertexCount;
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            vertices[i] = VertexOf(mesh, i);
        }

        array.SetVertices<Vertex>(vertices.AsSpan(0, count));
        ArrayPool<Vertex>.Shared.Return(vertices);
        HasFinishes = mesh.Finishes.Length > 0;
        if (describing is not { } layout)
        {
            return;
        }

        array.Floats(location: 0, count: 3, offset: 0);
        array.Floats(location: 1, count: 3, offset: 12);
        array.Floats(location: 2, count: 2, offset: 24);
        array.Bytes(location: 3, offset: 32);

        // Read even where the material's finish serves instead, so that a software renderer builds one vertex program
        // for both kinds of mesh.
        array.Bytes(FinishLocation, offset: 36);
        if (!layout.HasCarVertices)
        {
            array.Floats(location: 5, count: 2, offset: 24);
        }
    }

    private void RewriteVertices(Mesh mesh, Range range)
    {
        (int first, int count) = range.GetOffsetAndLength(mesh.VertexCount);
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            vertices[i] = VertexOf(mesh, first + i);
        }

        array.RewriteVertices<Vertex>(vertices.AsSpan(0, count), first);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    private Vertex VertexOf(Mesh mesh, int vertex)
    {
        (int look, int place) = SourceOf(vertex);
        return new Vertex(
            mesh.Positions[place],
            At(mesh.Normals, look, Vector3.Up),
            At(mesh.Uvs, look, Vector2.Zero),
            At(mesh.Colors, look, Color.White).Packed,
            look < mesh.Finishes.Length ? mesh.Finishes[look].Packed : 0);
    }

    private void UploadCarVertices(Mesh mesh, bool describes)
    {
        int count = level?.Vertices.Length ?? mesh.VertexCount;
        CarVertex[] vertices = ArrayPool<CarVertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            (int look, int place) = SourceOf(i);
            vertices[i] = new CarVertex(
                At(mesh.Uvs2, look, At(mesh.Uvs, look, Vector2.Zero)),
                mesh.RestPositions is { } rest ? mesh.Positions[place] - rest[place] : Vector3.Zero,
                At(mesh.Bones, place, default));
        }

        array.SetVertices<CarVertex>(vertices.AsSpan(0, count), buffer: 1);
        ArrayPool<CarVertex>.Shared.Return(vertices);
        if (describes)
        {
            array.Floats(location: 5, count: 2, offset: 0);
            array.Floats(location: 6, count: 3, offset: 8);
            array.Floats(location: 7, count: 1, offset: 20);
        }
    }

    /// <summary>Within each slot the see-through triangles go last, so that they blend over the others.</summary>
    private void UploadIndices(Mesh mesh)
    {
        int[][] slots = level?.SubMeshes ?? mesh.SubMeshes;
        Array.Resize(ref slotStarts, slots.Length + 1);
        for (int slot = 0; slot < slots.Length; slot++)
        {
            slotStarts[slot + 1] = slotStarts[slot] + slots[slot].Length;
        }

        int[] all = ArrayPool<int>.Shared.Rent(slotStarts[^1]);
        for (int slot = 0; slot < slots.Length; slot++)
        {
            Span<int> target = all.AsSpan(slotStarts[slot]);
            if (mesh.TriangleLimit == int.MaxValue)
            {
                int opaque = CopyTriangles(mesh, slots[slot], seeThrough: false, target);
                CopyTriangles(mesh, slots[slot], seeThrough: true, target[opaque..]);
            }
            else
            {
                slots[slot].CopyTo(target);
            }
        }

        array.SetIndices(all.AsSpan(0, slotStarts[^1]));
        ArrayPool<int>.Shared.Return(all);
    }

    private int CopyTriangles(Mesh mesh, int[] indices, bool seeThrough, Span<int> target)
    {
        int copied = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (At(mesh.Colors, SourceOf(indices[i]).Look, Color.White).A < 1f == seeThrough)
            {
                indices.AsSpan(i, 3).CopyTo(target[copied..]);
                copied += 3;
            }
        }

        return copied;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish);

    private readonly record struct CarVertex(Vector2 Uv2, Vector3 Dent, float Bone);

    private readonly record struct Layout(bool HasCarVertices);
}
