namespace Karvelo.Game;

/// <summary>
/// Shows the exhaust that suits the engine, and joins a match car's frame and engine into one mesh, as neither moves
/// on the car.
/// </summary>
public sealed class MeshMergerFrame : Component
{
    /// <summary>Holds the frame's meshes, which share one material, and receives the merged one.</summary>
    public Entity frameParent = null!;

    public Entity? exhaustSingle;
    public Entity? exhaustDual;

    /// <summary>Draws the merged frame and engine; null until there is one.</summary>
    public MeshRenderer? mR;

    public void SetExhaust(ExhaustType currentEngineExhaustType)
    {
        exhaustSingle.OrNull()?.SetActive(currentEngineExhaustType == ExhaustType.Single);
        exhaustDual.OrNull()?.SetActive(currentEngineExhaustType == ExhaustType.Dual);
    }

    /// <param name="engine">The fitted engine, which keeps its own colours in the merged mesh.</param>
    /// <param name="shown">False to hide the frame and leave the engine on its own.</param>
    public void Combine(ExhaustType exhaust, Entity engine, bool shown)
    {
        SetExhaust(exhaust);
        List<MeshRenderer> pieces = frameParent.GetAllInChildren<MeshRenderer>();
        pieces.RemoveAll(piece => piece.Mesh is null);
        if (!shown)
        {
            pieces.ForEach(piece => piece.Enabled = false);
            return;
        }

        if (pieces.Count == 0)
        {
            return;
        }

        var combiner = new MeshCombiner();
        pieces.ForEach(piece => Add(combiner, piece, color: null));
        foreach (MeshRenderer part in engine.GetAllInChildren<MeshRenderer>().Where(IsShownMesh))
        {
            Add(combiner, part, part.Material.Color);
        }

        Mesh merged = combiner.Build(Entity.Name);
        mR = frameParent.Add(new MeshRenderer(merged, pieces[0].Material) { CastsShadows = false });
    }

    private static bool IsShownMesh(MeshRenderer part) => part is { Enabled: true, Mesh: not null };

    private void Add(MeshCombiner combiner, MeshRenderer piece, Color? color)
    {
        Matrix4x4 toFrame = piece.Entity.LocalToWorld * frameParent.WorldToLocal;
        combiner.Add(piece.Mesh!, toFrame, finish: piece.Material.Finish, color: color);
        piece.Enabled = false;
    }
}
