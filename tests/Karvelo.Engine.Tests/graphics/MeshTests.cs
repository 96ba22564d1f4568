/*
 * Checks the joining, partial updating, simplifying, splitting and skinning of meshes, all on the
 * flat grid that Sheet makes. The grid is small and regular enough for the expected corners,
 * counts and areas to be worked out by hand. Its vertices run along X first and then Z, and
 * several tests depend on that order.
 */
namespace Karvelo.Engine.Tests;

public sealed class MeshTests
{
    [Fact]
    public void A_mirrored_part_still_faces_outward_when_joined_and_keeps_its_slot_and_bone()
    {
        Mesh sheet = Sheet(1, _ => 0f);
        var combiner = new MeshCombiner(slots: 2);
        combiner.Add(sheet, Matrix4x4.Identity);
        combiner.Add(sheet, Matrix4x4.CreateScale(1f, -1f, 1f), slot: 1, bone: 3, Finish.Chrome);

        Mesh joined = combiner.Build();

        int[] mirrored = joined.SubMeshes[1];
        Vector3[] corners = [.. mirrored.Select(vertex => joined.Positions[vertex])];
        // The sheet lies at height zero, so mirroring moves no vertex. Only a reversed winding can
        // turn this cross product from up to down.
        Assert.Equal(Vector3.Down, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized);
        Assert.All(mirrored, vertex => Assert.Equal(
            (Vector3.Down, 3, Finish.Chrome), (joined.Normals[vertex], joined.Bones[vertex], joined.Finishes[vertex])));
    }

    [Fact]
    public void A_part_joined_in_its_own_colour_keeps_that_share_of_it_under_any_colour_of_the_joined_mesh()
    {
        Mesh sheet = Sheet(1, _ => 0f);
        var combiner = new MeshCombiner();
        combiner.Add(sheet, Matrix4x4.Identity, finish: Finish.Paint);
        combiner.Add(sheet, Matrix4x4.Identity, finish: Finish.Paint, color: Color.Red);
        // Half a tint mixes the part's red evenly with white, which gives (1, 0.5, 0.5). The
        // result has a tint of 0, like the fully red part, so the joined mesh's colour no longer
        // changes it.
        combiner.Add(sheet, Matrix4x4.Identity, finish: Finish.Paint with { Tint = 0.5f }, color: Color.Red);

        Mesh joined = combiner.Build();

        (Color, float) Looks(int part) =>
            (joined.Colors[part * sheet.VertexCount], joined.Finishes[part * sheet.VertexCount].Tint);
        // Parts are appended in the order of the Add calls, so the first vertex of a part is its
        // number times the sheet's four vertices.
        Assert.Equal((Color.White, 1f), Looks(0));
        Assert.Equal((Color.Red, 0f), Looks(1));
        Assert.Equal((new Color(1f, 0.5f, 0.5f), 0f), Looks(2));
    }

    [Fact]
    public void The_renderer_sends_only_the_vertices_rewritten_in_place_until_the_mesh_changes_as_a_whole()
    {
        Mesh mesh = Sheet(4, _ => 0f);
        // Null stands for no range to send alone; a copy of version -1 has never been made, so it
        // cannot be patched.
        Assert.Null(mesh.TakeRewrittenVertices(copied: -1));
        int copied = mesh.Version;

        mesh.MarkVerticesChanged(8, 4);
        mesh.MarkVerticesChanged(2, 2);
        // The two marks cover 8 to 11 and 2 to 3. They merge into one range that also takes in the
        // untouched vertices between them.
        Assert.Equal(2..12, mesh.TakeRewrittenVertices(copied));
        copied = mesh.Version;
        Assert.Null(mesh.TakeRewrittenVertices(copied));

        mesh.MarkVerticesChanged(0, 4);
        // A change to the whole mesh outweighs the range marked just before it, and below the same
        // holds when the range is marked after Deform.
        mesh.MarkChanged();
        Assert.Null(mesh.TakeRewrittenVertices(copied));
        copied = mesh.Version;

        mesh.Deform(mesh.Positions);
        mesh.MarkVerticesChanged(0, 4);
        Assert.Null(mesh.TakeRewrittenVertices(copied));
    }

