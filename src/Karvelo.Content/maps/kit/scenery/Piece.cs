namespace Karvelo.Content;

/// <summary>
/// A model for the scenery with all that belongs to it: shapes, colliders and lamps. It stands on its origin, faces
/// +z, and can be put on a map any number of times.
/// </summary>
public sealed class Piece
{
    private readonly Dictionary<(Skin Skin, Reach Reach), MeshBuilder> builders = [];
    private readonly List<(Piece Piece, Matrix4x4 Placement)> members = [];
    private Shape[]? shapes;

    /// <summary>From how far a shape is seen.</summary>
    public enum Reach
    {
        Always,
        Near,
        Far,
    }

    public List<Solid> Solids { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public List<Billboard> Glows { get; } = [];

    /// <summary>Its own shapes, without those of its members. Asking for them finishes the piece.</summary>
    public IReadOnlyList<Shape> Shapes => shapes ??=
    [
        .. builders.Where(entry => entry.Value.TriangleCount > 0)
            .Select(entry => new Shape(entry.Key.Skin, entry.Key.Reach, entry.Value.ToMesh())),
    ];

    /// <summary>
    /// Around its colliders, or around its shapes when it has none: the room that it takes on the ground.
    /// </summary>
    public Bounds Footprint => field != default ? field : field = MeasureFootprint();

    /// <summary>For shapes seen from any distance.</summary>
    public MeshBuilder Body(Skin skin, Color? color = null) => Builder(skin, Reach.Always, color);

    /// <summary>For details that are left out in the distance.</summary>
    public MeshBuilder Near(Skin skin, Color? color = null) => Builder(skin, Reach.Near, color);

    /// <summary>For plain shapes that take the place of near ones of the same skin.</summary>
    public MeshBuilder Far(Skin skin, Color? color = null) => Builder(skin, Reach.Far, color);

    /// <summary>Adds a box that cars hit, standing on a point.</summary>
    public Piece Block(Vector3 foot, Vector3 size)
    {
        Solids.Add(new Solid(new Bounds(foot + Vector3.Up * size.Y / 2, size / 2)));
        return this;
    }

    /// <summary>Adds a lamp's halo, and its pool of light on the ground below when it has a radius.</summary>
    public Piece Light(Vector3 position, Color color, float haloSize, float radius = 0, float strength = 1)
    {
        Glows.Add(new Billboard(position, haloSize, color.WithAlpha(0.55f)));
        if (radius > 0)
        {
            Lamps.Add(new Lamp(position, radius, color, strength));
        }

        return this;
    }

    public Piece Add(Piece member, Vector3 position = default, float heading = 0, float scale = 1) =>
        Add(member, position, Rotations.Euler(0, heading, 0), scale);

    public Piece Add(Piece member, Vector3 position, Quaternion rotation, float scale = 1)
    {
        members.Add((member, Placement(position, rotation, scale)));
        return this;
    }

    /// <summary>This piece and all its members, each with the matrix that puts it in place.</summary>
    public IEnumerable<(Piece Piece, Matrix4x4 Placement)> Unfold(Matrix4x4 placement) =>
        members.SelectMany(member => member.Piece.Unfold(member.Placement * placement)).Prepend((this, placement));

    public static Matrix4x4 Placement(Vector3 position, Quaternion rotation, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private MeshBuilder Builder(Skin skin, Reach reach, Color? color)
    {
        if (!builders.TryGetValue((skin, reach), out MeshBuilder? builder))
        {
            builders[(skin, reach)] = builder = new MeshBuilder { TextureMetres = skin.Metres };
        }

        builder.Finish = null;
        return builder.Paint(color ?? Color.White);
    }

    private Bounds MeasureFootprint()
    {
        List<Bounds> Boxes(Func<Piece, IEnumerable<Bounds>> of) =>
            [.. Unfold(Matrix4x4.Identity).SelectMany(at => of(at.Piece).Select(box => box.Transformed(at.Placement)))];

        List<Bounds> boxes = Boxes(piece => piece.Solids.Select(solid => solid.Box));
        boxes = boxes.Count > 0 ? boxes : Boxes(piece => piece.Shapes.Select(shape => shape.Mesh.Bounds));
        return boxes.Count > 0 ? boxes.Aggregate((a, b) => a.Union(b)) : default;
    }

    public sealed record Shape(Skin Skin, Reach Reach, Mesh Mesh);
}
