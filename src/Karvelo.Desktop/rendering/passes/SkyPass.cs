/*
 * Keeps one painted map for each combination of sky, sun direction and sun colour. Paint must have
 * run for a lighting before Bind, which looks its map up and throws where there is none. Draw
 * fills the background of a view, and Forget disposes of the maps, after which Paint is needed
 * again.
 */
namespace Karvelo.Desktop;

/// <summary>Paints a lighting's sky into a round map once, and draws it behind the world.</summary>
internal sealed class SkyPass(GpuStore store, FrameUniforms frame)
{
    private const int CloudyMapSize = 1536;
    private const int ClearMapSize = 512;

    private readonly Dictionary<(Sky Sky, Vector3 Sun, Color SunColor), RenderTarget> maps = [];
    private readonly ShaderProgram painter = new("square", "sky_map");
    private readonly ShaderProgram day = new("sky", "sky");
    private readonly Lazy<ShaderProgram> night = new(() => new ShaderProgram("sky", "sky", "STARS"));

    public void Paint(Lighting lighting)
    {
        // Only the key's three values count: a change elsewhere in the lighting keeps the map
        // already painted.
        if (maps.ContainsKey(KeyOf(lighting)))
        {
            return;
        }

        Sky sky = lighting.Sky;
        // Indoors counts as cloudless, as in WeatherOf; the small map has a ninth of the large
        // one's pixels.
        int size = sky is { Clouds: > 0f, IsIndoors: false } ? CloudyMapSize : ClearMapSize;
        RenderTarget map = maps[KeyOf(lighting)] = RenderTarget.Picture(size, size, withDepth: false);

        // This lighting's values stay in the frame's uniforms after the method returns.
        frame.Upload(new FrameBlock(lighting));
        SetFlat(blended: false);
        painter.Use();
        painter.Set(Uniform.Color, FrameBlock.Linear(sky.CloudColor));
        painter.Set(Uniform.Weather, WeatherOf(sky));
        store.DrawSquare();
    }

    public void Bind(Lighting lighting) => maps[KeyOf(lighting)].Texture.Bind(TextureSlot.Sky);

    public void Draw(Stage stage, in View view)
    {
        Sky sky = stage.Lighting.Sky;
        ShaderProgram program = sky.Stars > 0f ? night.Value : day;
        // With M11 = 2 and M31 = 0.5, the picture's right edge, x = 1, becomes (1 - 0.5) / 2 =
        // 0.25 sideways for each unit ahead.
        Matrix4x4 projection = view.Projection;

        // From a place in the picture to its direction, by the projection's zoom and shift alone.
        var toDirection = new Matrix4x4(
            1f / projection.M11, 0f, 0f, 0f,
            0f, 1f / projection.M22, 0f, 0f,
            -projection.M31 / projection.M11, -projection.M32 / projection.M22, 1f, 0f,
            0f, 0f, 0f, 1f);

        SetBlending(false);
        // The test spares pixels that hold something nearer, and as no depth is written, the sky
        // hides nothing drawn later.
        SetDepth(tested: true, written: false);
        SetOverlay(0f);
        Gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set(Uniform.Model, toDirection * view.ViewToWorld);
        program.Set(Uniform.Weather, WeatherOf(sky));
        store.DrawSquare();
    }

    public void Forget()
    {
        foreach (RenderTarget map in maps.Values)
        {
            map.Dispose();
        }

        maps.Clear();
    }

    private static (Sky, Vector3, Color) KeyOf(Lighting lighting) =>
        (lighting.Sky, lighting.TowardSun, lighting.SunColor);

    private static Vector4 WeatherOf(Sky sky) => new(sky.IsIndoors ? 0f : sky.Clouds, sky.Stars, 0f, 0f);
}
