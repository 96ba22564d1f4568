/*
 * Finds the ground under a light and draws one square there, turned to the ground's normal and
 * scaled by the light's range; it multiplies what the picture already holds, so the ground has to
 * be drawn first.
 */
namespace Karvelo.Desktop;

/// <summary>
/// Brightens the ground below point lights, whose triangles are too large to be lit by their corners.
/// </summary>
internal sealed class LightPoolPass(GpuStore store)
{
    private const float Brightness = 0.5f;

    private readonly ShaderProgram program = new("light_pool", "light_pool");

    public void Draw(PointLight light)
    {
        (Vector3 point, Vector3 normal) = GroundBelow.Find(light.Entity.Position, light.Range);
        float height = Vector3.Distance(light.Entity.Position, point);
        // Fades evenly with height: intensity 2, range 10 and height 4 give 2 * 0.5 * 0.6 = 0.6,
        // and from height 10 on it is 0.
        float strength = light.Intensity * Brightness * Maths.Clamp01(1f - height / light.Range);

        program.Use();
        program.Set(Uniform.Color, light.Color.Shaded(strength));
        program.Set(Uniform.Plane, new Vector4(normal, 0f));
        program.Set(Uniform.Model, Matrix4x4.CreateScale(light.Range)
            * Matrix4x4.CreateFromQuaternion(Rotations.Look(normal, Vector3.Forward))
            * Matrix4x4.CreateTranslation(point));

        SetPatchBlending(BlendingFactor.DstColor, BlendingFactor.One);
        store.DrawSquare();
    }
}
