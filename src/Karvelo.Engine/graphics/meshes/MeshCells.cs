namespace Karvelo.Engine;

/// <summary>
/// Cuts a large mesh's triangles into cells of its one material, so that the renderer can leave out the cells that
/// are out of sight. Neighbouring cells follow each other, so that those in sight together are drawn as one run.
/// </summary>
public static class MeshCells
{
    /// <summary>Splits a mesh of one slot into slots of at most so many triangles, or as narrow as it may go.</summary>
    public static Mesh Split(Mesh mesh, int mostTriangles, float narrowestMetres)
    {
        if (mesh.SubMeshes is not [var indices] || indices.Length / 3 <= mostTriangles)
        {
            return mesh;
        }

        var centres = new Vector3[indices.Length / 3];
        for (int triangle = 0; triangle < centres.Length; triangle++)
        {
            int at = triangle * 3;
            Vector3[] points = mesh.Positions;
            centres[triangle] = (points[indices[at]] + points[indices[at + 1]] + points[indices[at + 2]]) / 3f;
        }

        List<int[]> cells = [];
        Cut([.. Enumerable.Range(0, centres.Length)], centres, mostTriangles, narrowestMetres, cells);
        mesh.SubMeshes = [.. cells.Select(cell => IndicesOf(cell, indices))];
        return mesh;
    }

    private static int[] IndicesOf(int[] triangles, int[] indices)
    {
        var cell = new int[triangles.Length * 3];
        for (int i = 0; i < triangles.Length; i++)
        {
            indices.AsSpan(triangles[i] * 3, 3).CopyTo(cell.AsSpan(i * 3));
        }

        return cell;
    }

    /// <summary>Halves the widest side of the triangles' spread until each cell is small enough.</summary>
    private static void Cut(
        int[] triangles, Vector3[] centres, int mostTriangles, float narrowestMetres, List<int[]> cells)
    {
        Bounds spread = Bounds.Around([.. triangles.Select(triangle => centres[triangle])]);
        Vector3 size = spread.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
        if (triangles.Length <= mostTriangles || size[axis] < narrowestMetres)
        {
            cells.Add(triangles);
            return;
        }

        float middle = spread.Center[axis];
        int[] low = [.. triangles.Where(triangle => centres[triangle][axis] < middle)];
        int[] high = [.. triangles.Where(triangle => centres[triangle][axis] >= middle)];
        Cut(low, centres, mostTriangles, narrowestMetres, cells);
        Cut(high, centres, mostTriangles, narrowestMetres, cells);
    }
}
