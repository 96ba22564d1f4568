namespace Karvelo.Content;

/// <summary>A finished map as plain data, ready to be turned into entities in one frame.</summary>
public sealed record Scenery(
    Lighting Lighting,
    List<Batches.Batch> Batches,
    List<(Solid Solid, Matrix4x4 Placement)> Solids,
    List<(Prop Prop, Spot Spot)> Props,
    List<Billboard> Glows,
    List<Action<Entity>> Extras)
{
    /// <summary>
    /// Builds a map for one of its tracks, or for a free drive, and tells of its progress from 0 to 1.
    /// </summary>
    public static Scenery Of(MapPlan plan, TrackPlan? track, Action<float>? report = null)
    {
        var site = new Site(plan, track);
        report?.Invoke(0.2f);

        RoadWorks.Lay(site);
        report?.Invoke(0.35f);

        plan.Dress(site);
        report?.Invoke(0.6f);

        TrackWorks.Fit(site);
        report?.Invoke(0.7f);

        // Made ready on the worker that prepares the map, rather than in the frame that builds it.
        Scenery scenery = site.Finish();
        _ = scenery.GroundMeshes;
        return scenery;
    }

    /// <summary>The triangles of the solids that have them, merged into one collision mesh for each ground.</summary>
    private List<(Solid Solid, CollisionMesh Mesh)> GroundMeshes => field ??= [.. MergeGroundMeshes()];

    public void Instantiate()
    {
        Lighting.Current = Lighting;
        var root = new Entity("Scenery") { Layer = Layers.Scenery };

        Entity shapes = root.Child("Shapes");
        foreach (Batches.Batch batch in Batches)
        {
            MeshRenderer renderer = shapes.Add(DrawnOnly(batch).ToRenderer());
            foreach ((Batches.Batch member, Range slots) in batch.FarMembers)
            {
                MeshRenderer near = shapes.Add(DrawnOnly(member).ToRenderer());
                near.FarGroup = renderer;
                renderer.FarMembers.Add((near, slots));
            }
        }

        shapes.Add(new Halos { Glows = Glows });

        AddColliders(root.Child("Solids"));
        AddProps();
        Extras.ForEach(add => add(root));
    }

    /// <summary>The scenery's merged meshes are the scene's own, and only drawn: the graphics card's copy will do.</summary>
    private static Batches.Batch DrawnOnly(Batches.Batch batch)
    {
        batch.Mesh.IsDrawnOnly = true;
        batch.FarMesh?.IsDrawnOnly = true;
        return batch;
    }

    private IEnumerable<(Solid Solid, CollisionMesh Mesh)> MergeGroundMeshes()
    {
        foreach (var meshes in Solids
            .Where(at => at.Solid.Triangles is not null)
            .GroupBy(at => at.Solid.Surface?.Ground))
        {
            List<Vector3> points = [];
            List<int> indices = [];
            foreach ((Solid solid, Matrix4x4 placement) in meshes)
            {
                int first = points.Count;
                points.AddRange(solid.Triangles!.Positions.Select(point => Vector3.Transform(point, placement)));
                indices.AddRange(solid.Triangles.Triangles.Select(index => first + index));
            }

            yield return (meshes.First().Solid, new CollisionMesh([.. points], [.. indices]));
        }
    }

    private void AddColliders(Entity parent)
    {
        foreach ((Solid solid, CollisionMesh mesh) in GroundMeshes)
        {
            Attach(parent, solid, new MeshCollider { Mesh = mesh });
        }

        foreach ((Solid solid, Matrix4x4 placement) in Solids.Where(at => at.Solid.Triangles is null))
        {
            Matrix4x4.Decompose(placement, out Vector3 scale, out Quaternion rotation, out _);
            Attach(parent, solid, new BoxCollider { Size = solid.Box.Size * scale })
                .SetPose(Vector3.Transform(solid.Box.Center, placement), rotation);
        }
    }

    private static Entity Attach(Entity parent, Solid solid, Collider collider)
    {
        Entity entity = parent.Child(solid.Surface?.Ground.Name ?? "Obstacle");
        entity.Layer = solid.Surface is null ? Layers.Barrier : Layers.Ground;
        collider.Material = solid.Surface?.Ground ?? Wall.Slippery;
        entity.Add(collider);
        return entity;
    }

    private void AddProps()
    {
        var parent = new Entity("Props") { Layer = Layers.Prop };
        Props.ForEach(placed => placed.Prop.Instantiate(parent, placed.Spot));
        parent.Add<WorldPropsDynamic>().SetupEditor();
    }
}
