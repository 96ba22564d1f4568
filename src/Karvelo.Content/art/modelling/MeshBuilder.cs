namespace Karvelo.Content;

/// <summary>
/// The modelling kit: adds shapes to a growing mesh, each in the current colour and the current space.
/// A face is seen from the side on which its corners run clockwise.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private Space space = new(Matrix4x4.Identity);

    /// <summary>The vertex colour of the shapes added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The finish of the shapes added from now on. A mesh without any takes its material's.</summary>
    public Finish? Finish { get; set; }

    /// <summary>Flat faces and lofts repeat a texture once in this many metres.</summary>
    public float TextureMetres { get; set; } = 1f;

    /// <summary>When set, every new vertex takes this one spot of the texture: plain colour from an atlas.</summary>
    public Vector2? FixedUv { get; set; }

    public IReadOnlyList<MeshVertex> Vertices => vertices;

    public IReadOnlyList<int> Indices => indices;

    public int TriangleCount => indices.Count / 3;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder Paint(Color color, Finish finish)
    {
        Finish = finish;
        return Paint(color);
    }

    /// <summary>Shapes added inside a <c>using</c> of this are placed there, within the current space.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) => Within(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
        * Matrix4x4.CreateTranslation(position));

    public Scope Within(Matrix4x4 transform)
    {
        var scope = new Scope(this, space.Points);
        space = new Space(transform * space.Points);
        return scope;
    }

    /// <summary>Builds something twice: as described, and mirrored to the other side of x = 0.</summary>
    public MeshBuilder BothSides(Action build)
    {
        build();

        using (At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
        {
            build();
        }

        return this;
    }

    /// <summary>Adds a vertex given in the current space, and returns its index.</summary>
    public int Vertex(MeshVertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, space.Points),
            Normal = Vector3.TransformNormal(vertex.Normal, space.Normals).Normalized,
            Uv = FixedUv ?? vertex.Uv,
        });

        return vertices.Count - 1;
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Vertex(new MeshVertex(position, normal, uv, Color, Finish));

    /// <summary>Joins three vertices by their indices.</summary>
    public void Join(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(space.IsMirrored ? c : b);
        indices.Add(space.IsMirrored ? b : c);
    }

    /// <summary>Copies another model into the current space, with its own colours.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        int first = vertices.Count;
        other.vertices.ForEach(vertex => Vertex(vertex));

        for (int i = 0; i < other.indices.Count; i += 3)
        {
            Join(first + other.indices[i], first + other.indices[i + 1], first + other.indices[i + 2]);
        }

        return this;
    }

    /// <summary>Rewrites the vertices from an index on: to bend, shade or map what has been built.</summary>
    public MeshBuilder Change(Func<MeshVertex, MeshVertex> change, int firstVertex = 0)
    {
        for (int i = firstVertex; i < vertices.Count; i++)
        {
            vertices[i] = change(vertices[i]);
        }

        return this;
    }

    public Mesh ToMesh(string name = "") => new(name)
    {
        Positions = Channel(vertex => vertex.Position),
        Normals = Channel(vertex => vertex.Normal),
        Uvs = Channel(vertex => vertex.Uv),
        Colors = Channel(vertex => vertex.Color),
        Uvs2 = vertices.Exists(vertex => vertex.Uv2 != default) ? Channel(vertex => vertex.Uv2) : [],
        Finishes = vertices.Exists(vertex => vertex.Finish is not null)
            ? Channel(vertex => vertex.Finish ?? Karvelo.Engine.Finish.Matt)
            : [],
        Triangles = [.. indices],
    };

    private T[] Channel<T>(Func<MeshVertex, T> pick) => [.. vertices.Select(pick)];

    /// <summary>Returns the builder to the space that it had before.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.space = new Space(outer);
    }

    private readonly struct Space(Matrix4x4 points)
    {
        public readonly Matrix4x4 Points = points;
        public readonly Matrix4x4 Normals =
            Matrix4x4.Invert(points, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : points;
        public readonly bool IsMirrored = points.GetDeterminant() < 0f;
    }
}
