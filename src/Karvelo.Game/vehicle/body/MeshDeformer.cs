namespace Karvelo.Game;

/// <summary>
/// A car's body. In the garage it is separate parts that can be swapped and painted. For a match they are combined
/// into one skinned mesh, which crashes dent.
/// </summary>
public sealed partial class MeshDeformer : Component
{
    public const int PaintSlot = 0;
    public const int GlassSlot = 1;

    /// <summary>Receives the combined body's renderer. The bones hang directly under it.</summary>
    public Entity meshFilterParent = null!;

    /// <summary>
    /// Every part that the model offers, all hoods and cages included. Empty once the body is combined.
    /// </summary>
    public List<MeshPart> meshParts = [];

    /// <summary>The combined body's ranges of vertices: one for each bone and material slot.</summary>
    public MeshPartGroupDeformation[] meshes = [];

    // Indices into the parts: the closed hood, and the hood with a hole for an engine that sticks out.
    public List<int> partsHoodFull = [];
    public List<int> partsHoodCutout = [];

    public Entity? defaultSpoiler;

    /// <summary>The body is combined, and can be dented.</summary>
    public bool setup;

    /// <summary>The combined mesh. Each vertex lies in its bone's space.</summary>
    public Mesh? me;

    /// <summary>The combined mesh's positions, which the jobs dent while the mesh itself may be drawn.</summary>
    private Vector3[] nA = [];

    private Vector3[] undented = [];

    /// <summary>Draws the combined body; null until there is one.</summary>
    public SkinnedMeshRenderer? smR { get; private set; }

    public static int GetMaterialID(Renderer part) => part.Material.Has(ShaderProperty.Paint) ? PaintSlot : GlassSlot;

    public static Vector3 GetWorldPoint(Entity node, Vector3 point) => node.TransformPoint(point);

    public void ChangeHood(bool needsCutoutHood)
    {
        partsHoodCutout.ForEach(index => meshParts[index].mF.Enabled = needsCutoutHood);
        partsHoodFull.ForEach(index => meshParts[index].mF.Enabled = !needsCutoutHood);
    }

    /// <summary>The hood's bone. Only before the body is combined.</summary>
    public Entity GetHoodParent() => meshParts[(partsHoodFull.Count > 0 ? partsHoodFull : partsHoodCutout)[0]].boneMD;

    /// <summary>What hangs on this bone has fallen off, and is dented no more.</summary>
    public void RemoveMeshGroupFromDeformation(Entity bone)
    {
        foreach (MeshPartGroupDeformation group in meshes)
        {
            group.fellOff |= group.bone == bone;
        }
    }

    /// <summary>Takes out every dent, and puts back what has come loose.</summary>
    public void ResetDeformation()
    {
        CompleteJobs();
        foreach (MeshPartGroupDeformation group in meshes.Where(group => group.bone.Exists()))
        {
            group.bone.Get<CarPartHingeJoint>()?.ReplayReset();
            group.bone.SetParent(group.boneParent);
            group.bone.LocalPosition = group.bonePos;
            group.bone.LocalRotation = group.boneRot;
            group.fellOff = false;
        }

        undented.CopyTo(nA, 0);
        me?.Deform(nA);
    }
}
