namespace Karvelo.Desktop;

/// <summary>Tells a shader where a renderer's mesh is in the world.</summary>
internal static class Placement
{
    public static ShaderFeatures FeaturesOf(MeshRenderer renderer) =>
        ShaderFamily.When(renderer is SkinnedMeshRenderer, ShaderFeatures.Skinned);

    /// <summary>A mirrored entity's triangles wind the other way round.</summary>
    public static bool IsMirrored(MeshRenderer renderer) =>
        renderer is not SkinnedMeshRenderer
        && renderer.Entity.WorldScale is var scale
        && scale.X * scale.Y * scale.Z < 0f;

    public static void Set(ShaderProgram program, MeshRenderer renderer)
    {
        if (renderer is not SkinnedMeshRenderer { Bones: var bones })
        {
            program.Set(Uniform.Model, renderer.Entity.LocalToWorld);
            return;
        }

        // Three rows a bone. A destroyed bone's stay zero, which folds its triangles away.
        Span<Vector4> rows = stackalloc Vector4[3 * Math.Min(bones.Length, SkinnedMeshRenderer.MaxBones)];
        for (int i = 0; i < rows.Length / 3; i++)
        {
            Matrix4x4 pose = bones[i].Exists() ? Matrix4x4.Transpose(bones[i].LocalToWorld) : default;
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (pose.X, pose.Y, pose.Z);
        }

        program.Set(Uniform.Bones, rows);
    }
}
