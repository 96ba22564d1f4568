namespace Karvelo.Desktop;

/// <summary>
/// Darkens the ground under a car and, where no shadow map does, throws its rough shape away from the sun.
/// </summary>
internal sealed class ContactShadowPass(GpuStore store)
{
    private const float SoftEdgeMetres = 0.7f;
    private const float LongestThrowMetres = 8f;

    /// <summary>As many as "contact_shadow.vert" has rows for, in the layout that it reads.</summary>
    private const int PatchesPerDraw = 16;

    private const int RowsPerPatch = 8;

    private readonly ShaderFamily shader = new("contact_shadow");
    private readonly Vector4[] rows = new Vector4[PatchesPerDraw * RowsPerPatch];

    /// <summary>
    /// Lays the patches of the contact shadows that the items begin with in one draw, as their darkening multiplies
    /// and so comes out the same in any order.
    /// </summary>
    /// <returns>How many items it has drawn.</returns>
    public int Draw(Stage stage, ReadOnlySpan<DrawItem> items)
    {
        int patches = 0;
        while (patches < Math.Min(items.Length, PatchesPerDraw) && items[patches].Renderer is ContactShadow shadow)
        {
            Describe(shadow, stage.Lighting.TowardSun, rows.AsSpan(patches * RowsPerPatch, RowsPerPatch));
            patches++;
        }

        ShaderProgram program = shader.Use(
            ShaderFamily.When(stage.StaticShadow is not null, ShaderFeatures.StaticShadow)
            | ShaderFamily.When(stage.MovingShadow is not null, ShaderFeatures.MovingShadow));
        program.Set(Uniform.Patches, rows.AsSpan(0, patches * RowsPerPatch));

        SetPatchBlending(BlendingFactor.Zero, BlendingFactor.SrcColor);
        store.DrawSquares(patches);
        return patches;
    }

    /// <summary>The rows that "contact_shadow.vert" reads for one patch.</summary>
    private static void Describe(ContactShadow shadow, Vector3 towardSun, Span<Vector4> into)
    {
        (Vector3 point, Vector3 normal) = shadow.FindGround();
        Entity caster = shadow.Entity;
        Matrix4x4 patch = Matrix4x4.Transpose(PatchOf(shadow, point, normal, towardSun));
        Matrix4x4 toCaster = Matrix4x4.Transpose(View.From(caster.Position, caster.Rotation));

        (into[0], into[1], into[2]) = (patch.X, patch.Y, patch.Z);
        (into[3], into[4], into[5]) = (toCaster.X, toCaster.Y, toCaster.Z);
        into[6] = new Vector4(shadow.Size.X / 2f, shadow.Height / 2f, shadow.Size.Y / 2f, 0f);
        into[7] = new Vector4(normal, 0f);
    }

    /// <summary>
    /// Lays the square on the ground, around the caster's corners and around where the sun throws them.
    /// </summary>
    private static Matrix4x4 PatchOf(ContactShadow shadow, Vector3 point, Vector3 normal, Vector3 towardSun)
    {
        Quaternion lie = Rotations.Look(normal, shadow.Entity.Forward);
        Vector3 sun = lie.Inverted * towardSun;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);

        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                ((corner & 1) - 0.5f) * shadow.Size.X,
                (corner >> 1 & 1) * shadow.Height,
                ((corner >> 2) - 0.5f) * shadow.Size.Y);
            Vector3 above = lie.Inverted * (shadow.Entity.Position + shadow.Entity.Rotation * local - point);
            Vector2 below = above.AsVector2();
            Vector2 thrown = below - sun.AsVector2() * MathF.Min(above.Z / MathF.Max(sun.Z, 0.01f), LongestThrowMetres);

            min = Vector2.Min(min, Vector2.Min(below, thrown));
            max = Vector2.Max(max, Vector2.Max(below, thrown));
        }

        return Matrix4x4.CreateScale(new Vector3((max - min) / 2f + new Vector2(SoftEdgeMetres), 1f))
            * Matrix4x4.CreateTranslation(new Vector3((max + min) / 2f, 0f))
            * Matrix4x4.CreateFromQuaternion(lie)
            * Matrix4x4.CreateTranslation(point);
    }
}
