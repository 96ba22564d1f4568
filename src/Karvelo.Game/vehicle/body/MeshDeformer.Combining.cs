/*
 * Turns the garage's separate parts into the single skinned mesh that a match uses. CombineMeshes
 * drops a hidden default spoiler, optionally adds attachments, and lets AddGroup append the shown
 * parts by bone and material slot. Each group records its range of vertices, which the denting
 * code later hands to that group's job. The separate renderers are then disabled and the part list
 * emptied, so anything that needs the parts must run before.
 */
namespace Karvelo.Game;

public sealed partial class MeshDeformer
{
    private const int MaxVertices = 65_000;

    /// <summary>
    /// Joins the parts that are shown into one mesh with a paint slot and a glass slot. Only the first call counts.
    /// </summary>
    public void CombineMeshes(bool combineAttachments)
    {
        if (setup)
        {
            return;
        }

        if (defaultSpoiler is { IsActiveSelf: false })
        {
            // A normal part counts as shown whatever its entity's state, so a switched-off spoiler
            // would be combined if it stayed in the list.
            meshParts.RemoveAll(part => part.tMf == defaultSpoiler);
        }

        // Chosen before attachments join the list, so an attachment's material never becomes the
        // slot's material. A slot that no part uses gets null.
        Material?[] materials = [FirstMaterial(PaintSlot), FirstMaterial(GlassSlot)];
        if (combineAttachments)
        {
            Entity.GetAllInChildren<Attachment>(includeInactive: true).ForEach(AddAttachment);
        }

        var combiner = new MeshCombiner(materials.Length);
        // The order matters: a bone's index here is written into its vertices, and the renderer
        // receives the same list.
        List<Entity> bones = [.. meshParts.Where(part => part.IsShown).Select(part => part.boneMD).Distinct()];
        meshes =
        [
            .. from onBone in meshParts.GroupBy(part => part.boneMD)
               from inSlot in onBone.GroupBy(part => part.materialID)
               where inSlot.Any(part => part.IsShown)
               select AddGroup(combiner, [.. inSlot], bones.IndexOf(onBone.Key)),
        ];

        if (combiner.VertexCount > MaxVertices)
        {
            throw new InvalidOperationException($"The body of {Entity.Path} has over {MaxVertices} vertices.");
        }

        // Must follow the grouping, because a hood counts as shown only while its renderer is
        // enabled.
        meshParts.ForEach(part => part.mF.Enabled = false);
        meshParts = [];

        me = combiner.Build("Whatever");
        smR = meshFilterParent.Add(new SkinnedMeshRenderer { Mesh = me, Materials = materials, Bones = [.. bones] });
        nA = [.. me.Positions];
        // A second copy, since dents overwrite the first and ResetDeformation restores from this
        // one.
        undented = [.. me.Positions];
        setup = true;
    }

    /// <summary>
    /// Appends one group's parts back to back, so a single range covers them: with 1200 vertices
    /// present and 300 added, the offset is 1200 and the count 300.
    /// </summary>
    private static MeshPartGroupDeformation AddGroup(MeshCombiner combiner, MeshPart[] parts, int boneIndex)
    {
        (MeshPart first, Entity bone, int offset) = (parts[0], parts[0].boneMD, combiner.VertexCount);
        foreach (MeshPart part in parts.Where(part => part.IsShown))
        {
            // Goes from the part to the world and then into the bone's space, where the dent jobs
            // expect the vertices.
            Matrix4x4 toBone = part.tMf.LocalToWorld * bone.WorldToLocal;
            combiner.Add(part.mF.Mesh!, toBone, part.materialID, boneIndex, part.mF.Material.Finish);
        }

        return new MeshPartGroupDeformation
        {
            bone = bone,
            boneParent = bone.Parent,
            bonePos = bone.LocalPosition,
            boneRot = bone.LocalRotation,
            radius = first.radius,
            bounds = first.bounds,
            offsetV = offset,
            countV = combiner.VertexCount - offset,
        };
    }

    private Material? FirstMaterial(int slot) => meshParts.Find(part => GetMaterialID(part.mF) == slot)?.mF.Material;

    /// <summary>
    /// The attachment's direct parent serves as its bone. One without a mesh or a parent is
    /// skipped, collider included.
    /// </summary>
    private void AddAttachment(Attachment attachment)
    {
        Entity node = attachment.Entity;
        if (node.Get<MeshRenderer>() is not { Mesh: { } mesh } renderer || node.Parent is not { } bone)
        {
            return;
        }

        meshParts.Add(new MeshPart
        {
            mF = renderer,
            boneMD = bone,
            materialID = GetMaterialID(renderer),
            bounds = mesh.Bounds,
        });

        if (node.Get<ConvexCollider>() is { } collider)
        {
            AddStandIn(collider, bone);
        }
    }

    /// <summary>
    /// A locked panel is switched off with all that it carries, so a copy on the body collides for it.
    /// </summary>
    private static void AddStandIn(ConvexCollider collider, Entity bone)
    {
        var standIn = new Entity("", bone.Parent)
        {
            LocalPosition = collider.Entity.LocalPosition + bone.LocalPosition,
            LocalScale = collider.Entity.LocalScale,
        };
        standIn.Add(new ConvexCollider { Points = collider.Points, Material = collider.Material });

        if (bone.Get<CarPartHingeJoint>() is { } panel)
        {
            panel.tmpCollider = standIn;
            panel.attCollider = collider.Entity;
        }
    }
}
