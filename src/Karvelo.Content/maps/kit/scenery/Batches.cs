namespace Karvelo.Content;

/// <summary>
/// Merges the scenery's shapes into few meshes. Each skin is split up only as far as its triangles make it worth
/// another draw call, so the sparse ones stay whole and the dense ones are culled in small cells.
/// </summary>
public sealed class Batches
{
    /// <summary>A cell this wide is split when it holds so many triangles; one twice as wide at half as many.</summary>
    private const int TrianglesWorthSplitting = 1400;
    private const float SmallestCellMetres = 45;

    /// <summary>Fewer would not pay for the draw call that culling them saves.</summary>
    private const int FewestTrianglesWorthACall = 800;
    private const float NearMetres = 70;

    /// <summary>The cells within a batch that the renderer leaves out when they are out of sight.</summary>
    private const int CellTriangles = 200;
    private const float CellMetres = 12;

    /// <summary>How bright a wall is where it meets the ground, and within how many metres of it.</summary>
    private const float FootShade = 0.74f;
    private const float FootMetres = 0.12f;

    private readonly List<Placed> shapes = [];

    public void Add(Piece.Shape shape, Matrix4x4 placement) =>
        shapes.Add(new Placed(shape, placement, Vector3.Transform(shape.Mesh.Bounds.Center, placement)));

    /// <summary>The batches; those in a far group are its members.</summary>
    public List<Batch> Merge(Terrain terrain)
    {
        List<Batch> batches =
        [
            .. shapes.GroupBy(placed => placed.Shape.Skin).SelectMany(skin => Split([.. skin]))
                .AsParallel().AsOrdered().Select(cell => Merge(cell, terrain)),
        ];

        return [.. batches.GroupBy(FarGroupOf).SelectMany(group => group.Key is null ? group : Grouped([.. group]))];
    }

    /// <summary>
    /// Far off, the batches of a skin are drawn from one mesh, so that the cells of a forest's hundred far corners that
    /// are in sight together go in one draw call.
    /// </summary>
    private static Skin? FarGroupOf(Batch batch) =>
        batch.FarMesh is { VertexCount: > 0 } && batch.Skin.Material.Shader is not (Shader.Ground or Shader.Mirror)
            ? batch.Skin
            : null;

    /// <summary>Moves the members' far meshes into one of the group's, each keeping its cells as slots.</summary>
    private static IEnumerable<Batch> Grouped(Batch[] members)
    {
        if (members.Length < 2)
        {
            return members;
        }

        var combiner = new MeshCombiner(members.Sum(member => member.FarMesh!.SubMeshes.Length));
        List<(Batch, Range)> farMembers = [];
        int first = 0;
        foreach (Batch member in members)
        {
            int cells = member.FarMesh!.SubMeshes.Length;
            combiner.AddSlots(member.FarMesh, first, member.Skin.Material.Finish);
            farMembers.Add((member with { FarMesh = null }, first..(first + cells)));
            first += cells;
        }

        return [new Batch(members[0].Skin, combiner.Build(), null) { FarMembers = farMembers }];
    }

    private static IEnumerable<Placed[]> Split(Placed[] cell)
    {
        Bounds spread = Bounds.Around([.. cell.Select(placed => placed.Centre)]);
        int axis = spread.Size.X > spread.Size.Z ? 0 : 2;
        float width = spread.Size[axis];

        // A wide cell of things beside the road is mostly out of sight, for the camera looks along the road. The
        // ground's few large triangles cost little where they are cut off at the picture's edge.
        int worthSplitting = cell[0].Shape.Skin.Material.Shader == Shader.Ground
            ? TrianglesWorthSplitting
            : Math.Max(FewestTrianglesWorthACall, (int)(TrianglesWorthSplitting * SmallestCellMetres / width));
        if (width < SmallestCellMetres || cell.Sum(placed => placed.Shape.Mesh.TriangleCount) < worthSplitting)
        {
            return [cell];
        }

        return cell.GroupBy(placed => placed.Centre[axis] < spread.Center[axis]).SelectMany(half => Split([.. half]));
    }

    private static Batch Merge(Placed[] cell, Terrain terrain)
    {
        Mesh Without(Piece.Reach unseen)
        {
            var combiner = new MeshCombiner();
            foreach (Placed placed in cell.Where(placed => placed.Shape.Reach != unseen))
            {
                combiner.Add(placed.Shape.Mesh, placed.Placement, finish: placed.Shape.Skin.Material.Finish);
            }

            return MeshCells.Split(ShadeFeet(combiner.Build(), terrain), CellTriangles, CellMetres);
        }

        bool changes = cell.Any(placed => placed.Shape.Reach != Piece.Reach.Always);
        return new Batch(cell[0].Shape.Skin, Without(Piece.Reach.Far), changes ? Without(Piece.Reach.Near) : null);
    }

    private static Mesh ShadeFeet(Mesh mesh, Terrain terrain)
    {
        const float SteepestFloor = 0.5f;

        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vector3 point = mesh.Positions[i];
            if (mesh.Normals[i].Y < SteepestFloor && point.Y < terrain.HeightAt(point.XZ) + FootMetres)
            {
                mesh.Colors[i] = mesh.Colors[i].Shaded(FootShade);
            }
        }

        return mesh;
    }

    /// <summary>The merged shapes of one skin in one cell.</summary>
    public sealed record Batch(Skin Skin, Mesh Mesh, Mesh? FarMesh)
    {
        /// <summary>Neighbours whose far shapes this batch's mesh holds, each as a run of its cells.</summary>
        public List<(Batch Member, Range Slots)> FarMembers { get; init; } = [];

        private int SlotCount => Math.Max(Mesh.SubMeshes.Length, FarMesh?.SubMeshes.Length ?? 0);

        public MeshRenderer ToRenderer() => new(Mesh, [.. Enumerable.Repeat(Skin.Material, SlotCount)])
        {
            IsStatic = true,
            // Its members' shapes throw its shadows.
            CastsShadows = Skin.CastsShadows && FarMembers.Count == 0,
            FarMesh = FarMesh is { VertexCount: > 0 } ? FarMesh : null,
            FarDistance = NearMetres,
            DrawDistance = FarMesh is { VertexCount: 0 } ? NearMetres * 1.5f : float.PositiveInfinity,
        };
    }

    private sealed record Placed(Piece.Shape Shape, Matrix4x4 Placement, Vector3 Centre);
}
