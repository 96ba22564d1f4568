namespace Karvelo.Desktop;

/// <summary>
/// How high the first thing is that each ray of light meets. The rays are laid out on the level ground, not across
/// the light, so a low sun loses no sharpness and flat ground never shades itself.
/// </summary>
internal sealed class ShadowMap(int size) : IDisposable
{
    private const float LowestSine = 0.1f;
    private const float SpareHeightMetres = 1f;

    public RenderTarget Target { get; } = RenderTarget.Depth(size);

    /// <summary>Into the clip cube, with the top of the area at the near plane.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public float TexelMetres { get; private set; }

    /// <param name="level">The height at which the map lies exactly over the area.</param>
    public void Cover(Bounds area, Vector3 towardLight, float level)
    {
        Vector2 lean = towardLight.XZ / MathF.Max(towardLight.Y, LowestSine);
        Vector3 reach = area.Extents + new Vector3(0f, SpareHeightMetres, 0f);

        // Moving by whole texels keeps the edges of the shadows from crawling.
        Vector2 texel = 2f * reach.XZ / size;
        Vector2 middle = Vector2.Round((area.Center.XZ - lean * level) / texel) * texel;
        TexelMetres = MathF.Max(texel.X, texel.Y);

        WorldToMap = new Matrix4x4(
            1f, 0f, 0f, 0f,
            -lean.X, -lean.Y, -1f, 0f,
            0f, 1f, 0f, 0f,
            -middle.X, -middle.Y, area.Center.Y, 1f) * Matrix4x4.CreateScale(1f / reach.X, 1f / reach.Z, 1f / reach.Y);
    }

    public void Dispose() => Target.Dispose();
}
