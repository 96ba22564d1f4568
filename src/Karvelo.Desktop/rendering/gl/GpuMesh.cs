using System.Buffers;

namespace Karvelo.Desktop;

/// <summary>The graphics card's copy of a <see cref="Mesh"/>.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray array = new();
    private int[] slotStarts = [];
    private int version = -1;

    /// <summary>Whether any vertex has gloss, metal or glow, or keeps its own colour; matt meshes shade faster.</summary>
    public bool HasFinishes { get; private set; }

    /// <summary>Brings the copy up to date.</summary>
    public GpuMesh Follow(Mesh mesh)
    {
        if (version != mesh.Version)
        {
            version = mesh.Version;
            UploadVertices(mesh);
            UploadIndices(mesh);
            if (mesh.Uvs2.Length > 0 || mesh.Bones.Length > 0 || mesh.RestPositions is not null)
            {
                UploadCarVertices(mesh);
            }
        }

        return this;
    }

    public void Draw(int slot, int triangleLimit)
    {
        array.Bind();
        DrawIndexed(slotStarts[slot], 3 * Math.Min((slotStarts[slot + 1] - slotStarts[slot]) / 3, triangleLimit));
    }

    public void Dispose() => array.Dispose();

    private static T At<T>(T[] channel, int vertex, T fallback) => vertex < channel.Length ? channel[vertex] : fallback;

    private void UploadVertices(Mesh mesh)
    {
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(mesh.VertexCount);
        uint matt = Finish.Matt.Packed;
        HasFinishes = false;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            uint finish = i < mesh.Finishes.Length ? mesh.Finishes[i].Packed : matt;
            HasFinishes |= finish != matt;
            vertices[i] = new Vertex(
                mesh.Positions[i],
                At(mesh.Normals, i, Vector3.Up),
                At(mesh.Uvs, i, Vector2.Zero),
                At(mesh.Colors, i, Color.White).Packed,
                finish);
        }

        array.SetVertices<Vertex>(vertices.AsSpan(0, mesh.VertexCount));
        array.Floats(location: 0, count: 3, offset: 0);
        array.Floats(location: 1, count: 3, offset: 12);
        array.Floats(location: 2, count: 2, offset: 24);
        array.Bytes(location: 3, offset: 32);
        array.Bytes(location: 4, offset: 36);
        array.Floats(location: 5, count: 2, offset: 24);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    private void UploadCarVertices(Mesh mesh)
    {
        CarVertex[] vertices = ArrayPool<CarVertex>.Shared.Rent(mesh.VertexCount);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            vertices[i] = new CarVertex(
                At(mesh.Uvs2, i, At(mesh.Uvs, i, Vector2.Zero)),
                mesh.RestPositions is { } rest ? mesh.Positions[i] - rest[i] : Vector3.Zero,
                At(mesh.Bones, i, default));
        }

        array.SetVertices<CarVertex>(vertices.AsSpan(0, mesh.VertexCount), buffer: 1);
        array.Floats(location: 5, count: 2, offset: 0);
        array.Floats(location: 6, count: 3, offset: 8);
        array.Floats(location: 7, count: 1, offset: 20);
        ArrayPool<CarVertex>.Shared.Return(vertices);
    }

    /// <summary>Within each slot the see-through triangles go last, so that they blend over the others.</summary>
    private void UploadIndices(Mesh mesh)
    {
        Array.Resize(ref slotStarts, mesh.SubMeshes.Length + 1);
        for (int slot = 0; slot < mesh.SubMeshes.Length; slot++)
        {
            slotStarts[slot + 1] = slotStarts[slot] + mesh.SubMeshes[slot].Length;
        }

        int[] all = ArrayPool<int>.Shared.Rent(slotStarts[^1]);
        for (int slot = 0; slot < mesh.SubMeshes.Length; slot++)
        {
            Span<int> target = all.AsSpan(slotStarts[slot]);
            if (mesh.TriangleLimit == int.MaxValue)
            {
                int opaque = CopyTriangles(mesh, slot, seeThrough: false, target);
                CopyTriangles(mesh, slot, seeThrough: true, target[opaque..]);
            }
            else
            {
                mesh.SubMeshes[slot].CopyTo(target);
            }
        }

        array.SetIndices(all.AsSpan(0, slotStarts[^1]));
        ArrayPool<int>.Shared.Return(all);
    }

    private static int CopyTriangles(Mesh mesh, int slot, bool seeThrough, Span<int> target)
    {
        int[] indices = mesh.SubMeshes[slot];
        int copied = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (At(mesh.Colors, indices[i], Color.White).A < 1f == seeThrough)
            {
                indices.AsSpan(i, 3).CopyTo(target[copied..]);
                copied += 3;
            }
        }

        return copied;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish);

    private readonly record struct CarVertex(Vector2 Uv2, Vector3 Dent, float Bone);
}
