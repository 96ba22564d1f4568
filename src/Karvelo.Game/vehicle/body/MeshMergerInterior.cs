namespace Karvelo.Game;

/// <summary>
/// Joins the pieces of a match car's interior that are drawn alike into one skinned mesh. Each piece is a bone of its
/// own, so that the steering wheel and the needles still turn.
/// </summary>
public static class MeshMergerInterior
{
    public static void Combine(Entity interior)
    {
        // The plain pieces share one new material, since theirs differ only in what the vertices can carry.
        var plain = new Material();
        IEnumerable<IGrouping<Material, MeshRenderer>> kinds = interior.GetAllInChildren<MeshRenderer>()
            .Where(piece => piece is { Enabled: true, Mesh.SubMeshes.Length: 1 } and not SkinnedMeshRenderer)
            .GroupBy(piece => IsPlain(piece.Material) ? plain : piece.Material);

        foreach (IGrouping<Material, MeshRenderer> kind in kinds)
        {
            MeshRenderer[] alike = [.. kind];
            if (alike.Length > 1)
            {
                Join(interior, alike, kind.Key);
            }
        }
    }

    /// <summary>Lit, opaque and untextured, so that its colour and finish can go into the vertices.</summary>
    private static bool IsPlain(Material material) =>
        material is { Shader: Shader.Lit, Blend: Blend.Opaque, IsTwoSided: false, Fog: 1f, Overlay: 0 }
        && !material.Textures.Any();

    private static void Join(Entity interior, MeshRenderer[] pieces, Material material)
    {
        var combiner = new MeshCombiner();
        for (int bone = 0; bone < pieces.Length; bone++)
        {
            Material own = pieces[bone].Material;
            Color? color = ReferenceEquals(own, material) ? null : own.Color;
            combiner.Add(pieces[bone].Mesh!, Matrix4x4.Identity, bone: bone, finish: own.Finish, color: color);
            pieces[bone].Enabled = false;
        }

        new Entity("Merged interior", interior) { Layer = pieces[0].Entity.Layer }.Add(new SkinnedMeshRenderer
        {
            Mesh = combiner.Build(interior.Parent?.Name ?? ""),
            Material = material,
            Bones = [.. pieces.Select(piece => piece.Entity)],
            CastsShadows = pieces.Any(piece => piece.CastsShadows),
        });
    }
}
