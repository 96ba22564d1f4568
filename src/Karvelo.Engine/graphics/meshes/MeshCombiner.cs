namespace Karvelo.Engine;

/// <summary>Joins meshes into one with all their channels, so that they are drawn together.</summary>
/// <param name="slots">The number of material slots of the joined mesh.</param>
public sealed class MeshCombiner(int slots = 1)
{
    private readonly List<Part> parts = [];

    /// <summary>The vertices added so far, which is where the next part's will begin.</summary>
    public int VertexCount { get; private set; }

    /// <param name="placement">From the part's space into the joined mesh's, or into its bone's. It may mirror.</param>
    /// <param name="finish">For a part that has no finishes of its own; matt if none is given.</param>
    /// <param name="color">
    /// The colour of the part's own material, for a part that joins a mesh drawn with another's: it is baked into the
    /// part's vertices, which then keep it whatever colour the joined mesh's material takes.
    /// </param>
    public void Add(
        Mesh mesh, Matrix4x4 placement, int slot = 0, int bone = 0, Finish? finish = null, Color? color = null)
    {
        parts.Add(new Part(mesh, placement, slot, bone, finish ?? Finish.Matt, KeepsSlots: false, color));
        VertexCount += mesh.VertexCount;
    }

    /// <summary>Adds a mesh whose slots stay apart, as the joined mesh's slots from the first one given on.</summary>
    public void AddSlots(Mesh mesh, int firstSlot, Finish? finish = null)
    {
        parts.Add(new Part(mesh, Matrix4x4.Identity, firstSlot, 0, finish ?? Finish.Matt, KeepsSlots: true, null));
        VertexCount += mesh.VertexCount;
    }

    public Mesh Build(string name = "")
    {
        var joined = new Mesh(name)
        {
            Positions = new Vector3[VertexCount],
            Normals = new Vector3[VertexCount],
            Uvs = new Vector2[VertexCount],
            Uvs2 = parts.Exists(part => part.Mesh.Uvs2.Length > 0) ? new Vector2[VertexCount] : [],
            Colors = new Color[VertexCount],
            Finishes = parts.Exists(part =>
                    part.Mesh.Finishes.Length > 0 || part.Finish != Finish.Matt || part.Color is not null)
                ? new Finish[VertexCount]
                : [],
            Bones = parts.Exists(part => part.Bone > 0) ? new byte[VertexCount] : [],
        };

        List<int>[] triangles = [.. Enumerable.Range(0, slots).Select(_ => new List<int>())];
        int first = 0;
        foreach ((Mesh mesh, Matrix4x4 placement, int slot, int bone, Finish finish, bool keepsSlots, Color? color)
                 in parts)
        {
            PlaceVertices(mesh, placement, joined, first);
            Copy(mesh.Uvs, Vector2.Zero, joined.Uvs, first, mesh.VertexCount);
            Copy(mesh.Uvs2, Vector2.Zero, joined.Uvs2, first, mesh.VertexCount);
            Copy(mesh.Colors, Color.White, joined.Colors, first, mesh.VertexCount);
            Copy(mesh.Finishes, finish, joined.Finishes, first, mesh.VertexCount);
            Copy([], (byte)bone, joined.Bones, first, mesh.VertexCount);
            if (color is { } baked)
            {
                Bake(baked, joined, first, mesh.VertexCount);
            }

            bool mirrored = placement.GetDeterminant() < 0f;
            if (keepsSlots)
            {
                for (int own = 0; own < mesh.SubMeshes.Length; own++)
                {
                    AppendTriangles(mesh.SubMeshes[own], first, mirrored, triangles[slot + own]);
                }
            }
            else
            {
                AppendTriangles(mesh.Triangles, first, mirrored, triangles[slot]);
            }

            first += mesh.VertexCount;
        }

        joined.SubMeshes = [.. triangles.Select(indices => indices.ToArray())];
        return joined;
    }

    private static void PlaceVertices(Mesh mesh, Matrix4x4 placement, Mesh joined, int first)
    {
        Matrix4x4 turn = Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : placement;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vector3 normal = i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.Up;
            joined.Positions[first + i] = Vector3.Transform(mesh.Positions[i], placement);
            joined.Normals[first + i] = Vector3.TransformNormal(normal, turn).Normalized;
        }
    }

    private static void Bake(Color color, Mesh joined, int first, int count)
    {
        for (int i = first; i < first + count; i++)
        {
            Finish finish = joined.Finishes[i];
            joined.Colors[i] *= Color.Lerp(Color.White, color, finish.Tint);
            joined.Finishes[i] = finish.Untinted;
        }
    }

    private static void Copy<T>(T[] channel, T fallback, T[] joined, int first, int count)
    {
        if (channel.Length > 0)
        {
            Array.Copy(channel, 0, joined, first, count);
        }
        else if (joined.Length > 0)
        {
            Array.Fill(joined, fallback, first, count);
        }
    }

    private static void AppendTriangles(int[] indices, int first, bool mirrored, List<int> joined)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            joined.Add(first + indices[i]);
            joined.Add(first + indices[mirrored ? i + 2 : i + 1]);
            joined.Add(first + indices[mirrored ? i + 1 : i + 2]);
        }
    }

    private readonly record struct Part(
        Mesh Mesh, Matrix4x4 Placement, int Slot, int Bone, Finish Finish, bool KeepsSlots, Color? Color);
}
