namespace Karvelo.Engine;

/// <summary>
/// Makes levels of detail by pulling corners onto their neighbours, the least noticeable first. Outlines, and the
/// borders between colours and between parts of a texture, keep their shape. Safe on any thread.
/// </summary>
public sealed partial class MeshSimplifier
{
    /// <summary>A level must have at most this share of the last one's triangles to be worth keeping.</summary>
    private const float WorthwhileShare = 0.8f;

    /// <summary>
    /// Larger faces are held to their planes more firmly, or they would swallow what lies flat on them.
    /// </summary>
    private const float LargeFaceSquareMetres = 0.25f;

    private static readonly float[] Errors = [0.01f, 0.02f, 0.06f, 0.18f, 0.54f];

    private readonly Mesh mesh;
    private readonly Vector3[] positions;
    private readonly Quadric[] quadrics;
    private readonly List<Face> faces = [];

    private MeshSimplifier(Mesh mesh)
    {
        this.mesh = mesh;
        positions = mesh.RestPositions ?? mesh.Positions;
        quadrics = new Quadric[positions.Length];

        int[] places = FirstOfEach(vertex => (positions[vertex], At(mesh.Bones, vertex)));
        int[] looks = FirstOfEach(vertex => (places[vertex], StyleOf(vertex), At(mesh.Normals, vertex)));
        for (int slot = 0; slot < mesh.SubMeshes.Length; slot++)
        {
            int[] indices = mesh.SubMeshes[slot];
            for (int i = 0; i < indices.Length; i += 3)
            {
                var face = new Face { Slot = slot };
                for (int corner = 0; corner < 3; corner++)
                {
                    (face.Looks[corner], face.Places[corner]) =
                        (looks[indices[i + corner]], places[indices[i + corner]]);
                }

                faces.Add(face);
            }
        }

        faces.RemoveAll(face => face.IsFolded);
        MeasureFaces(FirstOfEach(vertex => (places[vertex], StyleOf(vertex))));
    }

    /// <summary>From the finest to the plainest; none for a mesh that has nothing to spare.</summary>
    public static SimplifiedMesh[] LevelsOf(Mesh mesh)
    {
        var simplifier = new MeshSimplifier(mesh);
        List<SimplifiedMesh> levels = [];
        int triangles = mesh.TriangleCount;

        foreach (float error in Errors)
        {
            simplifier.CollapseWithin(error);
            if (simplifier.faces.Count <= triangles * WorthwhileShare)
            {
                triangles = simplifier.faces.Count;
                levels.Add(simplifier.ToLevel(error));
            }
        }

        return [.. levels];
    }

    private static T? At<T>(T[] channel, int vertex) => vertex < channel.Length ? channel[vertex] : default;

    private (uint, uint, Vector2, Vector2) StyleOf(int vertex) =>
        (At(mesh.Colors, vertex).Packed, At(mesh.Finishes, vertex).Packed, At(mesh.Uvs, vertex), At(mesh.Uvs2, vertex));

    /// <summary>For each vertex, the first one that has the same key.</summary>
    private int[] FirstOfEach<TKey>(Func<int, TKey> keyOf) where TKey : notnull
    {
        Dictionary<TKey, int> firsts = new(positions.Length);
        int[] result = new int[positions.Length];
        for (int vertex = 0; vertex < result.Length; vertex++)
        {
            TKey key = keyOf(vertex);
            result[vertex] = firsts.TryAdd(key, vertex) ? vertex : firsts[key];
        }

        return result;
    }

    /// <summary>
    /// Ties each corner to the planes of its faces, and to the borders of its style that run through it.
    /// </summary>
    private void MeasureFaces(int[] styles)
    {
        HashSet<(int, int)> edges = new(faces.Count * 3);
        foreach (Face face in faces)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                edges.Add((styles[face.Looks[corner]], styles[face.Looks[(corner + 1) % 3]]));
            }
        }

        foreach (Face face in faces)
        {
            Vector3 across = AreaVector(face);
            Vector3 normal = across.Normalized;
            for (int corner = 0; corner < 3; corner++)
            {
                int next = (corner + 1) % 3;
                (int from, int to) = (face.Places[corner], face.Places[next]);
                quadrics[from].AddPlane(positions[from], normal, (1f + across.Length() / LargeFaceSquareMetres) / 6f);

                if (!edges.Contains((styles[face.Looks[next]], styles[face.Looks[corner]])))
                {
                    Vector3 outward = Vector3.Cross(positions[to] - positions[from], normal).Normalized;
                    quadrics[from].AddPlane(positions[from], outward, 0.25f);
                    quadrics[to].AddPlane(positions[from], outward, 0.25f);
                }
            }
        }
    }

    private Vector3 AreaVector(in Face face) => Vector3.Cross(
        positions[face.Places[1]] - positions[face.Places[0]],
        positions[face.Places[2]] - positions[face.Places[0]]) / 2f;

    private SimplifiedMesh ToLevel(float error)
    {
        Dictionary<(int Look, int Place), int> vertices = [];
        List<int>[] slots = [.. mesh.SubMeshes.Select(_ => new List<int>())];
        foreach (Face face in faces)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                (int, int) vertex = (face.Looks[corner], face.Places[corner]);
                vertices.TryAdd(vertex, vertices.Count);
                slots[face.Slot].Add(vertices[vertex]);
            }
        }

        return new SimplifiedMesh(error, [.. vertices.Keys], [.. slots.Select(indices => indices.ToArray())]);
    }
}
