namespace Karvelo.Content;

// The grid as right-angled triangles, each halved for as long as it strays from the heights. Two triangles share the
// point on their long side and are always halved together, so the mesh has no cracks.
public sealed partial class Terrain
{
    /// <summary>Contacts with very large triangles are inexact, so none that cars reach is longer than this.</summary>
    private const float LongestReachableMetres = 50;
    private const float TileMetres = 48;
    private const float PlainMetres = 1800;

    private readonly List<Triangle> triangles = [];

    /// <summary>The ground in square tiles, and whether cars can reach each.</summary>
    public IEnumerable<(Mesh Mesh, bool IsReachable)> Tiles() => triangles
        .GroupBy(triangle => Vector2.Round((PointOf(triangle.Middle) + PointOf(triangle.Apex)) / 2 / TileMetres))
        .Select(tile => (ToMesh(tile), reachable.Grown(TileMetres).Contains(tile.Key * TileMetres)));

    /// <summary>The level land from the rim to the horizon.</summary>
    public Mesh Plain()
    {
        var builder = new MeshBuilder { TextureMetres = land.Surface.Skin.Metres, Color = land.Surface.Tint };
        Vector3[] Square(float half) =>
            [.. Outlines.Rectangle(half * 2, half * 2).Select(corner => corner.AtHeight(land.RimHeight - Sink))];

        (Vector3[] inner, Vector3[] outer) = (Square(HalfSide - CellMetres), Square(PlainMetres));
        for (int i = 0; i < 4; i++)
        {
            builder.Quad(inner[i], outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4]);
        }

        return builder.ToMesh();
    }

    private void Triangulate()
    {
        const int Last = Side * Side - 1;
        const int Levels = 16;

        Triangle[] halves = [new(Last, 0, Last - Cells), new(0, Last, Cells)];
        bool[] isSplit = new bool[heights.Length];

        for (int level = Levels - 1; level >= 0; level--)
        {
            Array.ForEach(halves, half => Examine(half, level));
        }

        Array.ForEach(halves, half => Collect(half, Levels, isCovered: false));

        void Examine(Triangle triangle, int levelsDown)
        {
            if (levelsDown > 0)
            {
                Examine(triangle.Left, levelsDown - 1);
                Examine(triangle.Right, levelsDown - 1);
            }
            else
            {
                bool hasGrandchildren = Vector2.Distance(PointOf(triangle.A), PointOf(triangle.B)) > 2.1f * CellMetres;
                isSplit[triangle.Middle] |= Strays(triangle)
                    || (hasGrandchildren && (isSplit[triangle.Left.Middle] || isSplit[triangle.Right.Middle]));
            }
        }

        // Under a triangle that is kept whole, the heights are set to its own, so that things stand on what is drawn.
        void Collect(Triangle triangle, int levelsLeft, bool isCovered)
        {
            if (!isCovered && (levelsLeft == 0 || !isSplit[triangle.Middle]))
            {
                triangles.Add(triangle);
                isCovered = true;
            }

            if (levelsLeft > 0)
            {
                heights[triangle.Middle] = isCovered ? Chord(triangle) : heights[triangle.Middle];
                Collect(triangle.Left, levelsLeft - 1, isCovered);
                Collect(triangle.Right, levelsLeft - 1, isCovered);
            }
        }
    }

    private float Chord(Triangle triangle) => (heights[triangle.A] + heights[triangle.B]) / 2;

    private bool Strays(Triangle triangle)
    {
        float tolerance =
            MathF.Min(tolerances[triangle.Middle], MathF.Min(tolerances[triangle.A], tolerances[triangle.B]));
        return MathF.Abs(heights[triangle.Middle] - Chord(triangle)) > tolerance
            || (tolerance < DistantTolerance
                && Vector2.Distance(PointOf(triangle.A), PointOf(triangle.B)) > LongestReachableMetres);
    }

    private Mesh ToMesh(IEnumerable<Triangle> tile)
    {
        const float GentleSlope = 0.97f;
        const float SteepSlope = 0.8f;

        var builder = new MeshBuilder();
        Dictionary<int, int> made = [];
        foreach (Triangle triangle in tile)
        {
            builder.Join(Vertex(triangle.A), Vertex(triangle.B), Vertex(triangle.Apex));
        }

        return builder.ToMesh();

        int Vertex(int index)
        {
            if (!made.TryGetValue(index, out int vertex))
            {
                Vector2 point = PointOf(index);
                Vector3 normal = NormalAt(point);
                float steepness = Maths.InverseLerp(GentleSlope, SteepSlope, normal.Y);
                builder.Color = Color.Lerp(land.Surface.Tint, land.SlopeTint, steepness);
                made[index] = vertex =
                    builder.Vertex(point.AtHeight(heights[index]), normal, point / land.Surface.Skin.Metres);
            }

            return vertex;
        }
    }

    /// <summary>Grid indices, clockwise from above. The right angle is at the apex.</summary>
    private readonly record struct Triangle(int A, int B, int Apex)
    {
        public int Middle => (A + B) / 2;

        public Triangle Left => new(Apex, A, Middle);

        public Triangle Right => new(B, Apex, Middle);
    }
}
