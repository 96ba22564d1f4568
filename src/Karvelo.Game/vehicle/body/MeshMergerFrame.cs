namespace Karvelo.Game;

/// <summary>Shows the exhaust that suits the engine, and joins a match car's frame into one mesh.</summary>
public sealed class MeshMergerFrame : Component
{
    /// <summary>Holds the frame's meshes, which share one material, and receives the merged one.</summary>
    public Entity frameParent = null!;

    public Entity? exhaustSingle;
    public Entity? exhaustDual;

    /// <summary>Draws the merged frame; null until there is one.</summary>
    public MeshRenderer? mR;

    /// <summary>The model's frame is one mesh already.</summary>
    public bool alreadyCombined;

    public void SetExhaust(ExhaustType currentEngineExhaustType)
    {
        exhaustSingle.OrNull()?.SetActive(currentEngineExhaustType == ExhaustType.Single);
        exhaustDual.OrNull()?.SetActive(currentEngineExhaustType == ExhaustType.Dual);
    }

    public void Combine(ExhaustType exhaust)
    {
        SetExhaust(exhaust);
        List<MeshRenderer> pieces = frameParent.GetAllInChildren<MeshRenderer>();
        pieces.RemoveAll(piece => piece.Mesh is null);
        if (alreadyCombined || pieces.Count == 0)
        {
            return;
        }

        var combiner = new MeshCombiner();
        foreach (MeshRenderer piece in pieces)
        {
            Matrix4x4 toFrame = piece.Entity.LocalToWorld * frameParent.WorldToLocal;
            combiner.Add(piece.Mesh!, toFrame, finish: piece.Material.Finish);
            piece.Enabled = false;
        }

        Mesh merged = combiner.Build(Entity.Name);
        mR = frameParent.Add(new MeshRenderer(merged, pieces[0].Material) { CastsShadows = false });
    }
}