    [Fact]
    public void Simplifying_drops_the_triangles_of_a_plain_but_keeps_its_outline_and_its_hill()
    {
        var top = new Vector3(1f, 1f, 1f);
        // Vertices stand 0.1 metres apart and just one lies exactly at (1, 1), so the hill is a
        // single raised vertex.
        Mesh mesh = Sheet(20, place => place == top.XZ ? top.Y : 0f);

        SimplifiedMesh finest = MeshSimplifier.LevelsOf(mesh)[0];

        Vector3[] kept = [.. finest.Vertices.Select(vertex => mesh.Positions[vertex.Place])];
        // The sheet has 800 triangles, so at most 80 may remain; a square cannot do with fewer
        // than 2.
        Assert.InRange(finest.SubMeshes[0].Length / 3, 2, mesh.TriangleCount / 10);
        Assert.Equal(mesh.Bounds, Bounds.Around(kept));
        Assert.Contains(top, kept);
        // Place and Look are separate vertex indices, and here they must lead to the same texture
        // coordinates.
        Assert.All(finest.Vertices, vertex => Assert.Equal(mesh.Uvs[vertex.Place], mesh.Uvs[vertex.Look]));
    }

    [Fact]
    public void Cutting_a_sheet_into_cells_keeps_every_triangle_once_in_small_cells_that_overlap_little()
    {
        Mesh sheet = Sheet(20, _ => 0f);
        // Taken before Split, which rewrites the sheet itself. Sorting the corners makes a
        // triangle comparable whichever corner it begins with.
        int[][] triangles = [.. sheet.Triangles.Chunk(3).Select(triangle => triangle.Order().ToArray())];

        MeshCells.Split(sheet, mostTriangles: 50, narrowestMetres: 0.01f);

        int[][] kept =
            [.. sheet.SubMeshes.SelectMany(cell => cell.Chunk(3)).Select(triangle => triangle.Order().ToArray())];
        static string Named(int[] triangle) => string.Join(',', triangle);
        Assert.Equal(triangles.Select(Named).Order(), kept.Select(Named).Order());
        Assert.All(sheet.SubMeshes, cell => Assert.InRange(cell.Length / 3, 1, 50));
        // The boxes of the cells would cover exactly the sheet's 4 square metres if none
        // overlapped; up to 6 are allowed.
        float area = Enumerable.Range(0, sheet.SubMeshes.Length)
            .Select(sheet.BoundsOf).Sum(cell => cell.Size.X * cell.Size.Z);
        Assert.InRange(area, 4f, 4f * 1.5f);
    }

    [Fact]
    public void A_skinned_body_is_boxed_round_its_own_vertices_and_follows_a_part_that_came_off()
    {
        using var stage = new Stage();
        var car = new Entity("Car");
        Entity shell = new Entity("Shell", car);
        Entity door = new Entity("Door", car) { LocalPosition = new Vector3(1f, 0.5f, 0f) };
        Mesh body = Sheet(1, _ => 0f);
        // The first two vertices, at Z 0, hang on the shell and the last two, at Z 2, on the door.
        // The door's offset takes its pair to X 1 and 3 at height 0.5, hence the far corner (3,
        // 0.5, 2).
        body.Bones = [0, 0, 1, 1];
        var renderer = car.Add(new SkinnedMeshRenderer { Mesh = body, Bones = [shell, door] });

        Bounds before = renderer.Bounds;
        door.Position = new Vector3(30f, 0f, 0f);
        Bounds after = renderer.Bounds;

        Assert.Equal(Bounds.FromCorners(Vector3.Zero, new Vector3(3f, 0.5f, 2f)), before);
        Assert.Equal(Bounds.FromCorners(Vector3.Zero, new Vector3(32f, 0f, 2f)), after);
    }

    /// <summary>Two metres square, facing up.</summary>
    private static Mesh Sheet(int cells, Func<Vector2, float> heightAt)
    {
        int row = cells + 1;
        // The whole-number division gives the row and the remainder the column. One cell yields
        // (0, 0), (2, 0), (0, 2) and (2, 2).
        Vector2[] places = [.. Enumerable.Range(0, row * row).Select(i => new Vector2(i % row, i / row) * 2f / cells)];
        return new Mesh
        {
            Positions = [.. places.Select(place => place.AtHeight(heightAt(place)))],
            Normals = [.. places.Select(_ => Vector3.Up)],
            Uvs = places,
            Triangles =
            [
                .. Enumerable.Range(0, cells * row).Where(i => i % row < cells)
                    .SelectMany(i => new[] { i, i + row, i + row + 1, i, i + row + 1, i + 1 }),
            ],
        };
    }
}
