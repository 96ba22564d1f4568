namespace Karvelo.Engine;

/// <summary>Draws a mesh whose vertices each lie in the space of one bone, and go wherever that bone goes.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    /// <summary>The box round each bone's own vertices, in that bone's space, as of the mesh's version.</summary>
    private (Mesh? Mesh, int Version, Bounds[] Boxes, bool[] Used) perBone = (null, -1, [], []);

    /// <summary>By <see cref="Mesh.Bones"/>. The vertices of a destroyed bone are not drawn.</summary>
    public Entity[] Bones { get; set; } = [];

    public override float LargestScale => Bones is [var first, ..] ? LargestOf(first.WorldScale) : 1f;

    /// <summary>
    /// Follows the bones, so that a part that has come off is still drawn wherever it lies. Each bone's box holds
    /// only its own vertices, so that a chase camera is never taken to be inside the car, nor a car behind it in sight.
    /// </summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh)
            {
                return new Bounds(Entity.Position, Vector3.Zero);
            }

            MeasureBones(mesh);
            Bounds? all = null;
            for (int i = 0; i < Bones.Length; i++)
            {
                if (i < perBone.Used.Length && perBone.Used[i] && Bones[i].Exists())
                {
                    Bounds box = perBone.Boxes[i].Transformed(Bones[i].LocalToWorld);
                    all = all?.Union(box) ?? box;
                }
            }

            return all ?? new Bounds(Entity.Position, Vector3.Zero);
        }
    }

    private void MeasureBones(Mesh mesh)
    {
        if (ReferenceEquals(perBone.Mesh, mesh) && perBone.Version == mesh.Version)
        {
            return;
        }

        int bones = Math.Max(Bones.Length, 1);
        Span<Vector3> min = stackalloc Vector3[bones];
        Span<Vector3> max = stackalloc Vector3[bones];
        bool[] used = perBone.Used.Length == bones ? perBone.Used : new bool[bones];
        Array.Clear(used);
        for (int vertex = 0; vertex < mesh.VertexCount; vertex++)
        {
            int bone = vertex < mesh.Bones.Length ? mesh.Bones[vertex] : 0;
            if (bone >= bones)
            {
                continue;
            }

            Vector3 point = mesh.Positions[vertex];
            (min[bone], max[bone]) = used[bone]
                ? (Vector3.Min(min[bone], point), Vector3.Max(max[bone], point))
                : (point, point);
            used[bone] = true;
        }

        Bounds[] boxes = perBone.Boxes.Length == bones ? perBone.Boxes : new Bounds[bones];
        for (int bone = 0; bone < bones; bone++)
        {
            boxes[bone] = Bounds.FromCorners(min[bone], max[bone]);
        }

        perBone = (mesh, mesh.Version, boxes, used);
    }
}
